/*
 * Builds the animated canvas that presents a drawn card, as four stages: crest, cut-in, character
 * and parameters. AddTo fills the container's colour and sound tables, then has each stage method
 * assemble its pieces and clips and stores the resulting animator in the container. The small
 * factory methods also enter their pieces in the container's lists, which is how the container can
 * reach them later. Clips find their targets by name, so a piece's name and the name in its clip
 * must change together.
 */
using Tidewake.Game.Shop;
using Tidewake.Game.UI;
using static Tidewake.ContentBuilder.Gacha.GachaParts;
using static Tidewake.Game.Core.Constants;
using static Tidewake.Game.Shop.GachaAnimationController;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>The card half of a draw: the crest, the cut-in, the character and their name.</summary>
internal sealed class CardStages(GachaAnimationReferenceContainer container)
{
    /// <summary>
    /// Degrees by which Band tilts its strips.
    /// </summary>
    private const float Slant = 9;
    private const string Loop = "LOOP";

    private static readonly Vector2 FigureSize = new(760, 950);
    /// <summary>
    /// Offset from the middle of the parent. The character stage also centres its rays and wave on
    /// this X, so they stay behind the figure when it moves.
    /// </summary>
    private static readonly Vector2 FigurePlace = new(-230, -90);

    public static void AddTo(GachaAnimationReferenceContainer container, Dictionary<string, string> texts)
    {
        var stages = new CardStages(container);
        // Six entries, matching ClipForRarities below index for index. The sounds show that the
        // index is the rank: rank 5 plays Character_Rank_5, while 0 and 1 borrow the sound of rank
        // 2.
        container.RarityColors =
        [
            .. ((uint[])[0xB8C2D6, 0xB8C2D6, 0x7BF0B4, 0x6CC4FF, 0xFFD24F, 0xFF8AD8]).Select(Color.Hex),
        ];
        container.ClipForRarities =
        [
            Sound(GachaSEs.Character_Rank_2),
            Sound(GachaSEs.Character_Rank_2),
            Sound(GachaSEs.Character_Rank_2),
            Sound(GachaSEs.Character_Rank_3),
            Sound(GachaSEs.Character_Rank_4),
            Sound(GachaSEs.Character_Rank_5),
        ];
        // Index 0 holds null, so the lowest level has no clip.
        container.ClipForLevels =
        [
            null,
            Sound(GachaSEs.Spark),
            Sound(GachaSEs.RankUp_Gold),
            Sound(GachaSEs.RankUp_Rainbow),
        ];
        // Arguments are evaluated from left to right, so the stages are built in this order and
        // their pieces enter the shared lists in it too: the crest's logo comes before the
        // character's in TeamLogoImages. A missing text key throws here.
        container.Object.AddCanvas(
            "Cards",
            container.GachaCamera,
            order: 20,
            container.TeamLogoAnimator = stages.Crest(),
            container.CharaCutInAnimator = stages.CutIn(),
            container.CharaAnimator = stages.Character(),
            container.CharaParamAnimator = stages.Parameters(texts["Gacha_TapToContinue"])
        );
    }

    /// <summary>
    /// The dispatcher sits on the same object as the animator because the sound events that
    /// Sounding puts into a clip are meant for it.
    /// </summary>
    private static Animator Stage(string name, AnimatorController states, params Component[] children) =>
        Kit.Layer(name, children).With(new GachaAnimEventDispatcher()).Animated(states);

    /// <summary>
    /// Returns the piece as its own type T although the list may hold a base type, so a caller can
    /// register it and go on chaining.
    /// </summary>
    private static T Listed<T, TItem>(List<TItem> list, T piece)
        where T : TItem
    {
        list.Add(piece);
        return piece;
    }

    /// <summary>
    /// Takes the seconds for a full turn: 40 gives -9 degrees a second.
    /// </summary>
    private static RawImage Revolving(RawImage piece, float seconds) => piece.Turning(-360 / seconds);

    /// <summary>Sparkles scattered by the golden angle, each twinkling at a pace of its own.</summary>
    private static RectTransform Twinkles() =>
        Kit.Layer(
            "Twinkles",
            Enumerable
                .Range(1, 22)
                .Select(index =>
                {
                    // 2.39996 radians is about 137.5 degrees. The square root spreads the sparkles
                    // evenly over an ellipse: the factor grows from 1.41 at index 1 to 4.8 at
                    // index 22, which reaches about 647 by 355.
                    var (sin, cos) = MathF.SinCos(index * 2.39996f);
                    var place = new Vector2(cos * 135, sin * 74) * MathF.Sqrt(index + 1);
                    // The remainder is taken first, so the pace runs from 1.1 to 2.48 seconds in
                    // seven steps. The sizes below cycle through 22, 32, 42 and 52.
                    var pace = 1.1f + index % 7 * 0.23f;
                    return Piece("Twinkle", "sparkle", new(22 + index % 4 * 10), place)
                        .Looping(
                            new AnimationClip("Twinkle", pace).Scale(
                                "",
                                (0, 0),
                                (pace / 2, 1, Ease.InOutSine),
                                (pace, 0, Ease.InOutSine)
                            )
                        );
                })
        );

    private RawImage Glow(string name, string picture, float size, Vector2 place = default, float alpha = 1) =>
        Listed(container.GlowEffects, Piece(name, picture, new(size), place, alpha));

    /// <summary>
    /// Registered in CharaColorSprites rather than GlowEffects, so bands can be coloured apart from
    /// the lights.
    /// </summary>
    private Image Band(string name, float height, float y, float alpha) =>
        Listed(
            container.CharaColorSprites,
            Kit.Node(name, new Image { HitTarget = false }).Placed(new(1900, height), new(0, y), alpha).Turned(Slant)
        );

    /// <summary>
    /// Starts without a texture. Copies made here, silhouettes included, share one list, so the
    /// same keeper can be put into all of them.
    /// </summary>
    private RawImage Figure(string name, float scale, Vector2 place, float alpha = 1) =>
        Listed(container.CharacterImages, Piece(name, null, FigureSize * scale, place, alpha));

    private RawImage Logo(string name, float size, Vector2 place = default, float alpha = 1) =>
        Listed(container.TeamLogoImages, Piece(name, null, new(size), place, alpha));

    /// <summary>
    /// The hit is at 0.28: the logo shrinks from 2.6 to 1 by then, and the wave stays at scale 0
    /// until 0.27 and jumps to 0.5. Moving the hit means moving both, along with the sound at 0.25
    /// that leads into it.
    /// </summary>
    private Animator Crest() =>
        Stage(
            "Crest",
            new(
                new AnimationClip(AnimState_DEFAULT, 1)
                    .Alpha("Flash", (0, 1), (0.3f, 0))
                    .Scale("Logo", (0, 2.6f), (0.28f, 1, Ease.InCubic), (1, 1.1f))
                    .Scale("Wave", (0.27f, 0), (0.28f, 0.5f), (1, 2.4f, Ease.OutCubic))
                    .Alpha("Wave", (0.28f, 1), (1, 0))
                    .Scale("Rays", (0.25f, 0), (0.55f, 1, Ease.OutCubic))
                    .Spin("Rays", (0, 0), (1, -24))
                    .Sounding(0.25f, GachaSEs.TeamMark)
            ),
            Glow("Rays", "rays", 1100, alpha: 0.7f),
            Glow("Halo", "glow", 640),
            Glow("Wave", "ring", 512),
            Logo("Logo", 300),
            Flash()
        );

    private Animator CutIn()
    {
        // The last keys are written against this length. The flash begins to rise at 1.7 and is
        // full at 2, so the stage ends on white.
        const float length = 2;
        // Built ahead of the Stage call because CardFrame must be set before card.Holding reads it
        // below.
        var card = Listed(container.CardImages, Piece("Card", null, new(420, 560), new(250, 0))).Turned(-6);
        container.CardFrame = Kit.Node("Frame", new Image { HitTarget = false }).Fill(-6);
        return Stage(
            "CutIn",
            new(
                new AnimationClip(AnimState_DEFAULT, length)
                    .Stretch("Band", (0, new(1, 0, 1)), (0.25f, Vector3.One, Ease.OutCubic))
                    .Slide("Shadow", (0, new(-900, -140)), (0.35f, Vector2.Zero, Ease.OutCubic), (length, new(60, 10)))
                    .Slide("Card", (0.3f, new(900, 140)), (0.7f, Vector2.Zero, Ease.OutCubic), (length, new(-30, 0)))
                    .Stretch("Card", (0.35f, new(0, 1, 1)), (0.85f, Vector3.One, Ease.OutBack))
                    .Scale("Rays", (0.6f, 0), (1, 1, Ease.OutCubic))
                    .Spin("Rays", (0, 0), (length, -60))
                    .Alpha("Flash", (0, 0.8f), (0.2f, 0), (length - 0.3f, 0), (length, 1))
                    .Sounding(0, GachaSEs.SpecialMovie_CharacterCutIn)
                    .Sounding(0.6f, GachaSEs.SpecialMovie_Lightning)
            ),
            Glow("Rays", "rays", 1400, new(250, 0)),
            Band("Band", 400, 0, 0.9f),
            Figure("Shadow", 0.85f, new(-300, -40)).Tinted(Palette.Ink).Shaded(Shaders.Silhouette),
            Twinkles(),
            card.Holding(container.CardFrame),
            Flash()
        );
    }

    private Animator Character()
    {
        // Reveal is when the shadow lifts. Entrance puts flash keys at 0.15, reveal - 0.05 and
        // reveal + 0.3, so reveal must stay above 0.2 and end at least 0.3 before the clip does.
        // Here 0.3 gives keys at 0.25 and 0.6 within 0.8 seconds.
        var plain = Entrance(AnimState_DEFAULT, 0.8f, reveal: 0.3f);
        var rare = Entrance(AnimState_R5, 1.7f, reveal: 0.9f)
            .Scale("Keeper", (0, 1.7f), (0.9f, 1.3f), (1.25f, 1, Ease.OutBack))
            .Sounding(0.9f, GachaSEs.Reality);
        // Starts and ends at zero, which is also where both entrances leave the keeper, so neither
        // the hand-over nor the repeat makes it jump.
        var standing = new AnimationClip(Loop, 4, loops: true).Slide(
            "Keeper",
            (0, Vector2.Zero),
            (2, new(0, 8), Ease.InOutSine),
            (4, Vector2.Zero, Ease.InOutSine)
        );
        var states = new AnimatorController(plain, rare, standing);
        states[Loop].Tagged(AnimTag_LOOP);
        foreach (var entrance in (string[])[AnimState_DEFAULT, AnimState_R5])
        {
            // Both entrances can be skipped into the loop. Another entrance state would have to
            // join this list to get its two ways out.
            states[entrance].To(Loop).When(AnimTrigger_SKIP);

            // The controller has to see the entrance end before the loop takes over.
            states[entrance].To(Loop).After(1.2f);
        }

        // Three copies of one figure: a silhouette shifted by (14, -6) as a rim, the figure
        // itself, and a dark shadow over it. The shadow is clear by default, and only the entrance
        // clips show it.
        var keeper = Kit.Layer(
            "Keeper",
            Figure("Rim", 1, FigurePlace + new Vector2(14, -6), 0.9f).Shaded(Shaders.Silhouette),
            Figure("Figure", 1, FigurePlace),
            Figure("Shadow", 1, FigurePlace, alpha: 0).Tinted(Palette.Ink).Shaded(Shaders.Silhouette)
        );
        // Picks the first image in the layer, which is the rim, so it is listed both as a
        // character image and as a glow. Putting another figure ahead of it would make that one
        // glow instead.
        container.GlowEffects.Add(keeper.GetInChildren<RawImage>(includeInactive: true)!);
        return Stage(
            "Character",
            states,
            Revolving(Glow("Rays", "rays", 1500, new(FigurePlace.X, 60), 0.55f), 40),
            Band("Band", 250, -90, 0.6f),
            Band("Line", 8, 56, 0.9f),
            Logo("Logo", 340, new(400, 150), 0.2f),
            Glow("Wave", "ring", 512, new(FigurePlace.X, 60), alpha: 0),
            keeper,
            Twinkles(),
            Flash()
        );
    }

    /// <summary>The keeper arrives as a shadow, which a flash lifts.</summary>
    private static AnimationClip Entrance(string name, float length, float reveal) =>
        new AnimationClip(name, length)
            .Slide(
                "Keeper",
                (0, new(260, 0)),
                (reveal, new(40, 0), Ease.OutCubic),
                (length, Vector2.Zero, Ease.OutCubic)
            )
            .Alpha("Shadow", (reveal, 1), (reveal + 0.1f, 0))
            .Alpha("Flash", (0, 0.7f), (0.15f, 0), (reveal - 0.05f, 0), (reveal, 0.8f), (reveal + 0.3f, 0))
            .Scale("Wave", (reveal, 0.4f), (length, 3, Ease.OutCubic))
            .Alpha("Wave", (reveal - 0.01f, 0), (reveal, 1), (length, 0))
            .Stretch("Band", (0, new(1, 0, 1)), (0.3f, Vector3.One, Ease.OutCubic));

    private Animator Parameters(string hint)
    {
        var stars = Kit.Picture().Named("Stars").Placed(new(300, 68), new(0, 132));
        // The controller is added to the object of the stars and given that same image to work on.
        container.RarityController = stars.Object.Add(new GachaAnimationRarityController { Image = stars });
        container.NameImage = Piece("Name", null, new(480, 120), new(0, 30));
        container.CardNameText = Words("Title", "", 32, new(520, 48), new(0, -62));
        // The stars stay at scale 0 until 0.54 and appear at 0.55, just as the plate comes to
        // rest. The hint is kept outside the plate, so it fades in without sliding along.
        return Stage(
            "Parameters",
            new(
                new AnimationClip(AnimState_DEFAULT, 0.9f)
                    .Slide("Plate", (0.2f, new(700, 0)), (0.55f, Vector2.Zero, Ease.OutCubic))
                    .Scale("Stars", (0.54f, 0), (0.55f, 2.2f), (0.8f, 1, Ease.OutBack))
                    .Alpha("Hint", (0.7f, 0), (0.9f, 0.8f))
                    .Sounding(0.3f, GachaSEs.StateDisplay)
                    .Sounding(0.6f, GachaSEs.AddStar)
            ),
            RectTransform
                .Create("Plate")
                .Placed(new(560, 200), new(320, -70))
                .Holding(stars, container.NameImage, container.CardNameText),
            Words("Hint", hint, TextSize.Body, new(400, 40), new(320, -312))
        );
    }
}
