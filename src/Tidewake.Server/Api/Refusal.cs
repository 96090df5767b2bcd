using System.Diagnostics.CodeAnalysis;

namespace Tidewake.Server;

/// <summary>Ends a call with a code. Whatever the call had changed by then is undone.</summary>
public sealed class Refusal(ApiError code) : Exception(code.ToString())
{
    public ApiError Code { get; } = code;

    public static void If([DoesNotReturnIf(true)] bool condition, ApiError code)
    {
        if (condition)
            throw new Refusal(code);
    }

    public static void Unless([DoesNotReturnIf(false)] bool condition, ApiError code) => If(!condition, code);
}
