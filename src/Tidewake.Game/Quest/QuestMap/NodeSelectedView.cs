namespace Tidewake.Game.Quest;

/// <summary>The spot that the quest list is narrowed to.</summary>
public sealed record NodeSelectedModel(string nodeName);

/// <summary>Names the tapped spot, with a button to list every quest again.</summary>
public sealed class NodeSelectedView : Component
{
    public Text nodeName { get; set; } = null!;
    public Button clearButton { get; set; } = null!;

    public Observable<Unit> OnTapClearButton =>
        Observable.FromEvent(clearButton.Clicked.Add, clearButton.Clicked.Remove);

    public void SetModel(NodeSelectedModel model) => nodeName.Content = model.nodeName;
}
