/*
 * Asks the enemy manager again after each battle event that it listens to, and fades the border in
 * or out when the answer changes. IsVisible holds the last answer and HideCoroutine the fade-out
 * that may still be running.
 */
namespace Tidewake.Game.Battle;

/// <summary>A warning glow around the screen while any enemy is in EX mode.</summary>
public sealed class BattleScreenBorderController : Component
{
    private TaskHandle? HideCoroutine;

    public Tweener VisibilityTweener { get; set; } = null!;
    public bool IsVisible { get; private set; }

    public void RefreshBorder() => SetVisible(EnemyManager.GetInstance.HasExModeEntity());

    public void SetVisible(bool visible)
    {
        // The events come often; without this check each would restart the fade.
        if (visible == IsVisible)
            return;
        IsVisible = visible;
        // A fade-out still under way would work against the new fade-in.
        StopTask(HideCoroutine);
        HideCoroutine = visible ? null : StartTask(VisibilityTweener.PlayOut());
        if (!visible)
            return;
        // OnCreated left the object off, so it has to be on before its tween plays.
        VisibilityTweener.Object.SetActive(true);
        VisibilityTweener.PlayForward();
    }

    protected override void OnCreated()
    {
        VisibilityTweener.ResetToBeginning();
        VisibilityTweener.Object.SetActive(false);
    }

    protected override void OnStart()
    {
        var state = BattleStateManager.GetInstance;
        state.OnExecuteAction += RefreshBorder;
        state.OnExecuteBattleAction += RefreshBorder;
        state.OnFinishBattleAction += RefreshBorder;
        state.OnResetAction += RefreshBorder;
        DamageManager.GetInstance.OnDamageApplied += RefreshBorder;
    }
}
