using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Collection;

/// <summary>The small framed window in which the collection's menus ask their questions.</summary>
public static class FramedDialog
{
    private const int RowSpacing = 30;

    public static DialogCustomConfig Titled(string titleKey) =>
        CreateCustomDialog()
            .TitleNameWithLocalize(titleKey)
            .FrameSizeType(FrameType.S_Size)
            .ContentLayoutSetting(ContentFrameType.WithFrame, ContentPaddingFromType[PaddingType.Default], RowSpacing)
            .CloseButton(true);

    /// <summary>Ends a chain of settings.</summary>
    public static void Open(this DialogCustomConfig config)
    {
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }
}
