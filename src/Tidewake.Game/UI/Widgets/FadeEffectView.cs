namespace Tidewake.Game.UI;

/// <summary>A full-screen fade that follows the dark and light of a mask picture.</summary>
public sealed class FadeEffectView : Component
{
    private const string Range = "_Range";

    private Tween? fade;

    public CanvasGroup uiGroup { get; set; } = null!;
    public Graphic fadeImage { get; set; } = null!;

    /// <summary>From 0, where nothing is covered, to 1.</summary>
    public float Coverage
    {
        get => 1 - Wipe.GetFloat(Range);
        set
        {
            Wipe.SetFloat(Range, 1 - value);
            // Wiped away it would still cost a pass over the whole screen.
            fadeImage.Tint = value > 0 ? Color.White : Color.Clear;
        }
    }

    // Made on first use, so that copies of a template do not share it.
    private Material Wipe => field ??= fadeImage.Material = new Material(Shaders.MaskWipe).With(Range, 1);

    /// <summary>Covers the screen.</summary>
    public void FadeIn(float duration, Action? callback = null) => Fade(1, duration, callback);

    public void FadeOut(float duration, Action? callback = null) => Fade(0, duration, callback);

    public void SetFadeTexture(Texture? newTexture) => Wipe.SetTexture(Material.MaskTex, newTexture);

    public void SetFadeColor(Color color) => fadeImage.Color = color;

    protected override void OnCreated() => Coverage = 1 - Wipe.GetFloat(Range);

    private void Fade(float coverage, float duration, Action? callback)
    {
        uiGroup.BlocksHits = false;
        fade?.Kill();
        fade = Tween
            .Between(Coverage, coverage, duration, value => Coverage = value)
            .WithEase(Ease.Linear)
            .WithTarget(this)
            .OnComplete(() =>
            {
                callback?.Invoke();
                uiGroup.BlocksHits = true;
            });
    }
}
