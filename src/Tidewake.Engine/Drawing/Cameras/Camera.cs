namespace Tidewake.Engine.Drawing;

/// <summary>What a camera wipes in its viewport before it draws.</summary>
public enum CameraClear
{
    Color,
    Depth,
    Nothing,
}

/// <summary>A view of the scene along its transform's forward axis, drawn to the window or a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = ~0;

    private static readonly List<Camera> Live = [];

    /// <summary>The enabled cameras on shown objects, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Live;

    /// <summary>The first enabled camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Live.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>Lower orders draw first.</summary>
    public float Order { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    public CameraClear Clear { get; set; }
    public Color BackgroundColor { get; set; } = new(0, 0, 0, 1);
    public bool Orthographic { get; set; }

    /// <summary>Half the height of what a flat camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>From bottom to top, in degrees, unless <see cref="NarrowestAspect"/> widens it.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>
    /// Width over height of the narrowest view that still shows everything the shot was framed for. A narrower
    /// viewport keeps that width and sees more above and below, as the interface's canvases do; 0 lets the sides go.
    /// </summary>
    public float NarrowestAspect { get; set; }

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;

    /// <summary>The share of the target drawn to, from (0, 0) at its bottom left to (1, 1).</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Lets bright colours spill further in this camera's bloom.</summary>
    public bool AllowHdr { get; set; }

    /// <summary>Smooths the edges of solid meshes, at the price of one more pass over the picture.</summary>
    public bool SmoothEdges { get; set; } = true;

    /// <summary>The viewport in pixels of the target.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = TargetTexture != null ? TargetTexture.Size : Screen.Size;
            return new Rect(
                Viewport.X * size.X,
                Viewport.Y * size.Y,
                Math.Max(Viewport.Width * size.X, 1),
                Math.Max(Viewport.Height * size.Y, 1)
            );
        }
    }

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>World space to the camera's own: x right, y up, z into the picture. Scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>
    /// The camera's space to OpenGL's clip space. This is the one place where our left-handed world
    /// meets OpenGL, which expects a camera to look down -z: the matrix takes +z as depth instead.
    /// </summary>
    public Matrix4x4 Projection
    {
        get
        {
            var depth = Math.Max(FarClip - NearClip, 1e-4f);
            var halfHeight = HalfHeightAt(1);
            var projection = new Matrix4x4 { M11 = 1 / (halfHeight * Aspect), M22 = 1 / halfHeight };
            if (Orthographic)
                (projection.M33, projection.M43, projection.M44) = (2 / depth, -(FarClip + NearClip) / depth, 1);
            else
                (projection.M33, projection.M43, projection.M34) = (
                    (FarClip + NearClip) / depth,
                    -2 * FarClip * NearClip / depth,
                    1
                );
            return projection;
        }
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>Half the height of the view, in world units, at a distance in front of the camera.</summary>
    public float HalfHeightAt(float distance) =>
        (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2))
        * Math.Max(1, NarrowestAspect / Aspect);

    /// <summary>How far in front of the camera a point lies; negative behind it.</summary>
    public float DepthOf(Vector3 world) => Vector3.Dot(world - Transform.Position, Transform.Forward);

    /// <summary>x and y from 0 to 1 across the viewport; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        var height = 2 * HalfHeightAt(local.Z);
        return height == 0
            ? new Vector3(0.5f, 0.5f, local.Z)
            : new Vector3(local.X / (height * Aspect) + 0.5f, local.Y / height + 0.5f, local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var height = 2 * HalfHeightAt(point.Z);
        var local = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 ViewportToScreenPoint(Vector3 point)
    {
        var pixels = PixelRect;
        return new Vector3(pixels.X + point.X * pixels.Width, pixels.Y + point.Y * pixels.Height, point.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point)
    {
        var pixels = PixelRect;
        return new Vector3((point.X - pixels.X) / pixels.Width, (point.Y - pixels.Y) / pixels.Height, point.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var origin = ScreenToWorldPoint(new Vector3(point, NearClip));
        var further = ScreenToWorldPoint(new Vector3(point, NearClip + 10));
        return new Ray(origin, Vector3.Normalize(further - origin));
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
