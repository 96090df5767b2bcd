/*
 * Pairs the built-in words of the script language with the commands that run them. Many of these
 * commands steer a script by moving process.ptr, and those that skip over a block find its other
 * lines through Block, which compares words in the source. The block words here must therefore
 * stay equal to those in Block, or a branch or loop would not find its end.
 */
namespace Orvane.Command;

/// <summary>The words of the language itself, which every interpreter knows.</summary>
public static class CoreCommands
{
    /// <summary>
    /// Creates new commands on each call, bound to the given accessor.
    /// </summary>
    public static IEnumerable<(string Word, BaseCommand Command)> For(IInterpreterAccessor accessor) =>
        [
            ("global", new Global(accessor)),
            ("set", new Set(accessor)),
            ("end", new End(accessor)),
            ("if", new If(accessor)),
            ("else", new Else(accessor)),
            ("endif", new EndIf(accessor)),
            ("while", new While(accessor)),
            ("endwhile", new EndWhile(accessor)),
            ("function", new Function(accessor)),
            ("endfunction", new EndFunction(accessor)),
            ("sub", new Sub(accessor)),
            ("loop", new Loop(accessor)),
            ("endloop", new EndLoop(accessor)),
            ("fork", new Fork(accessor)),
            ("endfork", new EndFork(accessor)),
            ("killfork", new KillFork(accessor)),
            ("switch", new Switch(accessor)),
            ("case", new Case(accessor)),
            ("endswitch", new EndSwitch(accessor)),
            ("randswitch", new RandSwitch(accessor)),
            ("rate", new Rate(accessor)),
            ("endrandswitch", new EndRandSwitch(accessor)),
            ("skip:", new EndSkip(accessor)),
            ("goto", new Goto(accessor)),
            ("wait", new Wait(accessor)),
            ("trigger", new Trigger(accessor)),
            ("console", new Console(accessor)),
            ("dump", new Dump(accessor)),
        ];
}
