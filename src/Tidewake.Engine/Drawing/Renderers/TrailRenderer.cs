/*
 * Records where its transform has been as points stamped with their birth time, and draws them as
 * a strip of triangles. Each late update drops expired points from the front and adds new ones at
 * the back, so the list stays ordered oldest first, which both the expiry loop and the strip rely
 * on.
 */
namespace Tidewake.Engine.Drawing;

/// <summary>A ribbon that follows its transform, faces the camera and fades from the tail.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly List<(Vector3 Position, float Born)> points = [];
    private float age;

    public bool Emitting { get; set; } = true;

    /// <summary>How long each piece of the ribbon stays, in seconds.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float MinPointDistance { get; set; } = 0.05f;
    public float StartWidth { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = new(1, 1, 1, 0);

    public void Clear() => points.Clear();

    public override void Draw(DrawList list)
    {
        if (points.Count < 2 || list.Camera == null)
            return;
        var view = list.Camera.Transform.Forward;
        list.Use(null, SharedMaterial);
        for (var i = 0; i < points.Count; i++)
        {
            var (position, born) = points[i];
            // Runs from 0 for a new point to 1 for an expiring one: with a lifetime of 0.3, a
            // point born 0.15 seconds ago gets 0.5.
            var worn = Math.Clamp((age - born) / Lifetime, 0, 1);
            // The neighbours on both sides give the direction; an end point stands in for its own
            // missing neighbour.
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along, view).Normalized * float.Lerp(StartWidth, EndWidth, worn) / 2;
            var color = Color.Lerp(StartColor, EndColor, worn);
            var left = list.AddVertex(position - side, new Vector2(worn, 0), color);
            var right = list.AddVertex(position + side, new Vector2(worn, 1), color);
            if (i == 0)
                continue;
            // Each point adds two vertices, so an index less 2 is the same side of the previous
            // point.
            list.AddTriangle(left - 2, right - 2, right);
            list.AddTriangle(left - 2, right, left);
        }
    }

    protected override void OnLateUpdate()
    {
        age += Clock.DeltaTime;
        while (points.Count > 0 && age - points[0].Born >= Lifetime)
            points.RemoveAt(0);

        var position = Transform.Position;
        if (Emitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= MinPointDistance))
            points.Add((position, age));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
