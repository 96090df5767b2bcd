namespace Tidewake.Game.DebugTools;

/// <summary>Shows one of several test containers at a time, with its name.</summary>
public sealed class TestSelectorController : Component
{
    private int currentTestIndex;

    public Text? TestName { get; set; }
    public List<SceneObject> TestContainers { get; set; } = [];

    public SceneObject? CurrentTest =>
        currentTestIndex >= 0 && currentTestIndex < TestContainers.Count ? TestContainers[currentTestIndex] : null;

    public void SetTestActive(int index)
    {
        CurrentTest?.SetActive(false);
        currentTestIndex = index;
        CurrentTest?.SetActive(true);
        if (TestName is not null)
            TestName.Content = CurrentTest?.Name ?? "NONE";
    }

    public void OnTap_Next() => SetTestActive(currentTestIndex + 1 < TestContainers.Count ? currentTestIndex + 1 : 0);

    public void OnTap_Prev() =>
        SetTestActive(currentTestIndex - 1 < 0 ? TestContainers.Count - 1 : currentTestIndex - 1);

    protected override void OnCreated()
    {
        foreach (var container in TestContainers)
            container.SetActive(false);
        SetTestActive(currentTestIndex);
    }
}

/// <summary>Switches post effects on and off, to compare a scene with and without them.</summary>
public sealed class TestContainer_PostProcess : Component
{
    public PostEffect[]? PostFXs { get; set; }

    public void OnTap_TogglePostFX()
    {
        foreach (var effect in PostFXs ?? [])
            effect.Enabled = !effect.Enabled;
    }
}

/// <summary>The common ground of test containers; none needs any yet.</summary>
public abstract class ATestContainer : Component;
