namespace Tidewake.Game.Data;

/// <summary>Holds one part of the player's state and merges that part of the server's answers into it.</summary>
public interface IUser
{
    /// <summary>Does nothing when the answer does not carry this container's key.</summary>
    void ApplyAPIResponse(APIUserResponse response);
}
