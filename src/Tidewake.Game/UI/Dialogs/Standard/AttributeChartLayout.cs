using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>The attributes in a ring, each pointing at the one it beats.</summary>
public sealed class AttributeChartLayout : DialogLayout
{
    private const float Radius = 132;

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
        var chart = Surface(Palette.Well).High(384).Holding(Enumerable.Range(0, Cycle.Length).SelectMany(Station));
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
        var arrowAt = OnRing(index + 0.5f);
        var arrow = Icon("chevron-right", 36).Tinted(Palette.SeaGlass).At(Alignment.MiddleCenter, arrowAt.X, arrowAt.Y);
        arrow.Transform.LocalEulerAngles = new(0, 0, -360f * (index + 0.5f) / Cycle.Length);
        // Names stand outside the ring; the top one has only room beside it.
        var nameAt = here + (index == 0 ? new Vector2(80, 16) : new Vector2(MathF.Sign(here.X) * 96, 0));
        return
        [
            arrow,
            Badge(Cycle[index], 76).At(Alignment.MiddleCenter, here.X, here.Y),
            Label($"Dialog_Attributes_{Cycle[index]}").Bold().At(Alignment.MiddleCenter, nameAt.X, nameAt.Y),
        ];
    }

    private static Vector2 OnRing(float place)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * place / Cycle.Length);
        return new Vector2(sin, cos - 0.1f) * Radius;
    }

    private static Image Badge(NAttributeEnum attribute, float size) =>
        Picture($"Sprites/{SpriteResourceType.AttributeLarge}/{(int)attribute}").Sized(size, size);
}
