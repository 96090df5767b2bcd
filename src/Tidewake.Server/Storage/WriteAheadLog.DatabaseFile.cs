using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Tidewake.Server;

internal static partial class WriteAheadLog
{
    /// <summary>The database file beside the journal, read a page at a time.</summary>
    private sealed class DatabaseFile : IDisposable
    {
        private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

        private readonly SafeFileHandle file;
        private readonly byte[] header = new byte[100];
        private readonly long length;

        public DatabaseFile(SafeFileHandle file)
        {
            this.file = file;
            length = RandomAccess.GetLength(file);
            if (ReadFully(file, header, 0) == header.Length)
                PageSize = PageSizeOf(header);
        }

        /// <summary>The page size a database header gives, once SQLite has written one; 1 stands for 65536.</summary>
        public static int? PageSizeOf(ReadOnlySpan<byte> header) =>
            header.Length < 100 || !header[..Magic.Length].SequenceEqual(Magic)
                ? null
                : BinaryPrimitives.ReadUInt16BigEndian(header[16..]) switch
                {
                    1 => 65536,
                    var size => size,
                };

        /// <summary>The page size the file's own header gives, once SQLite has written one; 1 stands for 65536.</summary>
        public int? PageSize { get; }

        /// <summary>
        /// The size in pages SQLite gives the file read without its journal: the one its header names, while the
        /// header was written with the file's last change, else what the file's length holds.
        /// </summary>
        public uint Pages
        {
            get
            {
                var named = BinaryPrimitives.ReadUInt32BigEndian(header.AsSpan(28));
                return named != 0 && header.AsSpan(24, 4).SequenceEqual(header.AsSpan(92, 4))
                    ? named
                    : (uint)(length / PageSize!.Value);
            }
        }

        /// <summary>How many whole pages the file's length holds.</summary>
        public long Length => length / PageSize!.Value;

        /// <summary>Reads a page into the buffer, which is a page long; false when the file has no such page.</summary>
        public bool Read(uint number, Span<byte> page) =>
            number != 0
            && number <= length / page.Length
            && ReadFully(file, page, (number - 1L) * page.Length) == page.Length;

        public void Dispose() => file.Dispose();
    }
}
