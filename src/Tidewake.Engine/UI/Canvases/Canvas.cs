namespace Tidewake.Engine.UI;

/// <summary>
/// The root of a tree of UI, drawn in sibling order. The outermost canvas fills its camera's view, or without a camera
/// the window over everything else. A nested one draws with its parent unless it overrides the sorting.
/// </summary>
public sealed class Canvas : UIComponent, IDrawable
{
    private static readonly List<Canvas> Live = [];

    [Authored]
    private Camera? camera;

    /// <summary>A nested canvas answers with the outermost one's.</summary>
    public Camera? Camera
    {
        get => Root.camera.OrNone();
        set
        {
            camera = value;
            Fit();
        }
    }

    /// <summary>How far in front of its camera the canvas stands, kept within the camera's clip range.</summary>
    public float PlaneDistance { get; set; } = 100;

    /// <summary>The canvas keeps the pose and size it is given, and every camera that sees its layer draws it.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>A nested canvas is drawn and hit by its own order, and escapes the clips above it.</summary>
    public bool OverrideSorting { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    public Canvas Root => Object?.Transform.Parent?.GetInParents<Canvas>()?.Root ?? this;

    public bool IsRoot => ReferenceEquals(Root, this);

    /// <summary>Pixels for each unit.</summary>
    public float ScaleFactor => Root.Object.GetEnabled<CanvasScaler>()?.FactorFor(PixelRect.Size) ?? 1;

    internal static IReadOnlyList<Canvas> All => Live;

    internal DrawOrder Order => new(SortingLayer, SortingOrder, Camera?.DepthOf(Root.Transform.Position) ?? 0);

    /// <summary>Drawn as a unit of its own, and under no canvas that is switched off.</summary>
    internal bool IsSortedAlone
    {
        get
        {
            var isNested = false;
            for (var node = Transform.Parent; node is not null; node = node.Parent)
            {
                if (node.Get<Canvas>() is not { } outer)
                    continue;
                if (!outer.Enabled)
                    return false;
                isNested = true;
            }
            return OverrideSorting || !isNested;
        }
    }

    private Rect PixelRect => Camera?.PixelRect ?? new Rect(default, Screen.Size);

    DrawOrder? IDrawable.OrderFor(Camera? viewer)
    {
        var root = Root;
        var isSeen = root.WorldSpace ? viewer?.Sees(root.Object.Layer) == true : ReferenceEquals(viewer, root.Camera);
        return isSeen && IsSortedAlone ? Order with { Depth = viewer?.DepthOf(root.Transform.Position) ?? 0 } : null;
    }

    void IDrawable.Draw(DrawList list)
    {
        list.DepthTest = Root.WorldSpace;
        CanvasPainter.Paint(list, this);
    }

    internal static void FitAll()
    {
        foreach (var canvas in Live)
            canvas.Fit();
    }

    /// <summary>From a transform's own space to screen pixels, through the outermost canvas above it.</summary>
    internal static Matrix3x2 ToScreen(Transform transform)
    {
        if (transform.GetInParents<Canvas>()?.Root is not { } root)
            return Flatten(transform.LocalToWorld);

        var toRoot = Matrix4x4.Identity;
        for (var node = transform; !ReferenceEquals(node, root.Transform); node = node.Parent!)
            toRoot *= node.LocalMatrix;
        return Flatten(toRoot) * root.RootToScreen();
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Sizes the outermost canvas to its view and stands it in front of its camera.</summary>
    internal void Fit()
    {
        if (Object is not { ActiveInHierarchy: true } || WorldSpace || !IsRoot)
            return;

        var (rect, pixels, factor) = (RectTransform, PixelRect, ScaleFactor);
        var middle = new Vector2(0.5f);
        rect.Pivot = middle;
        rect.Place(middle, middle, default, pixels.Size / factor);
        var (position, rotation, scale) = (pixels.Center.WithZ(), Quaternion.Identity, factor);
        if (Camera is { } viewer)
        {
            var distance = Maths.Clamp(
                PlaneDistance,
                float.Lerp(viewer.NearClip, viewer.FarClip, 0.001f),
                float.Lerp(viewer.NearClip, viewer.FarClip, 0.99f)
            );
            position = viewer.Transform.Position + viewer.Transform.Forward * distance;
            rotation = viewer.Transform.Rotation;
            scale = 2 * viewer.HalfHeightAt(distance) / rect.Size.Y;
        }
        (rect.Position, rect.Rotation) = (position, rotation);
        rect.LocalScale = new Vector3(scale) / Vector3.Max(rect.Parent?.WorldScale ?? Vector3.One, new Vector3(1e-6f));
    }

    protected override void OnCreated() => Fit();

    protected override void OnEnabled()
    {
        Live.Add(this);
        Drawables.Add(this);
        Fit();
    }

    protected override void OnDisabled()
    {
        Live.Remove(this);
        Drawables.Remove(this);
    }

    private Matrix3x2 RootToScreen()
    {
        if (!WorldSpace)
            return Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(PixelRect.Center);
        if ((Camera ?? Camera.Main) is not { } viewer)
            return default;

        Vector2 Project(Vector3 local) => viewer.WorldToScreenPoint(Transform.TransformPoint(local)).XY;
        var origin = Project(Vector3.Zero);
        var (x, y) = (Project(Vector3.UnitX) - origin, Project(Vector3.UnitY) - origin);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }
}
