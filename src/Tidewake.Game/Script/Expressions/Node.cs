/*
 * Evaluates an expression tree: each instance solves its operands against the heap and combines
 * them into one token. The constructor settles the operator kind and refuses trees that are too
 * deep or too costly, so Solve only dispatches. Assignment and indexing go through FindTarget,
 * addition and equality through SolveAsTextOrNumber, other arithmetic through Number and
 * Calculate. Operands may assign to the heap, so the order and number of their solves matter.
 */
namespace Orvane;

/// <summary>An operator or a built-in function with its operands. Truth is a number above 0, and comes out as 1 or 0.</summary>
public sealed class Node : Token
{
    internal const string Quotes = "\"\"";
    /// <summary>
    /// The parser limits its own recursion with this too, but 1+1+1 grows one level per operator
    /// without nesting: 200 operators pass, the 201st throws.
    /// </summary>
    internal const int MaxDepth = 200;

    private const int MaxCost = 10_000;
    private const int MaxTextLength = 100_000;

    /// <summary>
    /// Openers for Parser.sPrimary. A function missing here is read as a plain word; one missing in
    /// KindOf throws when solved.
    /// </summary>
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

    // Told from the text once, as a loop solves the same node on every pass.
    private readonly Operator kind;
    private readonly Token[] args;
    private readonly bool assigns;
    private readonly int depth = 1;
    private readonly int cost = 1;

    public Node(string operation, params Token[] args)
        : base(operation)
    {
        (this.operation, this.args, assigns) = (operation, args, operation == "=");
        kind = KindOf(operation);
        foreach (var operand in args.OfType<Node>())
        {
            assigns |= operand.assigns;
            depth = Math.Max(depth, operand.depth + 1);
            // Estimates the solves of one pass. (a=1)+2 costs 1 + 1, doubled to 4; a further +3
            // makes 1 + 4, doubled to 10.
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

    /// <summary>
    /// Where the left side leads to no variable, the null-conditional call skips the right side as
    /// well: 5=(a=1) yields Empty and leaves a alone. Likewise || and &amp;&amp; do not solve the
    /// right operand once the left decides.
    /// </summary>
    public override Token Solve(Heap heap) =>
        kind switch
        {
            Operator.Assign => FindTarget(heap)?.Assignment(heap, args[1].Solve(heap)) ?? Empty,
            Operator.Index => FindTarget(heap)?.Index(heap, args[1].Solve(heap)) ?? Empty,
            Operator.Property => args[0].Solve(heap).Property(heap, args[1].Solve(heap)),
            Operator.Value => args[0].Solve(heap),
            Operator.Quote => new StringLiteral(args[0].Solve(heap).Text),
            Operator.Add or Operator.Equal or Operator.NotEqual => SolveAsTextOrNumber(heap),
            Operator.Or => Truth(Number(heap, 0) > 0 || Number(heap, 1) > 0),
            Operator.And => Truth(Number(heap, 0) > 0 && Number(heap, 1) > 0),
            Operator.Less => Truth(Number(heap, 0) < Number(heap, 1)),
            Operator.Greater => Truth(Number(heap, 0) > Number(heap, 1)),
            Operator.Int => new NumberLiteral(Maths.CeilToInt(Number(heap, 0))),
            _ => new NumberLiteral(Calculate(heap, Number(heap, 0))),
        };

    public override string ToString() => $" {{ {operation} , {string.Join(" , ", args.AsEnumerable())} }}";

    private static NumberLiteral Truth(bool holds) => holds ? NumberLiteral.One : NumberLiteral.Zero;

    /// <summary>
    /// Solves the operand anew on each call. The parser does not count operands, so max(1) throws
    /// here, while max(1,2,9) ignores the 9.
    /// </summary>
    private float Number(Heap heap, int operand) =>
        operand < args.Length
            ? args[operand].Solve(heap).Value(heap)
            : throw new ScriptException($"{operation} needs two operands.");

    /// <summary>
    /// The first operand arrives solved, which keeps left before right. Float rules apply: 7/0 is
    /// infinity, not an exception, and -7%3 is -1. The base of log comes second: log(8,2) is 3.
    /// </summary>
    private float Calculate(Heap heap, float first) =>
        kind switch
        {
            Operator.Subtract => first - Number(heap, 1),
            Operator.Multiply => first * Number(heap, 1),
            Operator.Divide => first / Number(heap, 1),
            Operator.Remainder => first % Number(heap, 1),
            Operator.Plus => first,
            Operator.Minus => -first,
            Operator.Max => MathF.Max(first, Number(heap, 1)),
            Operator.Min => MathF.Min(first, Number(heap, 1)),
            Operator.Sqrt => MathF.Sqrt(first),
            Operator.Sin => MathF.Sin(first),
            Operator.Cos => MathF.Cos(first),
            Operator.Abs => MathF.Abs(first),
            Operator.Log => (float)Math.Log(first, Number(heap, 1)),
            Operator.Pow => MathF.Pow(first, Number(heap, 1)),
            _ => throw new ScriptException($"{operation} is no operator."),
        };

    private static Operator KindOf(string operation) =>
        operation switch
        {
            "=" => Operator.Assign,
            "[]" => Operator.Index,
            "." => Operator.Property,
            ":" => Operator.Value,
            Quotes => Operator.Quote,
            "+" => Operator.Add,
            "==" => Operator.Equal,
            "!=" => Operator.NotEqual,
            "||" => Operator.Or,
            "&&" => Operator.And,
            "<" => Operator.Less,
            ">" => Operator.Greater,
            "int" => Operator.Int,
            "-" => Operator.Subtract,
            "*" => Operator.Multiply,
            "/" => Operator.Divide,
            "%" => Operator.Remainder,
            "u+" => Operator.Plus,
            "u-" => Operator.Minus,
            "max" => Operator.Max,
            "min" => Operator.Min,
            "sqrt" => Operator.Sqrt,
            "sin" => Operator.Sin,
            "cos" => Operator.Cos,
            "abs" => Operator.Abs,
            "log" => Operator.Log,
            "pow" => Operator.Pow,
            _ => Operator.Unknown,
        };

    // The left operand alone decides between text and number.
    private Token SolveAsTextOrNumber(Heap heap)
    {
        // The first step turns a word into its variable, the second into what that holds. With s
        // holding the text ab, s+1 gives ab1, but 1+s counts the text as 0 and gives 1.
        var left = args[0].Solve(heap).Solve(heap);
        var right = args[1].Solve(heap).Solve(heap);
        if (left is StringLiteral)
            return kind == Operator.Add
                ? Join(left.Text, right.Text)
                : Truth(left.Text == right.Text == (kind == Operator.Equal));

        // Scripts can tell that numbers are solved again only when an operand assigns.
        var (a, b) = assigns ? (Number(heap, 0), Number(heap, 1)) : (left.Value(heap), right.Value(heap));
        // Comparing with the kind inverts the result for !=. With a at 0, (a=a+1)+0 assigns twice
        // and gives 2.
        return kind == Operator.Add ? new NumberLiteral(a + b) : Truth(a == b == (kind == Operator.Equal));
    }

    private static StringLiteral Join(string left, string right) =>
        left.Length + right.Length <= MaxTextLength
            ? new(left + right)
            : throw new ScriptException("The text has grown too long.");

    /// <summary>The variable that the left operand leads to; none for a number, a text or a host field.</summary>
    private RegisterLiteral? FindTarget(Heap heap)
    {
        // Walks in pairs until a variable is followed by something else, so the last variable of a
        // chain is the target. For a=5 the pairs are word a with variable a, then variable a with
        // its content.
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

    /// <summary>
    /// Unknown, Subtract and the members after Subtract have no arm in Solve and fall through to
    /// Calculate, which throws for a kind it does not list.
    /// </summary>
    private enum Operator
    {
        Unknown,
        Assign,
        Index,
        Property,
        Value,
        Quote,
        Add,
        Equal,
        NotEqual,
        Or,
        And,
        Less,
        Greater,
        Int,
        Subtract,
        Multiply,
        Divide,
        Remainder,
        Plus,
        Minus,
        Max,
        Min,
        Sqrt,
        Sin,
        Cos,
        Abs,
        Log,
        Pow,
    }
}
