using System.Buffers.Binary;
using System.Text;

namespace Tidewake.Formats;

/// <summary>A box of an ISO media file. Reading past its end throws <see cref="InvalidDataException"/>.</summary>
internal readonly record struct Mp4Box(string Type, ReadOnlyMemory<byte> Body)
{
    private const int HeaderLength = 8;

    /// <summary>The box at the end of a path of types joined by "/".</summary>
    public Mp4Box this[string path] =>
        path.Split('/')
            .Aggregate(
                this,
                (box, type) => box.Find(type) ?? throw new InvalidDataException($"The movie has no {type} box.")
            );

    public Mp4Box? Find(string type, int skip = 0) =>
        Children(skip).Where(box => box.Type == type).Cast<Mp4Box?>().FirstOrDefault();

    /// <param name="skip">The length of the box's own fields, which come before its children.</param>
    public IEnumerable<Mp4Box> Children(int skip = 0)
    {
        for (long at = skip; at + HeaderLength <= Body.Length; )
        {
            var (size, header) = Int(at) switch
            {
                0 => (Body.Length - at, HeaderLength),
                1 => (Long(at + HeaderLength), 2 * HeaderLength),
                var plain => (plain, HeaderLength),
            };
            yield return new(Tag(at + 4), Slice(at + header, size - header));
            at += size;
        }
    }

    public string Tag(long at) => Encoding.ASCII.GetString(Slice(at, 4).Span);

    public int Byte(long at) => Slice(at, 1).Span[0];

    public int Short(long at) => BinaryPrimitives.ReadUInt16BigEndian(Slice(at, 2).Span);

    public long Int(long at) => BinaryPrimitives.ReadUInt32BigEndian(Slice(at, 4).Span);

    public long Long(long at) => BinaryPrimitives.ReadInt64BigEndian(Slice(at, 8).Span);

    public ReadOnlyMemory<byte> Slice(long at, long length) =>
        at >= 0 && length >= 0 && length <= Body.Length - at
            ? Body.Slice((int)at, (int)length)
            : throw new InvalidDataException("The movie is cut short.");
}
