namespace Tidewake.Game.Battle;

/// <summary>The notice of a status effect that has just begun.</summary>
public sealed class BattleTextController_Attachment : BattleTextController
{
    public Image Icon { get; set; } = null!;

    // One skill often brings several effects at once, to one unit or to units side by side: the notices then go down
    // in a list under the unit, and leave the numbers over it room to rise.
    protected override bool MakesRoomBelow => true;

    public void Launch(Vector3 worldPosition, AttachmentDataWrapper attachmentData, string subText)
    {
        var resources = BattleUIResourceManager.GetInstance;
        Icon.Sprite = resources.GetAttachmentIconForAttachmentType(attachmentData.AttachmentType);
        Icon.Object.SetActive(Icon.Sprite != null);
        TextLabel.Color = resources.GetTextColorForAttachmentData(attachmentData);
        Launch(worldPosition, attachmentData.explain_text ?? "", subText.Length > 0 ? [subText] : null);
    }
}
