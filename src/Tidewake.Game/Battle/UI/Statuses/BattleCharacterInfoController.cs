/*
 * Writes one attachment's text, remaining turns and icon into a line of the window. UpdateData
 * reads them from the attachment and passes them to SetData, which can also be called directly.
 */
namespace Tidewake.Game.Battle;

/// <summary>One buff or debuff in a unit's window.</summary>
public sealed class BattleCharacterInfoController : Component
{
    public Text infoText { get; set; } = null!;
    public Text reminingTurnText { get; set; } = null!;
    public Image attachmentIcon { get; set; } = null!;

    public void UpdateData(AAttachment? attachment)
    {
        if (attachment == null)
        {
            // An unused line is hidden and also emptied, so it keeps nothing of its last
            // attachment.
            Object.SetActive(false);
            SetData("", 0, null);
            return;
        }
        var row = attachment.AttachmentData;
        SetData(
            row.explain_text ?? "",
            attachment.VisibleTurnRemaining,
            BattleUIResourceManager.GetInstance.GetAttachmentIconForAttachmentType(row.AttachmentType)
        );
    }

    public void SetData(string text, int remainingTurns, Sprite? icon)
    {
        infoText.Content = text;
        reminingTurnText.Content = Localization.Format("BattleUI_Attachment_Info_Remain_Turn", remainingTurns);
        attachmentIcon.Sprite = icon;
        // Without a sprite the image is turned off instead of being drawn empty.
        attachmentIcon.Enabled = icon != null;
    }
}
