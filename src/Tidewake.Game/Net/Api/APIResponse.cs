namespace Tidewake.Game.Net;

/// <summary>One decoded answer: its envelope, and its other members as a table.</summary>
public sealed class APIResponse
{
    public const string KEY_Meta = "meta";

    public APIResponse(Hashtable? table, long length = 0)
    {
        setHashtable(table);
        Length = length;
    }

    /// <summary>How many bytes the answer came in.</summary>
    public long Length { get; }

    public Hashtable? Hashtable { get; private set; }
    public APIResponse_Meta? meta { get; private set; }

    /// <summary>What the caller made of the answer as it read it away from the frame, until it takes it.</summary>
    public object? Read { get; set; }

    public bool IsValid => Hashtable is not null;

    public static APIResponse Parse(string? json) => new(JsonSerializer.DecodeAnswer(json) as Hashtable);

    /// <summary>Reads the answer from its UTF-8, which must be valid, as it came.</summary>
    public static APIResponse Parse(ArraySegment<byte> utf8, long length) =>
        new(JsonSerializer.DecodeAnswer(utf8) as Hashtable, length);

    public void setHashtable(Hashtable? table)
    {
        Hashtable = table;
        meta = null;
        if (table?[KEY_Meta] is Hashtable envelope)
            meta = ReadMeta(envelope);
        table?.Remove(KEY_Meta);
    }

    /// <summary>A new record each time; one answer may be read as several types.</summary>
    /// <exception cref="InvalidCastException">A member of the answer is of another kind than T needs.</exception>
    public T? DecodeAs<T>()
        where T : class, new()
    {
        if (Hashtable is null)
        {
            Debug.LogError("hashtable is null.");
            return null;
        }
        var record = new T();
        HashtableTools.LoadAnswer(record, Hashtable);
        return record;
    }

    // An envelope of the wrong kinds gives no meta, so that the answer is told as unreadable and not taken for code 0;
    // so does a time that no date of the game's clock can stand for, which every screen and timer would read.
    private static APIResponse_Meta? ReadMeta(Hashtable envelope)
    {
        var meta = new APIResponse_Meta();
        try
        {
            HashtableTools.LoadAnswer(meta, envelope);
            if (meta.server_time < APIManager.EarliestServerTime || meta.server_time > APIManager.LatestServerTime)
                throw new InvalidCastException(
                    $"server_time is {JsonKinds.Describe(meta.server_time)}, where a time from"
                        + $" {APIManager.EarliestServerTime} to {APIManager.LatestServerTime} must be"
                        + " (0001-01-01 00:00:00 UTC to 9999-12-31 23:59:59 in Japan)."
                );
            return meta;
        }
        catch (InvalidCastException error)
        {
            Debug.LogError(LoggedValue.Line("APIResponse : the envelope could not be read : " + error.Message));
            return null;
        }
    }
}

/// <summary>The envelope of every answer.</summary>
public sealed class APIResponse_Meta
{
    /// <summary>0, or one of <see cref="APIConstants.APIErrors"/>.</summary>
    public int code;

    /// <summary>
    /// Seconds since 1970, UTC. Whole 64 bits, for the clock runs on past 2038, and read only from
    /// <see cref="APIManager.EarliestServerTime"/> to <see cref="APIManager.LatestServerTime"/>.
    /// </summary>
    public long server_time;

    public string? message;
}
