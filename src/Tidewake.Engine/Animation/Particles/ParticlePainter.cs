/*
 * Turns a particle's state into vertices. The constructor settles what holds for the whole effect:
 * its space, its unit of length and the rotation that faces the viewer. Draw then runs per
 * particle: it skips what cannot be seen, finds the centre in world space, and sets the list's
 * depth test and transform before a shape is added. The shape helpers work around the origin in a
 * space about one unit high, and rely on that transform for size, turn and place.
 */
namespace Tidewake.Engine.Animation;

/// <summary>Turns the particles of one effect into shapes of a draw list.</summary>
internal readonly struct ParticlePainter
{
    private const int RingSegments = 48;
    private const int RayCount = 14;
    private const float SlashDegrees = 170;

    private static readonly Material Additive = new(Shaders.Additive);

    private readonly DrawList list;
    private readonly Matrix4x4 toWorld;
    private readonly Quaternion rotation;
    private readonly Quaternion view;
    private readonly float unit;
    private readonly bool isFlat;

    /// <param name="scale">World units for each of the effect's own.</param>
    public ParticlePainter(DrawList list, Vector3 origin, Quaternion rotation, Vector3 scale, bool isFlat)
    {
        this.list = list;
        this.rotation = rotation;
        this.isFlat = isFlat;
        toWorld =
            Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(origin);
        // Sizes follow the vertical scale alone, without its sign, while positions go through the
        // full signed scale in the matrix above.
        unit = Math.Abs(scale.Y);
        // The last billboard camera wins over the one being drawn for. A flat effect, or one with
        // no camera at all, faces along its own rotation.
        var faced = EffectRuntime.BillboardCameras is [.., var chosen] ? chosen : list.Camera;
        view = isFlat || faced == null ? rotation : faced.Transform.Rotation;
    }

    /// <param name="birthplace">Added to the particle's position, in the effect's space.</param>
    /// <param name="home">Where a homing particle flies to, in world space.</param>
    public void Draw(
        Emitter emitter,
        in Particle particle,
        Color tint,
        Texture? picture,
        Vector3 birthplace = default,
        Vector3? home = null
    )
    {
        // A layer that keeps its colour still takes the tint's alpha, so it fades out with the
        // rest of the effect.
        var color = particle.Color * (emitter.KeepsColor ? Color.White.WithAlpha(tint.A) : tint);
        var size = particle.Size;
        // A slot layer without a picture draws nothing, rather than falling back to its shape.
        if (!particle.IsAlive || color.A <= 0 || size <= 0 || (emitter.Slot >= 0 && picture == null))
            return;

        var centre = Vector3.Transform(birthplace + particle.PositionAt(particle.Age, isFlat), toWorld);
        // Blended after the transform, because the target is in world space: a curve value of 0.25
        // puts the particle a quarter of the way there.
        if (home is { } target && emitter.Homing != null)
            centre = Vector3.Lerp(centre, target, particle.Over(emitter.Homing));

        // The crop counts too: a 200 by 100 picture cropped to half its width gives 100 / 100, a
        // square.
        var aspect =
            emitter.Aspect != 0 ? emitter.Aspect
            : picture != null ? picture.Width * emitter.Crop.Width / (picture.Height * emitter.Crop.Height)
            : 1;
        var height = particle.Over(emitter.HeightOverLife);
        // The "or" belongs to the pattern, so a picture rules out both shapes. An arc keeps its
        // full height here and spends the height curve on its thickness below.
        var isArc = picture == null && emitter.Shape is ParticleShape.Ring or ParticleShape.Slash;
        list.DepthTest = !isFlat && !emitter.OnTop;
        // Applied from top to bottom. The slant comes after the scale, so it is a share of the
        // final height: 0.2 moves the top edge right by 0.1 of it and the bottom edge left by as
        // much. The turn by the angle comes before facing, so it stays within the particle's own
        // plane.
        list.Transform =
            Matrix4x4.CreateScale(new Vector3(aspect, isArc ? 1 : height, 1) * size * unit)
            * (Matrix4x4.Identity with { M21 = emitter.Slant })
            * Matrix4x4.CreateRotationZ(float.DegreesToRadians(particle.Angle))
            * Matrix4x4.CreateFromQuaternion(Facing(emitter, particle))
            * Matrix4x4.CreateTranslation(centre);

        if (emitter.Text != "")
        {
            DrawCaption(emitter, color);
            return;
        }
        list.Use(picture != null ? picture : ShapeSheet.Texture, emitter.Additive ? Additive : null);
        // At a thickness of 1 the inner edge reaches the centre; beyond that it would come out on
        // the far side.
        if (isArc)
            DrawArc(emitter.Shape, Math.Min(emitter.Thickness * height, 1), color);
        else if (picture == null && emitter.Shape == ParticleShape.Rays)
            DrawRays(color);
        else
            list.AddQuad(
                new Rect(-0.5f, -0.5f, 1, 1),
                picture != null ? emitter.Crop : ShapeSheet.UvOf(emitter.Shape),
                color
            );
    }

    private Quaternion Facing(Emitter emitter, in Particle particle)
    {
        var forward = view.Rotate(Vector3.Forward);
        switch (emitter.Facing)
        {
            case ParticleFacing.Path:
                // The direction of travel is taken from the positions 0.01 seconds before and
                // after. At speed 1 they lie 0.02 units apart, which the factor of 100 makes 2.
                var heading =
                    particle.PositionAt(particle.Age + 0.01f, isFlat)
                    - particle.PositionAt(particle.Age - 0.01f, isFlat);
                return Quaternion.LookRotation(forward, rotation.Rotate(heading * 100));
            // The guards send a flat effect to the default, where the view is its own rotation, so
            // it stays in its plane.
            case ParticleFacing.Upright when !isFlat:
                return Quaternion.LookRotation(forward with { Y = 0 });
            case ParticleFacing.Ground when !isFlat:
                return rotation * Quaternion.Euler(90, 0, 0);
            case ParticleFacing.Plane:
                return rotation;
            default:
                return view;
        }
    }

    private void DrawArc(ParticleShape shape, float thickness, Color color)
    {
        var isSlash = shape == ParticleShape.Slash;
        var segments = isSlash ? RingSegments / 2 : RingSegments;
        var sweep = isSlash ? float.DegreesToRadians(SlashDegrees) : MathF.Tau;
        var uv = ShapeSheet.UvOf(shape).Center;
        for (var step = 0; step <= segments; step++)
        {
            var along = step / (float)segments;
            // Sine gives x and cosine y, so angle 0 is the top and the arc spreads evenly to both
            // sides of it. For a full ring, the last pair of vertices lands on the first and
            // closes it.
            var (sin, cos) = MathF.SinCos((along - 0.5f) * sweep);
            var outward = new Vector2(sin, cos) / 2;
            // A slash is thickest halfway along and narrows to nothing at both ends.
            var width = isSlash ? thickness * MathF.Sin(along * MathF.PI) : thickness;
            var outer = list.AddVertex(outward, uv, color);
            var inner = list.AddVertex(outward * (1 - width), uv, color);
            if (step == 0)
                continue;
            // Each step adds an outer and an inner vertex, so the previous pair sits two indices
            // back. Adding other vertices in this loop would break that.
            list.AddTriangle(outer - 2, outer, inner);
            list.AddTriangle(outer - 2, inner, inner - 2);
        }
    }

    // As triangles, because rays are drawn far larger than a cell of the sheet could bear.
    private void DrawRays(Color color)
    {
        var uv = ShapeSheet.UvOf(ParticleShape.Square).Center;
        var centre = list.AddVertex(Vector2.Zero, uv, color);
        for (var ray = 0; ray < RayCount; ray++)
        {
            var angle = ray * MathF.Tau / RayCount;
            // Half a ray's width, from 0.16 to 0.28 of its share of the circle, so neighbours
            // differ and gaps remain between them. Ray 0 gets 0.28, ray 1 about 0.18.
            var spread = (0.22f + 0.06f * MathF.Cos(angle * 5)) * MathF.Tau / RayCount;
            var left = list.AddVertex(Tip(angle - spread), uv, color.WithAlpha(0));
            list.AddTriangle(centre, left, list.AddVertex(Tip(angle + spread), uv, color.WithAlpha(0)));
        }

        static Vector2 Tip(float angle) => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) / 2;
    }

    private void DrawCaption(Emitter emitter, Color color)
    {
        const float OutlineWidth = 0.07f;
        const float Baseline = -0.36f;
        var pen = new GlyphPen(list);
        var width = 0f;
        // Measured before anything is written, to centre the line: advances of 0.5 and 0.7 give a
        // width of 1.2, so the letters start at -0.6 and -0.1.
        foreach (var letter in emitter.Text.EnumerateRunes())
            width += Fonts.Source.Advance(letter.Value, FontStyle.Bold);

        // The wider outline goes first so that the letters cover its middle. Its alpha is
        // multiplied by the caption's, so both fade together.
        Write(emitter.Outline.WithAlpha(emitter.Outline.A * color.A), OutlineWidth);
        Write(color, 0);

        void Write(Color ink, float spread)
        {
            var x = -width / 2;
            foreach (var letter in emitter.Text.EnumerateRunes())
            {
                pen.Draw(letter.Value, FontStyle.Bold, 1, new Vector2(x, Baseline), ink, spread);
                x += Fonts.Source.Advance(letter.Value, FontStyle.Bold);
            }
        }
    }
}
