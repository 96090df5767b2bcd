namespace Tidewake.Game.Scenario;

/// <summary>A layer of the stage, which can zoom and can correct its scale for the screen's shape.</summary>
public class ScenarioBaseView : Component
{
    private Tween? zoom;

    public bool EnableAspectScale { get; set; }

    public bool isAspectScaled { get; private set; }

    /// <summary>The latest zoom decides: one still running stops where it stands, and the new one goes on from there.</summary>
    public virtual void SetScale(float scale, float duration)
    {
        zoom?.Kill();
        zoom = Transform.TweenScale(new Vector3(scale), duration);
    }

    public void refreshScale()
    {
        if (!EnableAspectScale)
            return;
        var stretch = PositionHelper.CanvasSize / ScenarioConfig.ScreenSize;
        Transform.LocalScale = new(1 / stretch.Y, 1 / stretch.X, 1);
        isAspectScaled = true;
    }

    protected override void OnEnabled()
    {
        isAspectScaled = false;
        refreshScale();
    }
}

/// <summary>The layer of the backgrounds, in canvas units.</summary>
public sealed class BGView : ScenarioBaseView;

/// <summary>The layer of the actors, in scene units.</summary>
public sealed class ActorView : ScenarioBaseView;

/// <summary>The layer of the stills' templates.</summary>
public sealed class StillView : ScenarioBaseView;

/// <summary>The layer of the sprites, stills and pop-ups.</summary>
public class SpriteView : ScenarioBaseView;

/// <summary>A layer of particle effects.</summary>
public sealed class FXView : ScenarioBaseView;

/// <summary>The layer of the animations that cover the stage.</summary>
public sealed class AnimationView : SpriteView
{
    public TweenerLabelAnimation StoryLabelAnimation { get; set; } = null!;
    public TweenerLabelAnimation PlaceLabelAnimation { get; set; } = null!;
    public AnimatorAnimation_Chapter ChapterAnimation { get; set; } = null!;
    public TweenerLoopFadeAnimation LoopFadeAnimation { get; set; } = null!;
    public AnimatorAnimation_CharacterIntro CharacterIntroAnimation { get; set; } = null!;
}
