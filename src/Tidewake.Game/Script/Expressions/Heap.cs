using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Orvane;

/// <summary>A scope of variables. Look-ups and assignments go to the nearest scope that holds the name.</summary>
public sealed class Heap
{
    /// <summary>Deeper than any story goes; a function that calls itself without end stops here.</summary>
    private const int MaxDepth = 256;

    private readonly Dictionary<string, Token?> heap = [];
    private int depth;

    public Heap? parent { get; private init; }

    public Heap Push() =>
        depth < MaxDepth
            ? new() { parent = this, depth = depth + 1 }
            : throw new ScriptException("Calls are nested too deeply.");

    /// <summary>Empties this scope and gives the one around it.</summary>
    public Heap? Pop()
    {
        Clear();
        return parent;
    }

    public bool Defined(string name) => Holder(name) is not null;

    public Token? Get(string name) => heap.TryGetValue(name, out var token) ? token : parent?.Get(name);

    /// <summary>A name that no scope holds yet is added to this one.</summary>
    public void Set(string name, Token? token)
    {
        for (var scope = this; scope != null; scope = scope.parent)
        {
            ref var held = ref CollectionsMarshal.GetValueRefOrNullRef(scope.heap, name);
            if (!Unsafe.IsNullRef(ref held))
            {
                held = token;
                return;
            }
        }
        heap[name] = token;
    }

    public void RootSet(string name, Token? token)
    {
        if (parent is null)
            Set(name, token);
        else
            parent.RootSet(name, token);
    }

    public void Unset(string name) => Holder(name)?.heap.Remove(name);

    public void AddWithType(string name, object instance) => Set(name, RegisterLiteral.Holding(instance, this));

    public void Clear() => heap.Clear();

    public string Dump()
    {
        var listing = new StringBuilder();
        foreach (var (name, token) in heap)
        {
            var value =
                token is null ? "null "
                : token.obj is null ? ""
                : $"{token.Text}({token.GetType().FullName})";
            listing.Append($"{name} : {value}\n");
        }
        return parent is null ? listing.ToString() : $"{listing}-child/parent-------\n{parent.Dump()}";
    }

    /// <summary>Gives this very scope a parameter, hiding any outer variable of its name.</summary>
    internal void Bind(string name, Token token)
    {
        if (!heap.TryAdd(name, token))
            throw new ScriptException($"The parameter {name} is named twice.");
    }

    private Heap? Holder(string name) => heap.ContainsKey(name) ? this : parent?.Holder(name);
}
