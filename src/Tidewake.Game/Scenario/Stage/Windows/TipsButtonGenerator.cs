/*
 * Puts a marker and an unseen button over the glossary words of a message. GenerateTipsButtons
 * searches the parsed text for tips nodes, and createButton adds a pair for each box of a word and
 * records it in TipsObjects. Generating only adds, so earlier pairs stay until ClearTipsButtons is
 * called.
 */
namespace Tidewake.Game.Scenario;

/// <summary>Marks the glossary words of a typed message and makes them tappable.</summary>
public sealed class TipsButtonGenerator : Component
{
    private const float TapMargin = 10;

    private readonly List<SceneObject> TipsObjects = [];
    private Action? OnOpenTips;
    private Action? OnCloseTips;

    public TipsView TipsView { get; set; } = null!;

    public RectTransform? MarkerTemplate { get; set; }

    public void GenerateTipsButtons(WindowTextView? windowTextView, Action? onOpenTips, Action? onCloseTips)
    {
        if (windowTextView == null)
            return;
        (OnOpenTips, OnCloseTips) = (onOpenTips, onCloseTips);
        if (windowTextView.RichText is { } message)
            parseTipsNode(windowTextView, message.textNode);
    }

    public void ClearTipsButtons()
    {
        TipsObjects.ForEach(tip => tip.SoftDestroy());
        TipsObjects.Clear();
    }

    private void parseTipsNode(WindowTextView view, RichText.TextNode root)
    {
        foreach (var tip in root.Walk().Where(node => node.nodeType == RichText.NodeType.TipsNode))
        {
            // A tips node without a text child has no word to cover, so it gets no button.
            if (tip.GetFirstChildNodeOfType(RichText.NodeType.TextNode) is not { } word)
                continue;
            // A word that yields several boxes gets a marker and a button for each, and they all
            // open the same entry.
            foreach (var box in view.UIText.BoxesOf(word))
                createButton(box, tip.option, view.TipsButtonHolder);
        }
    }

    // Both hang in the holder, so that they shake and hide with the box.
    private void createButton(Rect word, string tipsID, RectTransform holder)
    {
        if (MarkerTemplate == null)
        {
            Debug.LogError("The tips marker template is missing.");
            return;
        }
        var marker = MarkerTemplate.Copy(holder);
        marker.Cover(word);
        marker.Object.SetLayerRecursively(holder.Object.Layer);

        var area = RectTransform.Create("TipsButtonCollider", holder);
        // Shrinking by a negative padding enlarges the box, so a tap slightly beside the word
        // still counts.
        area.Cover(new Padding(-TapMargin).Shrink(word));
        area.Object.Add(new Image { Color = Color.Clear });
        area.Add<Button>()
            .Clicked.Add(() =>
            {
                // The callbacks are read from the fields at the tap, so buttons from an earlier
                // call use the ones given last.
                OnOpenTips?.Invoke();
                TipsView.Show(tipsID, OnCloseTips);
            });
        TipsObjects.AddRange(marker.Object, area.Object);
    }
}
