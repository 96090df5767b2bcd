namespace Tidewake.Game.Quest;

/// <summary>A node of the story's tree. Writing its state runs the subscribers before the write returns.</summary>
public abstract class StoryReference(int id, StoryState firstState = StoryState.Lock) : IDisposable
{
    private readonly ReactiveProperty<StoryState> state = new(firstState);
    private readonly List<IDisposable> disposes = [];

    public int ID { get; } = id;

    public StoryState State
    {
        get => state.Value;
        set => state.Value = value;
    }

    public Observable<StoryState> StateObservable => state;

    public bool IsReachable => State > StoryState.Lock;

    /// <summary>Cleared at least once, even if only a moment ago.</summary>
    public bool HasBeenCleared => State >= StoryState.BeforeClearEffect;

    /// <summary>Cleared, with nothing left to celebrate. Only this counts towards the parent.</summary>
    public bool IsSettled => State > StoryState.BeforeClearEffect;

    public void SetState(StoryState state) => State = state;

    public void Dispose()
    {
        disposes.ForEach(link => link.Dispose());
        disposes.Clear();
    }

    /// <summary>Unlocks this node as soon as any one of the others reaches the threshold.</summary>
    protected void UnlockWith(IEnumerable<StoryReference> others, StoryState threshold)
    {
        foreach (var other in others)
        {
            disposes.Add(
                other
                    .StateObservable.Where(reached => reached >= threshold && State < StoryState.UnLock)
                    .Take(1)
                    .Subscribe(_ => State = StoryState.UnLock)
            );
        }
    }

    protected void FollowChildren(IReadOnlyList<StoryReference> children, Func<StoryReference, bool> isDone)
    {
        if (children.All(isDone))
            State = StoryState.AllClear;
        else if (children.Any(child => child.IsReachable))
            State = StoryState.New;
    }
}
