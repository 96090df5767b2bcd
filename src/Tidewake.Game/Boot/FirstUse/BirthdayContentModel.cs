namespace Tidewake.Game.Boot;

/// <summary>The name and birthday being entered. It outlasts both dialogs, so going back keeps what was typed.</summary>
public sealed class BirthdayContentModel : IDialogElementModel
{
    public string? name { get; set; }
    public int month { get; set; }
    public int day { get; set; }
    public Action? onTap_OKButton { get; set; }
    public Action? onTap_CancelButton { get; set; }

    /// <summary>Cuts the name to at most this many code units, never inside a surrogate pair. False if it fits as it is.</summary>
    public bool ShortenName(int limit)
    {
        if (name is null || name.Length <= limit)
            return false;
        name = name[..(limit > 0 && char.IsSurrogatePair(name, limit - 1) ? limit - 1 : limit)];
        return true;
    }
}
