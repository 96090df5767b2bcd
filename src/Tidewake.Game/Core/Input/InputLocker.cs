namespace Tidewake.Game.Core;

/// <summary>While anyone holds this lock, a clear canvas over the screen catches every touch.</summary>
public sealed class InputLocker : ServiceSingleton<InputLocker>
{
    private int _lockCount;

    public Canvas? LockCanvas { get; set; }

    public bool IsLocked => _lockCount > 0;

    public void Lock()
    {
        _lockCount++;
        Refresh();
    }

    public void Unlock()
    {
        _lockCount = Math.Max(_lockCount - 1, 0);
        Refresh();
    }

    protected override void OnStart() => Refresh();

    private void Refresh()
    {
        LockCanvas.SetActiveSafe(IsLocked);
        if (InputManager.HasInstance)
            InputManager.GetInstance.SetIgnoreInput(IsLocked);
    }
}
