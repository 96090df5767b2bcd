namespace Tidewake.Game.Data;

/// <summary>The kind of a granted object.</summary>
public enum ObjectType
{
    None = 0,
    Item = 1,
    Card = 2,
    Still = 3,
}
