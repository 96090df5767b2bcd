namespace Tidewake.Game.Net;

/// <summary>One decoded answer: its envelope, and its other members as a table.</summary>
public sealed class APIResponse
{
    public const string KEY_Meta = "meta";

    public APIResponse(string? json, Hashtable? table)
    {
        setJSON(json);
        setHashtable(table);
    }

    /// <summary>The answer's text after decryption. It may hold the token, so it is never logged.</summary>
    public string JSON { get; private set; } = "";

    public Hashtable? Hashtable { get; private set; }
    public APIResponse_Meta? meta { get; private set; }
    public bool IsValid => Hashtable is not null;

    public static APIResponse Parse(string? json) => new(json, JsonSerializer.DecodeAnswer(json) as Hashtable);

    public void setJSON(string? text) => JSON = text ?? "";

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

    // An envelope of the wrong kinds gives no meta, so that the answer is told as unreadable and not taken for code 0.
    private static APIResponse_Meta? ReadMeta(Hashtable envelope)
    {
        var meta = new APIResponse_Meta();
        try
        {
            HashtableTools.LoadAnswer(meta, envelope);
            return meta;
        }
        catch (InvalidCastException error)
        {
            Debug.LogError("APIResponse : the envelope could not be read : " + error.Message);
            return null;
        }
    }
}

/// <summary>The envelope of every answer.</summary>
public sealed class APIResponse_Meta
{
    /// <summary>0, or one of <see cref="APIConstants.APIErrors"/>.</summary>
    public int code;

    /// <summary>Seconds since 1970, UTC. Whole 64 bits, for the clock runs on past 2038.</summary>
    public long server_time;

    public string? message;
}
