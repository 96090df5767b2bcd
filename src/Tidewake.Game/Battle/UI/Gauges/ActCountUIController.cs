/*
 * Keeps a text in step with a unit's remaining actions by listening to two of its events, moving
 * both subscriptions when the unit changes.
 */
namespace Tidewake.Game.Battle;

/// <summary>How many actions a unit has left this turn.</summary>
public sealed class ActCountUIController : Component
{
    public Text? ActCountText { get; set; }
    public EntityController? Target { get; private set; }

    public void Initialize(EntityController? unit)
    {
        if (Target != null)
        {
            Target.CharacteristicsController.OnChangeACTCount -= RefreshActCount;
            Target.OnActionCountChange -= RefreshActCount;
        }
        Target = unit;
        if (Target == null)
            return;
        Target.CharacteristicsController.OnChangeACTCount += RefreshActCount;
        // Binding draws nothing by itself: the text changes at the next event or when
        // RefreshActCount is called.
        Target.OnActionCountChange += RefreshActCount;
    }

    public void RefreshActCount()
    {
        if (Target != null)
            ActCountText?.Content = Localization.Format("BattleUI_ActRemainingCount", Target.RemainingActionCount);
    }
}
