/*
 * Copies MarkerPrefab under this object at start, centred and switched off, and lets SetActive
 * show or hide that copy.
 */
namespace Tidewake.Game.Battle;

/// <summary>Marks, on the field, the unit that is to act.</summary>
public sealed class EntityCharacterMarkerController : Component
{
    private SceneObject? makerObj;

    public SceneObject? MarkerPrefab { get; set; }

    public void SetActive(bool active) => makerObj.SetActiveSafe(active);

    protected override void OnStart()
    {
        // Without a prefab makerObj stays null.
        if (MarkerPrefab == null)
            return;
        makerObj = MarkerPrefab.Copy(Transform);
        makerObj.Transform.LocalPosition = Vector3.Zero;
        makerObj.SetActive(false);
    }
}
