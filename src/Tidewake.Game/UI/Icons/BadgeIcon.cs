namespace Tidewake.Game.UI;

/// <summary>A mark on a button that says something is waiting there. It hides itself while the count is 0.</summary>
public sealed class BadgeIcon : Component
{
    public enum BadgeType
    {
        Count,
        Exclamation,
        Free,
    }

    public Text valueText { get; set; } = null!;
    public SceneObject? exclamationObj { get; set; }
    public SceneObject? plusObj { get; set; }
    public BadgeType badgeType { get; set; }

    public int MaximumCount { get; private set; } = int.MaxValue;
    public IDisposable? Disposable { get; private set; }

    public IDisposable SetObservable(Observable<int> observable)
    {
        Disposable?.Dispose();
        MaximumCount = OutgameConfigDataMaster.Config?.badge_max_count ?? MaximumCount;
        return Disposable = observable.DistinctUntilChanged().Subscribe(OnNext_ObservationValue).AddTo(this);
    }

    public void OnNext_ObservationValue(int value)
    {
        Object.SetActive(value > 0);
        if (value > 0)
            valueText.Content = AskForValuesByType(badgeType, value) ?? "";
    }

    /// <summary>Shows the marks that go with the type, and answers the text.</summary>
    public string? AskForValuesByType(BadgeType type, int value)
    {
        if (!Enum.IsDefined(type))
            return null;
        plusObj.SetActiveSafe(type == BadgeType.Count && value > MaximumCount);
        exclamationObj.SetActiveSafe(type == BadgeType.Exclamation);
        return type switch
        {
            BadgeType.Count => $"{Math.Min(MaximumCount, value)}",
            BadgeType.Free => "Free",
            _ => "",
        };
    }
}

/// <summary>A plain counter that hides itself at 0.</summary>
public sealed class BadgeCount : Component
{
    public Text num { get; set; } = null!;

    public void SetData(int num)
    {
        Object.SetActive(num != 0);
        this.num.Content = $"{num}";
    }
}
