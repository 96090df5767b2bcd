/*
 * Changes the banner's text by fading the old one out before the new one comes in. The public
 * methods all go through Switch, which replaces the running task with a new SwitchName;
 * CurrentTweener carries the banner on show from one switch to the next.
 */
namespace Tidewake.Game.Battle;

/// <summary>The banner that names an action and who is taking it.</summary>
public sealed class ActionNameUIController : Component
{
    private Tweener? CurrentTweener;

    public Text Text { get; set; } = null!;
    public Text actorNameText { get; set; } = null!;
    public Tweener GenericTweener { get; set; } = null!;
    public Color MemberChange { get; set; } = Color.White;
    public Color ImpulseAction { get; set; } = Color.White;
    public SceneObject actorNameObj { get; set; } = null!;

    public void ShowAction(BattleCommandModel command, string actorName) =>
        Switch(
            GenericTweener,
            command.ActionName,
            BattleUIResourceManager.GetInstance.GetTextColorForBattleCommand(command),
            actorName
        );

    public void ShowMemberChangeAction(string actorName) =>
        Switch(GenericTweener, Localization.Get("BattleUI_Action_MemberChange"), MemberChange, actorName);

    public void ShowImpulseAction(string actorName) =>
        Switch(GenericTweener, Localization.Get("BattleUI_Action_ImpulseAction"), ImpulseAction, actorName);

    /// <summary>
    /// The handle lets a caller wait until the banner has faded out.
    /// </summary>
    public TaskHandle HideAction() => Switch(null, "", Color.Clear, "");

    protected override void OnCreated() => GenericTweener.ResetToBeginning();

    private TaskHandle Switch(Tweener? newTweener, string actionName, Color actionColor, string actorName)
    {
        // Two switches running together would both drive the same tweener and texts, so the newer
        // one wins.
        StopAllTasks();
        return StartTask(SwitchName(newTweener, actionName, actionColor, actorName));
    }

    private IEnumerator SwitchName(Tweener? newTweener, string actionName, Color actionColor, string actorName)
    {
        if (CurrentTweener != null)
        {
            CurrentTweener.PlayReverse();
            // Factor is checked each frame, so a banner stopped halfway through its fade-in only
            // has the rest to undo.
            while (CurrentTweener.Factor > 0)
                yield return null;
            CurrentTweener.Object.SetActive(false);
        }
        // Set only after the fade-out: if this task is stopped while waiting, the next switch
        // still knows which banner to take down.
        CurrentTweener = newTweener;
        if (newTweener == null)
            yield break;
        (Text.Content, Text.Color) = (actionName, actionColor);
        actorNameText.Content = actorName;
        // An empty name hides its object, leaving the action alone.
        actorNameObj.SetActive(actorName.Length > 0);
        newTweener.Object.SetActive(true);
        newTweener.Replay();
    }
}
