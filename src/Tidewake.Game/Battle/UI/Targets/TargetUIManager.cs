/*
 * Decides which units carry markers for the selected command. A change of action button, target or
 * subject runs the same method, which clears every marker and then assigns them anew from
 * BattleStateManager's current state. Each marker then follows its unit by itself.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>Puts the markers on the units that the selected command would reach.</summary>
public sealed class TargetUIManager : SimpleSingleton<TargetUIManager>
{
    public TargetUIController mainTargetUIController { get; set; } = null!;

    /// <summary>As many as a command can reach besides its main target.</summary>
    public TargetUIController[] subTargetUIControllers { get; set; } = [];

    public void HideAllTargets()
    {
        mainTargetUIController.SetTarget(null, friendly: false);
        foreach (var marker in subTargetUIControllers)
            marker.SetTarget(null, friendly: false);
    }

    public void OnSelectedActionButtonChanged()
    {
        HideAllTargets();
        var state = BattleStateManager.GetInstance;
        var (subject, command) = (state.Subject, PlayerManager.GetInstance.SelectedCommandActionButton?.BattleAction);
        // The markers are already cleared here, so a missing choice or auto battle leaves none
        // showing.
        if (subject == null || command == null || state.Target == null || BattleWaveManager.GetInstance.IsAuto)
            return;

        // Self and own-team commands put the main marker on the acting unit. SelfTeamWithoutSelf
        // matches neither branch, so the main marker stays empty and only the secondary ones are
        // used.
        if (command.TargetType is TargetTypeEnum.SelfSingle or TargetTypeEnum.SelfTeam)
            mainTargetUIController.SetTarget(subject, friendly: true);
        else if (command.TargetType != TargetTypeEnum.SelfTeamWithoutSelf)
            mainTargetUIController.SetTarget(state.Target, friendly: false);

        foreach (var (marker, unit) in subTargetUIControllers.Zip(state.GetSubTargets() ?? []))
        {
            // A unit that already has the main marker is passed over, and its paired secondary
            // marker stays hidden.
            if (unit != mainTargetUIController.CurrentTarget)
                marker.SetTarget(unit, friendly: unit.Faction == subject.Faction);
        }
    }

    protected override void OnStart()
    {
        var state = BattleStateManager.GetInstance;
        state.OnSelectedActionButtonChanged += OnSelectedActionButtonChanged;
        state.OnTargetChange += OnSelectedActionButtonChanged;
        state.OnSubjectChange += OnSelectedActionButtonChanged;
        // Run once by hand, as a selection made before the handlers were attached would otherwise
        // show nothing.
        OnSelectedActionButtonChanged();
    }
}
