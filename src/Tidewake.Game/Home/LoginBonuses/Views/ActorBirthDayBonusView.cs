/*
 * Shows the birthday present beside the character's picture. ApplyModel fills the one slot and the
 * name and date, then starts ShowStand_IE, which brings in the picture and its shadow when loading
 * is done. The presentation is just the base class's stamp and dialog for the first row of the
 * reward table.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Home;

/// <summary>The present on a character's birthday.</summary>
public sealed class ActorBirthDayBonusView : ALoginBonusView<ActorBirthDayBonusViewModel>
{
    private BirthDayLoginBonusWrapper? reward;
    private Sequence seq = null!;

    public BonusItemView rewardItem { get; set; } = null!;
    public ActorImage actorStandImage { get; set; } = null!;
    public Image colorBG { get; set; } = null!;
    public RawImage actorStand { get; set; } = null!;
    public RawImage actorStandShadow { get; set; } = null!;
    public Text actorName { get; set; } = null!;
    public Text actorBirthDay { get; set; } = null!;

    protected override void ApplyModel()
    {
        // Both pictures stay off until the texture has loaded.
        actorStand.Enabled = actorStandShadow.Enabled = false;
        var rows = BirthDayLoginBonusMaster.GetRewardList();
        reward = rows.FirstOrDefault();
        // The list holds one slot, so only the first row shows, the same one the dialog names.
        // With loginDays 0, a row whose login_count is 0 counts as reached today and gets the
        // falling stamp.
        FillSlots([rewardItem], rows, seq = PausedSequence(), loginDays: 0);
        // Without a character the present remains, and the pictures stay off.
        if (model.birthdayCharacter is not { } character)
            return;
        (actorName.Content, actorBirthDay.Content) = (character.name ?? "", $"{character.Birthday:MM/dd}");
        // The view is hidden until its turn, and cannot run the task itself.
        CoroutineManager.GetInstance.StartCoroutine(ShowStand_IE(character));
    }

    protected override IEnumerator Present_IE() => PresentReward_IE(reward, seq);

    private IEnumerator ShowStand_IE(CharacterDataWrapper character)
    {
        colorBG.Color = character.Color;
        if (character.StandCard is not { } card)
            yield break;
        actorStandImage.SetModel(card.ConvertToUserData(image_type: 0, awakening_state: 0));
        yield return Wait.Until(() => actorStandImage == null || actorStandImage.IsLoadComplete);
        // The shadow borrows the stand's texture, which is there to take only after loading.
        actorStandShadow.Texture = actorStand.Texture;
        actorStand.Enabled = actorStandShadow.Enabled = true;
    }
}
