/*
 * Hooks input and layout work into the game loop's phases when the assembly is first used, and
 * resets input, pointer, focus and layouts whenever the loop resets.
 */
namespace Tidewake.Engine.UI;

/// <summary>Gives input and layout their places in the frame.</summary>
internal static class UISystem
{
#pragma warning disable CA2255 // Raw input must work in a scene that has no UI to set it going.
    /// <summary>
    /// The runtime runs this once by itself; a further call would subscribe the reset handler
    /// again.
    /// </summary>
    [System.Runtime.CompilerServices.ModuleInitializer]
#pragma warning restore CA2255
    internal static void Install()
    {
        GameLoop.On(FramePhase.Input, Input.BeginFrame);
        GameLoop.On(FramePhase.Input, PointerRouter.Update);
        GameLoop.On(FramePhase.Input, Focus.Update);
        GameLoop.On(FramePhase.Layout, Canvas.FitAll);
        GameLoop.On(FramePhase.Layout, Layouts.Flush);
        GameLoop.Resetting += () =>
        {
            Input.Reset();
            PointerRouter.Reset();
            Focus.Reset();
            Layouts.Reset();
        };
    }
}
