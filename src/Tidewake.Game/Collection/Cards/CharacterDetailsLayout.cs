using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The keeper on a band of their colour, and their profile at the right.</summary>
public sealed class CharacterDetailsLayout() : MenuLayout(Menu.CharacterDetails)
{
    private const float FigureWidth = 440;
    private const float FigureHeight = 552;
    private const float LogoSize = 120;
    private const float ProfileLeast = 96;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_CharacterDetailsController>();
        var band = Surface(Color.White, Metrics.Round).Named("Band").Sized(400, 400).At(Alignment.MiddleCenter, 0, -40);
        var glow = Glow(Color.White, 600).At(Alignment.MiddleCenter, 0, -40);
        menu.bgImages = [band, glow];
        glow.Color = Color.White.WithAlpha(0.4f);
        var stand = StandPicture<ActorStandImage>(FigureHeight).At(Alignment.LowerCenter);
        menu.actorImage = stand;
        var figure = RectTransform.Create("Figure").Sized(FigureWidth, FigureHeight).Holding(glow, band, stand);

        menu.englishNameImage = Picture().Named("NamePlate").High(64);
        // Not having met a keeper is no danger, so the mark stays out of the warning colour.
        menu.notReleasedObj = Badge(Label("CharacterDetails_NotJoined"), Palette.Muted).Object;
        var title = Row(
            Space.Medium,
            Column(
                    Space.Tiny,
                    menu.charName = Title().Verbatim().OneLineCut(),
                    menu.cvName = Caption().Verbatim().OneLineCut()
                )
                .GrowWideFromNothing(),
            menu.notReleasedObj.Transform,
            menu.teamLogoImage = TextureView().Sized(LogoSize, LogoSize)
        );
        var facts = Grid(
            2,
            new(316, 40),
            Space.Large,
            Stat("CharacterDetails_Age", menu.age = Label().Verbatim().BesideItsCaption()),
            Stat("CharacterDetails_Birthday", menu.birthDay = Label()),
            Stat("CharacterDetails_Height", menu.charHeight = Label().Verbatim().BesideItsCaption()),
            Stat("CharacterDetails_Weight", menu.charWeight = Label().Verbatim().BesideItsCaption()),
            Stat("CharacterDetails_Battles", menu.battleCountText = Label())
        );
        // The panel closes around a short profile and stands beside the keeper; a long one scrolls in the room left.
        var profile = Scroll(menu.charProfile = Paragraph().Verbatim()).FittingContent(ProfileLeast);
        var panel = Panel(menu.englishNameImage, title, Well(facts), profile).GrowWide();
        scene.AddMenu(Menu.CharacterDetails, menu, Row(Space.Large, figure, panel));
    }
}
