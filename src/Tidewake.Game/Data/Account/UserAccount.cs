using System.Globalization;
using System.Security.Cryptography;
using Tidewake.Formats.Cipher;

namespace Tidewake.Game.Data;

/// <summary>This device's account with the server, and what the current sign-in has added to it.</summary>
public sealed class UserAccount
{
    public const string KEY_PublicUserID = "publicUserId";
    public const string KEY_Token = "token";
    public const string KEY_EncryptKey = "key";
    public const string KEY_UserID = "userId";

    private const long SignedOut = -1;

    private byte[]? CryptoKey;

    /// <summary>The id confirmed by the last sign-in; -1 without one.</summary>
    public long UserID { get; private set; } = SignedOut;

    /// <summary>The id that the player sees, and needs to move to another device.</summary>
    public string PublicUserID { get; private set; } = "";

    /// <summary>A credential: never log it or store it as it is.</summary>
    public string Token { get; private set; } = "";

    public bool IsLoaded { get; private set; }
    public bool HasCryptoKey => CryptoKey != null;

    /// <summary>Whether the last account offered to <see cref="SetNewUserInfo"/> was refused for want of room.</summary>
    public bool CouldNotKeep { get; private set; }

    public bool IsCreated
    {
        get
        {
            EnsureLoaded();
            return PublicUserID.Length > 0 && Token.Length > 0;
        }
    }

    public bool IsLoggedIn
    {
        get
        {
            EnsureLoaded();
            return UserID >= 0;
        }
    }

    /// <summary>Reads the stored account, and signs out.</summary>
    public void LoadAccountInfos()
    {
        PublicUserID = PlayerPrefsHelper.GetStringValue(KEY_PublicUserID, "");
        Token = SecureStore.Unprotect(PlayerPrefsHelper.GetStringValue(KEY_Token, "")) ?? "";
        UserID = SignedOut;
        ClearRequestKey();
        IsLoaded = true;
    }

    public void ReloadAccountInfos() => LoadAccountInfos();

    /// <summary>
    /// Stores the account of a registration or a device change. False when the answer lacks part of it, or when the
    /// account cannot be kept, as on a full disk: an account that would be gone at the next start is no account.
    /// </summary>
    public bool SetNewUserInfo(Hashtable answer)
    {
        CouldNotKeep = false;
        if (
            TextOf(answer[KEY_PublicUserID]) is not { Length: > 0 } publicId
            || TextOf(answer[KEY_Token]) is not { Length: > 0 } token
        )
            return false;
        if (Protect(token) is not { } protectedToken)
        {
            CouldNotKeep = true;
            return false;
        }

        var (heldId, heldToken) = (Stored(KEY_PublicUserID), Stored(KEY_Token));
        var heldStep = KeyValueStore.Has(PlayerPrefsHelper.KEY_TutorialStep)
            ? PlayerPrefsHelper.GetTutorialStep()
            : (int?)null;
        // The step kept on the device belongs to the account it was played on, and is never lowered by the server's.
        if (heldId is { Length: > 0 } && heldId != publicId)
            PlayerPrefsHelper.SetTutorialStep(0);
        PlayerPrefsHelper.SetStringValue(KEY_PublicUserID, publicId);
        PlayerPrefsHelper.SetStringValue(KEY_Token, protectedToken);

        // The server will not tell the token again, so the account is taken only once it is on the disk.
        if (!PlayerPrefsHelper.Save())
        {
            Debug.LogWarning("The account could not be kept on this device: its settings cannot be written.");
            Put(KEY_PublicUserID, heldId);
            Put(KEY_Token, heldToken);
            if (heldStep is { } step)
                PlayerPrefsHelper.SetTutorialStep(step);
            else
                PlayerPrefsHelper.RemoveKey(PlayerPrefsHelper.KEY_TutorialStep);
            CouldNotKeep = true;
            return false;
        }
        LoadAccountInfos();
        return true;
    }

    /// <summary>Signs in. False when the answer has no usable user id, or a request key that cannot be read.</summary>
    public bool SetLoginInfo(Hashtable answer)
    {
        // Loading signs out, so it must not come afterwards.
        EnsureLoaded();
        if (!long.TryParse(TextOf(answer[KEY_UserID]), CultureInfo.InvariantCulture, out var userId) || userId < 0)
            return false;

        // To go on without the key would send every later body in the clear.
        if (
            answer.ContainsKey(KEY_EncryptKey)
            && !TrySetRequestKey(answer[KEY_EncryptKey] as string)
            && APIConstants.UseEncryption
        )
            return false;

        UserID = userId;
        return true;
    }

    /// <summary>
    /// Refuses a registration or device-change answer whose id or token is there but neither a text nor a whole
    /// number, both of which are taken by their text.
    /// </summary>
    /// <exception cref="InvalidCastException">One of them is of another kind, or a number with a point.</exception>
    public static void ExpectNewUserKinds(Hashtable? answer)
    {
        ExpectTextOrWholeNumber(answer, KEY_PublicUserID);
        ExpectTextOrWholeNumber(answer, KEY_Token);
    }

    // A number with a point keeps no text of its own, so it is as unreadable here as a list would be.
    private static void ExpectTextOrWholeNumber(Hashtable? answer, string key)
    {
        JsonKinds.Expect(answer, key, JsonKind.Text, JsonKind.Number);
        if (answer?[key] is { } value && TextOf(value) is null)
            throw new InvalidCastException(
                $"\"{key}\" is {JsonKinds.Describe(value)}, where a text or a whole number must be."
            );
    }

    /// <summary>
    /// Refuses a sign-in answer whose user id is there but neither a text nor a number, or whose key is no text.
    /// </summary>
    /// <exception cref="InvalidCastException">One of them is of another kind.</exception>
    public static void ExpectLoginKinds(Hashtable? answer)
    {
        JsonKinds.Expect(answer, KEY_UserID, JsonKind.Text, JsonKind.Number);
        JsonKinds.Expect(answer, KEY_EncryptKey, JsonKind.Text);
    }

    /// <summary>
    /// The text of a text or of a whole number, as the server wrote it; null for anything else. A number with a point
    /// has none: the reader keeps only the nearest float, whose text may be another id or token altogether.
    /// </summary>
    private static string? TextOf(object? value) =>
        value switch
        {
            string text => text,
            int or long => Convert.ToString(value, CultureInfo.InvariantCulture),
            NumberText number => number.Text,
            _ => null,
        };

    private static string? Stored(string key) =>
        KeyValueStore.Has(key) ? PlayerPrefsHelper.GetStringValue(key, "") : null;

    private static void Put(string key, string? text)
    {
        if (text is null)
            PlayerPrefsHelper.RemoveKey(key);
        else
            PlayerPrefsHelper.SetStringValue(key, text);
    }

    private static string? Protect(string token)
    {
        try
        {
            return SecureStore.Protect(token);
        }
        catch (CryptographicException error)
        {
            Debug.LogWarning($"The account could not be kept on this device: {error.Message}");
            return null;
        }
    }

    private void EnsureLoaded()
    {
        if (!IsLoaded)
            LoadAccountInfos();
    }

    private bool TrySetRequestKey(string? wrapped)
    {
        try
        {
            if (string.IsNullOrEmpty(wrapped))
                throw new FormatException("The key is missing.");
            CryptoKey = GameConnection.Keys.UnwrapRequestKey(wrapped);
            GameCrypto.SetRequestKey(CryptoKey);
            return true;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or CipherException)
        {
            if (APIConstants.UseEncryption)
                Debug.LogError("AES decryption : " + error.Message);
            ClearRequestKey();
            return false;
        }
    }

    private void ClearRequestKey()
    {
        CryptoKey = null;
        GameCrypto.ClearRequestKey();
    }
}
