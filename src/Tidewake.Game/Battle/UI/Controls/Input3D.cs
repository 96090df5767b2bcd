namespace Tidewake.Game.Battle;

/// <summary>
/// Touches on the field: a tap on an enemy makes it the target and one on a member makes them the one to act, and
/// holding an enemy opens its window.
/// </summary>
public sealed class Input3D : Component
{
    private const int PlayerLayer = PlayerLoader.PlayerLayer;
    private const int EnemyLayer = 16;
    private const float Reach = 300;

    private readonly RayHit[] rayHits = new RayHit[20];
    private InputManager.InputPanel? panel;

    private static BattleStateManager State => BattleStateManager.GetInstance;

    protected override void OnEnabled() => StartTask(WaitInput_IE());

    // The panel reports a held touch only as it moves, and a mouse is held perfectly still.
    protected override void OnUpdate()
    {
        if (panel is { IsPressed: true })
            ActionPanel_OnPressing();
    }

    protected override void OnDisabled()
    {
        panel?.OnPress -= ActionPanel_OnPress;
        panel?.OnRelease -= ActionPanel_OnRelease;
        panel = null;
    }

    // A long press on a HUD block is still on record, and would keep the next one from being reported.
    private static void ActionPanel_OnPress() => State.ResetTappedCharacter();

    private IEnumerator WaitInput_IE()
    {
        while (!InputManager.HasInstance)
            yield return null;
        panel = InputManager.GetInstance.ActionPanel;
        panel.OnPress += ActionPanel_OnPress;
        panel.OnRelease += ActionPanel_OnRelease;
    }

    private void ActionPanel_OnRelease()
    {
        State.ResetTappedCharacter();
        if (panel!.PressedDuration >= InputManager.TIME_FOR_TAP || FindTouchedUnit(orMember: true) is not { } unit)
            return;
        if (unit.Object.Layer == PlayerLayer)
        {
            State.SetSubject(unit.Container);
            return;
        }
        SoundManager.PlaySE(Constants.BattleEffectSEs.EnemyTargetSelect);
        State.SetTarget(unit.Container);
    }

    private void ActionPanel_OnPressing()
    {
        if (FindTouchedUnit() is not { } enemy)
            return;
        State.SetFirstTapCharacter(enemy.Container);
        State.CheckTappingCharacter(enemy.Container);
        if (panel!.PressedDuration > InputManager.TIME_FOR_LONG_TAP)
            State.CharacterLongTap(enemy.Container);
    }

    /// <summary>The nearest enemy under the touch, or also a member. None outside the player's turn.</summary>
    private EntityController? FindTouchedUnit(bool orMember = false)
    {
        if (!BattleWaveManager.GetInstance.IsInPlayerTurn || Camera.Main is not { } camera)
            return null;
        var count = Physics.Raycast(camera.ScreenPointToRay(panel!.CurrentPoint.XY), rayHits, Reach, 1 << EnemyLayer);
        foreach (var hit in rayHits.AsSpan(0, count))
        {
            if (hit.Body?.Get<EntityController>() is not { } unit)
                continue;
            if (unit.Object.Layer == EnemyLayer || (orMember && unit.Object.Layer == PlayerLayer))
                return unit;
        }
        return null;
    }
}
