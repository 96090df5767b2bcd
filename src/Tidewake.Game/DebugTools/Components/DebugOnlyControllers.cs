namespace Tidewake.Game.DebugTools;

/// <summary>Part of a screen that only developers see: without <c>--debug</c> its object destroys itself.</summary>
public abstract class DebugOnlyController : Component
{
    protected override void OnCreated()
    {
        if (!Debug.isDebugBuild)
            Object.DestroyNow();
    }
}

/// <summary>Tells a developer on the title screen which server the game talks to.</summary>
public sealed class TopDebugController : DebugOnlyController
{
    /// <summary>Reserved in the key-value store for a choice of server.</summary>
    public const string KEY_debug_api_type = "debug_api_type";

    public Text APIURL { get; set; } = null!;
    public Tweener DebugMenuVisibility { get; set; } = null!;

    protected override void OnStart()
    {
        APIURL.Content = GameConnection.Address;
        DebugMenuVisibility.PlayForward();
    }
}

/// <summary>Marks the menus of a debug run.</summary>
public sealed class FrontMenu_DebugController : DebugOnlyController
{
    public SceneObject Container { get; set; } = null!;

    protected override void OnStart() => Container.SetActive(true);
}
