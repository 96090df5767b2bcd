/*
 * Maps camera modes to profiles and keeps at most one of them enabled. OnCreated fills the map,
 * OnStart turns the profiles off and picks a free view, and event handlers then choose modes as
 * the battle goes on. Their requests meet in SetBVR, which switches profiles, refreshes the
 * current one, or, during a lock, only stores the mode for UnlockCamera.
 */
using static Tidewake.Game.Battle.BattleCameraProfileData;
using static Tidewake.Game.Battle.BattleCommandModel;

namespace Tidewake.Game.Battle;

/// <summary>Decides what the battle camera looks at by enabling one profile at a time; the rig blends between them.</summary>
public sealed partial class BattleCameraController : SimpleSingleton<BattleCameraController>
{
    /// <summary>
    /// Filled once in OnCreated, so the profile properties must be assigned before that; a later
    /// assignment does not reach the map.
    /// </summary>
    private readonly Dictionary<CameraProfilesEnum, CameraProfile?> Behaviours = [];
    private CameraProfilesEnum savedProfile = CameraProfilesEnum.Free;

    public Camera Camera { get; set; } = null!;
    public Transform CameraTransform { get; private set; } = null!;
    public CameraProfile? CameraBVR_Free { get; set; }
    public CameraProfile? CameraBVR_Free_Duo { get; set; }
    public CameraProfile? CameraBVR_Free_Solo { get; set; }
    public CameraProfile? CameraBVR_TargetSelection { get; set; }
    public CameraProfile? CameraBVR_PlayerExecuteAction { get; set; }
    public CameraProfile? CameraBVR_EnemyExecuteAction { get; set; }
    public CameraProfile? CameraBVR_SKILL_Self { get; set; }
    public CameraProfile? CameraBVR_SKILL_SelfTeam { get; set; }
    public CameraProfile? CameraBVR_SKILL_PLAYER_Target { get; set; }
    public CameraProfile? CameraBVR_SKILL_PLAYER_TargetTeam { get; set; }
    public CameraProfile? CameraBVR_SKILL_ENEMY_Target { get; set; }
    public CameraProfile? CameraBVR_SKILL_ENEMY_TargetTeam { get; set; }
    public CameraProfile? CameraBVR_EXAttack { get; set; }
    public CameraProfile? CameraBVR_Impulse { get; set; }
    public CameraProfile? CurrentBehaviour { get; private set; }
    public CameraProfilesEnum CurrentCameraMode { get; set; }

    /// <summary>While set, a request for a mode is only remembered.</summary>
    public bool IsLocked { get; set; }

    public void SetBVR(CameraProfilesEnum mode, bool force = false) => SetBVR(mode, null, force);

    /// <summary>Asking for the current mode again, without force, only makes it look at the present targets.</summary>
    public void SetBVR(CameraProfilesEnum mode, object? parameters, bool force)
    {
        if (IsLocked)
        {
            savedProfile = mode;
            return;
        }
        // The mode alone is not enough, because a failed request leaves CurrentBehaviour null and
        // CurrentCameraMode unchanged. If Free is current and None is requested, the camera has no
        // profile, and a new request for Free must pass this check to enable it again.
        if (mode == CurrentCameraMode && !force && CurrentBehaviour != null)
        {
            CurrentBehaviour.SetParameters(parameters);
            CurrentBehaviour.RefreshCameraTargets();
            return;
        }

        // The old profile is switched off before the lookup, so a mode without a profile leaves
        // none enabled.
        CurrentBehaviour?.Enabled = false;
        CurrentBehaviour = Behaviours.GetValueOrDefault(mode);
        if (CurrentBehaviour == null)
        {
            Debug.LogError("No camera mode set for : " + mode);
            return;
        }
        // Parameters go in first, so that the profile already has them when it is enabled.
        CurrentBehaviour.SetParameters(parameters);
        CurrentBehaviour.Enabled = true;
        CurrentCameraMode = mode;
    }

    /// <summary>
    /// One player or none gives the solo view, two the duo view, and three or more the general one.
    /// A missing PlayerManager counts as no players.
    /// </summary>
    public void SetFreeCamera() =>
        SetBVR(
            (PlayerManager.TryFindInstance()?.Players.Count ?? 0) switch
            {
                <= 1 => CameraProfilesEnum.Free_Solo,
                2 => CameraProfilesEnum.Free_Duo,
                _ => CameraProfilesEnum.Free,
            }
        );

    /// <summary>The camera holds the framing it has. The lock is not counted: one unlock ends any number of them.</summary>
    public void LockCameraToBVR(CameraProfilesEnum mode)
    {
        // Has to precede the lock, or the mode would only be remembered. That is what happens if
        // the camera is locked already.
        SetBVR(mode);
        IsLocked = true;
        CurrentBehaviour?.Enabled = false;
    }

    public void UnlockCamera()
    {
        // Needed when the saved mode is the current one: SetBVR then only refreshes the profile
        // and would leave it disabled.
        CurrentBehaviour?.Enabled = true;
        // Must be cleared before SetBVR, which would otherwise just store the mode again.
        IsLocked = false;
        SetBVR(savedProfile);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Behaviours[CameraProfilesEnum.None] = null;
        Behaviours[CameraProfilesEnum.Free] = CameraBVR_Free;
        Behaviours[CameraProfilesEnum.Free_Duo] = CameraBVR_Free_Duo;
        Behaviours[CameraProfilesEnum.Free_Solo] = CameraBVR_Free_Solo;
        Behaviours[CameraProfilesEnum.SelectTarget] = CameraBVR_TargetSelection;
        Behaviours[CameraProfilesEnum.PlayerExecuteAction] = CameraBVR_PlayerExecuteAction;
        Behaviours[CameraProfilesEnum.EnemyExecuteAction] = CameraBVR_EnemyExecuteAction;
        Behaviours[CameraProfilesEnum.SkillSelf] = CameraBVR_SKILL_Self;
        Behaviours[CameraProfilesEnum.SkillSelfTeam] = CameraBVR_SKILL_SelfTeam;
        Behaviours[CameraProfilesEnum.SkillTarget_Player] = CameraBVR_SKILL_PLAYER_Target;
        Behaviours[CameraProfilesEnum.SkillTargetTeam_Player] = CameraBVR_SKILL_PLAYER_TargetTeam;
        Behaviours[CameraProfilesEnum.SkillTarget_Enemy] = CameraBVR_SKILL_ENEMY_Target;
        Behaviours[CameraProfilesEnum.SkillTargetTeam_Enemy] = CameraBVR_SKILL_ENEMY_TargetTeam;
        Behaviours[CameraProfilesEnum.BossExAttack] = CameraBVR_EXAttack;
        Behaviours[CameraProfilesEnum.Impulse] = CameraBVR_Impulse;
        CameraTransform = Camera.Transform;
    }

    protected override void OnStart()
    {
        foreach (var profile in Behaviours.Values)
            profile?.Enabled = false;
        // Makes the following call a real switch, even if the chosen mode equals the value
        // CurrentCameraMode already has.
        CurrentBehaviour = null;
        SetFreeCamera();
    }

    /// <summary>
    /// A manager that does not exist is passed over. OnDisabled removes the same four handlers;
    /// keep the two in step, or a camera that is enabled again would handle an event twice.
    /// </summary>
    protected override void OnEnabled()
    {
        BattlePhaseManager.TryFindInstance()?.OnChangePhase += OnChangeBattlePhase;
        BattleWaveManager.TryFindInstance()?.OnChangePhase += OnChangeWaveState;
        BattleStateManager.TryFindInstance()?.OnSubjectChange += OnSubjectChange;
        BattleStateManager.TryFindInstance()?.OnExecuteBattleAction += OnExecuteBattleAction;
    }

    protected override void OnDisabled()
    {
        BattlePhaseManager.TryFindInstance()?.OnChangePhase -= OnChangeBattlePhase;
        BattleWaveManager.TryFindInstance()?.OnChangePhase -= OnChangeWaveState;
        BattleStateManager.TryFindInstance()?.OnSubjectChange -= OnSubjectChange;
        BattleStateManager.TryFindInstance()?.OnExecuteBattleAction -= OnExecuteBattleAction;
    }

    private void OnChangeBattlePhase(BattlePhaseManager.States phase)
    {
        if (phase == BattlePhaseManager.States.Intro)
            SetFreeCamera();
    }

    private void OnChangeWaveState(BattleWaveManager.States state)
    {
        // Each new wave state ends the previous action's shot and returns to the free view. While
        // no profile is active, the event is ignored.
        if (CurrentBehaviour != null)
            SetFreeCamera();
    }

    private void OnSubjectChange()
    {
        // An enemy subject leaves the camera as it is.
        if (BattleCameraTargetController.GetSubject()?.Faction == AEntityContainer.Factions.Players)
            SetBVR(CameraProfilesEnum.SelectTarget);
    }

    private void OnExecuteBattleAction()
    {
        var waves = BattleWaveManager.GetInstance;
        // The party's first strike is its turn too, although the wave is in another state then.
        var isPlayers = waves.CurrentState == BattleWaveManager.States.PlayerTurn || waves.IsInPlayerTurn;
        // The order of the cases matters. In the party's turn Normal and Frenzy have their own
        // views, and the third case takes every other command, including ExAttack. Outside it,
        // ExAttack gets the boss view and the rest the enemy view. A missing action falls to the
        // default even in the party's turn.
        switch (BattleStateManager.GetInstance.SelectedAction?.CommandType)
        {
            case CommandTypes.Normal when isPlayers:
                SetBVR(CameraProfilesEnum.PlayerExecuteAction);
                break;
            case CommandTypes.Frenzy when isPlayers:
                SetBVR(CameraProfilesEnum.SkillTargetTeam_Player);
                break;
            case not null when isPlayers:
                SetFreeCamera();
                break;
            case CommandTypes.ExAttack:
                SetBVR(CameraProfilesEnum.BossExAttack);
                break;
            default:
                SetBVR(CameraProfilesEnum.EnemyExecuteAction);
                break;
        }
    }
}
