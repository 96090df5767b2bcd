/*
 * Picks and plays bonus moves for party members. ExecuteImpulseActionProcess draws a random
 * member, checks the limit per member and tries its acts in order until one meets its condition
 * and wins the draw, while ExecuteSpecificImpulseAction skips those checks. Both end in
 * ExecuteImpulseAction, which plays the cut-in, puts the member's impulse attachments on enemies
 * one after another and restores the music. The only state kept between calls is the count of acts
 * for each member.
 */
namespace Tidewake.Game.Battle;

/// <summary>Lets a party member, when the situation calls for it, make a bonus move at the start of a turn.</summary>
public sealed class ImpulseActController : Component
{
    public const string ImpulseActAttachmentIdentifier = "impulseAct_";
    public const float DelayBetweenAttachments = 1;

    /// <summary>
    /// Written only by the random path. Nothing here resets it, so the limit holds for as long as
    /// this controller lives.
    /// </summary>
    private readonly Dictionary<AEntityContainer, int> executedCountForEntities = [];

    /// <summary>
    /// Depends on the attachment type alone, so two rows of the same type get the same identifier.
    /// </summary>
    public static string generateAttachmentIdentifier(AttachmentData attachment) =>
        "{0}_{1}".Fmt(ImpulseActAttachmentIdentifier, attachment.attachment_type);

    /// <summary>Gives one random member its chance. None when no act starts.</summary>
    public TaskHandle? ExecuteImpulseActionProcess(out bool success)
    {
        success = false;
        if (PlayerManager.GetInstance.GetRandomValidEntity() is not { } member)
            return null;
        // A member without an entry counts as 0.
        var executedCount = executedCountForEntities.GetValueOrDefault(member);
        if (executedCount >= ConfigMaster.MaxImpulseActionPerCharacter)
            return null;

        var situation = AlgoHelper.GeneratePlayerConditionParameters(member);
        // Created once outside the loop, so all acts of this member are tried against the same
        // draw.
        var draw = new PriorityDraw();
        foreach (var act in member.Entity.EntityModel.ImpulseActions)
        {
            // The one situation object is reused, so it must be set up for this act before IsValid
            // or the condition is read.
            situation.InitializeForImpulseAction(act);
            var result = situation.IsValid ? AlgoHelper.Evaluate(act.ActCondition, situation) : ConditionResult.FALSE;
            // An act whose condition fails never reaches the draw.
            if (!result.Result || !draw.Wins(act.ActRatio))
                continue;
            executedCountForEntities[member] = executedCount + 1;
            success = true;
            return ExecuteImpulseAction(member, act, result);
        }
        return null;
    }

    /// <summary>Forces the act of these two, without condition, chance or count. None when they have no act.</summary>
    public TaskHandle? ExecuteSpecificImpulseAction(AEntityContainer? entityA, AEntityContainer entityB)
    {
        if (entityA == null)
            return null;
        // Only an act listed under entityA with entityB as its pair matches; swapping the two can
        // give another result.
        var act = ImpulseActDataMaster
            .GetImpulseActForCharacterID(entityA.Entity.EntityModel.CharacterID)
            .Find(row => row.pair_character_id == entityB.Entity.EntityModel.CharacterID);
        return act == null
            ? null
            : ExecuteImpulseAction(entityA, act, new(true, new SituationPairResult(entityB.Entity)));
    }

    public TaskHandle ExecuteImpulseAction(AEntityContainer actor, ImpulseActDataWrapper act, ConditionResult result) =>
        StartTask(ExecuteImpulseAction_IE(actor, act, result));

    private static IEnumerator ExecuteImpulseAction_IE(
        AEntityContainer actor,
        ImpulseActDataWrapper act,
        ConditionResult result
    )
    {
        yield return BattleCutInManager.GetInstance.PlayImpulseActionCutIn(actor, result.PairTarget, act);
        yield return PutOnImpulseAttachments(actor);

        // The cut-in's jingle took the music's place, and a jingle plays only once.
        BattleWaveManager.GetInstance.refreshBGM();
    }

    private static IEnumerator PutOnImpulseAttachments(AEntityContainer actor)
    {
        var model = actor.Entity.EntityModel;
        // Leaves before the banner is shown, so there is nothing to hide.
        if (model.ImpulseAttachments.Count == 0)
            yield break;

        var (banner, damage) = (BattleUIManager.GetInstance.ActionNameUIController, DamageManager.GetInstance);
        // Impulse attachments have no level of their own and use that of the Frenzy command.
        var level = model.GetCommandLevel(BattleCommandModel.CommandTypes.Frenzy);
        banner.ShowImpulseAction(model.Name);
        foreach (var row in model.ImpulseAttachments)
        {
            // Chosen again for each row, because the valid enemies can change during the delay.
            // With none left, the remaining rows are dropped, but the banner is still hidden
            // below.
            if (EnemyManager.GetInstance.GetAnyValidEntity() is not { } target)
                break;
            damage.DoAttachment(actor.Entity, target.Entity, row, generateAttachmentIdentifier(row), level);
            yield return Wait.Seconds(DelayBetweenAttachments);
        }
        yield return banner.HideAction();
        // Deaths caused by the attachments still have to be played out; without any, the apply
        // step is skipped.
        if (damage.HasUnplayedDeaths)
            yield return damage.Apply();
    }
}
