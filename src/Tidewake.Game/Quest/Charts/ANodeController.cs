namespace Tidewake.Game.Quest;

/// <summary>Places the nodes of a chart, and moves the chart to keep the focused one in sight.</summary>
public abstract class ANodeController<TNode> : Component
    where TNode : ANodeView
{
    private const float MoveSeconds = 0.3f;

    private readonly List<TNode> nodeList = [];
    private readonly Subject<int> onTapNodeButton = new();
    private Tween? move;

    public TNode nodePrefab { get; set; } = null!;

    /// <summary>The chart that moves; the nodes are its children.</summary>
    public RectTransform content { get; set; } = null!;

    /// <summary>The part of the screen in which the focused node must lie.</summary>
    public RectTransform focusArea { get; set; } = null!;
    public RectTransform focusCursor { get; set; } = null!;

    public TNode? FocusNode { get; private set; }

    /// <summary>In the order they were added.</summary>
    protected IReadOnlyList<TNode> Nodes => nodeList;

    /// <summary>The ids of tapped nodes, whichever nodes the chart holds at the time.</summary>
    public Observable<int> OnTapNodeButton => onTapNodeButton;

    /// <summary>The smallest move of the chart that brings the node into the focus area.</summary>
    public Vector2 FocusNodeMovingDistance(TNode node)
    {
        var local = focusArea.InverseTransformPoint(node.Transform.Position);
        var point = new Vector2(local.X, local.Y);
        return Vector2.Clamp(point, focusArea.Rect.Min, focusArea.Rect.Max) - point;
    }

    /// <summary>None for an id that is not on this chart.</summary>
    protected Tween? Focus(int id)
    {
        if (nodeList.Find(node => node.ID == id) is not { } node)
            return null;
        FocusNode = node;
        focusCursor.SetParent(node.Transform);
        focusCursor.MoveToFirst();
        (focusCursor.AnchoredPosition, focusCursor.LocalScale) = (Vector2.Zero, Vector3.One);
        focusCursor.Object.SetActive(true);

        // The distance is measured from where the chart is now, so the rest of an earlier move would overshoot.
        move?.Kill();
        return move = content.TweenLocalPosition(new(FocusNodeMovingDistance(node), 0), MoveSeconds).Relative();
    }

    protected void ClearNodes()
    {
        focusCursor.SetParent(content.Parent);
        focusCursor.Object.SetActive(false);
        nodeList.ForEach(node => node.Object.Destroy());
        nodeList.Clear();
        FocusNode = null;
    }

    protected TNode AddNode(StoryReference place, Vector3 position)
    {
        var node = nodePrefab.Copy(content);
        (node.Transform.LocalScale, node.Transform.LocalPosition) = (Vector3.One, position);
        node.Object.SetActive(place.IsReachable);
        node.OnTapNodeButton.Subscribe(onTapNodeButton.OnNext).AddTo(node);
        nodeList.Add(node);
        return node;
    }
}
