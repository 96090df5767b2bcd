namespace Tidewake.Game.Collection;

/// <summary>The card whose boards the enhancement menu opens on.</summary>
public sealed class CardEnhancementUIMenuModel : IUIMenuModel
{
    public UserCardWrapper? userCard;
}
