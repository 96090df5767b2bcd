namespace Orvane;

/// <summary>A value or a piece of an expression. A plain one is a quoted cell, or the empty result of a failed look-up.</summary>
public class Token(object? content = null)
{
    public static Token Empty { get; } = new();

    /// <summary>A text, or a host object.</summary>
    public virtual object? obj => content;

    public virtual string Text => obj?.ToString() ?? "";

    public virtual float Value(Heap heap) => 0f;

    /// <summary>The token that this one stands for, one step on.</summary>
    public virtual Token Solve(Heap heap) => this;

    public virtual Token Property(Heap heap, Token member) => this;

    public virtual Token Index(Heap heap, Token index) => this;

    public virtual Token Assignment(Heap heap, Token value) => this;

    public override string ToString() => $"[Token] {Text}";
}
