namespace Tidewake.Server;

/// <summary>
/// The server writes its journal into players.db itself, whole, and empties it, at a moment when none of its work
/// reads or writes: once the journal has grown past its limit, and at every start and stop. So a journal found beside
/// the file at a start holds only changes the file lacks, but for one that a checkpoint had written into the file and
/// not yet emptied: then the journal is whole, and a note beside the file names it.
/// </summary>
/// <remarks>
/// SQLite's own checkpoints are off: they run in the middle of the server's work, write only the part of the journal
/// that no read is still using, and leave every frame in the journal for the next writer to go over, so that a
/// journal found after a kill could hold any part of what the file already has, which nothing in its bytes tells.
/// Each checkpoint is four steps of <see cref="ServerControls.CheckpointStepTaken"/>: begun; the journal written into
/// the file and the file synced, by SQLite; the note written and synced; the journal emptied.
/// </remarks>
internal static class Checkpoint
{
    private const int SaltsAt = 16;
    private const int SaltsLength = 8;
    private const string NoteHeading = "The file holds every change of the journal whose salts and length are ";

    /// <summary>Beside the file: which journal the last checkpoint wrote into it whole.</summary>
    public static string NotePath(string database) => database + "-checkpoint";

    /// <summary>How large the journal is, in bytes; 0 where there is none.</summary>
    public static long JournalBytes(string database)
    {
        var journal = new FileInfo(database + "-wal");
        return journal.Exists ? journal.Length : 0;
    }

    /// <summary>
    /// Writes every change of the journal into the file and empties the journal. The caller holds every other use of
    /// the connection off until it returns: SQLite that meets a read in progress writes only part of the journal.
    /// </summary>
    /// <returns>Whether the journal was written whole and emptied; not when a program outside the server holds a
    /// read open on the file, and the journal stays for a later checkpoint.</returns>
    public static bool Run(Database database, Action<int> step)
    {
        if (JournalBytes(database.Path) == 0)
            return true;
        step(1);
        // A passive checkpoint never waits: with no read open it writes every frame and syncs the file; a read that a
        // program outside the server holds open keeps it short of the end, and the journal stays whole for later.
        if (database.Row("PRAGMA wal_checkpoint(PASSIVE)") is not ["0", var frames, var written] || frames != written)
            return false;
        step(2);
        if (Salts(database.Path) is { } salts)
            AtomicFile.Write(
                NotePath(database.Path),
                $"{NoteHeading}{Convert.ToHexString(salts)} {JournalBytes(database.Path)}\n"
            );
        step(3);
        // Nothing is left to write into the file, so this only empties the journal; should a power cut undo that, the
        // journal is whole again, and the note names it.
        database.Row("PRAGMA wal_checkpoint(TRUNCATE)");
        step(4);
        return true;
    }

    /// <summary>
    /// Whether the journal beside the file is one that a checkpoint wrote into the file whole and was cut off before it
    /// could empty it: whatever has become of its bytes since, the file holds all it held. It is known by its salts,
    /// which its header names, and each of its frames, so that a damaged header still shows them; and it is no longer
    /// than it was, since frames written after the checkpoint, as when a program outside the server kept it from
    /// emptying the journal, are changes that the file lacks.
    /// </summary>
    public static bool HeldByFile(string database)
    {
        var note = NotePath(database);
        if (!File.Exists(note) || JournalBytes(database) == 0)
            return false;
        string text;
        try
        {
            text = File.ReadAllText(note);
        }
        catch (IOException)
        {
            return false;
        }
        if (!text.StartsWith(NoteHeading, StringComparison.Ordinal))
            return false;
        if (
            text[NoteHeading.Length..].Trim().Split(' ') is not [var named, var length]
            || !long.TryParse(length, out var bytes)
            || JournalBytes(database) > bytes
        )
            return false;
        return Salts(database) is { } salts && Convert.ToHexString(salts) == named
            || FirstFrameSalts(database) is { } first && Convert.ToHexString(first) == named;
    }

    private static byte[]? Salts(string database) => ReadAt(database + "-wal", SaltsAt);

    // The first frame follows the journal's header and carries its salts after its page's number and size.
    private static byte[]? FirstFrameSalts(string database) => ReadAt(database + "-wal", 32 + 8);

    private static byte[]? ReadAt(string path, long offset)
    {
        try
        {
            using var file = File.OpenHandle(path);
            var bytes = new byte[SaltsLength];
            return RandomAccess.Read(file, bytes, offset) == SaltsLength ? bytes : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
