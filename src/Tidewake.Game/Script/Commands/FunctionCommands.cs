namespace Orvane.Command;

/// <summary>Met in the normal flow, it passes over its body: only a call enters it.</summary>
internal sealed class Function(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        process.ptr = Block.Function.End(_src, process.ptr);
}

/// <summary>Returns to the line after the call.</summary>
internal sealed class EndFunction(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        process.ptr = Block.PopLine(process);
        process.heap = process.heap.Pop() ?? throw new ScriptException("There is no call to return from.");
    }
}

/// <summary>Calls a function in a scope of its own. A parameter with a leading colon takes its argument as written.</summary>
internal sealed class Sub(IInterpreterAccessor accessor) : BaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var name = args.RawString(0);
        if (!_intep.functionPtrDict.TryGetValue(Interpreter.FunctionKey(name, args.Count - 1), out var header))
        {
            _intep.Error(name + " is no function, or not one that takes this many arguments");
            return;
        }

        process.ptrStack.Push(process.ptr);
        process.heap = process.heap.Push();
        process.ptr = header;
        for (var i = 1; i < args.Count; i++)
        {
            var parameter = _src[header].args[i].arg;
            var text = parameter.StartsWith(':') ? args.RawString(i) : args.String(i);
            process.heap.Bind(
                parameter.TrimStart(':'),
                NumberLiteral.TryParse(text, out var number) ? new NumberLiteral(number) : new StringLiteral(text)
            );
        }
    }
}
