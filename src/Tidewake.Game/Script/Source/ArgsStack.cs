namespace Orvane;

/// <summary>
/// A statement's arguments bound to the heap of the process that runs it. A read without a default fails the
/// statement when the cell is missing; an empty cell is read, not defaulted.
/// </summary>
public sealed class ArgsStack(string word, Heap heap, IReadOnlyList<Argument> args)
{
    public string command => word;

    public int Count => args.Count;

    public Argument this[int index] =>
        index < args.Count ? args[index] : throw new ScriptException($"{word} lacks argument {index + 1}.");

    public void Calc(int index) => Calc(index, heap);

    public void Calc(int index, Heap other) => this[index].Calc(other);

    public bool Bool(int index) => this[index].BoolValue(heap);

    public bool Bool(int index, bool fallback) => index < Count ? Bool(index) : fallback;

    public int Int(int index) => this[index].IntValue(heap);

    public int Int(int index, int fallback) => index < Count ? Int(index) : fallback;

    public float Float(int index) => this[index].FloatValue(heap);

    public float Float(int index, float fallback) => index < Count ? Float(index) : fallback;

    public string String(int index) => this[index].StringValue(heap);

    public string String(int index, string fallback) => index < Count ? String(index) : fallback;

    public string RawString(int index, bool withoutSplit = false) => this[index].RawStringValue(heap, withoutSplit);

    public string RawString(int index, string fallback, bool withoutSplit = false) =>
        index < Count ? RawString(index, withoutSplit) : fallback;
}
