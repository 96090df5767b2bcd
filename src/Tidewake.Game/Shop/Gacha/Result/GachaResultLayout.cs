/*
 * Lays out the screen of a draw's results and wires its widgets into MainUI_GachaResultController.
 * Build creates the menu, the controller of the draw's animation, the grid for the entries and the
 * buttons, and then adds them as a full-screen menu. Entry builds the template that the controller
 * copies into the grid for each result, and ChangeEffect describes the burst of light that an
 * entry plays when its card is converted.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Shop;

/// <summary>What a draw brought, five to a line on a panel of its size, and beside the menu the holder of the draw's animation.</summary>
public sealed class GachaResultLayout() : MenuLayout(Menu.GachaResult)
{
    /// <summary>
    /// The side of the square icon. The entry, the cell of the grid and the tall size are all
    /// derived from it, so a change here moves them together.
    /// </summary>
    private const float IconSize = 144;
    private const float NameHeight = Space.Huge;
    private const int Columns = 5;

    // Where the screen is taller the draw stands larger, as wide as five to a line allow.
    private const float TallGrowth = 1.45f;
    /// <summary>
    /// 144 * 1.45 = 208.8, the same growth that Entry gives its icon button, so cell and icon stay
    /// in step.
    /// </summary>
    private const float TallIcon = IconSize * TallGrowth;

    protected override void Build(MenuScene scene)
    {
        // AddDrawMenu makes the menu, and the properties set below must be complete before the
        // controller lists any results.
        var menu = GachaMenuLayout.AddDrawMenu<MainUI_GachaResultController>(scene);
        menu.resultItemTemplate = Entry();
        menu.awakeningAnimationController = Templates.Of<Collection.AwakeningAnimationController>();

        var animation = menu.gachaAnimationController = scene.AddController<GachaAnimationController>();
        // The animation controller is its own holder: what it puts under GachaHolder becomes a
        // child of its own transform.
        animation.GachaHolder = animation.Transform;
        animation.SkipButtonSprite = BuiltIn.Load<Sprite>("Sprites/Gacha/skip");
        animation.CardFrameSprite = BuiltIn.Load<Sprite>("Sprites/CardFrame/4");
        animation.CharaColorSprite = BuiltIn.Load<Sprite>("Sprites/Gacha/band");

        // The height is the icon plus room for the name beneath it. The width of 192 leaves 48
        // beside an icon of 144.
        var cell = new Vector2(192, IconSize + NameHeight);
        var entries = Grid(Columns, cell, Space.Large).Centered();
        // Both column counts are five, so a tall screen changes the size of the cells and not the
        // number in a line.
        entries.With(
            new TallScreenColumns
            {
                Grid = entries,
                Columns = Columns,
                TallColumns = Columns,
                CellSize = cell,
                TallCellSize = new(TallIcon + Space.Small, TallIcon + NameHeight),
            }
        );
        // The controller copies its entries under this transform, so the grid places them without
        // further code.
        menu.gachaResultContent = entries.Transform;
        menu.okButton = PrimaryButton("Generic_Button_OK");
        menu.runAgainButton = GoldButton("Gacha_SummonAgain", icon: "refresh");
        scene.AddFullScreenMenu(
            [Menu.GachaResult],
            menu,
            Backdrop("Backgrounds/night"),
            MenuScene.InSafeArea(
                Column(
                        Space.Medium,
                        // The panel is as large as what the draw brought, in the middle of the room above the buttons.
                        RectTransform
                            .Create("Results")
                            .GrowHigh()
                            .Holding(Panel(entries).Tinted(Palette.Panel.WithAlpha(0.82f)).At(Alignment.MiddleCenter)),
                        Row(Space.Medium, Spacer().High(0).GrowWide(), menu.runAgainButton, menu.okButton)
                    )
                    .Fill()
            )
        );
    }

    private static GachaResultItemView Entry()
    {
        var isNew = Badge(Label("Gacha_New"), Palette.Gold)
            .At(Alignment.UpperRight, -Space.Small, -Space.Small)
            .Hidden();
        // Unlike the badge for a new card, this one is not hidden here;
        // GachaResultItemView.SetModel hides it for each entry.
        var awakened = Badge(Label("Gacha_Awakened"), Palette.Gold)
            .At(Alignment.UpperRight, -Space.Small, -Space.Small);
        // The three pictures fill the same square and start hidden. SetModel shows the one that
        // fits the drawn object.
        var view = new GachaResultItemView
        {
            cardImage = CardIcon(IconSize).Fill().Hidden(),
            stillImage = StillIcon(IconSize).Fill().Hidden(),
            itemImage = ItemPicture(IconSize).Fill().Hidden(),
            newObj = isNew.Object,
            pileUpObj = awakened.Object,
            quantityText = Number().Outlined().Along(Side.Bottom, Space.Large, Space.Medium),
            nameText = Label().OfSize(TextSize.Small).Centered().OneLineCut().Along(Side.Bottom, 32),
            fx_change = FXController_Nodra.Template("Change", ChangeEffect()),
        };
        // The item picture brings a number of its own, which would stand beside quantityText, the
        // count used for all kinds of object.
        view.itemImage.num!.Hidden();
        // The node's own image is clear, so what is seen comes from its children. The name lies
        // outside the button, next to it in the layer, so presses belong to the icon's square.
        view.iconButton = Node("Icon", new Image { Color = Color.Clear })
            .Sized(IconSize, IconSize)
            .LargerOnTallScreens(TallGrowth)
            .At(Alignment.UpperCenter)
            .Holding(
                view.cardImage,
                view.stillImage,
                view.itemImage,
                view.quantityText,
                isNew,
                awakened,
                view.fx_change
            )
            .Holdable();
        view.fx_change.Object.Layer = UILayer;
        return Layer("Entry", view.iconButton, view.nameText).Object.Add(view);
    }

    private static EffectDefinition ChangeEffect()
    {
        // This falling curve is used twice: as the opacity of the light and the ring, and as the
        // size of the stars, which shrink away instead.
        var fade = Curve.Linear((0, 1), (1, 0));
        var light = new Emitter
        {
            Size = 300,
            Color = Palette.Gold,
            Additive = true,
            AlphaOverLife = fade,
        };
        // The with expression copies the light, so the ring keeps its gold colour, additive
        // blending and fade. Its size curve rises quickly to 0.9 by 0.4 of its life and then
        // slowly to 1.
        Emitter[] layers =
        [
            light,
            light with
            {
                Shape = ParticleShape.Ring,
                Size = 240,
                SizeOverLife = Curve.Linear((0, 0.4f), (0.4f, 0.9f), (1, 1)),
            },
            new()
            {
                Shape = ParticleShape.Star,
                Count = 12,
                Cone = 180,
                Radius = 40,
                Speed = 320,
                Drag = 4,
                Size = 40,
                Life = 0.7f,
                Variety = 0.4f,
                EndColor = Palette.Gold,
                SizeOverLife = fade,
            },
        ];
        return new() { Flat = true, Parts = [new() { Emitters = [.. layers] }] };
    }
}
