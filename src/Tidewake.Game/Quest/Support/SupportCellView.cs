/*
 * Draws one supporter row and reports taps on it. SetModel shows who the supporter is and
 * subscribes to the list's chosen slot; each slot change runs ApplyCardModel, which swaps the
 * card, its levels and its commands. The tap handlers are attached once in OnStart and read model
 * and userCard when they run, so they follow whatever the row shows by then. A tap hands both to
 * the model's callback, and a long press on the icon or a command opens its details.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Home;

namespace Tidewake.Game.Quest;

/// <summary>A supporter, and the list's choices of which of their cards and which of its values to show.</summary>
public sealed record SupportCellModel(
    OtherUserDataWrapper supportModel,
    Action<OtherUserDataWrapper, UserCardWrapper?> onTapSupportMember,
    Observable<StatusDisplayType> statusDiaplayObservable,
    Observable<DefineMaster.NAttributeEnum> cardDiaplayObservable
) : IElementModel;

/// <summary>One supporter: their card and its commands, and who they are.</summary>
public sealed class SupportCellView : ElementView
{
    private const string Nothing = "-";
    private static readonly Color MaxedOut = Color.Hex(0xF7C20A);

    /// <summary>
    /// Indexed like commandList and the cases of CommandOf; the three orders must change together.
    /// </summary>
    private static readonly string[] CommandTitles =
    [
        "GachaPickUpInfo_CommandNormal",
        "GachaPickUpInfo_CommandSpecial",
        "GachaPickUpInfo_CommandSkill1",
        "GachaPickUpInfo_CommandSkill2",
    ];

    private SupportCellModel? model;
    /// <summary>
    /// The card in the slot now on show, null when that slot is empty. ApplyCardModel renews it on
    /// each change of slot.
    /// </summary>
    private UserCardWrapper? userCard;
    private IDisposable? slotWatch;

    public CardListIconView cardIcon { get; set; } = null!;
    public Button supportSelectButton { get; set; } = null!;
    public Text cardName { get; set; } = null!;
    public Text cardLevelLabel { get; set; } = null!;
    public Text cardLevelValue { get; set; } = null!;
    public Text cardAscensionLevelLabel { get; set; } = null!;
    public Text cardAscensionLevelValue { get; set; } = null!;

    /// <summary>Normal attack, special, first skill, second skill.</summary>
    public CommandView[] commandList { get; set; } = [];
    public Text userName { get; set; } = null!;
    public Text userRank { get; set; } = null!;
    public Text userLoginTime { get; set; } = null!;
    public Text supportPoint { get; set; } = null!;
    public FriendMark friendMark { get; set; } = null!;
    public SceneObject guestIconObj { get; set; } = null!;

    public override void SetModel(IElementModel viewmodel)
    {
        // A row can be given another supporter. Left alive, the old subscription would go on
        // drawing the former supporter's card over the new one at the next change of slot.
        slotWatch?.Dispose();
        model = viewmodel as SupportCellModel;
        if (model is not { supportModel: var support } cell)
            return;
        // The list's observable is a reactive property, which passes on its present value at
        // subscription, so the first card is drawn here with no separate call.
        slotWatch = cell.cardDiaplayObservable.Subscribe(slot =>
            ApplyCardModel(support.GetSupportDeckMember(slot), cell)
        );
        ApplySupportModel(support);
    }

    protected override void OnStart()
    {
        supportSelectButton.Clicked.Add(OnTap_SupportSelectButton);
        foreach (var (index, command) in commandList.Index())
        {
            // A plain tap on a command chooses the supporter just as a tap on the row does; only a
            // long press is about the command itself.
            command.button.Clicked.Add(OnTap_SupportSelectButton);
            command.button.onLongPress.Add(() => OnTap_SkillDetail(index));
        }
    }

    protected override void OnDestroyed() => slotWatch?.Dispose();

    /// <summary>
    /// Without a card or its master row this gives the default, a null Row and level 0. A null Row
    /// is what callers test: it hides the button and stops the detail dialog. An index above 2
    /// falls to the second skill.
    /// </summary>
    private static (CardCommandDataWrapper? Row, int Level) CommandOf(UserCardWrapper? card, int index) =>
        card is not { CardMaster: { } row }
            ? default
            : index switch
            {
                0 => (row.AttackCommandData, card.AttackCommandLevel),
                1 => (row.SpecialSkillData, card.SpecialCommandLevel),
                2 => (row.Skill1Data, card.Skill1CommandLevel),
                _ => (row.Skill2Data, card.Skill2CommandLevel),
            };

    private static void ShowLevel(Text caption, Text value, int? level, int? highest)
    {
        // The null check matters because two nulls are equal: an empty slot would otherwise count
        // as maxed. So 80 of 80 turns gold, 79 of 80 stays plain, and no card shows a dash in
        // white.
        var isMaxed = level is not null && level == highest;
        caption.Color = isMaxed ? MaxedOut : Color.White;
        // The tag repeats the colour of MaxedOut, so a change to one needs the same change in the
        // other.
        value.Content = isMaxed ? $"<color=#f7c20a>{level}</color>" : level?.ToString() ?? Nothing;
    }

    /// <summary>
    /// Null for guests and blanks, and also while there is no config row; the caller then shows a
    /// dash.
    /// </summary>
    private static int? FriendPoints(FriendType relation) =>
        relation switch
        {
            FriendType.None => OutgameConfigDataMaster.Config?.friendpoint_none,
            FriendType.Follow => OutgameConfigDataMaster.Config?.friendpoint_follow_up,
            FriendType.Follower => OutgameConfigDataMaster.Config?.friendpoint_followers,
            FriendType.Friend => OutgameConfigDataMaster.Config?.friendpoint_friend,
            _ => null,
        };

    private static void OnLongPress_CardIcon(UserCardWrapper? card)
    {
        if (card is not null)
            DialogManager.OpenDialog_OverlayCardDetails(card);
    }

    private void ApplySupportModel(OtherUserDataWrapper support)
    {
        var relation = support.FriendType;
        // Rank and last login are shown for players only. A player with no relation,
        // FriendType.None, keeps both but has no friend mark; a guest has dashes and the guest
        // badge.
        var isPlayer = relation is not (FriendType.GuestSupport or FriendType.Blank);
        userName.Content = support.nickname ?? "";
        userRank.Content = isPlayer ? $"{support.level}" : Nothing;
        userLoginTime.Content = isPlayer ? support.LastLoginTimeAgo : Nothing;
        supportPoint.Content = FriendPoints(relation)?.ToString() ?? Nothing;
        friendMark.SetData(relation);
        friendMark.Object.SetActive(isPlayer && relation != FriendType.None);
        guestIconObj.SetActive(relation == FriendType.GuestSupport);
    }

    private void ApplyCardModel(UserCardWrapper? card, SupportCellModel cell)
    {
        // Stored before the icon gets its handlers, since a tap passes this field on and not the
        // icon's own card.
        userCard = card;
        cardIcon.SetModel(
            new CardListIconModel
            {
                cardModel = card,
                statusDiaplayObservable = cell.statusDiaplayObservable,
                onTap = _ => OnTap_SupportSelectButton(),
                onLongPress = OnLongPress_CardIcon,
            }
        );
        cardName.Content = card?.Name ?? Nothing;
        ShowLevel(cardLevelLabel, cardLevelValue, card?.Level, card?.MaxLevel);
        ShowLevel(cardAscensionLevelLabel, cardAscensionLevelValue, card?.AscensionLevel, card?.MaxAscensionLevel);
        foreach (var (index, view) in commandList.Index())
        {
            var (row, level) = CommandOf(card, index);
            // With an empty slot the level text below becomes "Lv.0", but its button is hidden by
            // then.
            view.button.Object.SetActive(row is not null);
            view.level.Content = $"Lv.{level}";
        }
    }

    private void OnTap_SkillDetail(int index)
    {
        // The pattern fails on a null row, so a command the card lacks opens nothing.
        if (CommandOf(userCard, index) is not ({ } row, var level))
            return;
        FramedDialog
            .Titled(CommandTitles[index])
            .CreateElementContent(
                Templates.Of<SkillDetailsContent>(),
                new SkillDetailesModel { skillID = row.id, skillLv = level }
            )
            .Open();
    }

    private void OnTap_SupportSelectButton()
    {
        // Letting go of a long press is a click too, which must not leave the details behind on the next menu.
        if (model is null || DialogManager.HasAnyDialogOpen())
            return;
        // The voice belongs to the card's character, so an empty slot is chosen silently; the
        // callback still runs, with a null card.
        if (userCard is not null)
        {
            SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(
                DefineMaster.VoiceOutgameType.EnterFriendSelection,
                userCard.MasterCharacterID
            );
        }
        model.onTapSupportMember(model.supportModel, userCard);
    }

    /// <summary>One command's button and level.</summary>
    public sealed class CommandView
    {
        public Text level { get; set; } = null!;
        public LongPressButton button { get; set; } = null!;
    }
}
