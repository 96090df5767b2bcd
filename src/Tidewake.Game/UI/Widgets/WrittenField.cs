namespace Tidewake.Game.UI;

/// <summary>
/// Where a player types a name or words for others to read. It does not take a keystroke or a paste that would leave
/// what the game cannot show (<see cref="WrittenRefusal"/>), so nothing is drawn garbled, and says why in its refusal.
/// The refusal speaks of the stroke just refused, while the text shown is as it was: it goes with the next edit the
/// field takes, and when the player leaves the field with the text as it stands. A value refused already, as one kept
/// from before the rule, may still be mended.
/// </summary>
public sealed class WrittenField : InputField
{
    /// <summary>Hidden while there is nothing to say.</summary>
    public Text Refusal { get; set; } = null!;

    /// <summary>Counted as the server counts the length of what a player writes: in UTF-16 units, two for an emoji.</summary>
    protected override int LengthTowardLimit(string text) => text.Length;

    protected override bool Takes(string edited, string before)
    {
        var refusal = WrittenRefusal.Of(edited);
        if (refusal is not null && WrittenRefusal.Of(before) is null)
        {
            Refusal.Content = refusal;
            Refusal.Object.SetActive(true);
            return false;
        }
        Refusal.Object.SetActive(false);
        return true;
    }

    protected override void OnFocusLost()
    {
        base.OnFocusLost();
        Refusal.Object.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ValueChanged.Add(_ => Refusal.Object.SetActive(false));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Refusal.OrNone()?.Object.SetActive(false);
    }
}
