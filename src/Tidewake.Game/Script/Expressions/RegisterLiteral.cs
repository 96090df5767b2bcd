namespace Orvane;

/// <summary>A variable, or the wrapper of a host object. Naming an unknown variable defines it, with its own name as its value.</summary>
public sealed class RegisterLiteral : Literal
{
    /// <summary>Variables that hold host objects can be made to point at each other in a ring.</summary>
    internal const int MaxHops = 64;

    private readonly string name;

    public RegisterLiteral(string name, Heap heap)
        : this(name, name, heap) { }

    private RegisterLiteral(object content, string name, Heap heap)
        : base(content)
    {
        this.name = name;
        Define(heap);
    }

    public override string Text => name;

    public static RegisterLiteral Holding(object instance, Heap heap) =>
        new(instance, TypeFactory.NameOf(instance), heap);

    public override float Value(Heap heap)
    {
        var stored = Solve(heap);
        for (var hops = 0; stored is RegisterLiteral; hops++)
            stored = hops < MaxHops ? stored.Solve(heap) : Empty;
        return stored.Value(heap);
    }

    public override Token Solve(Heap heap) => heap.Get(name) ?? Empty;

    public override Token Property(Heap heap, Token member) =>
        heap.Get(name) is { } stored ? new FieldLiteral(stored.obj, member.Text) : Empty;

    /// <summary>An array is only a way of naming: a[1] is the variable a_1.</summary>
    public override Token Index(Heap heap, Token index) =>
        new RegisterLiteral($"{name}_{index.Solve(heap).Text}", heap);

    public override Token Assignment(Heap heap, Token value)
    {
        var namesHostType = value is not NumberLiteral && TypeFactory.Defined(value.Text);
        var stored = namesHostType ? Holding(TypeFactory.Create(value.Text), heap) : value.Solve(heap);
        heap.Set(name, stored);
        return stored;
    }

    public override string ToString() => $"reg:{name}";

    internal void Define(Heap heap)
    {
        if (!heap.Defined(name) && !TypeFactory.Defined(name))
            heap.Set(name, new Literal(name));
    }
}
