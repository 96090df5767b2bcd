namespace Tidewake.Game.UI;

/// <summary>A parent that several dialogs share, shown while any of them is open.</summary>
public sealed class DialogContainer : Component
{
    public int LockCount { get; private set; }

    public void Activate()
    {
        LockCount++;
        Object.SetActive(true);
    }

    public void Deactivate()
    {
        LockCount = Math.Max(LockCount - 1, 0);
        if (LockCount == 0)
            Object.SetActive(false);
    }

    protected override void OnStart()
    {
        if (LockCount == 0)
            Deactivate();
    }
}
