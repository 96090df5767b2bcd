using System.Text;
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Net;

/// <summary>
/// Codes the four kinds of protected data: API bodies, the master document, its cache, and bundles.
/// Every failure is a <see cref="CipherException"/>, which the caller catches.
/// </summary>
public static class GameCrypto
{
    private static Codecs? codecs;
    private static ODF? requestCodec;

    public static bool IsInitialized => codecs is not null;

    private static Codecs Fixed => codecs ??= new Codecs();
    private static ODF RequestODF => requestCodec ?? throw new CipherException(CryptoResult.INVALID_KEY);

    public static void Initialize() => _ = Fixed;

    public static bool IsRequestKeySet() => requestCodec is not null;

    /// <summary>A key that is refused leaves the previous one installed.</summary>
    public static void SetRequestKey(byte[] key)
    {
        using var context = new Ostrel(key, KEY_REQUEST.OSTREL);
        ClearRequestKey();
        requestCodec = new ODF(context);
    }

    public static void ClearRequestKey()
    {
        requestCodec?.Dispose();
        requestCodec = null;
    }

    public static byte[] EncodeRequest(byte[] data) => RequestODF.Encode(data, ENCODE.OSTREL).Data;

    public static byte[] DecodeRequest(byte[] data) => RequestODF.Decode(data).Data;

    /// <summary>As <see cref="ODF.DecodeInPlace"/>: the body is decoded where it lies.</summary>
    public static ArraySegment<byte> DecodeRequestInPlace(byte[] data) => RequestODF.DecodeInPlace(data);

    public static string DecodeRequestAsString(byte[] data) => Encoding.UTF8.GetString(DecodeRequest(data));

    public static byte[] Encode(string text) => Encode(Encoding.UTF8.GetBytes(text));

    public static byte[] Encode(byte[] data) => Fixed.General.Encode(data, ENCODE.OSTREL).Data;

    public static byte[] Decode(byte[] data) => Fixed.General.Decode(data).Data;

    public static string DecodeAsString(byte[] data) => Encoding.UTF8.GetString(Decode(data));

    public static string DecodeMaster(byte[] data) => Encoding.UTF8.GetString(Fixed.Master.Decode(data).Data);

    public static byte[] EncodeBundle(byte[] data) => Fixed.Bundle.Encode(data, ENCODE.BRISOL_CBC).Data;

    public static byte[] DecodeBundle(byte[] data) => Fixed.Bundle.Decode(data).Data;

    /// <summary>Drops everything made from the previous server's keys.</summary>
    internal static void Forget()
    {
        codecs = null;
        ClearRequestKey();
    }

    private sealed class Codecs
    {
        public ODF General { get; } = new(new Ostrel(GameConnection.Keys.DataFileKey, KEY_REQUEST.OSTREL));
        public LHB Bundle { get; } = new(GameConnection.Keys.NewBundleContext());
        public LHB Master { get; } = new(GameConnection.Keys.NewMasterContext());
    }
}
