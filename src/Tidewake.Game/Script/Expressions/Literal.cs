namespace Orvane;

/// <summary>A word of the source that is not yet known to be a host type, a number or a variable.</summary>
public class Literal(object? word) : Token(word)
{
    private Token? meaning;

    public override Token Solve(Heap heap)
    {
        var word = Text;
        if (TypeFactory.Defined(word))
            return RegisterLiteral.Holding(TypeFactory.Create(word), heap);

        meaning ??= NumberLiteral.TryParse(word, out var number)
            ? new NumberLiteral(number)
            : new RegisterLiteral(word, heap);
        (meaning as RegisterLiteral)?.Define(heap);
        return meaning;
    }

    public override string ToString() => Text;
}
