/*
 * Builds scene objects for tests in one call and returns the component, so that a test can go on
 * to change it. Put is the base for cameras, sprites and meshes; Overlay and Place do the same for
 * widgets on a canvas. FlatCamera and Show belong together: an orthographic size of 360 is half of
 * a 720-pixel height, and the camera stands at the middle of a 1280 by 720 window, so a rectangle
 * given to Show is in window pixels.
 */
namespace Tidewake.Desktop.Tests;

/// <summary>Small things to put in front of a camera.</summary>
internal static class Props
{
    /// <summary>Red, green over blue, white: any mirroring shows.</summary>
    public static Texture Quarters =>
        Texture.Paint(
            "Quarters",
            100,
            100,
            (x, y) => y >= 50 ? (x < 50 ? Color.Red : Color.Green) : (x < 50 ? Color.Blue : Color.White)
        );

    /// <summary>A camera at which one world unit is one pixel, and (0, 0) the window's bottom left.</summary>
    public static Camera FlatCamera(Color? background = null) =>
        Put(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 360,
                BackgroundColor = background ?? Color.Black,
            },
            new Vector3(640, 360, -500)
        );

    /// <summary>
    /// The holder is moved before the component is added, so the component finds it in place from
    /// the start.
    /// </summary>
    public static T Put<T>(T component, Vector3 position = default)
        where T : Component
    {
        var holder = SceneObject.Spawn(typeof(T).Name);
        holder.Transform.Position = position;
        return holder.Add(component);
    }

    public static SpriteRenderer Show(Texture texture, Rect rect, Color? color = null, Material? material = null)
    {
        // With one pixel per unit and the pivot at the bottom left, the sprite starts at rect.Min
        // and its scale is simply the wanted size over the texture's. A 100 by 100 texture in a
        // 200 by 300 rectangle is scaled by 2 and 3.
        var sprite = new Sprite(texture) { PixelsPerUnit = 1, Pivot = Vector2.Zero };
        var renderer = Put(
            new SpriteRenderer { Sprite = sprite, Color = color ?? Color.White },
            new Vector3(rect.Min, 0)
        );
        renderer.Transform.LocalScale = new Vector3(rect.Size / texture.Size, 1);
        if (material != null)
            renderer.SetMaterials(material);
        return renderer;
    }

    public static MeshRenderer Solid(Mesh mesh, Material material, Vector3 position = default) =>
        Put(new MeshRenderer { Mesh = mesh, SharedMaterials = { material } }, position);

    public static Mesh Ball(float radius, int rings = 24)
    {
        // Points on a unit sphere serve as normals and, times the radius, as positions. Each ring
        // has rings + 1 points, the last on top of the first, so 24 rings give 25 * 25 = 625.
        var normals = (
            from ring in Enumerable.Range(0, rings + 1)
            from step in Enumerable.Range(0, rings + 1)
            let tilt = MathF.PI * ring / rings
            let turn = MathF.Tau * step / rings
            select new Vector3(MathF.Sin(tilt) * MathF.Cos(turn), MathF.Cos(tilt), MathF.Sin(tilt) * MathF.Sin(turn))
        ).ToArray();
        // Two triangles for each cell of the grid. Adding rings + 1 to an index leads to the same
        // step on the next ring, so the row length here must match that of the normals.
        var indices =
            from ring in Enumerable.Range(0, rings)
            from step in Enumerable.Range(0, rings)
            from corner in new[] { 0, 1, rings + 2, 0, rings + 2, rings + 1 }
            select ring * (rings + 1) + step + corner;
        return new Mesh
        {
            Positions = [.. normals.Select(normal => normal * radius)],
            Normals = normals,
            Parts =
            [
                [.. indices],
            ],
        };
    }

    public static Canvas Overlay()
    {
        var canvas = RectTransform.Create("Canvas").Add<Canvas>();
        canvas.Add<CanvasScaler>();
        canvas.Transform.SetParent(SceneObject.Spawn("UI").Transform);
        return canvas;
    }

    /// <summary>Puts a widget on a canvas, at a rectangle counted from its bottom left.</summary>
    public static T Place<T>(this Component parent, T widget, Rect rect)
        where T : Component
    {
        var place = RectTransform.Create(typeof(T).Name, parent.Transform);
        // Anchors and pivot at zero make the anchored position the distance between the bottom
        // left corners of parent and widget.
        place.AnchorMin = place.AnchorMax = place.Pivot = Vector2.Zero;
        (place.AnchoredPosition, place.SizeDelta) = (rect.Min, rect.Size);
        return place.Object.Add(widget);
    }
}
