/*
 * Shows a place as a pin on a chart, with its name, its cleared mark and a tap that reports its
 * id. SetModel of each kind of pin passes its data to the shared Show, which shrinks a place in
 * the UnLock state to nothing. PlayUnlockEffect then starts the pin's effect and grows it to full
 * size.
 */
namespace Tidewake.Game.Quest;

/// <summary>A named pin on a chart.</summary>
public abstract class ANodeView : Component
{
    private const float GrowSeconds = 0.5f;

    public Button nodeButton { get; set; } = null!;
    public Text nodeName { get; set; } = null!;
    public Image nodeIcon { get; set; } = null!;

    /// <summary>Shown once everything here is cleared.</summary>
    public SceneObject clearMark { get; set; } = null!;
    public AFXController spotFxController { get; set; } = null!;

    public int ID { get; private set; }

    /// <summary>
    /// Reads ID at the moment of the tap, so ANodeController can subscribe in AddNode before
    /// SetModel has set it.
    /// </summary>
    public Observable<int> OnTapNodeButton =>
        Observable.FromEvent(nodeButton.Clicked.Add, nodeButton.Clicked.Remove).Select(_ => ID);

    protected void Show(StoryReference node, string? name, bool isCleared)
    {
        ID = node.ID;
        nodeName.Content = name ?? "";
        clearMark.SetActive(isCleared);
        // Must run after AddNode has set the scale to one, or the pin would show before its
        // effect. Only Grow brings it back.
        if (node.State == StoryState.UnLock)
            Transform.LocalScale = Vector3.Zero;
    }

    protected Tween Grow() => Transform.TweenScale(Vector3.One, GrowSeconds).WithEase(Ease.OutBack);
}

/// <summary>What a <see cref="SpotNodeView"/> shows.</summary>
public sealed record SpotNodeModel(SpotReference spot);

/// <summary>A spot on a chapter's chart.</summary>
public sealed class SpotNodeView : ANodeView
{
    public void SetModel(SpotNodeModel model)
    {
        var row = model.spot.spotDataWrapper;
        // All is true for an empty list, so a spot without quests shows as cleared.
        Show(model.spot, row.name, model.spot.quests.All(quest => quest.HasBeenCleared));
        // A row without a model name keeps the icon the node was built with.
        if (!string.IsNullOrEmpty(row.spot_model))
            nodeIcon.Sprite = BuiltIn.Load<Sprite>($"Icons/{row.spot_model}");
    }

    public Tween PlayUnlockEffect()
    {
        spotFxController.Play();
        return Grow();
    }
}

/// <summary>What an <see cref="AreaNodeView"/> shows.</summary>
public sealed record AreaNodeModel(AreaReference area);

/// <summary>An area on the world's chart.</summary>
public sealed class AreaNodeView : ANodeView
{
    /// <summary>
    /// ChartLayouts builds the area pins' effect with this same number, so the trigger kicked below
    /// is the one it was made for.
    /// </summary>
    public const int UnlockTrigger = 1;

    public void SetModel(AreaNodeModel model) =>
        Show(model.area, model.area.areaDataWrapper.name, model.area.chapters.All(chapter => chapter.IsSettled));

    public Tween PlayUnlockEffect()
    {
        spotFxController.Object.SetActive(true);
        spotFxController.KickTrigger(UnlockTrigger);
        return Grow();
    }
}
