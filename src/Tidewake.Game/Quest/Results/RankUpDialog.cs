/*
 * Builds one dialog out of a headline, a row for each value that the new rank has changed, and
 * closing words. Open compares the two rank records and hands each changed value to a
 * RankUpStatusModel, which RankUpStatusContent copies into its texts. The headline takes nothing
 * from its model: RankUpTitleContent starts its fanfare by itself and stops it on OnTap_YES.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Quest;

/// <summary>Tells the player of a new rank, and of whatever it has raised.</summary>
internal static class RankUpDialog
{
    public static void Open(UserRankDataWrapper before, UserRankDataWrapper after)
    {
        var dialog = CreateCustomDialog()
            .TitleNameWithLocalize("Dialog_ButtleResult_RankUpTitle")
            .ContentLayoutSetting(ContentFrameType.WithFrame, new Padding(40, 40, 80, 40), 0)
            .CloseButton(true)
            .CreateElementContent(Templates.Of<RankUpTitleContent>(), new RankUpTitleModel());
        (string Key, int Before, int After)[] values =
        [
            ("Dialog_ButtleResult_RankUpStatus_Rank", before.rank, after.rank),
            ("Dialog_ButtleResult_RankUpStatus_Stamina", before.max_stamina, after.max_stamina),
            ("Dialog_ButtleResult_RankUpStatus_Follow", before.follow_count, after.follow_count),
            ("Dialog_ButtleResult_RankUpStatus_Party", before.deck_count, after.deck_count),
        ];
        // Values that stayed the same get no row. Going from rank 9 to 10 with stamina 50 to 52,
        // and follow and party unchanged, gives two rows.
        foreach (var (key, was, now) in values.Where(value => value.Before != value.After))
            dialog.CreateElementContent(Templates.Of<RankUpStatusContent>(), new RankUpStatusModel(key, was, now));

        dialog.SpaceContent(20).TextContentWithLocalize("Dialog_ButtleResult_RankUpComment", 22);
        // The extra note is for the last rank only. The records themselves are compared here, not
        // their rank numbers.
        if (after == UserRankDataMaster.GetMaxRank())
            dialog.SpaceContent(30).TextContentWithLocalize("Dialog_ButtleResult_RankUpAttention", 18, TextType.Small);
        dialog.OKButton(null, null).Open();
    }
}

/// <summary>One value before and after a rank-up.</summary>
public sealed class RankUpStatusModel(string key, int before, int after) : IDialogElementModel
{
    /// <summary>
    /// The key is turned into words when the model is made, so the view receives finished text.
    /// </summary>
    public string title { get; } = Localization.Get(key);
    public string before { get; } = $"{before}";
    public string after { get; } = $"{after}";
}

/// <summary>A row of the rank-up dialog.</summary>
public sealed class RankUpStatusContent : DialogElementView
{
    public Text title { get; set; } = null!;
    public Text before { get; set; } = null!;
    public Text after { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model)
    {
        // A model of another type leaves the three texts untouched.
        if (model is RankUpStatusModel status)
            (title.Content, before.Content, after.Content) = (status.title, status.before, status.after);
    }
}

/// <summary>The rank-up dialog's headline needs nothing.</summary>
public sealed class RankUpTitleModel : IDialogElementModel;

/// <summary>The rank-up dialog's headline, with its fanfare.</summary>
public sealed class RankUpTitleContent : DialogElementView
{
    public AFXController rankUpFxController { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model) { }

    public override void OnTap_YES() => rankUpFxController.KickTrigger(FXController_Nodra.TRIGGER_Stop);

    protected override void OnStart() => StartTask(FxIE());

    private IEnumerator FxIE()
    {
        // The fanfare holds back while the screen is faded, so that its start is seen and heard.
        yield return Wait.While(() => ScreenManager.GetInstance.IsFaded);
        SoundManager.PlaySE(Constants.OutGameSEs.RankUp);
        rankUpFxController.Play();
    }
}
