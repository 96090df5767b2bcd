/*
 * Gives battle code one place to reach the HUD's widgets, to hide its layers and to block its
 * taps. Visibility has three separate counters, for the whole canvas, the 2D controls and the 3D
 * widgets, and Request applies the same counting rule to each. Input has a counter of its own that
 * switches the raycaster. OnTap_Menu stands apart from these: it sets the container's alpha
 * directly and touches no counter.
 */
namespace Tidewake.Game.Battle;

/// <summary>The hub of the battle HUD: it holds its parts, and counts the requests to hide it and to block its input.</summary>
public sealed class BattleUIManager : SimpleSingleton<BattleUIManager>
{
    /// <summary>
    /// Counts the hides still waiting for their show; zero means the layer may be visible.
    /// </summary>
    private int uiVisibilityLock;
    private int ui2DVisibilityLock;
    private int ui3DVisibilityLock;
    private int _uiLockCount;

    public Canvas UICanvas { get; set; } = null!;
    public RectTransform UICanvasRectTransform { get; private set; } = null!;
    public Tweener[] CanvasVisibility { get; set; } = [];
    public Tweener[] Canvas2DUIVisibility { get; set; } = [];

    /// <summary>For the widgets that follow the units.</summary>
    public Tweener[] Canvas3DUIVisibility { get; set; } = [];
    public PlayerUIManager PlayerUIManager { get; set; } = null!;
    public BattleEntityUIManager BattleEntityUIManager { get; set; } = null!;
    public BattleTextManager BattleTextManager { get; set; } = null!;
    public BattleInfosController BattleInfosController { get; set; } = null!;
    public BattleLogController BattleLogController { get; set; } = null!;
    public ActionNameUIController ActionNameUIController { get; set; } = null!;
    public CutSceneSkipUIController CutSceneSkipUIController { get; set; } = null!;
    public SystemMessageController SystemMessageController { get; set; } = null!;
    public BattleScreenFader ScreenFader { get; set; } = null!;
    public Transform Drop_CoinIconTransform { get; set; } = null!;
    public Transform Drop_CommonIconTransform { get; set; } = null!;
    public Transform Drop_RareIconTransform { get; set; } = null!;
    public Transform Drop_LegendaryIconTransform { get; set; } = null!;
    public Transform ResonanceGaugeTransform { get; set; } = null!;
    public ContinueUIController ContinueController { get; set; } = null!;
    public CanvasGroup? UIContainer { get; set; }
    public Raycaster UIRaycaster { get; set; } = null!;
    public BattleScreenFader BattleScreenFader { get; set; } = null!;

    /// <summary>Each hide needs its own show, unless <paramref name="resetLocks"/> forgets those outstanding.</summary>
    public void SetUIVisible(bool visible, bool resetLocks = false)
    {
        // Presets the count so that Request ends as if this were the first call: showing goes from
        // 1 to 0 and plays, hiding goes from 0 to 1.
        if (resetLocks)
            uiVisibilityLock = visible ? 1 : 0;
        Request(CanvasVisibility, visible, ref uiVisibilityLock);
    }

    public void Set2DUIVisible(bool visible) => Request(Canvas2DUIVisibility, visible, ref ui2DVisibilityLock);

    public void Set3DUIVisible(bool visible) => Request(Canvas3DUIVisibility, visible, ref ui3DVisibilityLock);

    public void LockUI()
    {
        _uiLockCount++;
        UIRaycaster.Enabled = false;
    }

    public void UnlockUI()
    {
        // Stops at zero so that a surplus unlock cannot use up a later lock. At -1, two locks and
        // one unlock would give 0 and enable input while a lock is still held.
        _uiLockCount = Math.Max(_uiLockCount - 1, 0);
        if (_uiLockCount == 0)
            UIRaycaster.Enabled = true;
    }

    /// <summary>Clears the view of the field, or brings the controls back.</summary>
    public void OnTap_Menu()
    {
        // Anything above half counts as shown, so a tap always ends at fully hidden or fully
        // visible.
        if (UIContainer != null)
            UIContainer.Alpha = UIContainer.Alpha > 0.5f ? 0 : 1;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // UICanvas has to be assigned before creation, because the rectangle and the raycaster
        // that LockUI and UnlockUI switch are taken from it here.
        if (UICanvas == null)
            return;
        UICanvasRectTransform = UICanvas.RectTransform;
        UIRaycaster = UICanvas.Object.AddMissingComponent<Raycaster>()!;
    }

    private static void Request(Tweener[] layer, bool visible, ref int hides)
    {
        // Two hides and two shows count 1, 2, 1, 0: both hides play the tweeners backward, the
        // first show returns early and the second plays them forward. A show without a hide stays
        // at 0 and still plays forward.
        hides = visible ? Math.Max(hides - 1, 0) : hides + 1;
        if (visible && hides > 0)
            return;
        foreach (var tweener in layer)
            tweener.Play(forward: visible);
    }
}
