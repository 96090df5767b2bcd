/*
 * Builds the command menu in code, as templates rather than as menus in use. Build makes the
 * corner layer and hands CommandMenuManager one finished menu, which the manager copies for each
 * party member. MemberMenu creates the controller first, because the rows and the fade are
 * assembled from its labels and empty button places. Command makes the button templates that the
 * controller later copies into those places.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The command menu in the lower right corner: four round buttons under a line that explains the selected one.</summary>
public static class CommandLayout
{
    /// <summary>How wide the commands stand in the lower right corner.</summary>
    public const float Width = 424;
    private const float ExplanationWidth = 360;

    // As many as keep a long explanation under the battle's controls at the top; more scroll.
    private const int ExplanationLines = 5;

    /// <summary>
    /// The row has to fit Width: 108 for the attack, three times 84 for the others and three gaps
    /// of 20 make 420 of the 424.
    /// </summary>
    private const float AttackSize = 108;
    private const float SkillSize = 84;
    private const float Gap = 20;

    /// <summary>The kind labels are drawn at two and a half times the size they are shown, which leaves their words at 18.</summary>
    private const float LabelScale = 0.4f;

    public static CommandMenuManager Build()
    {
        var holder = Layer("Commands").Sized(Width, 216).At(Alignment.LowerRight, Space.Margin, Space.Margin);
        return holder.Object.Add(new CommandMenuManager { CommandMenuPrefab = MemberMenu(), Holder = holder });
    }

    private static CommandMenuController MemberMenu()
    {
        // The controller comes before its layout because the rows below take their labels and
        // places from it. Its name label is 240 by 60 at scale 0.4, so 96 by 24, which fits the
        // row of height 28.
        var menu = new CommandMenuController
        {
            NameLabel_Attack = BattleSprite("ActionText_Attack"),
            NameLabel_Skill = BattleSprite("ActionText_Skill"),
            NameLabel_Special = BattleSprite("ActionText_Special"),
            ActionAttackButtonPrefab = Command(AttackSize),
            ActionButtonPrefab = Command(SkillSize),
            SkillHolder = [Place("Skill1", SkillSize), Place("Skill2", SkillSize)],
            SpecialHolder = Place("Special", SkillSize),
            AttackHolder = Place("Attack", AttackSize),
            NameLabel = Picture().Sized(240 * LabelScale, 60 * LabelScale),
            ActionName = Label().Bold().OneLineCut().GrowWide(),
            ExplanationText = Paragraph().OfSize(TextSize.Small).Tinted(Palette.Text),
        };
        // Raised by the attack button's height, the tallest in the row, plus a space, so that the
        // text stays clear of the buttons.
        var explanation = Glass()
            .With(new VerticalLayout { Padding = new(Space.Medium, Space.Small), ExpandWidth = true })
            .Holding(
                Row(Space.Small, menu.NameLabel, menu.ActionName).High(28),
                ScrolledParagraph(menu.ExplanationText, ExplanationLines)
            )
            .Wide(ExplanationWidth)
            .At(Alignment.LowerRight, 0, AttackSize + Space.Huge);
        // Reversed only for display, giving Skill2, Skill1, Special, Attack. The SkillHolder array
        // keeps its own order, so the first skill is still put into Skill1, beside the special.
        var buttons = Row(Gap, [.. menu.SkillHolder.Reverse(), menu.SpecialHolder, menu.AttackHolder])
            .Aligned(Alignment.LowerRight)
            .At(Alignment.LowerRight, 0, Space.Tiny);
        // The controller sits on the root, so switching its object on or off takes the explanation
        // and the buttons with it.
        var root = Layer("CommandMenu", explanation, buttons).With(menu);
        menu.VisibilityTweener = Fade(root);
        return menu;

        static RectTransform Place(string name, float size) => RectTransform.Create(name).Sized(size, size);
    }

    private static CommandActionButton Command(float size)
    {
        // The offset grows with the button, 14.04 for the attack and 10.92 for the others, so both
        // sizes keep the same proportions.
        var frame = Picture().Named("Selected").Fill(-size * 0.13f);
        var glow = Fade(frame);
        // Disabled at first so that it waits for a selection. It is listed only among the
        // selection tweeners, while the glow serves selecting and unselecting.
        var pop = new ScaleTweener
        {
            From = new(1.3f),
            Duration = QuickSeconds,
            Ease = Ease.OutCubic,
            Enabled = false,
        };
        var pip = Picture(BattleSprite("Pip_Full")).Sized(18, 18);
        // The negative gap makes neighbouring pips overlap by 3, so two of 18 would take 33.
        var cost = Row(-3, pip).Named("Cost").At(Alignment.LowerCenter, 0, 13);
        var all = Badge(Label("BattleUI_All"), Palette.Text).At(Alignment.UpperRight, -Space.Medium, Space.Tiny);
        // The bob rises by 4 and is back at zero after 0.8 seconds, so the loop joins without a
        // jump.
        var invitation = Badge(Label("BattleUI_TapToUse"), Palette.SeaGlass)
            .At(Alignment.UpperCenter, 0, -Space.Large)
            .Looping(
                new AnimationClip("Bob", 0.8f).Slide("", (0, Vector2.Zero), (0.4f, new(0, 4)), (0.8f, Vector2.Zero))
            );
        // The prompt is part of its button: tapping it uses the command too.
        invitation.HitTarget = true;
        var button = new CommandActionButton
        {
            SelectedImage_Valid = BattleSprite("Command_Ready"),
            SelectedImage_Valid_Skill = BattleSprite("Command_Ready"),
            SelectedImage_ValidColor = Palette.SeaGlass,
            SelectedImage_Invalid = BattleSprite("Command_Barred"),
            SelectedImage_Invalid_Skill = BattleSprite("Command_Barred"),
            SelectedImage_InvalidColor = Palette.Coral,
            UnavailableColor = new(0.46f, 0.49f, 0.58f),
            SelectedImage = frame.With(pop),
            SelectionTweeners = [glow, pop],
            UnselectionTweeners = [glow],
            ActionIcon = Picture().Named("Icon").Fill(),
            IconText = Picture().Named("Kind").At(Alignment.LowerCenter, 0, -Space.Small),
            ALLContainer = all.Object,
            ActionContainer = invitation.Object,
            SpCost = cost.Transform,
            IconObj = pip.Object,
        };
        button.IconText.Transform.LocalScale = new(LabelScale);
        // Set after construction because the tap area needs the controller's handler, and the
        // controller needs the tap area.
        button.Button = TapArea("Command", button.OnTap_Button)
            .Holding(frame, button.ActionIcon, button.IconText, cost, all, invitation)
            .With(button);
        return button;
    }
}
