using Orvane;

namespace Tidewake.Game.DebugTools;

/// <summary>The smallest host of the script language: four words that do nothing, and one that waits.</summary>
public sealed class InterpreterExtTest : Interpreter
{
    protected override void InitExt()
    {
        AddCommand("test", Command_Test);
        AddCommand("coroutine_test", Command_TaskTest);
        foreach (var word in (string[])["hogea", "hogeb", "hogec"])
            AddCommand(word, Command_Test);
    }

    private static void Command_Test(Process process, ArgsStack args) { }

    private static void Command_TaskTest(Process process, ArgsStack args) => process.coroutine = hogehoge();

    private static IEnumerator hogehoge()
    {
        yield return Wait.Seconds(1);
    }
}
