using System.Buffers.Binary;
using Microsoft.Win32.SafeHandles;

namespace Tidewake.Server;

internal static partial class WriteAheadLog
{
    /// <summary>The database file beside the journal, of which only its header is read.</summary>
    private sealed class DatabaseFile : IDisposable
    {
        private static ReadOnlySpan<byte> Magic => "SQLite format 3\0"u8;

        private readonly SafeFileHandle file;
        private readonly byte[] header = new byte[100];

        public DatabaseFile(SafeFileHandle file)
        {
            this.file = file;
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

        public void Dispose() => file.Dispose();
    }
}
