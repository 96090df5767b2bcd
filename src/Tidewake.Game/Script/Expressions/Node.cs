namespace Orvane;

/// <summary>An operator or a built-in function with its operands. Truth is a number above 0, and comes out as 1 or 0.</summary>
public sealed class Node : Token
{
    internal const string Quotes = "\"\"";
    internal const int MaxDepth = 200;

    private const int MaxCost = 10_000;
    private const int MaxTextLength = 100_000;

    private static readonly string[] acceptableMethodNames =
    [
        "(",
        "\"",
        "max",
        "min",
        "sqrt",
        "sin",
        "cos",
        "log",
        "int",
        "abs",
        "pow",
    ];

    private readonly string operation;
    private readonly Token[] args;
    private readonly bool assigns;
    private readonly int depth = 1;
    private readonly int cost = 1;

    public Node(string operation, params Token[] args)
        : base(operation)
    {
        (this.operation, this.args, assigns) = (operation, args, operation == "=");
        foreach (var operand in args.OfType<Node>())
        {
            assigns |= operand.assigns;
            depth = Math.Max(depth, operand.depth + 1);
            cost += operand.cost;
        }
        // These solve their operands a second time, which doubles with every level above an assignment.
        if (assigns && operation is "+" or "==" or "!=")
            cost *= 2;
        if (depth > MaxDepth || cost > MaxCost)
            throw new ScriptException("The expression is too involved.");
    }

    public static bool IsAcceptableMethod(string text) => acceptableMethodNames.Contains(text);

    public override float Value(Heap heap) => Solve(heap).Value(heap);

    public override Token Assignment(Heap heap, Token value) => Solve(heap).Assignment(heap, value.Solve(heap));

    public override Token Solve(Heap heap) =>
        operation switch
        {
            "=" => FindTarget(heap)?.Assignment(heap, args[1].Solve(heap)) ?? Empty,
            "[]" => FindTarget(heap)?.Index(heap, args[1].Solve(heap)) ?? Empty,
            "." => args[0].Solve(heap).Property(heap, args[1].Solve(heap)),
            ":" => args[0].Solve(heap),
            Quotes => new StringLiteral(args[0].Solve(heap).Text),
            "+" or "==" or "!=" => SolveAsTextOrNumber(heap),
            "||" => Truth(Number(heap, 0) > 0 || Number(heap, 1) > 0),
            "&&" => Truth(Number(heap, 0) > 0 && Number(heap, 1) > 0),
            "<" => Truth(Number(heap, 0) < Number(heap, 1)),
            ">" => Truth(Number(heap, 0) > Number(heap, 1)),
            "int" => new NumberLiteral(Maths.CeilToInt(Number(heap, 0))),
            _ => new NumberLiteral(Calculate(heap, Number(heap, 0))),
        };

    public override string ToString() => $" {{ {operation} , {string.Join(" , ", args.AsEnumerable())} }}";

    private static NumberLiteral Truth(bool holds) => holds ? NumberLiteral.One : NumberLiteral.Zero;

    private float Number(Heap heap, int operand) =>
        operand < args.Length
            ? args[operand].Solve(heap).Value(heap)
            : throw new ScriptException($"{operation} needs two operands.");

    private float Calculate(Heap heap, float first) =>
        operation switch
        {
            "-" => first - Number(heap, 1),
            "*" => first * Number(heap, 1),
            "/" => first / Number(heap, 1),
            "%" => first % Number(heap, 1),
            "u+" => first,
            "u-" => -first,
            "max" => MathF.Max(first, Number(heap, 1)),
            "min" => MathF.Min(first, Number(heap, 1)),
            "sqrt" => MathF.Sqrt(first),
            "sin" => MathF.Sin(first),
            "cos" => MathF.Cos(first),
            "abs" => MathF.Abs(first),
            "log" => (float)Math.Log(first, Number(heap, 1)),
            "pow" => MathF.Pow(first, Number(heap, 1)),
            _ => throw new ScriptException($"{operation} is no operator."),
        };

    // The left operand alone decides between text and number.
    private Token SolveAsTextOrNumber(Heap heap)
    {
        var left = args[0].Solve(heap).Solve(heap);
        var right = args[1].Solve(heap).Solve(heap);
        if (left is StringLiteral)
            return operation == "+"
                ? Join(left.Text, right.Text)
                : Truth(left.Text == right.Text == (operation == "=="));

        // Scripts can tell that numbers are solved again only when an operand assigns.
        var (a, b) = assigns ? (Number(heap, 0), Number(heap, 1)) : (left.Value(heap), right.Value(heap));
        return operation == "+" ? new NumberLiteral(a + b) : Truth(a == b == (operation == "=="));
    }

    private static StringLiteral Join(string left, string right) =>
        left.Length + right.Length <= MaxTextLength
            ? new(left + right)
            : throw new ScriptException("The text has grown too long.");

    /// <summary>The variable that the left operand leads to; none for a number, a text or a host field.</summary>
    private RegisterLiteral? FindTarget(Heap heap)
    {
        var (previous, current) = (args[0], args[0].Solve(heap));
        for (var hops = 0; hops < RegisterLiteral.MaxHops; hops++)
        {
            if (previous is RegisterLiteral target && current is not RegisterLiteral)
                return target;
            var next = current.Solve(heap);
            if (current is not RegisterLiteral && next.GetType() == current.GetType())
                break;
            (previous, current) = (current, next);
        }
        return null;
    }
}
