/*
 * Shows an icon from the first Launch until as many Stops have come, playing it in and out with a
 * tweener.
 */
namespace Tidewake.Game.Battle;

/// <summary>One status icon. It stays until the last attachment of its type has stopped.</summary>
public sealed class AttachmentUIEntry : Component
{
    private int lockCount;

    public Image Sprite { get; set; } = null!;
    public Tweener Tweener { get; set; } = null!;

    public void Launch(DefineMaster.AttachmentTypeEnum type)
    {
        if (++lockCount > 1)
            return;
        Sprite.Sprite = BattleUIResourceManager.GetInstance.GetAttachmentIconForAttachmentType(type);
        Object.SetActive(true);
        // Ends a play-out still running from an earlier Stop.
        StopAllTasks();
        Tweener.PlayForward();
    }

    public void Stop()
    {
        // Without the floor, a stray Stop would leave -1; two launches would then count to 1, and
        // a single Stop would hide an icon still needed.
        lockCount = Math.Max(lockCount - 1, 0);
        if (lockCount > 0)
            return;
        if (Object.ActiveInHierarchy)
        {
            StartTask(Tweener.PlayOut());
            return;
        }
        Tweener.ResetToBeginning();
        Object.SetActive(false);
    }
}
