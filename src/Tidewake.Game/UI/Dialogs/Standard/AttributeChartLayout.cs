/*
 * Draws five attributes as badges on a ring, joined by a mesh of track pieces and arrowheads, with
 * the neutral attribute below. Positions are given as a place on the ring, where whole numbers are
 * badges and fractions lie between them. OnRing turns a place into a point for the badges, the
 * names and the mesh alike, so they stay aligned when the radius changes.
 */
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>The attributes in a ring, each pointing at the one it beats.</summary>
public sealed class AttributeChartLayout : DialogLayout
{
    private const float Radius = 132;
    private const float BadgeSize = 76;

    /// <summary>How far the ring keeps clear of a badge's edge.</summary>
    private const float Clearance = 10;

    /// <summary>
    /// Half the track's width, laid off to both sides of the ring's line, which makes the track 4
    /// wide.
    /// </summary>
    private const float HalfTrack = 2;
    private const float HeadLength = 18;
    private const float HeadWidth = 18;
    private const int StepsPerArc = 12;

    /// <summary>
    /// The order carries the meaning: each attribute beats the next and the last beats the first,
    /// so a reordering changes what the arrows say.
    /// </summary>
    private static readonly NAttributeEnum[] Cycle =
    [
        NAttributeEnum.Fire,
        NAttributeEnum.Wind,
        NAttributeEnum.Earth,
        NAttributeEnum.Thunder,
        NAttributeEnum.Water,
    ];

    public override Depths Depth => Depths.Popup;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.AttributeCompatibilityController = new();
        var chart = Surface(Palette.Well)
            .High(384)
            .Holding([Ring().Fill(), .. Enumerable.Range(0, Cycle.Length).SelectMany(Station)]);
        var neutral = Row(
                Space.Small,
                Badge(NAttributeEnum.NoAttribute, Metrics.Icon),
                Caption("Dialog_Attributes_Neutral")
            )
            .Centered();
        var body = Column(Space.Small, chart, Label("Dialog_Attributes_Note").Centered(), neutral);
        return Dialog(
            dialog,
            DialogFrame(
                    Heading("Dialog_Attributes_Title"),
                    body,
                    PrimaryButton("Generic_Button_Close", dialog.OnTap_Button)
                )
                .Wide(800)
        );
    }

    private static IEnumerable<Component> Station(int index)
    {
        var here = OnRing(index);
        // Names stand outside the ring; the top one has only room beside it.
        var nameAt = here + (index == 0 ? new Vector2(80, 16) : new Vector2(MathF.Sign(here.X) * 96, 0));
        // The enum member's name is part of the text key, so renaming a member also changes which
        // text is looked up.
        return
        [
            Badge(Cycle[index], BadgeSize).At(Alignment.MiddleCenter, here.X, here.Y),
            Label($"Dialog_Attributes_{Cycle[index]}").Bold().At(Alignment.MiddleCenter, nameAt.X, nameAt.Y),
        ];
    }

    /// <summary>
    /// One flat shape in two parts: a faint track from each badge round to the next, and on each stretch an
    /// arrowhead pointing at the attribute that it beats.
    /// </summary>
    private static SetMeshMaterials Ring()
    {
        List<Vector3> corners = [];
        List<int> track = [];
        List<int> heads = [];
        // The share of a stretch left free at each end, turned from a length along the ring into
        // places: (38 + 10) / 132 is about 0.364 radians, and times 5 / tau about 0.289. The first
        // track piece therefore runs from place 0.289 to 0.711.
        var gap = (BadgeSize / 2 + Clearance) / Radius * Cycle.Length / MathF.Tau;
        for (var index = 0; index < Cycle.Length; index++)
        {
            for (var step = 0; step < StepsPerArc; step++)
            {
                var (from, to) = (Along(index, step, gap), Along(index, step + 1, gap));
                // Taken before the four corners are added, so that it is the index of the first of
                // them.
                var at = corners.Count;
                corners.AddRange(
                    Point(from, -HalfTrack),
                    Point(from, HalfTrack),
                    Point(to, HalfTrack),
                    Point(to, -HalfTrack)
                );
                // Two triangles that share the diagonal from the first corner to the third make up
                // the quad.
                track.AddRange(at, at + 1, at + 2, at, at + 2, at + 3);
            }

            var middle = index + 0.5f;
            var (sin, cos) = MathF.SinCos(MathF.Tau * middle / Cycle.Length);
            // Ahead is the ring's direction of travel, towards the next badge; outward points away
            // from its centre.
            var (ahead, outward) = (new Vector2(cos, -sin), new Vector2(sin, cos));
            var centre = OnRing(middle);
            // These indices name the three corners added below, so they must be taken before that
            // addition.
            heads.AddRange(corners.Count, corners.Count + 1, corners.Count + 2);
            // Its point reaches a little further than its back, so that it sits on the middle of the stretch.
            var (point, back) = (centre + ahead * HeadLength * 0.6f, centre - ahead * HeadLength * 0.4f);
            corners.AddRange(
                new Vector3(point, 0),
                new Vector3(back + outward * HeadWidth / 2, 0),
                new Vector3(back - outward * HeadWidth / 2, 0)
            );
        }

        var shape = new Mesh
        {
            Name = "AttributeRing",
            Positions = [.. corners],
            Parts =
            [
                [.. track],
                [.. heads],
            ],
        };
        // The materials follow the order of the mesh's parts: the faint one for the track, the
        // full one for the arrowheads.
        return Node(
            "Ring",
            new SetMeshMaterials
            {
                TheMesh = shape,
                Materials = { Flat(Palette.SeaGlass.WithAlpha(0.35f)), Flat(Palette.SeaGlass) },
            }
        );

        // Spreads the steps evenly over what the two gaps leave: step 0 gives index + gap and step
        // 12 gives index + 1 - gap.
        static float Along(int index, int step, float gap) => index + gap + (1 - 2 * gap) * step / StepsPerArc;

        static Vector3 Point(float place, float across)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * place / Cycle.Length);
            return new Vector3(OnRing(place) + new Vector2(sin, cos) * across, 0);
        }
    }

    /// <summary>
    /// The colour is painted into a texture of a single pixel, so the mesh needs no texture
    /// coordinates of its own.
    /// </summary>
    private static Material Flat(Color color) =>
        new(Shaders.Sprite)
        {
            Name = "AttributeRing",
            MainTexture = Texture.Paint("AttributeRing", 1, 1, (_, _) => color),
        };

    /// <summary>
    /// Place 0 is at the top and places grow clockwise; 5 comes round to 0 again, which closes the
    /// last stretch.
    /// </summary>
    private static Vector2 OnRing(float place)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * place / Cycle.Length);
        // Five points reach higher than they reach low, so the ring is moved down by a tenth of
        // its radius, 13.2. The top badge then stands at 118.8 and the lowest two at about -120,
        // which centres the ring.
        return new Vector2(sin, cos - 0.1f) * Radius;
    }

    /// <summary>
    /// The sprite is found by the enum's number, so the numbers have to match the names of the
    /// pictures.
    /// </summary>
    private static Image Badge(NAttributeEnum attribute, float size) =>
        Picture($"Sprites/{SpriteResourceType.AttributeLarge}/{(int)attribute}").Sized(size, size);
}
