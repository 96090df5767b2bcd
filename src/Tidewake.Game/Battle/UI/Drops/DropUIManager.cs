using static Tidewake.Game.Battle.BattleDropManager;

namespace Tidewake.Game.Battle;

/// <summary>The HUD's drop counters, shown for a moment whenever something drops.</summary>
public sealed class DropUIManager : SimpleSingleton<DropUIManager>
{
    /// <summary>It has to fade right out: the turn does not end while the counters can be seen.</summary>
    public Tweener DropVisibilityTweener { get; set; } = null!;

    public bool IsActiveDropUI() => DropVisibilityTweener.Get<CanvasGroup>()!.Alpha > 0;

    private List<DropUIController> dropUIControllers =>
        field ??= GetAllInChildren<DropUIController>(includeInactive: true);

    public void SetQuantity(DropCounters category, int quantity) =>
        dropUIControllers.ForEach(counter => counter.SetQuantity(category, quantity));

    public IEnumerator SetQuantity(DropCounters category, int quantity, float delay)
    {
        yield return Wait.Seconds(delay);
        SetQuantity(category, quantity);
    }

    public void SetActiveDropUI(bool visible) => DropVisibilityTweener.Play(forward: visible);

    public IEnumerator SetActiveDropUI(bool visible, float delay)
    {
        yield return Wait.Seconds(delay);
        SetActiveDropUI(visible);
    }

    protected override void OnStart() => DropVisibilityTweener.ResetToBeginning();
}
