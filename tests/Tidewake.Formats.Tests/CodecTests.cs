/*
 * Checks the two ciphers, "stream" for bundles and "file" for requests, by round trips, by damage
 * and by the message each failure carries. Encode and Decode choose the codec by that word, so one
 * test body serves both. The keys are made once and shared by the tests, including the one that
 * saves them to a connection file and loads them again.
 */
using CsCheck;
using Tidewake.Formats.Cipher;

namespace Tidewake.Formats.Tests;

public sealed class CodecTests
{
    private static readonly SharedKeys Keys = SharedKeys.Generate();
    private static readonly byte[] RequestKey = RequestCodec.NewKey();

    private static byte[] Encode(string codec, byte[] data) =>
        codec == "stream" ? Keys.EncodeBundle(data) : RequestCodec.Encode(RequestKey, data);

    private static byte[] Decode(string codec, byte[] data) =>
        codec == "stream" ? new LHB(Keys.NewBundleContext()).Decode(data).Data : RequestCodec.Decode(RequestKey, data);

    [Theory]
    [InlineData("stream")]
    [InlineData("file")]
    public void Data_comes_back_unless_it_was_damaged(string codec) =>
        Gen.Select(Gen.Byte.Array, Damage.Any)
            .Sample(
                (data, damage) =>
                {
                    // Damage takes a remainder by the length, so this relies on the encoded form
                    // having bytes even when the data is empty. It always changes the bytes, so
                    // decoding must fail each time.
                    var encoded = Encode(codec, data);
                    Assert.Equal(data, Decode(codec, encoded));
                    Assert.Throws<CipherException>(() => Decode(codec, damage(encoded)));
                },
                iter: 1000
            );

    // A large body is coded and decoded where it lies; what comes of it is the same as the copying codec's.
    [Fact]
    public void A_body_coded_where_it_lies_reads_as_one_coded_by_copy_and_a_damaged_one_is_refused() =>
        Gen.Select(Gen.Byte.Array, Damage.Any)
            .Sample(
                (data, damage) =>
                {
                    // Coding in place needs the room laid out beforehand: the data at DataAt, and
                    // Overhead bytes more than the data in all.
                    var room = new byte[data.Length + ODF.Overhead];
                    data.CopyTo(room, ODF.DataAt);
                    RequestCodec.EncodeInPlace(RequestKey, room);
                    Assert.Equal(data, RequestCodec.Decode(RequestKey, room));

                    using var key = new Ostrel(RequestKey, KEY_REQUEST.OSTREL);
                    using var codec = new ODF(key);
                    var encoded = RequestCodec.Encode(RequestKey, data);
                    // DecodeInPlace works in the array it is given, so it gets a copy and the next
                    // line still has the encoded bytes whole.
                    Assert.Equal(data, codec.DecodeInPlace(encoded.ToArray()).ToArray());
                    Assert.Throws<CipherException>(() => codec.DecodeInPlace(damage(encoded)));
                },
                iter: 300
            );

    /// <summary>
    /// The offset of the flipped bit decides which check fails: in a stream, byte 0 belongs to the
    /// header's mark, byte 13 trips the header's checksum and byte 40 the checksum of the data.
    /// </summary>
    [Theory]
    [InlineData("stream", 0, "INVALID_STREAM_HEADER")]
    [InlineData("stream", 13, "HEADER_CHECKSUM_INCORRECT")]
    [InlineData("stream", 40, "CHECKSUM_INCORRECT")]
    [InlineData("file", 0, "INVALID_MAGIC")]
    [InlineData("file", 40, "CHECKSUM_INCORRECT")]
    public void A_failure_is_named_after_its_result(string codec, int flipped, string message)
    {
        var encoded = Encode(codec, new byte[20]);
        encoded[flipped] ^= 1;

        Assert.Equal(message, Assert.Throws<CipherException>(() => Decode(codec, encoded)).Message);
    }

    [Fact]
    public void Another_key_or_iv_does_not_decode()
    {
        var encoded = Keys.EncodeBundle([1, 2, 3]);
        // This context has the right key and only its IV differs; the master context below stands
        // for another key.
        var otherIV = Keys.NewBundleContext();
        otherIV.IV = new byte[16];

        Assert.Throws<CipherException>(() => new LHB(otherIV).Decode(encoded));
        Assert.Throws<CipherException>(() => new LHB(Keys.NewMasterContext()).Decode(encoded));
    }

    [Fact]
    public void A_key_context_refuses_what_it_was_not_made_for()
    {
        static string Refusal(Func<object> attempt) => Assert.Throws<CipherException>(attempt).Message;
        // Has a key but no IV and is made for OSTREL alone, so BRISOL fails on the key and CBC on
        // the missing IV.
        var context = new Ostrel(new byte[16], KEY_REQUEST.OSTREL);

        Assert.Equal("INVALID_KEY_LENGTH", Refusal(() => new Ostrel(new byte[5])));
        Assert.Equal("INVALID_KEY", Refusal(() => new ODF(context).Encode([], ENCODE.BRISOL)));
        Assert.Equal("IV_NOT_SET", Refusal(() => new ODF(context).Encode([], ENCODE.OSTREL_CBC)));
        Assert.Equal("INVALID_ENCODE", Refusal(() => new LHB(context).Encode([], ENCODE.INVALID)));
        Assert.Equal("INVALID_DATA_LENGTH", Refusal(() => context.Encrypt(new byte[3], ENCODE.OSTREL)));
    }

    [Fact]
    public void A_saved_connection_file_holds_the_same_keys_and_a_damaged_one_is_refused()
    {
        var path = Path.GetTempFileName();
        new ConnectionFile { Address = "https://localhost:1/", Keys = Keys }.Save(path);
        var text = File.ReadAllText(path);

        // Wrapping with the keys in memory and unwrapping with the loaded ones works only if both
        // hold the same secrets.
        Assert.Equal(RequestKey, ConnectionFile.Load(path).Keys.UnwrapRequestKey(Keys.WrapRequestKey(RequestKey)));
        // The bad files are a bare null, one cut off after 40 characters, one whose address is not
        // https, and one with an empty IV.
        foreach (
            var bad in new[] { "null", text[..40], text.Replace("https", "http"), text.Replace(Keys.SignInIV, "") }
        )
        {
            File.WriteAllText(path, bad);
            Assert.Throws<InvalidDataException>(() => ConnectionFile.Load(path));
        }
        File.Delete(path);
    }
}
