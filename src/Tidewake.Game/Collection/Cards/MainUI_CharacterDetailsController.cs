namespace Tidewake.Game.Collection;

/// <summary>The character whose details the menu shows.</summary>
public sealed class CharacterDetailsModel : IUIMenuModel
{
    public CharacterDataWrapper? characterModel;
}
