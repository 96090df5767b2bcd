namespace Tidewake.Engine.UI;

/// <summary>A picture of a page. It takes no room until it has arrived, and never more than the page's width.</summary>
internal sealed class PagePicture : Graphic, ILayoutSource
{
    private const int MostKept = 32;
    private const int LongestNamed = 200;

    private static readonly Dictionary<Uri, byte[]> Kept = [];

    private Download? download;
    private Texture? texture;

    public Uri Address { get; init; } = null!;

    /// <summary>The width the page asks for; without one, the picture's own.</summary>
    public float? Width { get; init; }

    private Vector2 ShownSize =>
        texture == null
            ? default
            : texture.Size * (MathF.Min(Width ?? texture.Width, RectTransform.Size.X) / texture.Width);

    public static void ForgetAll() => Kept.Clear();

    public LayoutSize Measure(Axis axis) => new(0, axis == Axis.Vertical ? ShownSize.Y : 0);

    protected override void OnCreated()
    {
        if (Kept.TryGetValue(Address, out var bytes))
            Show(bytes);
        else
            download = Download.Start(Address.AbsoluteUri, fromTheWeb: true, longest: WebView.LongestPicture);
    }

    protected override void OnUpdate()
    {
        if (download is not { IsDone: true })
            return;

        if (download is { Error: null, Bytes: { } bytes })
        {
            if (Kept.Count == MostKept)
                ForgetAll();
            Show(Kept[Address] = bytes);
        }
        else if (download.Error is { } error)
            Log.Warning($"The picture {Named(Address)} was left out of its page: {error}");
        download = null;
    }

    // An address is written escaped, on one line, but a page may make it as long as itself.
    private static string Named(Uri address) =>
        address.AbsoluteUri is { Length: > LongestNamed } whole
            ? $"{whole[..(LongestNamed - 20)]}... ({whole.Length} characters)"
            : address.AbsoluteUri;

    protected override void OnDestroyed()
    {
        download?.Dispose();
        texture?.Destroy();
    }

    protected override void Draw(DrawList list, Rect rect, Color color)
    {
        list.Use(texture);
        list.AddQuad(new Rect(rect.Center - ShownSize / 2, ShownSize), Rect.Unit, color);
    }

    private void Show(byte[] bytes)
    {
        texture = Texture.FromEncoded(Address.AbsolutePath, bytes);
        MarkLayoutDirty();
    }
}
