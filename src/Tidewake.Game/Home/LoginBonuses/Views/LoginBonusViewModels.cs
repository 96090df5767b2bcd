namespace Tidewake.Game.Home;

/// <summary>What a view of the login-bonus menu is told.</summary>
public abstract record ALoginBonusViewModel(LoginBonusType loginBonusType)
{
    public Action<ObjectType, int>? onTap_ObjectIcon { get; init; }
    public Action<ObjectType, int>? onLongPress_ObjectIcon { get; init; }

    /// <summary>Called when the player is done with the view.</summary>
    public Action? onNext { get; set; }
}

public sealed record DailyLoginBonusViewModel(int loginCount, int totalLoginCount)
    : ALoginBonusViewModel(LoginBonusType.DailyLoginBonus);

public sealed record StartDashLoginBonusViewModel(int loginCount)
    : ALoginBonusViewModel(LoginBonusType.StartDashLoginBonus);

public sealed record ActorBirthDayBonusViewModel(CharacterDataWrapper? birthdayCharacter)
    : ALoginBonusViewModel(LoginBonusType.BirthDayLoginBonus);

public sealed record UserBirthDayBonusViewModel() : ALoginBonusViewModel(LoginBonusType.MyBirthDayLoginBonus);
