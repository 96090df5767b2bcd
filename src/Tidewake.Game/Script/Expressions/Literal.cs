namespace Orvane;

/// <summary>A word of the source that is not yet known to be a host type, a number or a variable.</summary>
public class Literal(object? word) : Token(word)
{
    private Token? meaning;

    // A counter in a loop is read again and again, and the host types change seldom if ever.
    private int typesVersion = -1;
    private bool namesType;

    public override Token Solve(Heap heap)
    {
        var word = Text;
        if (typesVersion != TypeFactory.Version)
            (namesType, typesVersion) = (TypeFactory.Defined(word), TypeFactory.Version);
        if (namesType)
            return RegisterLiteral.Holding(TypeFactory.Create(word), heap);

        meaning ??= NumberLiteral.TryParse(word, out var number)
            ? new NumberLiteral(number)
            : new RegisterLiteral(word, heap);
        (meaning as RegisterLiteral)?.Define(heap);
        return meaning;
    }

    public override string ToString() => Text;
}
