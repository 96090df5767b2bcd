/*
 * Fills the labels of one choice button and passes its tap to the callback given to Initialize. An
 * entry can be initialized again for another question, so Initialize also undoes what the last use
 * left behind.
 */
using static Tidewake.Game.Scenario.ScenarioBaseCommand;

namespace Tidewake.Game.Scenario;

/// <summary>The button of one choice.</summary>
public sealed class SelectionEntry : Component
{
    public const string ValidateState = "VALIDATE";
    public const string HideState = "HIDE";

    /// <summary>
    /// One pool for each label, since its ruby texts are made as children of that label.
    /// </summary>
    private readonly Dictionary<Text, PoolSystem<Text>> RubyPools = [];
    private Action<SelectionEntry>? OnTap;

    public Button Button { get; set; } = null!;
    public Animator Animator { get; set; } = null!;
    public Text[] Texts { get; set; } = [];
    public Text RubyTemplate { get; set; } = null!;

    public SelectionPair SelectionPair { get; private set; }

    public void Initialize(string text, string value, Action<SelectionEntry> onTap)
    {
        (OnTap, SelectionPair) = (onTap, new SelectionPair(text, value));
        var richText = new RichText(text);
        foreach (var label in Texts)
        {
            // Only a label's first use builds its pool. Later uses keep it and just put away the
            // old ruby.
            if (RubyPools.TryAdd(label, new()))
                RubyPools[label].GeneratePoolFromPrefab(RubyTemplate, 0, label.Transform);
            RubyPools[label].DeactivateAll();
            label.Content = richText.Substring(0, richText.Length);
            WindowTextView.ParseRubyNode(label, richText.textNode, RubyPools[label], richText.Length);
        }
        Button.Interactable = true;
    }

    public void OnTapEntry() => OnTap?.Invoke(this);

    public TaskHandle PlaySelectionAnim() => PlayAnim(ValidateState);

    public TaskHandle PlayHideAnim() => PlayAnim(HideState);

    private TaskHandle PlayAnim(string state)
    {
        // Off before the animation starts, so a leaving button takes no tap. Initialize turns it
        // on again.
        Button.Interactable = false;
        return StartTask(Animator.PlayThrough(state));
    }
}
