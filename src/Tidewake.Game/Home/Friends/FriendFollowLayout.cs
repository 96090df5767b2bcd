using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The player's icon and words, their two decks, and the question.</summary>
public sealed class FriendFollowLayout : DialogLayout
{
    private const float CellSize = 96;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.DialogFriendFollowController = new();
        var facts = Row(
            Space.Small,
            dialog.userNameText = Heading().WrittenName().GrowWideFromNothing(),
            Caption("SuppoterSelection_Rank"),
            dialog.rankValueText = Label().Bold().Wide(Metrics.Target),
            Caption("Dialog_FriendFollow_LastSeen"),
            dialog.loginTimeValueText = Label()
        );
        var body = Column(
            Space.Small,
            Row(
                Space.Medium,
                dialog.profileIconView = CardCells.Icon(CellSize, isButton: false),
                Column(Space.Tiny, facts, dialog.commentText = Label().WrittenLines().Tinted(Palette.Muted).GrowHigh())
                    .GrowWide()
            ),
            dialog.favoriteDeckFormation = ProfileDeckPanel.Create("Dialog_FriendFollow_Favorites", CellSize),
            dialog.supportDeckFormation = ProfileDeckPanel.Create("Dialog_FriendFollow_Support", CellSize),
            dialog.followInfoText = Label().Verbatim().Centered().High(Space.Huge)
        );
        var window = DialogFrame(
            Heading("Dialog_FriendFollow_Title"),
            body,
            SecondaryButton("Dialog_FriendFollow_Decline", dialog.OnTapCancelButton).With(new UIButtonSound()),
            PrimaryButton("Dialog_FriendFollow_Follow", dialog.OnTapFollowButton, "friends").With(new UIButtonSound())
        );
        return Dialog(dialog, window.Wide(1000)).With(dialog.friendFollowAPI = new());
    }
}
