using System.Diagnostics.CodeAnalysis;

namespace Orvane;

/// <summary>One cell of a statement: raw text when it is quoted, else an expression that is parsed on first use.</summary>
public sealed class Argument
{
    private Token? token;
    private bool failedToParse;

    public Argument(string cell)
    {
        asRawString = cell is ['"', .., '"'];
        arg = asRawString ? cell[1..^1] : cell;
        if (asRawString)
            token = new Token(arg);
    }

    /// <summary>The cell as written, less its outer quotes.</summary>
    public string arg { get; }

    public bool asRawString { get; }

    [MemberNotNull(nameof(token))]
    public void Parse() => token ??= Parser.Parse(arg);

    /// <summary>Evaluates the cell for what it assigns.</summary>
    public void Calc(Heap heap) => Solve(heap);

    public float FloatValue(Heap heap) => Solve(heap).Value(heap);

    public int IntValue(Heap heap) => (int)FloatValue(heap);

    /// <summary>A variable gives the text of its value, an undefined word itself.</summary>
    public string StringValue(Heap heap) => Solve(heap).Solve(heap).Text.Trim();

    public bool BoolValue(Heap heap) => StringValue(heap).Equals("true", StringComparison.OrdinalIgnoreCase);

    /// <summary>The text as written. A leading colon asks for its value instead, unless <paramref name="withoutSplit"/>.</summary>
    public string RawStringValue(Heap heap, bool withoutSplit = false) =>
        !withoutSplit && !asRawString && arg.StartsWith(':') ? StringValue(heap) : arg.Trim();

    /// <summary>Assigns another cell's expression to what this one stands for. Only this reaches a host object's field.</summary>
    public void Assignment(Heap heap, Argument value) => Solve(heap).Assignment(heap, Parser.Parse(value.arg));

    public override string ToString()
    {
        Parse();
        return token.ToString().Trim();
    }

    public string ToString(Heap heap) => Solve(heap).ToString().Trim();

    internal string Describe()
    {
        try
        {
            return failedToParse ? arg : ToString();
        }
        catch (ScriptException)
        {
            failedToParse = true;
            return arg;
        }
    }

    private Token Solve(Heap heap)
    {
        Parse();
        return token.Solve(heap);
    }
}
