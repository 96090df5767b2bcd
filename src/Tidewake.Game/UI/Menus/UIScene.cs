namespace Tidewake.Game.UI;

/// <summary>On a root of a menu's scene: the menus that the scene brings.</summary>
public sealed class UIScene : Component
{
    private readonly List<SceneObject> rootObjects = [];

    public List<UIMenu> MenuList { get; } = [];

    public Scene? Scene { get; private set; }
    public IReadOnlyList<SceneObject> RootObjects => rootObjects;

    public void Init(Scene scene)
    {
        Scene = scene;
        rootObjects.AddRange(scene.Roots);
    }

    public void SetActive(bool active) => rootObjects.ForEach(root => root.SetActiveSafe(active));
}
