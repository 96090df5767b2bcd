/*
 * Fills a pool of ripple effects at the start, then takes one from it whenever a press begins. A
 * task of its own places each effect, shows it and hides it when its animation ends, so several
 * can play at once. Without a prefab the component turns itself off.
 */
namespace Tidewake.Game.Core;

/// <summary>Plays a ripple wherever the screen is touched.</summary>
public sealed class InputTouchEffect : SimpleSingleton<InputTouchEffect>
{
    public const int FXPreloadCount = 5;

    public Animator? ClickPrefabFX { get; set; }
    public Transform Holder { get; set; } = null!;
    public Canvas Canvas { get; set; } = null!;

    public bool IsActive { get; private set; }
    public PoolSystem<Animator> ClickFXPool { get; } = new();

    protected override void OnStart()
    {
        IsActive = ClickPrefabFX != null;
        if (IsActive)
            ClickFXPool.GeneratePoolFromPrefab(ClickPrefabFX, FXPreloadCount, Holder);
        Enabled = IsActive;
    }

    protected override void OnLateUpdate()
    {
        // The pool is asked last, so no effect is taken unless it can be played. If it gives none,
        // the touch has no ripple.
        if (Input.PointerDown && IsActive && Camera.Main != null && ClickFXPool.Get() is { } effect)
            StartTask(Play_IE(effect));
    }

    private IEnumerator Play_IE(Animator effect)
    {
        // The canvas has no camera, and the main one may show less than the whole window.
        var wholeWindow = UICanvasHelper.GetUICamera(UICanvasHelper.CanvasCameras.UITopCamera);
        effect.Frame.AnchoredPosition = Canvas.ScreenToCanvas(Input.PointerPosition.WithZ(), wholeWindow);
        effect.Object.SetActive(true);
        do
        {
            // Waits before the first check, so that the animator can advance after being shown. A
            // normalised time of 1 is one full pass.
            yield return null;
        } while (effect.CurrentState.NormalizedTime < 1);
        effect.Object.SetActive(false);
    }
}
