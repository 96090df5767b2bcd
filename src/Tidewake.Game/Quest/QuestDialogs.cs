using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Quest;

/// <summary>The frame that the custom dialogs of the quest menus share.</summary>
internal static class QuestDialogs
{
    public static DialogCustomConfig Framed(FrameType size = FrameType.S_Size) =>
        CreateCustomDialog()
            .FrameSizeType(size)
            .ContentLayoutSetting(ContentFrameType.WithFrame, new Padding(40), 30)
            .CloseButton(true);

    public static IEnumerator UntilAllClosed()
    {
        while (DialogManager.HasAnyDialogOpen())
            yield return null;
    }
}
