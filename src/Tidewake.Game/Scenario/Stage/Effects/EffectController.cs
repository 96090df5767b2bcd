/*
 * Serves as the entry point for effects on a pane and hands each request to the part that does it:
 * post effects to postEffectBlit, fades to fadeView, particle effects to the AFXController that
 * the caller brings. Launched particle effects are filed by name in FXControllersForNames, where
 * FXTrigger and FXStop later find them through Launched. Where a post or particle effect gives
 * nothing to wait for, the callback runs at once, so that the caller is not held up.
 */
namespace Tidewake.Game.Scenario;

/// <summary>What acts on a pane as a whole: post effects, particle effects, the camera, shakes and the fade.</summary>
public sealed partial class EffectController : Component
{
    /// <summary>
    /// A name may be launched more than once, so each has a list. Stopping an effect does not take
    /// it out.
    /// </summary>
    private readonly Dictionary<string, List<AFXController>> FXControllersForNames = [];

    public ADVPostProcessController postEffectBlit { get; set; } = null!;
    public FadeEffectView fadeView { get; set; } = null!;
    public Material bgBlur { get; set; } = null!;
    public BGView bgView { get; set; } = null!;
    public ActorView actorView { get; set; } = null!;
    public MessageView messageView { get; set; } = null!;
    public FXView FXView_BG { get; set; } = null!;
    public FXView FXView_FG { get; set; } = null!;

    public void EnablePostProcess(string postProcess, float fadeDuration, Action? onFinish, params float[]? parameters)
    {
        // The name comes in as text; one that matches no PostProcessTypes member changes nothing
        // but still reports its end.
        if (EnumHelper.TryParse(postProcess, out ADVPostProcessController.PostProcessTypes type))
            postEffectBlit.EnablePostProcess(type, fadeDuration, onFinish, parameters);
        else
            onFinish?.Invoke();
    }

    public void DisablePostProcess(string postProcess, float fadeDuration, Action? onFinish)
    {
        if (EnumHelper.TryParse(postProcess, out ADVPostProcessController.PostProcessTypes type))
            postEffectBlit.DisablePostProcess(type, fadeDuration, onFinish);
        else
            onFinish?.Invoke();
    }

    public void DisableAllPostProcesses(float fadeDuration, Action? onFinish) =>
        postEffectBlit.DisableAllPostProcesses(fadeDuration, onFinish);

    public void BGBlurOn() => bgView.GetAllInChildren<RawImage>().ForEach(image => image.Material = bgBlur);

    public void BGBlurOff() => bgView.GetAllInChildren<RawImage>().ForEach(image => image.Material = null);

    /// <summary>An effect that does not end by itself, or that a hidden pane cannot play, completes at once.</summary>
    public void FXLaunch(
        string fxName,
        AFXController fxController,
        bool isFG,
        int posX,
        int posY,
        Color color,
        Action? onFinish
    )
    {
        var view = isFG ? FXView_FG : FXView_BG;
        var effect = fxController.Transform;
        effect.SetParent(view.Transform);
        // Dividing by the view's scale cancels it: in a view scaled by 2, posX 100 becomes local
        // 50, which still shows 100 from the view's origin.
        effect.LocalPosition = (new Vector2(posX, posY) / view.Transform.LocalScale.XY).WithZ();
        effect.LocalScale = Vector3.One;
        fxController.SetMainColor(color);
        effect.Object.SetLayerRecursively(view.Object.Layer);
        FXControllersForNames.TryAdd(fxName, []);
        FXControllersForNames[fxName].Add(fxController);
        fxController.Play();
        // The callback waits for the disabling only if the effect is active and ends by itself;
        // otherwise that event might never come.
        if (fxController.Get<ParticleAutoDisable>() is { Object.ActiveInHierarchy: true, EndsByItself: true } ending)
            ending.OnDisable += onFinish;
        else
            onFinish?.Invoke();
    }

    public void FXLaunchColor(
        string fxName,
        AFXController fxController,
        bool isFG,
        int posX,
        int posY,
        Action? onFinish
    ) => FXLaunch(fxName, fxController, isFG, posX, posY, Color.White, onFinish);

    public void FXTrigger(string fxName, int trigger) =>
        Launched(fxName).ForEach(effect => effect.KickTrigger(trigger));

    public void FXStop(string fxName) => Launched(fxName).ForEach(effect => effect.Stop());

    public void SetFadeTexture(string textureName) => fadeView.SetFadeTexture(DataLoader.LoadFadeTexture(textureName));

    public void SetFadeColor(Color color) => fadeView.SetFadeColor(color);

    /// <summary>Covers the pane.</summary>
    public void FadeIn(float duration, Action? callback) => fadeView.FadeIn(duration, callback);

    public void FadeOut(float duration, Action? callback) => fadeView.FadeOut(duration, callback);

    /// <summary>
    /// FindAll drops entries that compare equal to null by now, and builds a new list, so callers
    /// do not loop over the stored one. An unknown name gives an empty list.
    /// </summary>
    private List<AFXController> Launched(string fxName) =>
        FXControllersForNames.GetValueOrDefault(fxName, []).FindAll(effect => effect != null);
}
