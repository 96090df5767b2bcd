namespace Tidewake.Game.Battle;

/// <summary>One of the components that sit beside an <see cref="EntityController"/> and make up a unit.</summary>
public abstract class EntityPart : Component
{
    protected EntityController entityController => field ??= Get<EntityController>()!;

    protected EntityCharacteristicsController Characteristics => entityController.CharacteristicsController;
}
