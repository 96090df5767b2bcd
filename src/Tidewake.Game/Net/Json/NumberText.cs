namespace Tidewake.Game.Net;

/// <summary>
/// A number that none of the decoded number types holds, kept as it was written: one past 64 bits, past a float's
/// range, or with a fraction written without a point (1e-5).
/// </summary>
/// <remarks>
/// Whatever reads a value as a text, as the master tables and the stored documents do, takes it as its text, as it
/// always did. An answer about the player refuses it in any member that has a type, since none can hold it; that is
/// the difference a plain text would hide.
/// </remarks>
public sealed class NumberText
{
    internal NumberText(string text) => Text = text;

    /// <summary>The number as written; always a well-formed JSON number.</summary>
    public string Text { get; }

    public override string ToString() => Text;

    /// <summary>Whether the run reads as a JSON number: a minus, digits, a point and digits, an exponent.</summary>
    internal static bool IsWellFormed(ReadOnlySpan<char> run)
    {
        var at = run.StartsWith('-') ? 1 : 0;
        if (!Digits(run, ref at))
            return false;
        if (at < run.Length && run[at] == '.')
        {
            at++;
            if (!Digits(run, ref at))
                return false;
        }
        if (at < run.Length && run[at] is 'e' or 'E')
        {
            at++;
            if (at < run.Length && run[at] is '+' or '-')
                at++;
            if (!Digits(run, ref at))
                return false;
        }
        return at == run.Length;

        static bool Digits(ReadOnlySpan<char> run, ref int at)
        {
            var start = at;
            while (at < run.Length && char.IsAsciiDigit(run[at]))
                at++;
            return at > start;
        }
    }
}
