namespace Tidewake.Game.DebugTools;

// Scripts call the type by this name.
#pragma warning disable CS8981

/// <summary>An object that scripts can create, to try out reading and writing a host's fields.</summary>
public sealed class testclass
{
    public int hoge;
    public string hage = "hagemasen";
}
