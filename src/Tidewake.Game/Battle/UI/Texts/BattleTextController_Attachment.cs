namespace Tidewake.Game.Battle;

/// <summary>The notice of a status effect that has just begun.</summary>
public sealed class BattleTextController_Attachment : BattleTextController
{
    private const float LineHeight = 32;
    private const float SameUnitDistance = 0.5f;

    private int line;

    public Image Icon { get; set; } = null!;

    protected override Vector2 Offset => base.Offset - Vector2.UnitY * (line * LineHeight);

    public void Launch(Vector3 worldPosition, AttachmentDataWrapper attachmentData, string subText)
    {
        var resources = BattleUIResourceManager.GetInstance;
        Icon.Sprite = resources.GetAttachmentIconForAttachmentType(attachmentData.AttachmentType);
        Icon.Object.SetActive(Icon.Sprite != null);
        TextLabel.Color = resources.GetTextColorForAttachmentData(attachmentData);

        // One skill often brings several effects at once: each goes under the one before.
        line = Transform
            .Parent!.GetAllInChildren<BattleTextController_Attachment>()
            .Count(other => Vector3.Distance(other.WorldPosition, worldPosition) < SameUnitDistance);
        Launch(worldPosition, attachmentData.explain_text ?? "", subText.Length > 0 ? [subText] : null);
    }
}
