/*
 * Lays out the reward screen for a first clear and stores in its controller the title, the amount,
 * the effect and the button that it needs. The decorations, the pearl and the texts share a stage
 * of fixed size, placed by offsets from its middle. That stage is scaled as a whole to the room
 * available, so the offsets hold on any screen, and one button wraps it all.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Quest;

/// <summary>A pearl in a wheel of light, between the quest's name and the amount.</summary>
public sealed class FirstClearResultLayout() : MenuLayout(Menu.FirstClearResult)
{
    /// <summary>
    /// One full turn takes 40 seconds, so the rays move 9 degrees a second; the constant is a
    /// float, which keeps the division exact for other values too.
    /// </summary>
    private const float TurnSeconds = 40;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_FirstClearResultController>();
        menu.clearFxController = QuestEffects.Celebration(new(300, 180));
        var rays = Picture("Charts/rays")
            .Tinted(Palette.Gold)
            .Sized(720, 720)
            .At(Alignment.MiddleCenter)
            .Turning(-360 / TurnSeconds);
        var headline = Column(
            Space.None,
            Title("FirstClearResult_Title").OfSize(72).Tinted(Palette.Gold).Outlined(3).Centered(),
            menu.storyTitle = Heading().Outlined().Centered().OneLineCut()
        );
        // The amount is centred 192 below the middle and the headline 224 above it, which clears
        // the pearl, whose 208 high picture reaches 104 either way.
        var amount = Panel(
                Caption("FirstClearResult_Received").Centered(),
                menu.firstRewardText = Title().Centered().OneLineCut()
            )
            .Edged(Palette.Gold)
            .Padded(Space.Medium)
            .Spaced(Space.None);
        // The rays may reach past the stage; what must stay whole is the headline over the amount.
        var stage = RectTransform
            .Create("Stage")
            .Sized(900, 600)
            .At(Alignment.MiddleCenter)
            .Holding(
                rays,
                Glow(Color.White.WithAlpha(0.8f), 360).At(Alignment.MiddleCenter),
                ResultLayouts.Downloaded("Textures/Items/pearl", 208, 208).At(Alignment.MiddleCenter),
                headline.Wide(900).At(Alignment.MiddleCenter, 0, 224),
                amount.Wide(400).At(Alignment.MiddleCenter, 0, -192),
                menu.clearFxController
            );
        // With MostScale at 1.25 the 900 by 600 stage grows to 1125 by 750 at most, however large
        // the room is.
        var room = Layer("Room", stage).With(new FitToRoom { Content = stage, MostScale = 1.25f });
        menu.tapScreenButton = ResultLayouts.Screen(room);
        scene.AddFullScreenMenu([Menu.FirstClearResult], menu, menu.tapScreenButton);
    }
}
