using System.Globalization;

namespace Orvane;

/// <summary>A number, which is worth exactly what its text says: a float keeps seven significant digits.</summary>
public sealed class NumberLiteral : Literal
{
    private readonly float value;
    private string? text;

    public NumberLiteral(int number)
        : base(null)
    {
        value = number;
        if (!PrintsExactly(value))
            text = number.ToString(CultureInfo.InvariantCulture);
    }

    public NumberLiteral(float number)
        : base(null)
    {
        // Adding zero turns a negative zero into a plain one.
        value = number + 0f;
        if (!PrintsExactly(value))
            TryParse(Text, out value);
    }

    public static NumberLiteral One { get; } = new(1);
    public static NumberLiteral Zero { get; } = new(0);

    public override object obj => Text;

    public override string Text => text ??= value.ToString("G7", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    public override float Value(Heap heap) => value;

    public override Token Solve(Heap heap) => this;

    public override string ToString() => $"num:{Text}";

    // Counters are nearly all of a script's arithmetic, and they need no trip through their text.
    private static bool PrintsExactly(float number) => MathF.Abs(number) < 1e7f && float.IsInteger(number);
}
