namespace Tidewake.Game.Net;

/// <summary>The part of an answer that is merged into the user data.</summary>
public class APIUserResponse
{
    public UserResponseModel? user;
}
