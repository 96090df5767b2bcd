namespace Orvane;

/// <summary>A text. Its number is 0, whatever it reads like.</summary>
public sealed class StringLiteral(string text) : Literal(text)
{
    public override Token Solve(Heap heap) => this;

    public override string ToString() => $"str:{Text}";
}
