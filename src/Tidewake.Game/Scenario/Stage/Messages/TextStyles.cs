namespace Tidewake.Game.Scenario;

/// <summary>A way of dressing a message while it is typed and while it waits.</summary>
public abstract class ATextStyle
{
    public virtual void OnSetText() { }

    public virtual void OnAddCharacter(Text text, RichText richText, int displayCharacterCount) { }

    public virtual void OnFinish() { }

    /// <summary>Every frame once typing is over.</summary>
    public virtual void UpdateFinished(Text text, RichText richText) { }
}

/// <summary>The message as it is.</summary>
public sealed class TextStyle_Dummy : ATextStyle;

/// <summary>A block cursor after the message, as on a terminal.</summary>
public sealed class TextStyle_Cursor : ATextStyle
{
    public const float BlinkDelay = 0.5f;
    public const string CursorCharacter = "█";

    private float cursorTimer;
    private bool isCursorDisplayed;

    public override void OnAddCharacter(Text text, RichText richText, int displayCharacterCount)
    {
        if (displayCharacterCount <= 0)
            return;
        text.Content += CursorCharacter;
        isCursorDisplayed = true;
    }

    public override void UpdateFinished(Text text, RichText richText)
    {
        if (richText.Length == 0)
            return;
        for (cursorTimer += Clock.DeltaTime; cursorTimer >= BlinkDelay; cursorTimer -= BlinkDelay)
        {
            isCursorDisplayed = !isCursorDisplayed;
            text.Content = richText.Substring(0, richText.Length) + (isCursorDisplayed ? CursorCharacter : "");
        }
    }
}
