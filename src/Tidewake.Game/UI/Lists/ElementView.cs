namespace Tidewake.Game.UI;

/// <summary>Marks the model of a list's element.</summary>
public interface IElementModel;

/// <summary>A model's fixed place in a sorted list, whatever the direction.</summary>
public enum ElementType
{
    First = -1,
    Normal = 0,
    Last = 1,
}

/// <summary>One element of a <see cref="PoolingScrollView"/>. It is given another model each time it is recycled.</summary>
public abstract class ElementView : Component
{
    public abstract void SetModel(IElementModel viewmodel);
}
