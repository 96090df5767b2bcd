namespace Tidewake.Game.UI;

// What a custom dialog is made of.
public sealed partial class DialogCustomConfig
{
    public enum FrameType
    {
        S_Size,
        L_Size,
    }

    public enum PaddingType
    {
        Default,
        Zero,
    }

    public enum ContentType
    {
        None,
        Space,
        Text,
        InsertObject,
        InstantiateObject,
        InstantiateElement,
        HorizontalLayout,
        GridLayout,
    }

    public enum ContentFrameType
    {
        WithFrame,
        NoFrame,
    }

    public enum ButtonType
    {
        None,
        OK,
        YESNO,
        CANCEL,
    }

    public enum TextType
    {
        Normal,
        Large,
        Small,
        Annotation,
    }

    /// <summary>The frame. A padding left at none keeps what the dialog had.</summary>
    public sealed class DialogConfig
    {
        public float width = Constants.PopupFrameSizeS_Width;
        public Padding? padding;
        public int spacing;
        public ContentFrameType contentFrame;
        public Padding? contentPadding;
        public int contentSpacing;
    }

    /// <summary>The title bar.</summary>
    public sealed class TopConfig
    {
        public bool isTitleLabelEnabled;
        public bool isCloseButtonEnabled;
        public string? titleName;
    }

    /// <summary>One row; its type says which of the fields count.</summary>
    public sealed class ContentConfig
    {
        public int order;
        public ContentType type;
        public TextType textType;

        /// <summary>The height of a space or text row.</summary>
        public int size;
        public string? text;
        public SceneObject? insertObject;
        public SceneObject? objectPrefab;
        public DialogElementView? viewPrefab;
        public List<IDialogElementModel?> viewModels = [];
        public Padding padding;
        public int spacing;
    }

    /// <summary>The buttons.</summary>
    public sealed class BottomConfig
    {
        public ButtonType type;
        public string? yesokLabel;
        public string? nocancelLabel;
        public Action? OnTapYESOK;
        public Action? OnTapNOCANCEL;
        public Action? OnTapCLOSE;
    }
}
