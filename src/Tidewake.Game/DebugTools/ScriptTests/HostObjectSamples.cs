namespace Orvane;

/// <summary>A host object that holds others, to try out nested fields.</summary>
public sealed class TestClass
{
    public int x;
    public int y;
    public List<TestClass>? list;
}

/// <summary>The outline of a value that stands for a host object. It answers nothing.</summary>
public class TestClassLiteral
{
    public virtual Token? Solve() => null;

    public virtual Token? Property(Token name) => null;

    public virtual Token? Index(Token index) => null;

    public virtual Token? Assignment(Token value) => null;
}
