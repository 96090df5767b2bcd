using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tidewake.Server;

/// <summary>
/// Sets a damaged players.db aside and puts what still reads of it in its place, in steps that a kill may cut at any
/// point: a note beside the file says how far the repair got, and the next start carries on from there.
/// </summary>
/// <remarks>
/// The file and its journal stay as they were found until their copies are made and the salvage is whole, and each
/// repair sets aside under a name no earlier one used, so a later start never overwrites or empties a copy. Only a
/// journal that a checkpoint wrote into the file whole is deleted without a copy, and without a word. Each file
/// operation is one step of <see cref="ServerControls.RepairStepTaken"/>, and each rename and deletion is synced to the
/// disk with its folder before the next step, so that a power cut, too, leaves the steps before it done.
/// </remarks>
internal sealed class Repair(string path, Action<string> logError, ServerControls controls)
{
    private const int NoCheckpointOnClose = 1006;
    private const int NoteRoom = 4096;

    // Beside the file, SQLite keeps its journal of changes not yet written into it and that journal's index; while
    // it changes a file that keeps no such journal, it keeps the old pages in a rollback journal instead.
    private static readonly string[] FileSet = ["", "-wal", "-shm", "-journal"];
    private static readonly string[] Journals = FileSet[1..];

    private static readonly JsonSerializerOptions NoteFormat = new()
    {
        Converters = { new JsonStringEnumConverter<Stage>() },
    };

    private int steps;

    private enum Stage
    {
        Copying,
        Salvaging,
        Replacing,
        MovingAside,
    }

    private string NotePath => path + ".repair";

    private string SalvagePath => path + ".salvage";

    /// <summary>Finishes a repair that was cut short, or looks the file over and repairs it if it is damaged.</summary>
    /// <exception cref="SqliteException">The file is no database; <see cref="SetAsideUnreadable"/> deals with it.</exception>
    /// <exception cref="IOException">The disk has no room to finish, or a journal is a link; the message says what to
    /// do.</exception>
    public void Run()
    {
        RefuseLinks();
        WithRoom(() =>
        {
            if ((ReadNote() ?? Inspect()) is { } note)
                Finish(note);
        });
    }

    /// <summary>Moves the file and its journal aside, so that the server can start on a new one.</summary>
    /// <exception cref="IOException">The disk has no room for the note of the move.</exception>
    public void SetAsideUnreadable(string reason) =>
        WithRoom(
            () =>
            {
                DeleteSalvage();
                var note = new Note(Stage.MovingAside, FreeName(".unreadable"), Reason: reason);
                WriteNote(note);
                Finish(note);
            },
            movingAside: true
        );

    // A disk that fills up, from outside or by the repair's own writing, stops the repair where it stands: the step
    // it was in is undone, the file and its journal are as they were found (a journal being written into its file
    // still holds every page written so far), and the note says where the next start, with room, takes it up.
    private void WithRoom(Action repair, bool movingAside = false)
    {
        try
        {
            repair();
        }
        catch (Exception error) when (IsNoRoom(error))
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            var note = ReadNote();
            try
            {
                DeleteSalvage();
            }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException)
            {
                // What is left of it takes room, but the next start deletes it before making another.
            }
            var free = new DriveInfo(folder).AvailableFreeSpace;
            var lacking = Math.Max((movingAside ? NoteRoom : RoomStillNeeded(note)) - free, 0);
            throw new IOException(
                $"The disk under {folder} has no room to repair {Path.GetFileName(path)}: it needs up to "
                    + $"{Megabytes(lacking)} MB more; make room, then start the server again.",
                error
            );
        }
    }

    // SQLite keeps its journals in files of its own beside the file: it will not open one that is a link, and where a
    // link leads nowhere, it would make the file there, outside the folder. Nothing is touched, so that what such a
    // journal holds, wherever it is, stays for whoever put the link there.
    private void RefuseLinks()
    {
        foreach (var journal in Journals)
            if (new FileInfo(path + journal).LinkTarget is { } target)
                throw new IOException(
                    $"{path + journal} is a link to {target}, and the server keeps that file beside "
                        + $"{Path.GetFileName(path)} itself: put the file the link leads to in its place, or remove the "
                        + "link if nothing is there, then start the server again."
                );
    }

    // What the rest of the repair writes, at most: the copies not yet made, and a salvage that writes its journal
    // before its file, or the journal written into the file. A move aside writes only its note.
    private long RoomStillNeeded(Note? note)
    {
        if (note?.Stage is Stage.MovingAside)
            return NoteRoom;
        long Size(string part) => File.Exists(path + part) ? new FileInfo(path + part).Length : 0;
        var needed = FileSet.Where(part => note is null || !File.Exists(Beside(note.Aside) + part)).Sum(Size);
        if (note is null || note.PagesDamaged && note.Stage <= Stage.Salvaging)
            needed += 2 * (Size("") + Size("-wal"));
        else if (note.JournalDamaged)
            needed += Size("-wal");
        return needed;
    }

    // Rounded up, so that it never says 0 of a room it lacks.
    private static string Megabytes(long bytes) =>
        (Math.Ceiling(Math.Max(bytes, 1) / 100_000.0) / 10).ToString("0.0", CultureInfo.InvariantCulture);

    private static bool IsNoRoom(Exception error) => Database.IsFull(error) || FullDisk.Is(error);

    // SQLite opens a file whose pages are damaged, and fails only on reaching them; so it is read through once
    // before anyone plays. A journal damaged in its header, or in a frame with answered changes after it, loses
    // changes without a word from SQLite.
    private Note? Inspect()
    {
        // What an older server left half made is of no use.
        DeleteSalvage();
        // The server makes the file empty, with the rights it should have, before SQLite first opens it.
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return Journals.Any(journal => File.Exists(path + journal)) ? Orphaned() : null;
        TakeUpRollbackJournal();

        // A journal that a checkpoint wrote into the file whole, cut off before it could empty it, holds nothing the
        // file lacks, whatever has become of it since; played again, damaged, it would put older pages over newer.
        if (Checkpoint.HeldByFile(path))
            DeleteJournals();
        var verdict = WriteAheadLog.Judge(path + "-wal");
        var journalDamaged = verdict is WriteAheadLog.Verdict.HeaderDamaged or WriteAheadLog.Verdict.ChangesCutOff;
        var sound = !HeaderNeedsMending() && IsSound();
        if (sound && !journalDamaged)
            return null;
        var note = new Note(Stage.Copying, FreeName(".damaged"), PagesDamaged: !sound, JournalDamaged: journalDamaged);
        WriteNote(note);
        return note;
    }

    private bool IsSound()
    {
        using var file = new Database(path, logError, readOnly: true);
        return file.IsSound();
    }

    private void Finish(Note note)
    {
        while (true)
        {
            switch (note.Stage)
            {
                case Stage.Copying:
                    CopyAside(note.Aside);
                    if (note.JournalUnread)
                    {
                        DeleteJournals();
                        note = note with { PagesDamaged = !IsSound() };
                    }
                    note = note with { Stage = note.PagesDamaged ? Stage.Salvaging : Stage.Replacing };
                    break;
                case Stage.Salvaging:
                    MendHeader();
                    note = note with { Stage = Stage.Replacing, Carried = MakeSalvage() };
                    break;
                case Stage.Replacing:
                    if (note.Carried is not null)
                        Replace();
                    else
                    {
                        TakeUpJournal();
                        DeleteJournals();
                    }
                    Tell(note);
                    Delete(NotePath);
                    return;
                case Stage.MovingAside:
                    MoveAside(note.Aside);
                    logError($"{path} would not load and was set aside as {Beside(note.Aside)}: {note.Reason}");
                    Delete(NotePath);
                    return;
            }
            WriteNote(note);
        }
    }

    // A kill while SQLite changes a file's header, as the first open of a new file does to start its journal,
    // leaves the old pages in a rollback journal that only a connection that may write can put back.
    private void TakeUpRollbackJournal()
    {
        if (!File.Exists(path + "-journal"))
            return;
        using (
            var connection = new SqliteConnection(
                new SqliteConnectionStringBuilder
                {
                    DataSource = path,
                    Pooling = false,
                    Mode = SqliteOpenMode.ReadWrite,
                }.ToString()
            )
        )
        {
            connection.Open();
            // Closing would otherwise fold the other journal into the file before it is looked at.
            raw.sqlite3_db_config(connection.Handle, NoCheckpointOnClose, 1, out _);
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT count(*) FROM sqlite_schema";
            command.ExecuteScalar();
        }
        Step();
    }

    // The copies are made from the untouched originals, so a cut one is simply made again.
    private void CopyAside(string aside)
    {
        foreach (var part in FileSet)
        {
            var (from, to) = (path + part, Beside(aside) + part);
            if (!File.Exists(from) || File.Exists(to))
                continue;
            var temporary = to + ".tmp";
            try
            {
                using var source = File.OpenRead(from);
                using var copy = OwnerOnly.Open(temporary, FileMode.Create, FileAccess.Write);
                source.CopyTo(copy);
                copy.Flush(flushToDisk: true);
            }
            catch (IOException)
            {
                // A copy the disk had no room for would only take what little is left.
                File.Delete(temporary);
                throw;
            }
            Step();
            AtomicFile.Move(temporary, to);
            Step();
        }
    }

    // Some fields of the file's header are the same in every file the server makes: the journal's mode (or the mode
    // without one), SQLite's fixed fractions, the schema's format, no vacuuming and UTF-8. Damaged, they keep SQLite
    // from reading any page, or read every text as another encoding, so they are put back before the salvage reads
    // it: the copy aside keeps them as they were found.
    private void MendHeader()
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        var header = new byte[100];
        if (file.Read(header) < header.Length || Mended(header) is not { } mended)
            return;
        file.Position = 0;
        file.Write(mended);
        file.Flush(flushToDisk: true);
        Step();
    }

    // The header with those fields as the server makes them, or null where it holds them so already, or is no
    // database header at all.
    private static byte[]? Mended(byte[] header)
    {
        if (!header.AsSpan(0, 16).SequenceEqual("SQLite format 3\0"u8))
            return null;
        var mended = (byte[])header.Clone();
        // A file that SQLite last wrote outside its journal's mode names the older mode, which opening it mends.
        for (var at = 18; at <= 19; at++)
            mended[at] = header[at] is 1 or 2 ? header[at] : (byte)2;
        ((byte[])[0, 64, 32, 32]).CopyTo(mended, 20);
        ((byte[])[0, 0, 0, 4]).CopyTo(mended, 44);
        ((byte[])[0, 0, 0, 0, 0, 0, 0, 1]).CopyTo(mended, 52);
        ((byte[])[0, 0, 0, 0]).CopyTo(mended, 64);
        return mended.AsSpan().SequenceEqual(header) ? null : mended;
    }

    private bool HeaderNeedsMending()
    {
        var header = new byte[100];
        using var file = File.OpenHandle(path);
        return RandomAccess.Read(file, header, 0) == header.Length && Mended(header) is not null;
    }

    // The salvage is read from the file with its journal, and finished as one file already in the journal mode the
    // server opens it in: after the swap, nothing is written to it before it is whole.
    private string MakeSalvage()
    {
        DeleteSalvage();
        string carried;
        using (var damaged = new Database(path, logError, readOnly: true))
        using (var fresh = new Database(SalvagePath, logError))
        {
            carried = Salvage.CarryOver(damaged, fresh, controls.Now);
            Step();
            fresh.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        }
        // The last connection to close folds its journal into the file and deletes it.
        if (Journals.Any(journal => File.Exists(SalvagePath + journal)))
            throw new InvalidOperationException($"{SalvagePath} kept a journal after it was closed.");
        using (var file = new FileStream(SalvagePath, FileMode.Open, FileAccess.ReadWrite))
            file.Flush(flushToDisk: true);
        Step();
        return carried;
    }

    // Once the salvage has taken the file's place there is nothing left to do. Until then the damaged file's journal
    // must go first: beside the salvage, SQLite would play it into pages it was never meant for.
    private void Replace()
    {
        if (!File.Exists(SalvagePath))
            return;
        DeleteJournals();
        AtomicFile.Move(SalvagePath, path, overwrite: true);
        Step();
    }

    // SQLite reads a journal up to its first damaged frame, so the changes before it are taken into the file before
    // the journal goes. Should the server stop while they are written, the journal still holds them all, and the next
    // start writes them again; once it is emptied, there is nothing left to take.
    private void TakeUpJournal()
    {
        if (WriteAheadLog.Judge(path + "-wal") != WriteAheadLog.Verdict.ChangesCutOff)
            return;
        using (var file = new Database(path, logError))
            file.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
        Step();
    }

    // Once its copy is made and what SQLite reads of it is in the file, or once the file holds all it held, a damaged
    // journal is of no more use, and left in place it would be found damaged, and set aside again, by every start until
    // SQLite wrote a new one. What the file holds may still be only in the system's cache, as a kill right after a
    // checkpoint leaves it, so the file reaches the disk before the journal that vouches for it goes.
    private void DeleteJournals()
    {
        using (var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite))
            file.Flush(flushToDisk: true);
        foreach (var journal in Journals)
            Delete(path + journal);
    }

    private void Tell(Note note)
    {
        var aside = Beside(note.Aside);
        if (note.JournalDamaged)
            logError(
                $"The journal of {path} was damaged, and was set aside with it as {aside}: "
                    + "the last changes it held are lost."
            );
        if (note.Carried is not null)
            logError($"{path} had damaged pages and was set aside as {aside}; {note.Carried}");
    }

    // A move is one step, so a cut one leaves each part either here or there. Once a part is there, what stands in
    // its place is the new empty file that the server made for the next start.
    private void MoveAside(string aside)
    {
        foreach (var part in FileSet)
        {
            if (!File.Exists(path + part) || File.Exists(Beside(aside) + part))
                continue;
            AtomicFile.Move(path + part, Beside(aside) + part);
            Step();
        }
    }

    // A journal with no file of its own would be played into the new one the server makes.
    private Note Orphaned()
    {
        var note = new Note(
            Stage.MovingAside,
            FreeName(".unreadable"),
            Reason: "its journal was found without it, and is no use to a new file."
        );
        WriteNote(note);
        return note;
    }

    // The first copy takes the plain name, so that a player finds it; later ones are numbered.
    private string FreeName(string suffix)
    {
        for (var number = 1; ; number++)
        {
            var name = Path.GetFileName(path) + suffix + (number == 1 ? "" : $".{number}");
            if (!FileSet.Any(part => File.Exists(Beside(name) + part) || File.Exists(Beside(name) + part + ".tmp")))
                return name;
        }
    }

    private Note? ReadNote()
    {
        if (!File.Exists(NotePath))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Note>(File.ReadAllText(NotePath), NoteFormat);
        }
        catch (JsonException error)
        {
            // Nothing the repair does is lost by starting it over: each copy it made keeps its name.
            logError($"{NotePath} would not read, and the repair it told of starts over: {error.Message}");
            Delete(NotePath);
            return null;
        }
    }

    private void WriteNote(Note note)
    {
        AtomicFile.Write(NotePath, JsonSerializer.Serialize(note, NoteFormat));
        Step();
    }

    // Its journals go before the file, so that no new salvage of the same name could find them.
    private void DeleteSalvage()
    {
        foreach (var part in FileSet.Reverse())
            Delete(SalvagePath + part);
    }

    private void Delete(string file)
    {
        if (!File.Exists(file))
            return;
        File.Delete(file);
        SyncFolder();
        Step();
    }

    private void Step() => controls.TakeRepairStep(++steps);

    private void SyncFolder() => AtomicFile.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);

    private string Beside(string name) => Path.Combine(Path.GetDirectoryName(path)!, name);

    /// <param name="Aside">The name the file and its journal are set aside under, beside it.</param>
    /// <param name="Carried">What the salvage carried over and lost, in the words of the log.</param>
    /// <param name="Reason">Why a file was moved aside whole.</param>
    /// <param name="JournalUnread">The journal goes unread once it is copied, before the file is looked over: a repair
    /// an earlier server began may have found the file ahead of it.</param>
    private sealed record Note(
        Stage Stage,
        string Aside,
        bool PagesDamaged = false,
        bool JournalDamaged = false,
        string? Carried = null,
        string? Reason = null,
        bool JournalUnread = false
    );
}
