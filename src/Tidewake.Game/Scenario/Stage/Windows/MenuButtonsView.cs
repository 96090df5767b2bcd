namespace Tidewake.Game.Scenario;

/// <summary>The story's menu bar.</summary>
public sealed class MenuButtonsView : UIView
{
    public SceneObject AutoButton_Play { get; set; } = null!;
    public SceneObject AutoButton_Pause { get; set; } = null!;

    /// <summary>Stands outside the bar, so that it shows while the bar is closed.</summary>
    public SceneObject AutoButton_Stop { get; set; } = null!;

    public void RefreshAutoButtons()
    {
        var isAuto = ScenarioConfig.Instance.auto;
        AutoButton_Play.SetActive(!isAuto);
        AutoButton_Pause.SetActive(isAuto);
        AutoButton_Stop.SetActive(isAuto);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RefreshAutoButtons();
    }
}
