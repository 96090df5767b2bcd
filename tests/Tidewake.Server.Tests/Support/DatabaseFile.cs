using System.Buffers.Binary;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tidewake.Server.Tests;

/// <summary>A stopped server's players.db, read and damaged page by page as a failing disk would damage it.</summary>
public sealed class DatabaseFile(string path)
{
    private const byte InteriorTablePage = 0x05;
    private const byte LeafTablePage = 0x0d;

    public string Path { get; } = path;

    /// <summary>The first column of each row.</summary>
    public List<string> Query(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
            values.Add($"{reader.GetValue(0)}");
        return values;
    }

    /// <summary>
    /// Every row of every table, each as its table's name and its values, in order: the whole of what the file and
    /// its journal hold, as SQLite reads them.
    /// </summary>
    public List<string> Rows()
    {
        using var connection = Connect();
        var rows = new List<string>();
        foreach (var table in Query("SELECT name FROM sqlite_schema WHERE type = 'table' ORDER BY name"))
        {
            using var command = connection.CreateCommand();
            command.CommandText = $"SELECT * FROM \"{table}\"";
            using var reader = command.ExecuteReader();
            var values = new object[reader.FieldCount];
            var ofTable = new List<string>();
            while (reader.Read())
            {
                reader.GetValues(values);
                ofTable.Add($"{table}: {string.Join(" | ", values)}");
            }
            rows.AddRange(ofTable.Order(StringComparer.Ordinal));
        }
        return rows;
    }

    /// <summary>
    /// What SQLite itself reads of the file and its journal, or of the file alone, read from copies of them, so that
    /// these stay as they are.
    /// </summary>
    public List<string> RowsAsSqliteReadsThem(bool withJournal = true)
    {
        var aside = Directory.CreateTempSubdirectory("tidewake-as-read-").FullName;
        try
        {
            var copy = System.IO.Path.Combine(aside, "players.db");
            File.Copy(Path, copy);
            if (withJournal && File.Exists(Path + "-wal"))
                File.Copy(Path + "-wal", copy + "-wal");
            return new DatabaseFile(copy).Rows();
        }
        finally
        {
            Directory.Delete(aside, recursive: true);
        }
    }

    public void Execute(string sql)
    {
        using var connection = Connect();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>The page of the file itself that holds the row of a table, and the ids of every row on that page.</summary>
    /// <param name="root">The table's first page, known from before, so that the journal is left as it is.</param>
    public (int Page, long[] Rows) LeafOf(string table, long rowId, int? root = null)
    {
        var page = root ?? RootOf(table);
        var bytes = File.ReadAllBytes(Path);
        var size = PageSize(bytes);
        while (true)
        {
            var (header, cells) = Cells(bytes, page, size);
            if (bytes[header] == LeafTablePage)
                return (page, [.. cells.Select(cell => Varint(bytes, Varint(bytes, cell).End).Value)]);
            Assert.Equal(InteriorTablePage, bytes[header]);
            // Each cell leads to the rows up to its key; the rest are under the right-most child.
            var next = cells.FirstOrDefault(cell => rowId <= Varint(bytes, cell + 4).Value, -1);
            page =
                next < 0
                    ? BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(header + 8))
                    : BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(next));
        }
    }

    public int RootOf(string table) =>
        int.Parse(Query($"SELECT rootpage FROM sqlite_schema WHERE name = '{table}'").Single());

    /// <summary>The pages that the journal holds newer copies of, which SQLite reads in place of those in the file.</summary>
    public HashSet<int> PagesInJournal()
    {
        var journal = File.ReadAllBytes(Path + "-wal");
        const int header = 32,
            frameHeader = 24;
        var size = BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan(8));
        var pages = new HashSet<int>();
        for (var at = header; at + frameHeader + size <= journal.Length; at += frameHeader + size)
            pages.Add(BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan(at)));
        return pages;
    }

    /// <summary>The newest copy of a page that the journal holds.</summary>
    public byte[] NewestInJournal(int page)
    {
        var journal = File.ReadAllBytes(Path + "-wal");
        var size = BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan(8));
        var (offset, _, _) = Frames()
            .Last(frame => BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan((int)frame.Offset)) == page);
        return journal.AsSpan((int)offset + 24, size).ToArray();
    }

    /// <summary>
    /// The journal's frames in the order they were written: where each begins, whether it ends a transaction, and
    /// whether it is of the journal's present round, with its header's salts, rather than left from an earlier one.
    /// </summary>
    public List<(long Offset, bool Commit, bool ThisRound)> Frames()
    {
        var journal = File.ReadAllBytes(Path + "-wal");
        const int header = 32,
            frameHeader = 24;
        var size = BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan(8));
        var frames = new List<(long, bool, bool)>();
        for (var at = header; at + frameHeader + size <= journal.Length; at += frameHeader + size)
            frames.Add(
                (
                    at,
                    BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan(at + 4)) != 0,
                    journal.AsSpan(at + 8, 8).SequenceEqual(journal.AsSpan(16, 8))
                )
            );
        return frames;
    }

    /// <summary>
    /// How many transactions the journal holds, read from its first frame up to its last commit of the present round,
    /// and how many of them the file itself holds: every page the transaction wrote, as it left it.
    /// </summary>
    public (int Transactions, int InFile) TransactionsInFile()
    {
        if (!File.Exists(Path + "-wal") || new FileInfo(Path + "-wal").Length == 0)
            return (0, 0);
        var journal = File.ReadAllBytes(Path + "-wal");
        var file = File.ReadAllBytes(Path);
        var size = BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan(8));
        var (transactions, inFile) = (0, 0);
        var written = new Dictionary<int, long>();
        foreach (var (offset, commit, thisRound) in Frames())
        {
            if (!thisRound)
                break;
            written[BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan((int)offset))] = offset;
            if (!commit)
                continue;
            transactions++;
            if (
                written.All(copy =>
                    (long)copy.Key * size <= file.Length
                    && file.AsSpan((copy.Key - 1) * size, size)
                        .SequenceEqual(journal.AsSpan((int)copy.Value + 24, size))
                )
            )
                inFile++;
            written.Clear();
        }
        return (transactions, inFile);
    }

    /// <summary>Writes 64 bytes of garbage over the page a frame of the journal holds, its header left whole.</summary>
    public void ScribbleOnFrame(long offset)
    {
        using var journal = new FileStream(Path + "-wal", FileMode.Open, FileAccess.Write);
        journal.Position = offset + 24 + 100;
        journal.Write(Enumerable.Range(0, 64).Select(index => (byte)(index * 37 + 11)).ToArray());
    }

    /// <summary>Gives a frame of the journal another page number, its page and sum left as they were.</summary>
    public void SetFramePage(long offset, int page) => SetFrameField(offset, page);

    /// <summary>
    /// Gives a frame of the journal another size in pages to end its transaction with, 0 for none, its page and sum
    /// left as they were.
    /// </summary>
    public void SetFrameEnding(long offset, int pages) => SetFrameField(offset + 4, pages);

    private void SetFrameField(long at, int value)
    {
        using var journal = new FileStream(Path + "-wal", FileMode.Open, FileAccess.Write);
        var number = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, value);
        journal.Position = at;
        journal.Write(number);
    }

    /// <summary>Cuts the journal off where the frame at the offset begins, as a disk that lost its end leaves it.</summary>
    public void EndJournalAt(long offset)
    {
        using var journal = new FileStream(Path + "-wal", FileMode.Open, FileAccess.Write);
        journal.SetLength(offset);
    }

    /// <summary>Turns one bit of the journal, as a failing disk may: the lowest of the byte at the place given.</summary>
    public void FlipJournalBit(long offset)
    {
        using var journal = new FileStream(Path + "-wal", FileMode.Open, FileAccess.ReadWrite);
        journal.Position = offset;
        var value = (byte)journal.ReadByte();
        journal.Position = offset;
        journal.WriteByte((byte)(value ^ 1));
    }

    /// <summary>
    /// Gives the journal's header another page size, and the sum that goes with it: damage that two fields changed
    /// together make, which its own sum cannot see.
    /// </summary>
    public void SetJournalPageSize(int size)
    {
        using var journal = new FileStream(Path + "-wal", FileMode.Open, FileAccess.ReadWrite);
        var header = new byte[32];
        journal.ReadExactly(header);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(8), size);
        var (first, second) = Sum(header.AsSpan(0, 24), (header[3] & 1) == 1, (0, 0));
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(24), first);
        BinaryPrimitives.WriteUInt32BigEndian(header.AsSpan(28), second);
        journal.Position = 0;
        journal.Write(header);
    }

    /// <summary>Writes garbage over the journal's header, which then says nothing of its salts or page size.</summary>
    public void ScribbleOnJournalHeader()
    {
        using var journal = new FileStream(Path + "-wal", FileMode.Open, FileAccess.Write);
        journal.Write(Enumerable.Range(0, 32).Select(index => (byte)(index * 73 + 29)).ToArray());
    }

    /// <summary>
    /// Writes every frame of the journal into the file and leaves the journal as it was, as a server killed right
    /// after doing so leaves it: before its next change, or after <paramref name="next"/>, which starts the journal
    /// again from the top with new salts, ahead of the frames already written.
    /// </summary>
    public void WriteJournalIntoFile(string? next = null)
    {
        const int noCheckpointOnClose = 1006;
        using var connection = Connect();
        raw.sqlite3_db_config(connection.Handle, noCheckpointOnClose, 1, out _);
        using (var command = connection.CreateCommand())
        {
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            using var reader = command.ExecuteReader();
            Assert.True(reader.Read());
            Assert.Equal((0L, reader.GetInt64(1)), (reader.GetInt64(0), reader.GetInt64(2)));
        }
        if (next is null)
            return;
        using var change = connection.CreateCommand();
        change.CommandText = next;
        change.ExecuteNonQuery();
    }

    /// <summary>
    /// Makes a change while another connection holds a read open, as a backup does: the journal cannot start again
    /// from the top under it, so the change goes after the frames that were already written into the file, and
    /// stays in the journal alone.
    /// </summary>
    public void ChangeWhileAReadIsOpen(string change)
    {
        const int noCheckpointOnClose = 1006;
        var before = Frames().Count;
        using var reader = Connect();
        raw.sqlite3_db_config(reader.Handle, noCheckpointOnClose, 1, out _);
        using (var read = reader.CreateCommand())
        {
            read.CommandText = "BEGIN; SELECT count(*) FROM players";
            read.ExecuteScalar();
        }
        using (var writer = Connect())
        {
            raw.sqlite3_db_config(writer.Handle, noCheckpointOnClose, 1, out _);
            using var command = writer.CreateCommand();
            command.CommandText = "PRAGMA wal_autocheckpoint = 0; " + change;
            command.ExecuteNonQuery();
        }
        Assert.True(Frames().Count > before, "The change went after the frames already in the journal.");
    }

    /// <summary>Makes a change in one transaction and leaves it in the journal alone, as a kill right after it does.</summary>
    public void ChangeInJournal(string change)
    {
        using var writer = ConnectLeavingJournal();
        using var command = writer.CreateCommand();
        command.CommandText = $"BEGIN; {change}; COMMIT";
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Writes into the file the newest copy the journal holds, up to its last transaction or up to the frame given,
    /// of each page chosen, and leaves the journal as it was: some of what writing the journal into the file does, as
    /// a kill cuts it short, or all it does while a read held open keeps it from going past that frame.
    /// </summary>
    public void WriteJournalPagesIntoFile(Func<int, bool> chosen, int? upTo = null)
    {
        var journal = File.ReadAllBytes(Path + "-wal");
        var size = BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan(8));
        var last = upTo ?? Frames().FindLastIndex(frame => frame.Commit && frame.ThisRound);
        var newest = new Dictionary<int, long>();
        foreach (var (offset, _, _) in Frames()[..(last + 1)])
            newest[BinaryPrimitives.ReadInt32BigEndian(journal.AsSpan((int)offset))] = offset;
        using var file = new FileStream(Path, FileMode.Open, FileAccess.Write);
        foreach (var (page, offset) in newest.Where(copy => chosen(copy.Key)))
        {
            file.Position = (long)(page - 1) * size;
            file.Write(journal.AsSpan((int)offset + 24, size));
        }
    }

    /// <summary>The page of the file itself, as it is on the disk.</summary>
    public byte[] Page(int page)
    {
        var size = PageSize(File.ReadAllBytes(Path));
        return File.ReadAllBytes(Path).AsSpan((page - 1) * size, size).ToArray();
    }

    /// <summary>
    /// Adds a frame to the end of the journal, whole: a copy of the page, the size in pages that it ends a transaction
    /// with (0 for none), the journal's salts, and the sum carried on from the frame before it, as SQLite writes one.
    /// </summary>
    public void AppendFrame(int page, byte[] content, int pages)
    {
        var journal = File.ReadAllBytes(Path + "-wal");
        var bigEndian = (journal[3] & 1) == 1;
        var frames = Frames();
        var before = frames.Count == 0 ? journal.AsSpan(24, 8) : journal.AsSpan((int)frames[^1].Offset + 16, 8);
        var sum = (BinaryPrimitives.ReadUInt32BigEndian(before), BinaryPrimitives.ReadUInt32BigEndian(before[4..]));
        var frame = new byte[24 + content.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, page);
        BinaryPrimitives.WriteInt32BigEndian(frame.AsSpan(4), pages);
        journal.AsSpan(16, 8).CopyTo(frame.AsSpan(8));
        content.CopyTo(frame.AsSpan(24));
        sum = Sum(frame.AsSpan(0, 8), bigEndian, sum);
        sum = Sum(content, bigEndian, sum);
        BinaryPrimitives.WriteUInt32BigEndian(frame.AsSpan(16), sum.Item1);
        BinaryPrimitives.WriteUInt32BigEndian(frame.AsSpan(20), sum.Item2);
        using var stream = new FileStream(Path + "-wal", FileMode.Open, FileAccess.Write);
        stream.Position = 32 + (long)frames.Count * frame.Length;
        stream.Write(frame);
    }

    // The journal's running sum, over pairs of words in the byte order its header names.
    private static (uint, uint) Sum(ReadOnlySpan<byte> bytes, bool bigEndian, (uint, uint) from)
    {
        var (first, second) = from;
        for (var at = 0; at < bytes.Length; at += 8)
        {
            first = unchecked(first + Word(bytes[at..], bigEndian) + second);
            second = unchecked(second + Word(bytes[(at + 4)..], bigEndian) + first);
        }
        return (first, second);
    }

    private static uint Word(ReadOnlySpan<byte> word, bool bigEndian) =>
        bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(word) : BinaryPrimitives.ReadUInt32LittleEndian(word);

    /// <summary>Writes garbage over one page, in place.</summary>
    public void Scribble(int page)
    {
        var size = PageSize(File.ReadAllBytes(Path));
        using var file = new FileStream(Path, FileMode.Open, FileAccess.Write);
        file.Position = (long)(page - 1) * size;
        file.Write(Enumerable.Range(0, size).Select(index => (byte)(index * 37 + 11)).ToArray());
    }

    // A connection whose changes stay in the journal: it never writes the journal into the file by itself, not even
    // as the last to close.
    private SqliteConnection ConnectLeavingJournal()
    {
        const int noCheckpointOnClose = 1006;
        var connection = Connect();
        raw.sqlite3_db_config(connection.Handle, noCheckpointOnClose, 1, out _);
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA wal_autocheckpoint = 0";
        command.ExecuteNonQuery();
        return connection;
    }

    private SqliteConnection Connect()
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false }.ToString()
        );
        connection.Open();
        return connection;
    }

    // A size of 65,536 does not fit its two bytes, and is written as 1.
    private static int PageSize(byte[] bytes) =>
        BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(16)) switch
        {
            1 => 65536,
            var size => size,
        };

    // The first page begins with the file's own header.
    private static (int Header, int[] Cells) Cells(byte[] bytes, int page, int size)
    {
        var start = (page - 1) * size;
        var header = start + (page == 1 ? 100 : 0);
        var count = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(header + 3));
        var pointers = header + (bytes[header] == LeafTablePage ? 8 : 12);
        return (
            header,
            [.. Enumerable.Range(0, count).Select(index => start + ReadPointer(bytes, pointers + 2 * index))]
        );
    }

    private static int ReadPointer(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    private static (long Value, int End) Varint(byte[] bytes, int at)
    {
        long value = 0;
        for (var index = 0; index < 8; index++)
        {
            var part = bytes[at + index];
            value = (value << 7) | (part & 0x7fL);
            if (part < 0x80)
                return (value, at + index + 1);
        }
        return ((value << 8) | bytes[at + 8], at + 9);
    }
}
