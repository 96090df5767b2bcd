/*
 * Shows effects on screen through a mask that can be wiped away. Activate and Deactivate count the
 * effects using it and switch the camera and this component; enabling creates the render texture
 * and disabling destroys it. LaunchFadeOut picks a mask and raises its range from 0 to 1 over
 * time.
 */
namespace Tidewake.Game.Media;

/// <summary>The screen fade that effects start: a camera's picture, shown through a mask that wipes it away.</summary>
public sealed class NodraPostProcess : SimpleSingleton<NodraPostProcess>
{
    private static readonly Dictionary<int, string> FadeTextureNameForTypes = new() { [1] = "transition_battlewipe" };

    private int users;
    private RenderTexture? renderTexture;

    public Camera? RenderCamera { get; set; }

    /// <summary>Its material is a mask wipe.</summary>
    public RawImage? TextureRenderer { get; set; }

    public void Activate()
    {
        users++;
        // The last wipe left the range at 1, so it goes back to 0 before the picture shows again.
        SetMaskValue(0);
        RenderCamera.SetActiveSafe(true);
        Enabled = true;
    }

    public void Deactivate()
    {
        // Held at 0, so a surplus call cannot cancel out a later Activate. With two users, the
        // first call leaves 1 and the fade stays on.
        users = Math.Max(users - 1, 0);
        if (users > 0)
            return;
        RenderCamera.SetActiveSafe(false);
        Show(null);
        Enabled = false;
    }

    public void LaunchFadeOut(int textureType, float duration)
    {
        SetFadeTexture(textureType);
        StartTask(FadeOut(duration));
    }

    public void SetFadeTexture(int textureType)
    {
        // An unknown type, or a texture that does not load, leaves the previous mask in place.
        if (
            FadeTextureNameForTypes.TryGetValue(textureType, out var name)
            && AssetLoader.LoadAsset<Texture>(Constants.Nodra_FadeTexture.Fmt(name)) is { } mask
        )
            TextureRenderer?.Material?.SetTexture(Material.MaskTex, mask);
    }

    public void SetMaskValue(float value) => TextureRenderer?.Material?.SetFloat("_Range", value);

    protected override void OnCreated()
    {
        base.OnCreated();
        // An effect has already activated the fade, and switching off here would hide it.
        if (users > 0)
            return;
        Enabled = false;
        TextureRenderer.SetActiveSafe(false);
        // Works on its own copy, so the changing range and mask do not touch the material it was
        // given.
        if (TextureRenderer?.Material is { } shared)
            TextureRenderer.Material = new Material(shared);
    }

    protected override void OnEnabled()
    {
        if (RenderCamera == null)
            return;
        RenderCamera.TargetTexture = renderTexture = new RenderTexture(Screen.Width, Screen.Height);
        Show(renderTexture);
    }

    protected override void OnDisabled()
    {
        Show(null);
        // Picture and camera let go of the texture before it is destroyed.
        RenderCamera?.TargetTexture = null;
        renderTexture?.Destroy();
        renderTexture = null;
    }

    private void Show(Texture? picture)
    {
        TextureRenderer?.Texture = picture;
        TextureRenderer.SetActiveSafe(picture != null);
    }

    private IEnumerator FadeOut(float duration)
    {
        for (var time = 0f; time < duration; )
        {
            // Capped at the duration so the range ends at 1: with 0.5 seconds and steps of 0.2 it
            // goes 0.4, 0.8, 1. A duration of 0 skips the loop.
            time = Math.Min(time + Clock.DeltaTime, duration);
            SetMaskValue(time / duration);
            yield return null;
        }
        SetMaskValue(1);
    }
}
