using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>
/// Plays a controller's states on its object and the descendants. Showing the object restarts the default state;
/// a member that the playing state does not drive rests at the value it was authored with.
/// </summary>
public sealed class Animator : SteppedComponent
{
    private readonly AnimatorParameters parameters = new();
    private readonly List<AnimationEvent> crossed = [];
    private ClipBinding? binding;
    private StateMachine? machine;
    private (AnimatorState State, float NormalizedTime, float Fade)? request;
    private bool isStopped;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            machine = null;
            request = null;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused, as a pause menu must.</summary>
    public bool UseUnscaledTime { get; set; }

    public bool FireEvents { get; set; } = true;

    public bool ApplyRootMotion { get; set; }

    /// <summary>Has a controller and is shown, so its states are running.</summary>
    public bool IsInitialized => Controller is not null && IsActiveAndEnabled;

    public AnimatorStateInfo CurrentState => Machine?.Current?.Info ?? AnimatorStateInfo.None;

    /// <summary>The state being faded to; <see cref="AnimatorStateInfo.None"/> outside a transition.</summary>
    public AnimatorStateInfo NextState => Machine?.Next?.Info ?? AnimatorStateInfo.None;

    public bool IsInTransition => Machine?.Next != null;

    /// <summary>The root motion of the last step, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>Root motion only travels; no clip turns its owner.</summary>
    public Quaternion DeltaRotation => Quaternion.Identity;

    /// <summary>Where the last step's root motion leads.</summary>
    public Vector3 RootPosition { get; private set; }

    private ClipBinding Binding => binding ??= new ClipBinding(Object);

    // Built on first use, and only once shown, so that rest values are read after the owner's set-up.
    private StateMachine? Machine
    {
        get
        {
            if (machine == null && Controller is not null && IsActiveAndEnabled)
                machine = NewMachine(Controller);
            return machine;
        }
    }

    /// <summary>The number that stands for a state or parameter name; the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public bool HasState(int nameHash) => Controller?.Find(nameHash) != null;

    public bool HasState(string name) => HasState(Hash(name));

    public bool HasParameter(string name) => Controller?.Parameters.Contains(name) ?? false;

    /// <summary>Starts the state afresh at the next step. Until then <see cref="CurrentState"/> is the old one.</summary>
    public void Play(string stateName, float normalizedTime = 0) =>
        Request(Hash(stateName), stateName, normalizedTime, 0);

    public void Play(int stateHash, float normalizedTime = 0) => Request(stateHash, null, normalizedTime, 0);

    /// <summary>Fades over a share of the length of the state being entered.</summary>
    public void CrossFadeNormalized(int stateHash, float share, float normalizedTime = 0)
    {
        var length = Controller?.Find(stateHash)?.Motions is [var first, ..] ? first.Clip.Length : 1;
        Request(stateHash, null, normalizedTime, share * length);
    }

    /// <summary>Plays one clip outside the controller, until the next play or until the object is hidden.</summary>
    public void PlayClip(AnimationClip clip)
    {
        isStopped = false;
        request = null;
        machine = NewMachine(new AnimatorController(clip));
    }

    /// <summary>Holds the pose until the next play, or until the object is shown again.</summary>
    public void StopPlayback() => isStopped = true;

    /// <summary>Puts back every authored value, forgets the parameters and starts again from the default state.</summary>
    public void Rebind()
    {
        binding?.Restore();
        parameters.Clear();
        machine = null;
        request = null;
    }

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(int hash) => parameters.SetTrigger(hash);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int hash) => parameters.ResetTrigger(hash);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    public void SetBool(int hash, bool value) => parameters[hash] = value ? 1 : 0;

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetInt(int hash, int value) => parameters[hash] = value;

    public void SetInt(string name, int value) => SetInt(Hash(name), value);

    public void SetFloat(int hash, float value) => parameters[hash] = value;

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public bool GetBool(int hash) => parameters[hash] != 0;

    public bool GetBool(string name) => GetBool(Hash(name));

    public int GetInt(string name) => (int)parameters[Hash(name)];

    public float GetFloat(string name) => parameters[Hash(name)];

    /// <summary>Steps the animator now. With 0 seconds it shows a play or a trigger within the same frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step(float seconds)
    {
        if (isStopped || Machine is not { } running)
            return;
        var asked = request;
        request = null;
        if (asked is var (state, normalizedTime, fade))
            running.Jump(state, normalizedTime, running.Current is { WasShown: true } ? fade : 0);

        var firstEvent = crossed.Count;
        var travel = running.Step(seconds * Speed, mayLeave: asked == null, crossed);
        Binding.Apply();
        MoveRoot(travel);

        // A receiver may step this animator again; that step's events go after these and are its own to send.
        for (var index = firstEvent; index < crossed.Count && FireEvents && Object != null; index++)
            crossed[index].SendTo(Object);
        crossed.RemoveRange(firstEvent, crossed.Count - firstEvent);
    }

    internal override StepOrder Order => StepOrder.Animators;

    internal override void StepFrame() => Step(UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isStopped = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        machine = null;
        request = null;
    }

    private StateMachine NewMachine(AnimatorController controller)
    {
        parameters.AddDefaults(controller);
        foreach (var clip in controller.Clips)
            Binding.Bind(clip);
        var created = new StateMachine(controller, parameters, Binding);
        created.Restart();
        return created;
    }

    private void Request(int stateHash, string? stateName, float normalizedTime, float fade)
    {
        if (Controller?.Find(stateHash) is not { } state)
        {
            Log.Warning($"The animator of '{Object.Name}' has no state '{stateName ?? $"#{stateHash}"}'.");
            return;
        }
        isStopped = false;
        request = (state, normalizedTime, fade);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MoveRoot(Vector3 travel)
    {
        DeltaPosition = travel == Vector3.Zero ? travel : Transform.Rotation.Rotate(travel);
        RootPosition = Transform.Position + DeltaPosition;
        var components = Object.Components;
        var isTaken = false;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is IRootMotionReceiver receiver)
            {
                isTaken = true;
                receiver.OnAnimatorMove();
            }
        }
        if (!isTaken && ApplyRootMotion && travel != Vector3.Zero)
            Transform.Position = RootPosition;
    }
}
