namespace Tidewake.Game.Data;

/// <summary>The player's record of one character, as the server sends it.</summary>
public class UserCharacterModel
{
    public long id { get; set; }
    public int mst_character_id { get; set; }
    public int cv_enabled { get; set; }
    public int total_battle_count { get; set; }
    public int joined { get; set; }
}

/// <summary>The held form of <see cref="UserCharacterModel"/>.</summary>
public sealed class UserCharacterWrapper : UserCharacterModel
{
    public CharacterDataWrapper? CharacterMaster => field ??= CharacterDataMaster.GetCharacterForId(mst_character_id);
    public bool IsCvEnabled => cv_enabled != 0;
    public bool IsJoined => joined != 0;
    public bool IsNew => false;

    public UserCharacterWrapper Clone() => (UserCharacterWrapper)MemberwiseClone();
}

/// <summary>The characters that the player has met.</summary>
public sealed class UserCharacterContainer : IUser
{
    private readonly NewArrivals<UserCharacterWrapper> arrivals = new(
        CacheKeyDefinitions.KeyOfIntList.NewCharacters,
        character => character.mst_character_id
    );

    public List<UserCharacterWrapper> characters { get; } = [];

    public void ApplyAPIResponse(APIUserResponse response)
    {
        if (response.user?.user_characters is not { } incoming)
            return;
        arrivals.Merge(onAdded =>
            characters.MergeByReplacing(incoming, held => held.id, held => held.Clone(), onAdded)
        );
    }

    public bool IsJoined(int character_id) =>
        characters.Exists(held => held.mst_character_id == character_id && held.IsJoined);

    /// <summary>The held record, or a blank one with id -1.</summary>
    public UserCharacterWrapper GetCharacterFromMstId(int mst_character_id) =>
        characters.Find(held => held.mst_character_id == mst_character_id)
        ?? new() { id = -1, mst_character_id = mst_character_id };

    /// <summary>A character id, or 0 when there is none.</summary>
    public int GetRandomCharacter() => characters.AnyOrDefault()?.mst_character_id ?? 0;

    /// <summary>The id of a character who has joined, or 0 when there is none.</summary>
    public int GetRandomJoinedCharacter() =>
        characters.FindAll(held => held.IsJoined).AnyOrDefault()?.mst_character_id ?? 0;
}
