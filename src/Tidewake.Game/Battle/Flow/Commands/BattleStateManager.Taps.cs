/*
 * Keeps the state of one press: the unit first touched, whether the press has stayed on it, and
 * the unit held. SetFirstTapCharacter opens the press, CheckTappingCharacter watches it, and
 * CharacterLongTap records the held unit. ResetTappedCharacter must end it, or the next press
 * keeps the old first unit.
 */
namespace Tidewake.Game.Battle;

// Follows a press on a unit, so that holding it shows that unit's details.
public sealed partial class BattleStateManager
{
    private AEntityContainer? longTappedEntity;
    private AEntityContainer? firstTappedEntity;
    private bool isSameCharacterTapping;

    public event Action? OnCharacterLongTap;
    public event Action? OnTappedSameSubject;

    public AEntityContainer? GetLongTappedEntity() => longTappedEntity;

    public void SetFirstTapCharacter(AEntityContainer? target)
    {
        if (firstTappedEntity != null)
            return;
        firstTappedEntity = target;
        isSameCharacterTapping = true;
    }

    public void CheckTappingCharacter(AEntityContainer? target)
    {
        // Leaving the first unit spoils the press for good; coming back does not restore the flag.
        if (target != firstTappedEntity)
            isSameCharacterTapping = false;
    }

    public void CharacterLongTap(AEntityContainer? target)
    {
        if (longTappedEntity != null || !isSameCharacterTapping)
            return;
        longTappedEntity = target;
        OnCharacterLongTap?.Invoke();
    }

    public void TappedSameSubject(AEntityContainer? entity)
    {
        if (entity == longTappedEntity)
            OnTappedSameSubject?.Invoke();
    }

    public void ResetTappedCharacter() => longTappedEntity = firstTappedEntity = null;
}
