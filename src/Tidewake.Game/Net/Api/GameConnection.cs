using Tidewake.Formats;

namespace Tidewake.Game.Net;

/// <summary>The server the game talks to, and the keys it shares with it. The host chooses before the first frame.</summary>
public static class GameConnection
{
    private static SharedKeys? keys;

    /// <summary>Empty until a server is chosen, so that a call fails with its dialog.</summary>
    public static string Address { get; private set; } = "";

    /// <summary>Until a server is chosen, random ones that match no server.</summary>
    public static SharedKeys Keys => keys ??= SharedKeys.Generate();

    public static void Use(ConnectionFile connection)
    {
        Address = connection.Address;
        keys = connection.Keys;
        GameCrypto.Forget();
        Http.Trust(new Uri(connection.Address), connection.CertificatePin);
        // The stand-in store signs with the key that this server checks receipts against.
        StandInStore.SigningKey = connection.Keys.StoreKey;
    }
}
