using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Desktop;

/// <summary>
/// Compiles the battle's code and the stories' on a thread of its own, ahead of need, once a window is open: the frame
/// that builds the first battle would otherwise stop to compile each of the many methods that it meets for the first
/// time. The menus' code is left to compile as it is met, a screen's worth at a time.
/// </summary>
internal static class CodeWarmUp
{
    private static readonly string[] Areas = ["Tidewake.Game.Battle", "Tidewake.Game.Scenario"];

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    private const MethodImplAttributes NotCompiled =
        MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime | MethodImplAttributes.Native;

    private static Thread? thread;

    public static void Start()
    {
        if (thread is not null)
            return;
        var game = typeof(Game.TidewakeGame).Assembly;
        thread = new Thread(() => Compile(game))
        {
            Name = "Code warm-up",
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    private static void Compile(Assembly game)
    {
        foreach (var type in game.GetTypes())
        {
            if (
                type.ContainsGenericParameters
                || !Areas.Any(area => type.Namespace?.StartsWith(area, StringComparison.Ordinal) == true)
            )
                continue;
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (CanCompile(method))
                    Prepare(method);
            }
        }
    }

    // A method that cannot be compiled ahead is compiled when it is first called, as any would be without this; that
    // call then meets whatever stands in its way.
    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error)
            when (error
                    is TypeLoadException
                        or FileNotFoundException
                        or BadImageFormatException
                        or ArgumentException
                        or NotSupportedException
                        or InvalidProgramException
            ) { }
    }

    // Generic code is compiled for each use of it, and the rest has no code of its own to compile.
    private static bool CanCompile(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && !(method.IsConstructor && method.IsStatic)
        && (method.MethodImplementationFlags & NotCompiled) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;
}
