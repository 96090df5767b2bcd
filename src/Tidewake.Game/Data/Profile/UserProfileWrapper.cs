namespace Tidewake.Game.Data;

/// <summary>The player's profile, as it travels to and from the server.</summary>
public class UserProfileModel
{
    public string? name { get; set; }
    public long? icon_card_id { get; set; }
    public string? comment { get; set; }

    [WrittenDate]
    public string? birthday { get; set; }

    [WrittenDate]
    public string? birthday_cash_limit { get; set; }
    public int home_character_id { get; set; }
    public int tutorial_progress { get; set; }

    /// <summary>The menus whose first-visit help has been shown.</summary>
    public int scene_tutorial_bitflag { get; set; }
}

/// <summary>A profile that knows whether it has been edited.</summary>
public sealed class UserProfileWrapper : UserProfileModel
{
    private const int DefaultHomeCharacterID = 101;

    private bool _isModified;
    private DateTime parsedBirthday;

    public bool IsModified => _isModified;

    // Having setters, these three are sent with the profile beside the keys they stand for.
    public int HomeCharacterID
    {
        get => home_character_id == 0 ? DefaultHomeCharacterID : home_character_id;
        private set => home_character_id = value;
    }

    public int TutorialMenuBitfield
    {
        get => scene_tutorial_bitflag;
        private set => scene_tutorial_bitflag = value;
    }

    public int TutorialStep
    {
        get => tutorial_progress;
        private set => tutorial_progress = value;
    }

    /// <summary>Once read, it stays for the life of this object and its clones.</summary>
    public DateTime Birthday =>
        parsedBirthday == DateTime.MinValue ? parsedBirthday = DateText.Parse(birthday) : parsedBirthday;

    public bool IsBirthday => Scheduler.IsAnniversary(Birthday);

    /// <summary>Never known here: the shop keeps the date it asked for in the settings.</summary>
    public DateTime BirthdayCashLimit => DateTime.MinValue;

    public void SetName(string value) => Edit(() => name = value);

    public void SetComment(string value) => Edit(() => comment = value);

    public void SetBirthday(string value) => Edit(() => birthday = value);

    public void SetBirthdayCashLimit(string value) => Edit(() => birthday_cash_limit = value);

    public void SetIconCardID(long cardId) => Edit(() => icon_card_id = cardId == 0 ? null : cardId);

    public void SetHomeCharacterID(int characterId) => Edit(() => HomeCharacterID = characterId);

    public void SetTutorialProgress(int step) => Edit(() => TutorialStep = step);

    public void SetTutorialMenuBitfield(int bits) => Edit(() => TutorialMenuBitfield = bits);

    public UserCardWrapper? GetIconCard() => UserData.GetInstance.UserCardContainer.GetCardInSlot(icon_card_id ?? 0);

    public UserProfileWrapper Clone() => (UserProfileWrapper)MemberwiseClone();

    private void Edit(Action change)
    {
        change();
        _isModified = true;
    }
}
