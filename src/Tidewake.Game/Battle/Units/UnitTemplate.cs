/*
 * Assembles the slot object, with its loader and container, and a separate unit object that the
 * loader keeps as its prefab. The unit is not placed in the slot here; CreateEntity copies it
 * there when a model is loaded.
 */
namespace Tidewake.Game.Battle;

/// <summary>The template of a battle slot and of the unit that it will hold.</summary>
public static class UnitTemplate
{
    public static AEntityContainer Container(AEntityContainer container)
    {
        var slot = new SceneObject("EntityContainer");
        // The loader can be added ahead of the container because it looks the container up only on
        // first use.
        slot.Add(new EntityContainer_Loader { EntityPrefab = Unit() });
        return slot.Add(container);
    }

    private static EntityController Unit()
    {
        // The controller is returned as the handle to the whole unit, and copying it is how the
        // loader gets the parts added below.
        var unit = new SceneObject("Entity");
        var hub = unit.Add<EntityController>();
        unit.Add<RigidBody>();
        unit.Add<EntityModelLoader>();
        unit.Add<EntityCharacteristicsController>();
        unit.Add<EntityDeathController>();

        unit.Add<EntityAnimationController>();
        unit.Add<EntityAttackController>();
        unit.Add<EntityAttachmentController>();
        unit.Add<EntityChargeController>();
        unit.Add<EntityHateController>();
        unit.Add<EntityResonanceController>();
        unit.Add<EntityFXController>();
        unit.Add<EntityCutsceneController>();
        unit.Add<EntityOrientationController>();
        unit.Add<EntityVoiceController>();
        unit.Add<EntitySEController>();
        unit.Add<EntityUIController>();
        unit.Add(new EntityCharacterMarkerController { MarkerPrefab = TargetLayout.ActorRing() });
        return hub;
    }
}
