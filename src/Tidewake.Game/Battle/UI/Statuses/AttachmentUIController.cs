/*
 * Keeps a row of status icons in step with one unit's attachments. Initialize moves the
 * subscriptions from the old unit to the new one and replays the attachments already running;
 * after that the launch and stop events do the work. Icons are held by effect type, and each entry
 * counts its own attachments.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>A unit's row of status icons, one for each type however many of that type run.</summary>
public sealed class AttachmentUIController : Component
{
    private const int PooledEntries = 3;

    private readonly PoolSystem<AttachmentUIEntry> entryPool = new();
    private readonly Dictionary<AttachmentTypeEnum, AttachmentUIEntry> EntryForEffects = [];

    public AttachmentUIEntry IconPrefab { get; set; } = null!;
    public Transform Holder { get; set; } = null!;
    public GridLayout Grid { get; set; } = null!;
    public EntityController? Target { get; private set; }

    /// <summary>
    /// May be called again for another unit, or with null to empty the row. The pool is filled only
    /// the first time.
    /// </summary>
    public void Initialize(EntityController? unit)
    {
        if (!entryPool.IsInitialized)
            entryPool.GeneratePoolFromPrefab(IconPrefab, PooledEntries, Holder);
        if (Target != null)
        {
            Target.AttachmentController.OnLaunchAttachment -= OnLaunchAttachment;
            Target.AttachmentController.OnStopAttachment -= OnStopAttachment;
            foreach (var entry in EntryForEffects.Values)
                entry.Object.Destroy();
            EntryForEffects.Clear();
        }
        Target = unit;
        if (Target == null)
            return;
        Target.AttachmentController.OnLaunchAttachment += OnLaunchAttachment;
        Target.AttachmentController.OnStopAttachment += OnStopAttachment;
        foreach (var attachment in Target.AttachmentController.Attachments)
            OnLaunchAttachment(attachment);
    }

    private void OnLaunchAttachment(AAttachment attachment)
    {
        if (!attachment.DisplayStatusIcon)
            return;
        if (!EntryForEffects.TryGetValue(attachment.EffectType, out var entry))
        {
            entry = EntryForEffects[attachment.EffectType] = entryPool.Get()!;
            // Taken out of the pool for good: the dictionary owns the entry from here, and
            // Initialize destroys it when the target changes.
            entryPool.RemoveFromPool(entry);
        }
        entry.Launch(attachment.EffectType);
    }

    private void OnStopAttachment(AAttachment attachment)
    {
        // A stopped entry stays in the dictionary, so the next attachment of its type uses it
        // again.
        if (attachment.DisplayStatusIcon)
            EntryForEffects.GetValueOrDefault(attachment.EffectType)?.Stop();
    }
}
