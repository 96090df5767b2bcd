namespace Tidewake.Game.Data;

/// <summary>A recorded line of a character.</summary>
public interface IVoiceData
{
    int id { get; }
    int mst_character_id { get; }
    string? name { get; }
    string? filename { get; }

    /// <summary>The subtitle.</summary>
    string? text { get; }

    int face { get; }
    int pose { get; }
    string ClipPath { get; }
}

/// <summary>A line that belongs to a situation.</summary>
public interface IVoiceTypedData : IVoiceData
{
    int voice_type { get; }
}

/// <summary>A line that plays only while a condition on the player holds.</summary>
public interface IVoiceConditionTypedData : IVoiceTypedData
{
    int condition { get; }
    int condition_param { get; }
    bool IsConditionValid { get; }
}
