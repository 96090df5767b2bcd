namespace Tidewake.Game.Data;

/// <summary>The keys of <see cref="GameCache"/>. Each is stored under its name, so renaming one forgets its value.</summary>
public static class CacheKeyDefinitions
{
    /// <summary>The keys of switches.</summary>
    public enum KeyOfBool
    {
        None,
    }

    /// <summary>The keys of whole numbers.</summary>
    public enum KeyOfInt
    {
        None,

        /// <summary>The story menu last opened: 0 main story, 1 daily quests, 2 events, 3 character stories.</summary>
        LastStoryType,
        LastQuestId,
        CrossRoad,

        /// <summary>Whether story voices are downloaded on Wi-Fi.</summary>
        VoiceValidWifi,

        /// <summary>Whether story voices are downloaded on other networks.</summary>
        VoiceInvalidWifi,
        StoryPlayback,
    }

    /// <summary>The keys of fractions.</summary>
    public enum KeyOfFloat
    {
        None,
    }

    /// <summary>The keys of texts.</summary>
    public enum KeyOfString
    {
        None,

        /// <summary>A mark that a password has been set. Never the password itself.</summary>
        DeviceChangePassword,

        /// <summary>When the daily news was last shown, as <see cref="DateText"/> writes it.</summary>
        UserLastLoginTime,
    }

    /// <summary>The keys of id lists.</summary>
    public enum KeyOfIntList
    {
        None,
        NewCards,
        NewStills,
        NewCharacters,

        /// <summary>The quests chosen at crossroads.</summary>
        CrossRoads,

        /// <summary>The characters who may speak the title call.</summary>
        Characters,
    }
}
