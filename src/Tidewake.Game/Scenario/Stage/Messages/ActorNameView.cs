namespace Tidewake.Game.Scenario;

/// <summary>The speaker's name on the box. Narration has no plate.</summary>
public sealed class ActorNameView : Component
{
    public Text uiText { get; set; } = null!;
    public SceneObject voiceIcon { get; set; } = null!;
    public SceneObject Plate { get; set; } = null!;

    public void SetName(string? text)
    {
        uiText.Content = text ?? "";
        Plate.SetActive(uiText.Content != "");
    }

    public void ShowVoiceIcon(bool show) => voiceIcon.SetActive(show);
}
