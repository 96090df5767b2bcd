/*
 * Holds the profile of a character and the lookups over the loaded profiles. Searches hand out
 * CharacterDataWrapper rows, which derive the birthday, voices and pictures from the columns kept
 * here.
 */
namespace Tidewake.Game.Data;

/// <summary>A character's profile.</summary>
public class CharacterData
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }

    /// <summary>The voice actor.</summary>
    public string? cv { get; set; }

    public string? age { get; set; }
    public string? height { get; set; }
    public string? weight { get; set; }

    /// <summary>
    /// Stays text here. CharacterDataWrapper.Birthday parses it on first read and keeps the result,
    /// so a later change to this text goes unseen.
    /// </summary>
    [WrittenDate]
    public string? birthday { get; set; }
    public string? profile { get; set; }
    public int team_id { get; set; }
    public int participation_timing { get; set; }
    public string? image_color { get; set; }

    /// <summary>The character's quote on the download screen.</summary>
    public string? load_word { get; set; }

    public string? load_description { get; set; }
}

/// <summary>Every character.</summary>
public sealed class CharacterDataMaster : ADataMaster<CharacterDataWrapper>
{
    public override string DataName => "mst_characters";

    public static CharacterDataWrapper? GetCharacterForId(int id) =>
        FindOrLog(row => row.id == id, "no CharacterData for Id: ", id);

    public static List<CharacterDataWrapper> GetCharacters() => Rows;

    /// <summary>
    /// Tests each row anew on every call, so the result can differ from one day to the next.
    /// </summary>
    public static List<CharacterDataWrapper> GetBirthdayCharacters() => Rows.FindAll(row => row.IsBirthday);
}
