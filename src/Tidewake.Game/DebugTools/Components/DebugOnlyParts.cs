using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>The server's address, in the title's upper left corner.</summary>
internal sealed class TopDebugPart : ScenePart
{
    public override string SceneName => Constants.Scene_Top;

    public override void Build(Scene scene)
    {
        var debug = new TopDebugController
        {
            APIURL = Caption().Verbatim(),
            DebugMenuVisibility = new AlphaTweener { Duration = Metrics.EaseSeconds, Enabled = false },
        };
        var badge = Badge(debug.APIURL, Palette.Gold).With(new CanvasGroup()).With(debug.DebugMenuVisibility);
        scene
            .AddCanvas(
                "TopDebug",
                Layer("Debug", badge.At(Alignment.UpperLeft, Space.Small, Space.Small))
                    .OnLayer(CanvasExtensions.SortingLayerTypes.AbovePortal)
            )
            .With(debug);
    }
}

/// <summary>A tag under the menus' header.</summary>
internal sealed class FrontMenuDebugPart : ScenePart
{
    public override string SceneName => Constants.Scene_Main;

    public override void Build(Scene scene)
    {
        var badge = Badge(Caption("Debug_Run"), Palette.Gold)
            .At(Alignment.UpperCenter, 0, FrameMetrics.HeaderHeight)
            .Hidden();
        scene
            .AddCanvas("FrontMenuDebug", Layer("Debug", badge).OnLayer(CanvasExtensions.SortingLayerTypes.AbovePortal))
            .With(new FrontMenu_DebugController { Container = badge.Object });
    }
}
