/*
 * Adds speed times unscaled frame time to a running offset and writes it to the target found on
 * creation. A raw image's main texture is moved through its UV rectangle, anything else through a
 * material's texture offset. Animators with the same shared id settle through a static list which
 * of them scrolls.
 */
namespace Tidewake.Game.Media;

/// <summary>Scrolls the texture of the raw image, image or renderer beside it, also while the game is paused.</summary>
[Bundled]
public sealed class UVAnimator : Component
{
    /// <summary>
    /// Holds the ids already taken. An id is released when its holder is destroyed, so an animator
    /// created later can take it.
    /// </summary>
    private static readonly List<string> SharedInstanceIDs = [];

    private RawImage? TargetRawImage;
    private Image? TargetImage;
    private Renderer? Renderer;
    private Vector2 CurrOffset;
    private Vector2 defaultTextureOffset;
    private bool IsUniqueInstance;

    public float XSpeed { get; set; } = 1f;
    public float YSpeed { get; set; } = 1f;
    public bool UseMainTexture { get; set; } = true;
    public string CustomTextureName { get; set; } = "";
    public int MaterialIndex { get; set; }
    public Material? TargetMaterial { get; set; }

    /// <summary>Of all animators with this id only the first scrolls, and it scrolls the material that they share.</summary>
    public string SharedInstanceID { get; set; } = "";

    private bool useSharedMaterial => SharedInstanceID != "";
    private bool HasTarget => TargetRawImage != null || TargetImage != null || Renderer != null;
    private bool MovesUvRect => UseMainTexture && TargetRawImage != null;
    private string TextureName => UseMainTexture ? Material.MainTex : CustomTextureName;

    /// <summary>
    /// A raw image comes before an image, and both before a renderer. For a renderer, an assigned
    /// TargetMaterial wins; otherwise the material found is kept there, so later frames do not ask
    /// again.
    /// </summary>
    private Material? ScrolledMaterial =>
        TargetRawImage != null ? TargetRawImage.Material
        : TargetImage != null ? TargetImage.Material
        : TargetMaterial ??= useSharedMaterial
            ? Renderer?.SharedMaterials.ElementAtOrDefault(MaterialIndex)
            : Renderer?.GetMaterial(MaterialIndex);

    private Vector2 Offset
    {
        get => MovesUvRect ? TargetRawImage!.Uv.Min : ScrolledMaterial?.GetTextureOffset(TextureName) ?? default;
        set
        {
            if (MovesUvRect)
                TargetRawImage!.Uv = new Rect(value, TargetRawImage.Uv.Size);
            else
                ScrolledMaterial?.SetTextureOffset(TextureName, value);
        }
    }

    protected override void OnCreated()
    {
        (TargetRawImage, TargetImage, Renderer) = (Get<RawImage>(), Get<Image>(), Get<Renderer>());
        IsUniqueInstance = useSharedMaterial && !SharedInstanceIDs.Contains(SharedInstanceID);
        if (IsUniqueInstance)
            SharedInstanceIDs.Add(SharedInstanceID);
        if (!HasTarget || (useSharedMaterial && !IsUniqueInstance))
            Enabled = false;
        // Scrolling continues from the offset the texture already has: from 0.3 at speed 1, a
        // frame of 0.02 seconds leads to 0.32.
        CurrOffset = defaultTextureOffset = Offset;
    }

    protected override void OnUpdate()
    {
        // Checked each frame because the target can go away after creation; the animator then
        // switches itself off.
        if (HasTarget)
            Offset = CurrOffset += new Vector2(XSpeed, YSpeed) * Clock.UnscaledDeltaTime;
        else
            Enabled = false;
    }

    protected override void OnDestroyed()
    {
        // Only the holder of a shared id cleans up. It puts the starting offset back because the
        // shared material can outlive it.
        if (!IsUniqueInstance)
            return;
        SharedInstanceIDs.Remove(SharedInstanceID);
        Offset = defaultTextureOffset;
    }
}
