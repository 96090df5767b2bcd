/*
 * Fetches the master document and leaves it as both text and parsed table for MasterData to
 * collect. Initialize_IE waits on DownloadMaster, then requires both MasterData and MasterJSON,
 * and shows Error if either is null. It loads the tables, saves the text to the cache if all
 * loaded, and only then calls ForgetDocument, since saving needs both forms.
 */
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Data;

/// <summary>Downloads, decrypts and parses the master document behind the progress dialog.</summary>
public sealed class MasterDataDownloader : Component
{
    public bool IsFinished { get; private set; }
    public GameErrors.ClientErrors Error { get; private set; }
    public string? MasterJSON { get; private set; }

    /// <summary>Null until a download has succeeded, and again once the tables have taken it.</summary>
    public Hashtable? MasterData { get; private set; }

    public TaskHandle DownloadMaster()
    {
        IsFinished = false;
        Error = GameErrors.ClientErrors.NO_ERROR;
        // Clears the previous result first, so that a failed attempt cannot pass off an older
        // document as its own.
        ForgetDocument();
        return StartTask(DownloadMaster_IE());
    }

    /// <summary>The text and its parsed form weigh several times what the tables do.</summary>
    internal void ForgetDocument()
    {
        MasterJSON = null;
        MasterData = null;
    }

    private IEnumerator DownloadMaster_IE()
    {
        var url = APIConfig.MasterURL;
        if (string.IsNullOrEmpty(url))
        {
            Finish(GameErrors.ClientErrors.MASTER_FAILED_URL);
            yield break;
        }

        // Without a dialog manager the gauge is null and the download runs on with no progress
        // shown.
        var gauge = DialogManager.TryFindInstance()?.DialogDownloadGaugeController;
        gauge?.Open();
        using var download = Download.Start(url);
        while (!download.IsDone)
        {
            gauge?.SetValue(download.Progress);
            // Gives control back between checks; without it the loop would block until the
            // download ended.
            yield return null;
        }
        gauge?.Close();
        Finish(
            download.Error != null ? GameErrors.ClientErrors.MASTER_FAILED_DOWNLOAD : ParseResult(download.Bytes ?? [])
        );
    }

    private GameErrors.ClientErrors ParseResult(byte[] body)
    {
        try
        {
            // An empty body skips decryption and ends as MASTER_FAILED_READ, as does one that
            // fails to decrypt.
            MasterJSON = body.Length > 0 ? GameCrypto.DecodeMaster(body) : null;
        }
        catch (CipherException error)
        {
            Debug.LogError("Failed to decode master data : " + error.Message);
        }
        if (!JsonSerializer.TryDecode(MasterJSON, out var document, out var refusal) && refusal is not null)
            Debug.LogError(LoggedValue.Line($"The master data could not be read : {refusal}."));
        // JSON with a root other than an object gives null here, though MasterJSON stays set;
        // hence the caller's test of both.
        MasterData = document as Hashtable;
        return MasterData != null ? GameErrors.ClientErrors.NO_ERROR : GameErrors.ClientErrors.MASTER_FAILED_READ;
    }

    private void Finish(GameErrors.ClientErrors error)
    {
        Error = error;
        IsFinished = true;
    }
}
