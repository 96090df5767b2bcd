namespace Tidewake.Game.Data;

/// <summary>The top-level members of the user record.</summary>
public class UserDataModel
{
    public string? name { get; set; }
}

/// <summary>The held form of <see cref="UserDataModel"/>.</summary>
public sealed class UserDataWrapper : UserDataModel
{
    public UserDataWrapper Clone() => (UserDataWrapper)MemberwiseClone();
}

/// <summary>Keeps the last name that a user record carried.</summary>
public sealed class UserDataContainer : IUser
{
    public UserDataWrapper user { get; } = new();

    public void ApplyAPIResponse(APIUserResponse response)
    {
        if (response.user?.name is { Length: > 0 } name)
            user.name = name;
    }
}
