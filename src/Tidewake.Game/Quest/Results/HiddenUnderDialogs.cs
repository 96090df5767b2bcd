namespace Tidewake.Game.Quest;

/// <summary>
/// Hides a hint while a dialog stands in front of it, as one opened over the results does: the hint speaks of the
/// screen beneath, and would show half covered. A hint inside a dialog shows while that dialog is the one in front.
/// </summary>
public sealed class HiddenUnderDialogs : Component
{
    private Graphic? hint;

    protected override void OnCreated() => hint = Get<Graphic>();

    protected override void OnLateUpdate()
    {
        if (hint is null)
            return;
        var front = DialogManager.FrontDialog();
        hint.Enabled = front is null || front == GetInParents<ADialog>();
    }
}
