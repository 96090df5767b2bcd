/*
 * Picks voice lines for moments in battle, plays them and shows them on the message panel. For
 * first-turn and command remarks, Choose selects a member and a row, and the row's voice is spoken
 * by the member or, for some commands, by the navigator. Defeat and entry skip that choice and
 * name the member directly. Speak starts the sound and returns a Line, which the tasks show on the
 * panel. The lists of remarks already made last as long as this object.
 */
using static Tidewake.Game.Data.DefineMaster;
using static Tidewake.Game.Data.VoiceBattleDataWrapper;

namespace Tidewake.Game.Battle;

/// <summary>Decides what is said on the navigator's panel, and by whom. Each kind of remark is made once a battle.</summary>
public sealed class BattleSystemMessageManager : SimpleSingleton<BattleSystemMessageManager>
{
    public const int NavigatorID = 901;
    private const float NaviMessageProbability = 0.5f;

    /// <summary>
    /// These remarks go to the navigator whatever the roll.
    /// </summary>
    private static readonly CommandNaviEnum[] SystemCharaVoiceOnly = [CommandNaviEnum.CanResonate];

    private readonly List<FirstTurnEnum> alreadyDisplayedFirstTurn = [];
    private readonly List<CommandNaviEnum> alreadyDisplayedCommandNavi = [];
    private readonly BattlePlayerVoiceBank VoiceBank = new();
    private bool? useSystemMessages;

    /// <summary>Switched off, the lines are still heard.</summary>
    [NotAuthored]
    public bool UseSystemMessages
    {
        // Read from the preferences on first use and kept from then on.
        get => useSystemMessages ??= PlayerPrefsHelper.GetUseSystemMessage(true);
        set
        {
            // Goes through the getter, so the comparison is with the stored setting even if it was
            // not read before, and an unchanged value is not written again.
            if (value == UseSystemMessages)
                return;
            useSystemMessages = value;
            PlayerPrefsHelper.SetUseSystemMessage(value);
        }
    }

    public bool IsEnemyPreemptiveAttack { get; set; }

    private static SystemMessageController Panel => BattleUIManager.GetInstance.SystemMessageController;

    public TaskHandle? ExecuteTurnFirstMessageProcess(out bool success)
    {
        var remark = Choose(
            FirstTurnDataMaster.GetPrioritySortedData(),
            row => row.FirstTurn,
            alreadyDisplayedFirstTurn,
            AlgoHelper.FirstTurnForFirstTurnTypes,
            (parameters, row) => parameters.InitializeForFirstTurn(row)
        );
        // Success means that a remark was chosen. The task may still end silently if the member
        // has no clip for it.
        success = remark is not null;
        // The pattern does not match null, so without a remark no task starts and the result is
        // null.
        return remark is var (member, chosen) ? StartTask(Say_IE(member, chosen.BattleVoice)) : null;
    }

    public TaskHandle? ExecuteCommandNaviMessageProcess(out bool success)
    {
        var remark = Choose(
            CommandNaviDataMaster.GetPrioritySortedData(),
            row => row.CommandNavi,
            alreadyDisplayedCommandNavi,
            AlgoHelper.CommandNaviForCommandNaviTypes,
            (parameters, row) => parameters.InitializeForCommandNavi(row)
        );
        success = remark is not null;
        if (remark is not var (member, chosen))
            return null;
        // Other remarks go to the navigator on a roll of up to 0.5: 0.3 gives the navigator, 0.7
        // the member whose state met the condition.
        var isNavigators = SystemCharaVoiceOnly.Contains(chosen.CommandNavi) || Dice.Value <= NaviMessageProbability;
        return StartTask(isNavigators ? NavigatorSays_IE(chosen.BattleVoice) : Say_IE(member, chosen.BattleVoice));
    }

    public TaskHandle ExecutePartyMemberDefeatedMessageProcess(AEntityContainer? member) =>
        StartTask(Say_IE(member, BattleVoices.KO));

    public TaskHandle ExecutePartyMemberEnterMessageProcess(AEntityContainer? member) => StartTask(Enter_IE(member));

    public void HideSystemMessage() => Panel.ForceHide();

    protected override void OnStart() => StartTask(LoadVoiceBank_IE());

    /// <summary>
    /// A party member, and the first remark by priority that has not been made this battle, whose condition holds for
    /// that member and that wins its share of one roll. The remark is then counted as made.
    /// </summary>
    private static (AEntityContainer Member, TRow Row)? Choose<TRow, TKind>(
        List<TRow> rows,
        Func<TRow, TKind> kind,
        List<TKind> made,
        IReadOnlyDictionary<TKind, AlgoHelper.AlgoCondition> conditions,
        Action<ConditionParameters, TRow> prepare
    )
        where TRow : class, INaviRemark
        where TKind : struct, Enum
    {
        // With no valid member there is nobody to test the conditions on, so nothing is chosen or
        // counted.
        if (PlayerManager.GetInstance.GetRandomValidEntity() is not { } member)
            return null;
        var parameters = AlgoHelper.GeneratePlayerConditionParameters(member);
        var draw = new PriorityDraw();
        // Eligibility is tested first, so a row that cannot be used takes no part in the draw.
        // Swapping the two would change the odds of the rows after it.
        if (rows.Find(row => IsEligible(row) && draw.Wins(row.ActRatio)) is not { } chosen)
            return null;
        // Counted here, before anything is heard, so a remark without a clip is used up as well.
        made.Add(kind(chosen));
        return (member, chosen);

        bool IsEligible(TRow row)
        {
            // One parameters object serves all rows and is set up anew for each, so this has to
            // run before the condition reads it.
            prepare(parameters, row);
            var remark = kind(row);
            // The enum's default value marks a row without a remark. A kind with no entry in the
            // conditions is passed over too, not treated as an error.
            return !EqualityComparer<TKind>.Default.Equals(remark, default)
                && !made.Contains(remark)
                && conditions.TryGetValue(remark, out var condition)
                && condition(parameters).Result;
        }
    }

    private static Line? Speak(AEntityContainer? member, BattleVoices occasion)
    {
        if (member == null || member.Entity == null)
            return null;
        // The voice starts here, ahead of the panel; the clip's length then tells the panel how
        // long the line lasts.
        member.Entity.VoiceController.LaunchVoice(occasion, out AudioClip? clip, out IVoiceData? row);
        return clip == null || row == null ? null : new(member.Entity.EntityModel.CharacterID, row, clip.Length);
    }

    private static IEnumerator Say_IE(AEntityContainer? member, BattleVoices occasion)
    {
        if (Speak(member, occasion) is { } line)
            yield return line.Show();
    }

    private static IEnumerator Enter_IE(AEntityContainer? member)
    {
        // Leaves before the HUD and camera are touched, so a member without a line enters with no
        // change of view.
        if (Speak(member, BattleVoices.EnterBattle) is not { } line)
            yield break;
        var (hud, camera) = (BattleUIManager.GetInstance, BattleCameraController.GetInstance);
        hud.Set3DUIVisible(false);
        camera.SetBVR(BattleCameraProfileData.CameraProfilesEnum.Impulse, member, true);
        hud.ActionNameUIController.ShowMemberChangeAction(member!.Entity.EntityModel.Name);
        // Waits for the panel; the steps after it undo the ones before, giving back the banner,
        // the camera and the 3D UI.
        yield return line.Show();
        hud.ActionNameUIController.HideAction();
        camera.SetBVR(BattleCameraProfileData.CameraProfilesEnum.Free);
        hud.Set3DUIVisible(true);
    }

    private IEnumerator NavigatorSays_IE(BattleVoices occasion)
    {
        var clip = ((IBattleVoiceBank)VoiceBank).GetRandomClip(occasion);
        // Without a clip or a row for it, the navigator stays silent and the panel is not opened.
        if (clip == null || VoiceBank.GetVoiceDataForClip(clip) is not { } row)
            yield break;
        SoundManager.PlayVoice(clip);
        yield return new Line(NavigatorID, row, clip.Length).Show();
    }

    private IEnumerator LoadVoiceBank_IE()
    {
        // The lock is held until the voice bank has loaded and is released under the same owner.
        WorldManager.GetInstance.AddLoadingLock(this);
        yield return VoiceBank.Initialize(this, NavigatorID);
        WorldManager.GetInstance.ReleaseLoadingLock(this);
    }

    private sealed record Line(int CharacterID, IVoiceData Row, float Seconds)
    {
        public TaskHandle? Show() => Panel.LaunchAnimation(CharacterID, Row, Seconds);
    }
}
