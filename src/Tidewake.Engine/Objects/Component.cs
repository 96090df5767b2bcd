namespace Tidewake.Engine;

/// <summary>Behaviour on a <see cref="SceneObject"/>. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component : EngineObject
{
    [Authored]
    private bool enabled = true;

    internal enum Hook
    {
        Created,
        Enabled,
        Start,
        Update,
        LateUpdate,
        Disabled,
        Destroyed,
        FocusRegained,
    }

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The name of the component's object.</summary>
    public sealed override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>A disabled component gets no start and no updates, but its tasks go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Object is null)
                return;
            SceneObject.NoteHierarchyChange();
            Sync();
        }
    }

    /// <summary>Enabled, on an active object, and past its enabled hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal bool IsListedForUpdates { get; set; }
    internal List<TaskHandle>? RunningTasks { get; set; }
    internal bool CanRunTasks => Object.ActiveInHierarchy && !IsTearingDown;

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Add<T>()
        where T : Component, new() => Object.Add<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    /// <summary>Runs the task to its first wait. It ends early when this component's object is hidden or destroyed.</summary>
    public TaskHandle StartTask(IEnumerator task) => Tasks.Start(task, this);

    public void StopTask(TaskHandle? task) => task?.Stop();

    public void StopAllTasks() => Tasks.StopAll(this);

    /// <summary>Once, at the object's first activation, also when disabled. All authored members and siblings exist.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update: whoever made the component has had time to set it up.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Also when the object or an ancestor is hidden, and before destruction.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that got its created hook.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusRegained() { }

    protected sealed override void TearDown()
    {
        ComponentIndex.Remove(this);
        Sync();
        RunDestroyedHook();
        Object.Detach(this);
    }

    /// <summary>
    /// Runs the hooks that bring this component in line with its object. A hook may change the object again, so
    /// each step looks at the state afresh.
    /// </summary>
    internal void Sync()
    {
        if (!IsCreated && CanRunTasks)
        {
            IsCreated = true;
            Run(Hook.Created);
        }

        var shouldRun = enabled && CanRunTasks;
        if (shouldRun != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = shouldRun;
            if (shouldRun)
                ComponentRunner.Enlist(this);
            Run(shouldRun ? Hook.Enabled : Hook.Disabled);
        }

        if (!CanRunTasks)
            StopAllTasks();
    }

    internal void RunDestroyedHook()
    {
        if (!IsCreated)
            return;
        IsCreated = false;
        Run(Hook.Destroyed);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created:
                    OnCreated();
                    break;
                case Hook.Enabled:
                    OnEnabled();
                    break;
                case Hook.Start:
                    OnStart();
                    break;
                case Hook.Update:
                    OnUpdate();
                    break;
                case Hook.LateUpdate:
                    OnLateUpdate();
                    break;
                case Hook.Disabled:
                    OnDisabled();
                    break;
                case Hook.Destroyed:
                    OnDestroyed();
                    break;
                case Hook.FocusRegained:
                    OnFocusRegained();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
