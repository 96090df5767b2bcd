/*
 * Presents a pane's render texture and animates how it is seen. Initalize must come first, as it
 * gives the view its texture, its own material and no frame. Show and Hide run a coroutine that
 * feeds SetMaskValue, which wipes or fades according to the current design. SetPosition and
 * SetSize both go through Change, where a newer tween of the same sort takes over from an older
 * one.
 */
namespace Tidewake.Game.Scenario;

/// <summary>Shows one pane's picture, and wipes, moves, crops and frames it.</summary>
public sealed class ADVRenderView : ScenarioBaseView
{
    private const string Range = "_Range";

    /// <summary>
    /// The tween now in charge of each sort of change, "position" or "size".
    /// </summary>
    private readonly Dictionary<string, Tween> latest = [];

    public enum DesignTypes
    {
        None,
        SplitScreen,
        DropShadow,
    }

    public RawImage Image { get; set; } = null!;
    public SceneObject SplitScreenContainer { get; set; } = null!;
    public SceneObject DropShadowContainer { get; set; } = null!;
    public CanvasGroup CanvasGroup { get; set; } = null!;

    public RectTransform RectTransform => (RectTransform)Transform;

    public DesignTypes CurrentDesign { get; private set; }

    public void Initalize(ScenarioPane pane)
    {
        RefreshRenderTexture(pane);
        // A material of its own, or a wipe on this view would show on others that share it.
        if (Image.Material != null)
            Image.Material = new Material(Image.Material);
        SetDesign(DesignTypes.None);
    }

    public void RefreshRenderTexture(ScenarioPane pane)
    {
        Image.Texture = pane.RenderTexture;
        Image.RectTransform.Size = PositionHelper.CanvasSize;
    }

    public void SetDesign(DesignTypes designType)
    {
        CurrentDesign = designType;
        SplitScreenContainer.SetActive(designType == DesignTypes.SplitScreen);
        DropShadowContainer.SetActive(designType == DesignTypes.DropShadow);
    }

    /// <summary>An empty name keeps the mask in use.</summary>
    public void SetFadeTexture(string? fadeTextureName)
    {
        if (!string.IsNullOrEmpty(fadeTextureName))
            Image.Material?.SetTexture(Material.MaskTex, DataLoader.LoadFadeTexture(fadeTextureName));
    }

    /// <summary>From 0, fully shown, to 1. A framed view fades instead of wiping, so that its frame goes with it.</summary>
    public void SetMaskValue(float value)
    {
        var isFramed = CurrentDesign != DesignTypes.None;
        // Held at 0 when framed, so that the picture is not wiped while the whole view fades. A
        // value of 0.25 then gives an alpha of 0.75.
        Image.Material?.SetFloat(Range, isFramed ? 0 : value);
        if (isFramed)
            CanvasGroup.Alpha = 1 - value;
        // A fully hidden picture need not be drawn.
        Image.Enabled = value < 1;
    }

    /// <summary>
    /// The mask value is 0 when shown, so showing runs down from 1 and hiding runs up from 0.
    /// </summary>
    public void Show(string? maskName, float duration, Action? onEnd) => visibility(maskName, duration, 1, 0, onEnd);

    public void Hide(string? maskName, float duration, Action? onEnd) => visibility(maskName, duration, 0, 1, onEnd);

    public void SetPosition(float x, float y, float duration, Action? onFinish) =>
        Change(
            "position",
            RectTransform.AnchoredPosition,
            new(x, y),
            duration,
            onFinish,
            at => RectTransform.AnchoredPosition = at
        );

    public void SetSize(float width, float height, float duration, Action? onFinish)
    {
        var present = RectTransform.Size;
        RectTransform.Center();
        // Centring may alter the size, so the one read before is put back and the change starts
        // from what was seen.
        RectTransform.Size = present;
        Change("size", present, new(width, height), duration, onFinish, size => RectTransform.Size = size);
    }

    // The view of a deleted pane stays in the stack, but has nothing left to show.
    protected override void OnLateUpdate()
    {
        if (Image.Texture == null)
            Object.SetActive(false);
    }

    // The latest move or resize decides: an earlier one still reports its end, but no longer acts.
    private void Change(string sort, Vector2 from, Vector2 to, float duration, Action? onFinish, Action<Vector2> set)
    {
        // Takes charge away from a running tween, also when the new change is immediate and puts
        // no tween in its place.
        latest.Remove(sort);
        if (duration <= 0)
        {
            set(to);
            onFinish?.Invoke();
            return;
        }
        // Declared apart from its assignment because the setter below compares against it.
        Tween? change = null;
        change = latest[sort] = Tween
            .To(
                () => from,
                at =>
                {
                    // Null means that the tween is setting a value before To has returned, when it
                    // cannot be in the table yet. Later, only the tween still listed may act: a
                    // move stopped at 40 by a newer one no longer pulls the view towards its own
                    // goal.
                    if (change is null || latest.GetValueOrDefault(sort) == change)
                        set(at);
                },
                to,
                duration
            )
            .WithTarget(this)
            .OnComplete(onFinish);
    }

    private void visibility(string? maskName, float duration, float from, float to, Action? onEnd)
    {
        SetFadeTexture(maskName);
        StartTask(rangeFade_IE(from, to, duration, onEnd));
    }

    private IEnumerator rangeFade_IE(float from, float to, float duration, Action? onEnd)
    {
        try
        {
            for (var time = 0f; time < duration; )
            {
                time += Clock.DeltaTime;
                SetMaskValue(Maths.Lerp(from, to, time / duration));
                yield return null;
            }
            // Sets the exact end, and is the only step when the duration is 0.
            SetMaskValue(to);
        }
        finally
        {
            // Runs also when a step of the fade throws, so that the caller is not left waiting.
            onEnd?.Invoke();
        }
    }
}
