/*
 * Turns the tokens of one cell into a tree that is solved later. Parse makes a new parser for each
 * text; each rule calls a tighter one and leaves position at the first token it did not use.
 * Brackets, indexes and function operands lead back to sAssignment, where Nested counts the depth.
 */
namespace Orvane;

/// <summary>
/// Builds the tree of one cell by recursive descent, loosest rule first. It is lenient: closing brackets are skipped
/// unseen, and whatever follows a complete expression is ignored.
/// </summary>
public sealed class Parser
{
    private readonly string[] tokens;
    private int position;
    private int depth;

    private Parser(string[] tokens) => this.tokens = tokens;

    private string? Next => position < tokens.Length ? tokens[position] : null;

    public static Token Parse(string text) => new Parser(Tokenizer.Split(text)).sRoot();

    private Token sRoot() => sAssignment();

    private Token sAssignment() => Nested(() => Chain(sEvaluater, "="));

    private Token sEvaluater() => Next == ":" ? new Node(Take(), sOr()) : sOr();

    private Token sOr() => Chain(sAnd, "||");

    private Token sAnd() => Chain(sCompare, "&&");

    private Token sCompare() => Chain(sAdditive, "<", ">", "==", "!=");

    private Token sAdditive() => Chain(sMultiply, "+", "-");

    private Token sMultiply() => Chain(sUnary, "*", "/", "%");

    /// <summary>
    /// The prefix lets Node.KindOf tell a sign from the binary operator. A sign covers the whole
    /// property after it: -a.b is -(a.b).
    /// </summary>
    private Token sUnary() => Next is "+" or "-" ? new Node("u" + Take(), Nested(sUnary)) : sProperty();

    private Token sProperty() => Chain(sIndex, ".");

    private Token sIndex()
    {
        var target = sPrimary();
        while (Next == "[")
        {
            position++;
            // Each pass wraps the last result, so a[1][2] names a_1_2. Indexing binds tighter than
            // the dot: a.b[0] asks a for b_0.
            target = Closed(new Node("[]", target, sAssignment()));
        }
        return target;
    }

    private Token sPrimary()
    {
        var opener = Take();
        if (!Node.IsAcceptableMethod(opener))
            return sLiteral(opener);
        // The inner rule runs before Closed does, so position then stands at the closing token.
        return Closed(
            opener switch
            {
                "(" => sAssignment(),
                "\"" => new Node(Node.Quotes, new StringLiteral(Take())),
                _ => sParameter(opener),
            }
        );
    }

    private Node sParameter(string function)
    {
        List<Token> operands = [];
        do
        {
            // The opening parenthesis, then each comma.
            position++;
            operands.Add(sAssignment());
        } while (Next == ",");
        return new Node(function, [.. operands]);
    }

    private static Literal sLiteral(string word) => new(word);

    private Token Chain(Func<Token> operand, params ReadOnlySpan<string?> operators)
    {
        // Groups from the left: 7-2-1 is (7-2)-1 and gives 4. At the end Next is null, which no
        // caller lists.
        var left = operand();
        while (operators.Contains(Next))
            left = new Node(Take(), left, operand());
        return left;
    }

    private Token Nested(Func<Token> rule)
    {
        if (++depth > Node.MaxDepth)
            throw new ScriptException("The expression is nested too deeply.");
        var token = rule();
        depth--;
        return token;
    }

    private Token Closed(Token token)
    {
        // For (1 this moves position past the end, which Next and Take allow for.
        position++;
        return token;
    }

    private string Take() =>
        position < tokens.Length ? tokens[position++] : throw new ScriptException("The expression ends too early.");
}
