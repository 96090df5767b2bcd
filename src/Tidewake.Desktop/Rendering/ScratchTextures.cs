namespace Tidewake.Desktop;

/// <summary>Render textures for work in between, kept from frame to frame while their size is in use.</summary>
internal sealed class ScratchTextures(TextureCache textures)
{
    private const int MostKept = 24;

    private readonly Dictionary<(int Width, int Height, int Slot), RenderTexture> scratch = [];

    /// <summary>Different slots give different textures of one size.</summary>
    public GpuTexture Get(int width, int height, int slot)
    {
        if (!scratch.TryGetValue((width, height, slot), out var texture))
            scratch[(width, height, slot)] = texture = new RenderTexture(width, height);
        return textures.Get(texture);
    }

    /// <summary>Between frames. Dragging the window's corner makes new sizes far faster than they fall idle.</summary>
    public void Trim()
    {
        if (scratch.Count <= MostKept)
            return;
        foreach (var texture in scratch.Values)
            texture.DestroyNow();
        scratch.Clear();
    }
}
