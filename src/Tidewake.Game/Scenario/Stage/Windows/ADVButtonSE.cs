namespace Tidewake.Game.Scenario;

/// <summary>Gives the button beside it the story scene's tap sound.</summary>
public sealed class ADVButtonSE : Component
{
    private static readonly Dictionary<ADVButtonSEs, string> NameForButtonTypes = new()
    {
        [ADVButtonSEs.TapSelection] = "se_adv_02_01",
    };

    public enum ADVButtonSEs
    {
        None,
        TapSelection,
    }

    public ADVButtonSEs ClickSound { get; set; } = ADVButtonSEs.TapSelection;

    public void OnButtonTapped()
    {
        // The tap may hide the button, and its tasks with it.
        if (NameForButtonTypes.TryGetValue(ClickSound, out var name))
            Tasks.Run(Play_IE(name));
    }

    protected override void OnCreated() => Get<Button>()?.Clicked.Add(OnButtonTapped);

    private static IEnumerator Play_IE(string name)
    {
        var load = AssetLoader.LoadAssetAsync<AudioClip>("Sounds/ADV_SE/{0}".Fmt(name));
        yield return load;
        SoundManager.PlaySE(load.GetAsset());
    }
}
