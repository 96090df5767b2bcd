/*
 * Keeps a loading icon up for as long as callers hold locks on it. The first Open shows the dialog
 * and picks an icon, later ones only add a lock, and the Close that releases the last lock hides
 * it, so each Open needs its own Close.
 */
namespace Tidewake.Game.UI;

/// <summary>The loading icon. Opening takes a lock and closing releases one; it shows while any is held.</summary>
public sealed class DialogLoadingIconController : ADialog
{
    public LoadingIconProbability[] LoadingIcons { get; set; } = [];

    public SceneObject? CurrentIcon { get; private set; }
    public int LockCount { get; private set; }

    public override bool IsEscapable => false;

    public void OpenDialog() => Open();

    public override void Open()
    {
        if (LockCount == 0)
        {
            Open(false, false, false);
            CurrentIcon.SetActiveSafe(false);
            CurrentIcon = PickIcon();
            CurrentIcon.SetActiveSafe(true);
        }
        LockCount++;
    }

    public override void Close()
    {
        // Held at zero, so a surplus Close cannot eat the lock of a later Open.
        LockCount = Math.Max(LockCount - 1, 0);
        if (LockCount > 0)
            return;
        CurrentIcon.SetActiveSafe(false);
        if (Object.ActiveInHierarchy)
            base.Close();
    }

    public void ForceClose()
    {
        // With the count already at zero, Close goes straight on to hiding, however many locks
        // were held.
        LockCount = 0;
        Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var variant in LoadingIcons)
            variant.Icon.SetActiveSafe(false);
    }

    /// <summary>
    /// Walks the icons, taking each ratio off the roll until one covers the rest. With ratios 0.25
    /// and 0.75, a roll of 0.6 passes the first, leaves 0.35 and picks the second. If none covers
    /// it the first icon is used, or null when there are none.
    /// </summary>
    private SceneObject? PickIcon()
    {
        var roll = Dice.Value;
        foreach (var variant in LoadingIcons)
        {
            if (variant.Ratio >= roll)
                return variant.Icon;
            roll -= variant.Ratio;
        }
        return LoadingIcons.FirstOrDefault()?.Icon;
    }

    /// <summary>One look of the icon, and its chance of being picked.</summary>
    public sealed record LoadingIconProbability(SceneObject Icon, float Ratio = 1);
}
