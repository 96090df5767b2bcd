/*
 * Builds the announcement of a cleared board as an object tree with a state machine, and hands
 * both to the controller. Build creates the controller first, fills in its references while the
 * tree grows, and adds it to an outer layer around the stage. States makes the animator's clips
 * and transitions, and Show makes each clip that brings one panel forward. The clips reach their
 * panels by path, so the layer names in Build and the strings in States must change together.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>
/// The cleared board's announcement. Each state holds until a tap: the values, then the new look or the completion,
/// then the fade. A skip button sits in the corner.
/// </summary>
public sealed class BingoAnimationTemplate : Template<BingoAnimationController>
{
    /// <summary>
    /// Shared by the clips and their last keys, so that a panel's growth and the closing fade end
    /// with their clip.
    /// </summary>
    private const float Fade = 0.35f;
    private const float CardWidth = 240;
    private const float ColumnWidth = 200;
    /// <summary>
    /// The path from the stage, which carries the animator, down to the three panel layers. It
    /// breaks if the row "Scene" or the layer "Panels" is renamed or moved.
    /// </summary>
    private const string Panels = "Scene/Panels/";
    private static readonly Vector2 Screen = new(1280, 720);

    public override BingoAnimationController Build()
    {
        var view = new BingoAnimationController
        {
            FromSheet = Heading().Tinted(Palette.Muted).Centered(),
            ToSheet = Title().Tinted(Palette.Gold).Centered(),
            cardImageTemplate = CardPicture(CardWidth),
            PreParamTexts = Parameters("Pre"),
            PostParamTexts = Parameters("Post"),
        };
        // Switched off here and put under the old card's layer near the end, so it belongs to the
        // tree without being drawn.
        view.cardImageTemplate.Object.SetActive(false);

        // This column and the next both go into the parameters panel above the values. The
        // controller gets each as its own container, so either can be switched without the other.
        var unlock = Column(
                Space.Small,
                Caption("BINGO_CLEAR_TITLE").Centered(),
                view.FromSheet,
                Icon("chevron-down", Metrics.Icon).Tinted(Palette.SeaGlass),
                view.ToSheet
            )
            .Named("SheetUnlock");
        view.SheetUnlockContainer = unlock.Object;
        var complete = Column(
                Space.Small,
                Title("BINGO_ALL_CLEAR").Tinted(Palette.Gold).Centered(),
                Label("BINGO_ALL_CLEAR_TEXT").Centered()
            )
            .Named("Complete");
        view.BingoCompleteContainer = complete.Object;
        // The labels start with a blank caption because both value columns start with one too;
        // without it each label would stand a row above its number.
        var values = Row(
                Space.Medium,
                Column(Space.Small, Caption().Saying(" "), Labels()).Wide(ColumnWidth),
                view.PreParamTexts.Frame,
                Icon("chevron-right", Metrics.Icon).Tinted(Palette.SeaGlass),
                view.PostParamTexts.Frame
            )
            .Named("Values");
        view.LevelParameterContainer = values.Object;

        // Three by four: a width of 240 gives a height of 240 * 4 / 3 = 320. Both cards share the
        // size, so the old and the new look compare directly.
        var pre = Layer("PreEvolution").Sized(CardWidth, CardWidth * 4 / 3);
        var post = Layer("PostEvolution").Sized(CardWidth, CardWidth * 4 / 3);
        (view.PreEvolutionCardContainer, view.PostEvolutionCardContainer) = (pre, post);
        var parameters = Panel(unlock, complete, Divider(), values)
            .Padded(Space.Huge)
            .Spaced(Space.Medium)
            .Wide(640)
            .Named("ParametersPanel");
        // Holds the new card only. The old one stands beside all the panels in the scene's row, so
        // it stays in view while the panels change.
        var evolution = Panel(
                Heading("BINGO_EVOLUTION_TITLE").Tinted(Palette.Gold).Centered(),
                Row(Space.Huge, Icon("chevron-right", Space.Huge).Tinted(Palette.Gold), post)
            )
            .Padded(Space.Huge)
            .Spaced(Space.Large)
            .Named("EvolutionPanel");
        // A whole panel for the AllClear state. The column with the same texts above belongs to
        // the parameters panel and is shown with the values.
        var allClear = Panel(
                Title("BINGO_ALL_CLEAR").Tinted(Palette.Gold).Centered(),
                Label("BINGO_ALL_CLEAR_TEXT").Centered()
            )
            .Padded(Space.Huge)
            .Named("CompletePanel");

        var hint = Label("BINGO_TAP_TO_CONTINUE").Bold().Centered();
        var tapHint = Panel(hint).Padded(new Padding(Space.Huge, Space.Huge, Space.Small, Space.Small));
        view.TapScreenTweener = tapHint.Object.Add(
            new AlphaTweener
            {
                From = 0,
                To = 1,
                Duration = Metrics.EaseSeconds,
            }
        );
        // Starts at the tweener's From value, so the hint is unseen until the tweener raises it.
        tapHint.Object.Add(new CanvasGroup { Alpha = 0 });

        var fx = Layer("Effects").Fill();
        view.fxHolder = fx;
        // The children go from back to front: veil, effects, cards and panels, then the hint and
        // the skip button. The veil is twice the design size, 2560 x 1440 around the centre, so it
        // still covers a screen of another shape.
        var stage = Layer(
                "Animation",
                Node("Veil", new Image { Color = Palette.Veil }).Sized(Screen * 2).At(Alignment.MiddleCenter),
                fx,
                Row(
                        Space.Huge,
                        pre,
                        Layer(
                                "Panels",
                                Layer("Parameters", parameters.At(Alignment.MiddleCenter)).Fill(),
                                Layer("Evolution", evolution.At(Alignment.MiddleCenter)).Fill(),
                                Layer("AllClear", allClear.At(Alignment.MiddleCenter)).Fill()
                            )
                            .Sized(720, 480)
                    )
                    .Named("Scene")
                    .At(Alignment.MiddleCenter),
                tapHint.At(Alignment.LowerCenter, 0, Space.Huge),
                // Down in the corner that the frame leaves free, rather than over the header's purse.
                (view.SkipButton = SmallButton("BINGO_SKIP", view.OnTap_Skip, icon: "skip").Named("Skip")).At(
                    Alignment.LowerRight,
                    Space.Margin,
                    Space.Margin
                )
            )
            .Fill();
        view.AnimationContainer = stage.Object;
        pre.Holding(view.cardImageTemplate);
        // The clips fade the empty path, which is the animator's own object, so the group has to
        // sit on the stage beside the animator.
        stage.Object.Add(new CanvasGroup());
        view.animator = stage.Object.Add(new Animator { Controller = States() });
        stage.Object.SetActive(false);
        // The controller goes on the outer layer because the stage starts inactive; on the stage
        // it would be switched off along with it.
        return Layer("BoardCleared", stage).Fill().Object.Add(view);
    }

    // Each shown state holds until its tap; the booleans choose the way after the values.
    private static AnimatorController States()
    {
        var states = new AnimatorController();
        states
            .Add(Show("Parameters", "Parameters", "Evolution", "AllClear"))
            .Tagged(BingoAnimationController.TAG_ShowParam);
        states
            .Add(Show("Evolution", "Evolution", "Parameters", "AllClear"))
            .Tagged(BingoAnimationController.TAG_ShowEvolution);
        states
            .Add(Show("AllClear", "AllClear", "Parameters", "Evolution"))
            .Tagged(BingoAnimationController.TAG_ShowComplete);
        states
            .Add(new AnimationClip("Hide", Fade).Alpha("", (0, 1), (Fade, 0)))
            .Tagged(BingoAnimationController.TAG_Hide);

        // The order of the three ways out of the values matters. The last asks for the tap alone
        // and would also match with a boolean set, so the narrower two come first. With only
        // BOOL_UseComplete set, a tap passes over Evolution and leads to AllClear; with both set,
        // Evolution wins.
        states["Parameters"]
            .To("Evolution")
            .When(BingoAnimationController.TRIGGER_Tap)
            .When(BingoAnimationController.BOOL_UseEvolution);
        states["Parameters"]
            .To("AllClear")
            .When(BingoAnimationController.TRIGGER_Tap)
            .When(BingoAnimationController.BOOL_UseComplete);
        states["Parameters"].To("Hide").When(BingoAnimationController.TRIGGER_Tap);
        // Evolution and AllClear lead only to Hide, so one run shows at most one of them after the
        // values.
        states["Evolution"].To("Hide").When(BingoAnimationController.TRIGGER_Tap);
        states["AllClear"].To("Hide").When(BingoAnimationController.TRIGGER_Tap);
        return states;
    }

    /// <summary>
    /// Makes a clip that shows one panel, growing from 0.92 to full size, and hides the others. All
    /// three panels must be named between shown and hidden, since one left out would keep whatever
    /// the clip before gave it. The alpha key at 0 brings the stage back after an earlier Hide has
    /// left it at 0.
    /// </summary>
    private static AnimationClip Show(string name, string shown, params string[] hidden)
    {
        var clip = new AnimationClip(name, Fade)
            .Alpha("", (0, 1))
            .Shown(Panels + shown, (0, true))
            .Scale(Panels + shown, (0, 0.92f), (Fade, 1));
        foreach (var other in hidden)
            clip.Shown(Panels + other, (0, false));
        return clip;
    }

    /// <summary>
    /// The rows must keep the order of the numbers in Parameters: level limit, HP, attack, defence.
    /// </summary>
    private static VerticalLayout Labels() =>
        Column(
            Space.Small,
            Label("BINGO_LEVEL_LIMIT").Tinted(Palette.Muted),
            Label("Deck_Status_HP").Tinted(Palette.Muted),
            Label("Deck_Status_ATK").Tinted(Palette.Muted),
            Label("Deck_Status_DEF").Tinted(Palette.Muted)
        );

    private static TextParameters Parameters(string name)
    {
        var texts = new TextParameters
        {
            LevelLimit = Number().OfSize(TextSize.Body),
            HP = Number().OfSize(TextSize.Body),
            Attack = Number().OfSize(TextSize.Body),
            Defense = Number().OfSize(TextSize.Body),
        };
        var column = Column(
                Space.Small,
                Caption().Saying(name == "Pre" ? " " : " "),
                texts.LevelLimit,
                texts.HP,
                texts.Attack,
                texts.Defense
            )
            .Named(name);
        // Adding the texts to the column's object is what makes their Frame the column, which
        // Build then places in the values row.
        return column.Object.Add(texts);
    }
}
