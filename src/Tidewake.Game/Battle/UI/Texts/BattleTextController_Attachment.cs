namespace Tidewake.Game.Battle;

/// <summary>The notice of a status effect that has just begun.</summary>
public sealed class BattleTextController_Attachment : BattleTextController
{
    // A notice is 30 high; the rest is room for the camera, which moves the units apart or together a little
    // while their notices are shown.
    private const float LineHeight = 38;

    private int line;

    // Where the notice began on the canvas, before it went down to its line, and how wide it stands.
    private Vector2 start;
    private float width;

    public Image Icon { get; set; } = null!;

    protected override Vector2 Offset => base.Offset - Vector2.UnitY * (line * LineHeight);

    private Vector2 OnItsLine => start - Vector2.UnitY * (line * LineHeight);

    public void Launch(Vector3 worldPosition, AttachmentDataWrapper attachmentData, string subText)
    {
        var resources = BattleUIResourceManager.GetInstance;
        Icon.Sprite = resources.GetAttachmentIconForAttachmentType(attachmentData.AttachmentType);
        Icon.Object.SetActive(Icon.Sprite != null);
        TextLabel.Color = resources.GetTextColorForAttachmentData(attachmentData);
        Launch(worldPosition, attachmentData.explain_text ?? "", subText.Length > 0 ? [subText] : null);

        // One skill often brings several effects at once, to one unit or to units that stand side by side: each
        // goes down to the first line where it covers none of the notices already shown. It is measured once it is
        // shown, and placed there before it is drawn.
        start = BattleUIManager.GetInstance.UICanvasRectTransform.WorldToCanvas(
            worldPosition,
            BattleCameraController.GetInstance.Camera
        );
        width = Layouts.Measure((RectTransform)TextLabel.Transform.Parent!, Axis.Horizontal).Preferred;
        var shown = Transform
            .Parent!.GetAllInChildren<BattleTextController_Attachment>()
            .Where(other => other != this)
            .ToList();
        line = 0;
        while (shown.Exists(Covers))
            line++;
    }

    private bool Covers(BattleTextController_Attachment other)
    {
        var apart = Vector2.Abs(OnItsLine - other.OnItsLine);
        return apart.X < (width + other.width) / 2 && apart.Y < LineHeight;
    }
}
