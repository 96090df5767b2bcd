namespace Tidewake.Game.UI;

/// <summary>The room that the frame takes, for the menus that lie under it.</summary>
public static class FrameMetrics
{
    public const float HeaderHeight = 72;
    public const float FooterHeight = 64;

    /// <summary>At home, the status blocks and the side menu stand in a column this wide at the left margin.</summary>
    public const float SideWidth = 208;

    /// <summary>At home, the portal's panel is this wide at the right margin.</summary>
    public const float PortalWidth = 416;
}
