namespace Tidewake.Game.Scenario;

// The small readings over words, and the style in which a message is typed.
public sealed partial class WindowTextView
{
    public const float RubyPosYOffset = 3;

    private const int RubyLabelsInAdvance = 3;

    private readonly PoolSystem<Text> RubyPool = new();
    private readonly Dictionary<string, ATextStyle> TextStyleForStyles = new(StringComparer.OrdinalIgnoreCase)
    {
        [nameof(Styles.None)] = new TextStyle_Dummy(),
        [nameof(Styles.Cursor)] = new TextStyle_Cursor(),
    };

    public enum Styles
    {
        None,
        Cursor,
    }

    public Text RubyTemplate { get; set; } = null!;

    public ATextStyle CurrentTextStyle { get; private set; } = new TextStyle_Dummy();

    /// <summary>Puts a label from the pool over every ruby span that has been typed to its end.</summary>
    public static void ParseRubyNode(
        Text text,
        RichText.TextNode textNode,
        PoolSystem<Text> rubyPool,
        int lastDisplayedCharacterIndex
    )
    {
        foreach (var ruby in textNode.Walk().Where(node => node.nodeType == RichText.NodeType.RubyNode))
        {
            var word = ruby.GetFirstChildNodeOfType(RichText.NodeType.TextNode);
            if (word is null || lastDisplayedCharacterIndex < word.textEndIndex)
                continue;
            var colour = ruby.GetFirstParentNodeOfType(RichText.NodeType.ColorNode);
            foreach (var box in text.BoxesOf(word).Take(1))
                createRubyText(rubyPool, $"{colour?.Prefix}{RichText.Reveal(ruby.option)}{colour?.Suffix}", box);
        }
    }

    /// <summary>An unknown style is the plain one.</summary>
    public void SetTextStyle(string textStyle) =>
        CurrentTextStyle = TextStyleForStyles.GetValueOrDefault(textStyle) ?? new TextStyle_Dummy();

    public void SetTextStyle(Styles textStyle) => SetTextStyle(textStyle.ToString());

    public void refreshRuby()
    {
        RubyPool.DeactivateAll();
        if (RichText is not null)
            ParseRubyNode(UIText, RichText.textNode, RubyPool, lastUpdateCharacter);
    }

    protected override void OnCreated() =>
        RubyPool.GeneratePoolFromPrefab(RubyTemplate, RubyLabelsInAdvance, UIText.Transform);

    private static void createRubyText(PoolSystem<Text> rubyPool, string reading, Rect word)
    {
        if (rubyPool.Get() is not { } label)
            return;
        label.Content = reading;
        // Lines are taller than their letters: without this the reading would touch the line above.
        var slack = label.FontSize / 2;
        var width = MathF.Max(word.Width, label.PreferredWidth);
        label.RectTransform.Cover(
            new(word.Center.X - width / 2, word.YMax + RubyPosYOffset - slack, width, word.Height)
        );
        label.Object.SetActive(true);
    }
}
