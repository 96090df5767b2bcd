/*
 * Runs the wheel from intro to last turn. Animation3D_IE first settles the random choices and
 * places the spheres, then plays the intro and waits for the pointer to be released, whereupon
 * OpenDoor triggers the turns. While the wheel turns, cues in the clips call the handlers that
 * raise the spheres and show the navigator. Those handlers read the turn count, level and flags,
 * which is why these are set before the animator starts.
 */
namespace Tidewake.Game.Shop;

// The first half: the intro, the tap that opens the lamp's doors, and the turns of the wheel.
public sealed partial class GachaAnimationController
{
    public const string AnimState_INTRO = "INTRO";
    public const string Trigger_1Turn = "Gacha_1Rotation";
    public const string Trigger_3Turns = "Gacha_3Rotation";
    public const string Trigger_4Turns = "Gacha_4Rotation";
    public const string Tag_ROTATION = "ROTATION";
    public const int FXKillTrigger = 32;

    private const int RarityFor4Turns = 5;
    private const float Proba4TurnsAnim = 0.5f;
    private const int RarityForDoorFX = 5;
    private const float ProbaForDoorFX = 0.5f;
    private const int HighestRarity = 8;

    private static readonly Dictionary<GachaTurns, string> AnimTriggerForGachaTurns = new()
    {
        [GachaTurns.Turn_3] = Trigger_3Turns,
        [GachaTurns.Turn_4] = Trigger_4Turns,
        [GachaTurns.Turn_1] = Trigger_1Turn,
    };

    /// <summary>
    /// Rarities 0 to 8 have a chance of 1. A rarity outside the table gets 0 from the lookup, which
    /// rules the navigator out.
    /// </summary>
    private static readonly Dictionary<int, float> SystemCharaProbaForMaxRarities = Enumerable
        .Range(0, HighestRarity + 1)
        .ToDictionary(rarity => rarity, _ => 1f);

    private GachaTurns gachaTurn;
    private bool isPlayingDoorFX;
    private bool isPlayingSystemChara;

    public enum GachaTurns
    {
        None,
        Turn_3,
        Turn_4,
        Turn_1,
    }

    // A tweener rewinds to the start of the direction it last played in.
    private static void Rewind(Tweener tweener)
    {
        // Replay puts the tweener at its start, and disabling it at once holds it there until it
        // is played.
        tweener.Replay();
        tweener.Enabled = false;
    }

    private IEnumerator Animation3D_IE()
    {
        currTurnLevel = 0;
        isDoorOpen = askedForSkip = askedForFullSkip = isSkipButtonVisible = false;
        isPlayingSystemChara = shouldPlaySystemChara();
        // A friend gacha takes one turn whatever was drawn. Otherwise a best rarity of 4 gives
        // three turns without a roll, and 5 or more gives four turns if the roll is at most 0.5.
        gachaTurn =
            IsFriendGacha ? GachaTurns.Turn_1
            : shouldPlay4Turns() ? GachaTurns.Turn_4
            : GachaTurns.Turn_3;
        // The door effect and the fourth turn exclude each other: a draw with a rarity of 5 gets
        // this second roll only after losing the first.
        isPlayingDoorFX = gachaTurn == GachaTurns.Turn_3 && shouldDisplayDoorFX();
        for (var index = 0; index < SphereCount; index++)
            GenerateSphere(index);

        GachaAnim.DoorFX.Object.SetActive(isPlayingDoorFX);
        GachaAnim.GachaModelHolder.SetActive(true);
        Rewind(GachaAnim.TapScreenTweener);
        Rewind(GachaAnim.SkipTweener);
        GachaAnim.GachaAnimator.Play(AnimState_INTRO);
        yield return null;
        yield return Cover(false);

        GachaAnim.TapScreenTweener.PlayForward();
        while (!Input.PointerUp)
            yield return null;
        OpenDoor();

        yield return PlayThrough_IE(GachaAnim.GachaAnimator, state => state.IsTag(Tag_ROTATION));
        GachaAnim.SystemCharaHolder.SetActive(false);
        GachaAnim.GachaModelHolder.SetActive(false);
    }

    private void OpenDoor()
    {
        isDoorOpen = true;
        GachaAnim.TapScreenTweener.PlayReverse();
        if (isPlayingDoorFX)
            GachaAnim.DoorFX.KickTrigger(FXKillTrigger);
        gachaStartTime = Clock.Time;
        EndStageSkip();
        GachaAnim.GachaAnimator.SetTrigger(AnimTriggerForGachaTurns.GetValueOrDefault(gachaTurn, Trigger_3Turns));
    }

    /// <summary>
    /// Max throws on an empty sequence of ints; DefaultIfEmpty makes an empty draw count as rarity
    /// 0.
    /// </summary>
    private int getMaxRarity() => obtainedCards.Select(card => card.Rarity).DefaultIfEmpty().Max();

    private bool shouldPlay4Turns() => getMaxRarity() >= RarityFor4Turns && Dice.Value <= Proba4TurnsAnim;

    private bool shouldDisplayDoorFX() =>
        !IsFriendGacha && getMaxRarity() >= RarityForDoorFX && Dice.Value <= ProbaForDoorFX;

    /// <summary>The navigator looks in when a featured card was drawn.</summary>
    private bool shouldPlaySystemChara()
    {
        // Without a master or its lots nothing counts as featured, and the navigator stays away.
        var lots = CurrGachaMaster?.SecondLots ?? [];
        var featured = obtainedCards.FindAll(card =>
            lots.Exists(lot => lot.pick_up_flag >= 1 && lot.obj_id == card.id)
        );
        if (featured.Count == 0)
            return false;

        var chance = SystemCharaProbaForMaxRarities.GetValueOrDefault(featured.Max(card => card.Rarity));
        // The test for a chance above 0 is needed because a roll of exactly 0 would pass the
        // comparison with a chance of 0.
        return chance > 0 && Dice.Value <= chance;
    }

    /// <summary>
    /// The cue only sets the moment; whether the navigator appears was settled by the roll before
    /// the intro.
    /// </summary>
    private void OnSystemCharaTrigger()
    {
        if (isPlayingSystemChara)
            GachaAnim.SystemCharaHolder.SetActive(true);
    }
}
