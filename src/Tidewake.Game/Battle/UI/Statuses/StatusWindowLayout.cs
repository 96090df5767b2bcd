/*
 * Assembles the status window and the BattleCharacterInfoManager that drives it. The manager is
 * made first, because the close button needs its handler and the panel needs its name text; the
 * tweener, the lines' parent and the empty note are filled in once those exist. Line makes the row
 * that the manager copies for each attachment.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The window that lists what is affecting a unit, above the party.</summary>
public static class StatusWindowLayout
{
    public static BattleCharacterInfoManager Build()
    {
        var manager = new BattleCharacterInfoManager
        {
            NameText = Heading().OneLineCut(),
            attachmentInfoPrefab = Line(),
        };
        var lines = Column(Space.Tiny);
        var empty = EmptyNote("shield", "BattleUI_Attachment_Info_None");
        // The close button stands over the name's line, which is cut before it.
        var name = Row(Space.None, manager.NameText.GrowWide()).Padded(new Padding(0, Metrics.Target, 0, 0));
        var window = Panel(
                name,
                Divider(),
                Layer("List", Scroll(lines).Fill(), empty).Grow(),
                CloseButton(manager.OnTapCloseButton)
            )
            .Named("StatusWindow")
            .Sized(520, 340)
            .At(Alignment.LowerLeft, Space.Margin, 168)
            .Hidden();
        manager.VisibilityTweener = Fade(window);
        manager.attachmentInfoParentTransform = lines.Transform;
        manager.NoAttachmentContainer = empty.Object;
        // The manager sits on the outer layer and not on the window, so hiding the window leaves
        // the manager's own object alone.
        return Layer("UnitInfo", window).Object.Add(manager);
    }

    /// <summary>
    /// Adds the controller to the row that holds its icon and texts, so a copy of the row's
    /// controller brings a whole line.
    /// </summary>
    private static BattleCharacterInfoController Line()
    {
        var line = new BattleCharacterInfoController
        {
            attachmentIcon = Picture().Sized(36, 36),
            infoText = Label().OneLineCut().GrowWide(),
            reminingTurnText = Caption().Aligned(Alignment.MiddleRight).Wide(120),
        };
        return Row(Space.Small, line.attachmentIcon, line.infoText, line.reminingTurnText)
            .High(Metrics.Target)
            .Object.Add(line);
    }
}
