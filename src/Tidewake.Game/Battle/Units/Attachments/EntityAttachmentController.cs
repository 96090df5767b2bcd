/*
 * Keeps the list of attachments running on one unit and takes each from launch to end.
 * LaunchAttachment creates the object, starts it, and either lists it or ends it at once. The turn
 * and hit callbacks go through Tick, which advances the matching attachments and then removes the
 * finished ones. Every ending passes through stopAttachment, so the list, the effect and the stop
 * event stay in step.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>Launches attachments on a unit, counts them down and ends them.</summary>
public sealed class EntityAttachmentController : EntityPart
{
    private readonly List<AAttachment> attachments = [];

    public event Action<AAttachment>? OnLaunchAttachment;
    public event Action<AAttachment>? OnStopAttachment;

    /// <summary>The running ones, in launch order.</summary>
    public IReadOnlyList<AAttachment> Attachments => attachments;

    public void LaunchAttachment(
        EntityController? from,
        AttachmentDataWrapper? attachmentData,
        string attachmentIdentifier,
        int attachmentLevel
    ) => LaunchAttachment(from, attachmentData, attachmentIdentifier, -1, attachmentLevel);

    public void LaunchAttachment(
        EntityController? from,
        AttachmentDataWrapper? attachmentData,
        string attachmentIdentifier,
        int maxTurn,
        int attachmentLevel
    )
    {
        // Returns before anything is stopped, so a null row or an unlisted type leaves a running
        // attachment with the same identifier in place.
        if (attachmentData == null || AttachmentHelper.Create(attachmentData.AttachmentType) is not { } attachment)
            return;
        // A relaunch under the same identifier replaces the old attachment; without an identifier,
        // launches pile up.
        if (!string.IsNullOrEmpty(attachmentIdentifier))
            StopWhere(running => running.AttachmentIdentifier == attachmentIdentifier);

        attachment.LaunchEffect(from, entityController, attachmentData, attachmentIdentifier, maxTurn, attachmentLevel);
        // Raised before the attachment is listed, so a listener will not find it in Attachments
        // yet.
        OnLaunchAttachment?.Invoke(attachment);
        // A row with turn 0 starts, raises both events and ends within this call, without being
        // listed. The row's turn decides this, not maxTurn.
        if (attachmentData.turn < 1)
            stopAttachment(attachment);
        else
            attachments.Add(attachment);
    }

    public void StopBuffAttachments() => StopWhere(running => !AttachmentHelper.IsBadStatus(running.EffectType));

    public void StopDebuffAttachments() => StopWhere(running => AttachmentHelper.IsBadStatus(running.EffectType));

    public void OnStartTurn() => Tick(AttachmentHelper.IsPhaseProgressShorter);

    public void OnStartTurnFromOpponentTurn() => Tick(AttachmentHelper.IsNormalTurnProgress);

    public void OnDamageCut() => Tick(type => type == AttachmentTypeEnum.DamageCutHpUpCount);

    public void OnEndure() => Tick(type => type == AttachmentTypeEnum.EndureDamageNowHpAndOver);

    /// <summary>
    /// Checks all running attachments: AttackHpUp ends at 1 remaining on an enemy, but at 0 on a
    /// player.
    /// </summary>
    public void CheckAndRemoveFinishedAttachments() =>
        StopWhere(running => running.TurnRemaining <= LastPhaseOf(running));

    protected override void OnStart() => entityController.DeathController.OnDeath += stopAllAttachments;

    /// <summary>An enemy's ordinary attachments are counted only once a round, and end a phase early.</summary>
    private int LastPhaseOf(AAttachment attachment) =>
        entityController.EntityModel is BattleEnemyModel
        && !AttachmentHelper.IsPhaseProgressShorter(attachment.EffectType)
            ? 1
            : 0;

    private void Tick(Func<AttachmentTypeEnum, bool> counts)
    {
        // Walks the live list, so OnNewTurn must not launch or stop attachments on this unit, or
        // the enumeration throws.
        foreach (var attachment in attachments.Where(running => counts(running.EffectType)))
            attachment.OnNewTurn();
        CheckAndRemoveFinishedAttachments();
    }

    private void stopAllAttachments() => StopWhere(_ => true);

    /// <summary>
    /// FindAll returns a separate list, which lets stopAttachment remove from the original during
    /// the loop.
    /// </summary>
    private void StopWhere(Predicate<AAttachment> ends) => attachments.FindAll(ends).ForEach(stopAttachment);

    private void stopAttachment(AAttachment attachment)
    {
        // Removed first, so StopEffect and the listeners see the list without it. For a one-shot
        // that was never listed, this does nothing.
        attachments.Remove(attachment);
        attachment.StopEffect();
        OnStopAttachment?.Invoke(attachment);
    }
}
