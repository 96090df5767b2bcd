namespace Tidewake.ContentBuilder.Models;

/// <summary>A point of a lathe, tube or hem as it is written: its numbers, and the colour and joints in force there.</summary>
public sealed record ShapePoint(float[] Numbers, Color Colour, BoneWeight Bones);

/// <summary>The shapes that descriptions are made of, each round its own origin.</summary>
public static class Shapes
{
    /// <summary>Turns a profile of (radius, height) round the upright axis. The arc is in degrees from the front.</summary>
    public static Surface Lathe(
        IEnumerable<ShapePoint> profile,
        int sides,
        float fromDegrees = 0,
        float toDegrees = 360
    )
    {
        var isClosed = toDegrees - fromDegrees >= 360;
        var turns = Enumerable
            .Range(0, isClosed ? sides : sides + 1)
            .Select(side => Outwards(float.Lerp(fromDegrees, toDegrees, side / (float)sides)))
            .ToArray();
        return new Surface(
            [
                .. profile.Select(point => new Ring(
                    Array.ConvertAll(turns, turn => turn * point.Numbers[0] + Vector3.UnitY * point.Numbers[1]),
                    point.Colour,
                    point.Bones
                )),
            ],
            isClosed
        );
    }

    public static Surface Ball(ShapePoint look, int sides)
    {
        var bands = Math.Max(2, sides * 5 / 8);
        var profile = Enumerable.Range(0, bands + 1).Select(band => MathF.SinCos(MathF.PI * band / bands));
        return Lathe(profile.Select(at => look with { Numbers = [at.Sin, at.Cos] }), sides);
    }

    /// <summary>A unit cube whose top is <paramref name="taper"/> times as wide as its bottom.</summary>
    public static Surface Box(ShapePoint look, float taper)
    {
        var corner = MathF.Sqrt(0.5f);
        float[][] profile =
        [
            [0, -0.5f],
            [corner, -0.5f],
            [corner * taper, 0.5f],
            [0, 0.5f],
        ];
        return Lathe(profile.Select(numbers => look with { Numbers = numbers }), 4, 45, 405);
    }

    /// <summary>A hoop lying flat.</summary>
    public static Surface Hoop(
        ShapePoint look,
        float radius,
        float thickness,
        int sides,
        float fromDegrees,
        float toDegrees
    )
    {
        float[][] profile =
        [
            [radius + thickness, 0],
            [radius, thickness],
            [radius - thickness, 0],
            [radius, -thickness],
            [radius + thickness, 0],
        ];
        return Lathe(profile.Select(numbers => look with { Numbers = numbers }), sides, fromDegrees, toDegrees);
    }

    /// <summary>A capped tube through points of (x, y, z, radius), pressed to <paramref name="flat"/> of its width along <paramref name="thin"/>.</summary>
    public static Surface Tube(IReadOnlyList<ShapePoint> path, int sides, float flat, Vector3 thin)
    {
        Vector3 Centre(int index) => Vector3.Create(path[Math.Clamp(index, 0, path.Count - 1)].Numbers);
        List<Ring> rings = [];
        for (var index = 0; index < path.Count; index++)
        {
            var along = (
                (Centre(index + 1) - Centre(index)).Normalized + (Centre(index) - Centre(index - 1)).Normalized
            ).Normalized;
            // Each ring takes its bearings from the one before, so the tube never twists.
            var frame = Quaternion.LookRotation(along, thin);
            thin = frame.Rotate(Vector3.UnitY);
            var points = Enumerable
                .Range(0, sides)
                .Select(side => Outwards(360f * side / sides))
                .Select(turn => new Vector3(turn.Z, turn.X * flat, 0));
            rings.Add(
                new Ring(
                    [.. points.Select(point => Centre(index) + frame.Rotate(point) * path[index].Numbers[3])],
                    path[index].Colour,
                    path[index].Bones
                )
            );
        }
        Ring Cap(Ring end, Vector3 centre) => end with { Points = [.. end.Points.Select(_ => centre)] };
        return new Surface([Cap(rings[0], Centre(0)), .. rings, Cap(rings[^1], Centre(path.Count))]);
    }

    /// <summary>
    /// A head of hair on a unit skull. Each point of the hem is (degrees from the front, height, radius there) and is
    /// repeated on the other side; a zigzag hem makes the locks, and the band of shine follows it.
    /// </summary>
    public static Surface Hair(IReadOnlyList<ShapePoint> hem, Color shine, Color underside)
    {
        var columns = hem.Select(point => point.Numbers).ToList();
        columns.AddRange([
            .. Enumerable
                .Reverse(columns)
                .Where(column => column[0] is > 0 and < 180)
                .Select(column => (float[])[-column[0], .. column[1..]]),
        ]);
        var look = hem[0];
        Ring Row(Color colour, Func<float[], int, Vector2> profile) =>
            new(
                [
                    .. columns.Select(
                        (column, index) =>
                            profile(column, index) is var at
                                ? Outwards(column[0]) * at.X + Vector3.UnitY * at.Y
                                : default
                    ),
                ],
                colour,
                look.Bones
            );
        static Vector2 OnSkull(float degrees) =>
            new(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));
        static Vector2 Hanging(float[] column, float share)
        {
            var height = float.Lerp(OnSkull(54).Y, Math.Min(column[1], 0.5f), share);
            var radius = height > 0 ? MathF.Sqrt(1 - height * height) : 1;
            return new Vector2(
                radius * float.Lerp(1, column.Length > 2 ? column[2] : 1, share * share * share),
                height
            );
        }
        static float Bulge(float[] column) => Math.Min(0.45f, 0.55f / (0.6f - column[1]));

        return new Surface([
            Row(look.Colour, (_, _) => OnSkull(0)),
            Row(look.Colour, (_, _) => OnSkull(25)),
            Row(look.Colour, (_, index) => OnSkull(44 - index % 2 * 2)),
            Row(shine, (_, index) => OnSkull(48 + index % 2 * 6)),
            Row(look.Colour, (column, _) => Hanging(column, Bulge(column))),
            Row(look.Colour, (column, _) => Hanging(column, 0.75f)),
            Row(look.Colour, (column, _) => Hanging(column, 1)),
            Row(underside, (_, _) => new Vector2(0, 0.3f)),
        ]);
    }

    private static Vector3 Outwards(float degrees) =>
        new(MathF.Sin(float.DegreesToRadians(degrees)), 0, MathF.Cos(float.DegreesToRadians(degrees)));
}
