/*
 * Stores small named values of four simple types through PlayerPrefsHelper. A getter, setter or
 * remover that takes an enum key turns the member into its name and calls the string overload,
 * which reaches the store. The names are therefore the stored keys, and renaming an enum member
 * leaves its old value behind under the old name. ClearAll works from the same names, then drops
 * the lists held in memory.
 */
namespace Tidewake.Game.Data;

/// <summary>The small facts that this device remembers for the player and the server does not hold.</summary>
public static partial class GameCache
{
    public static void SetBoolValue(string key, bool value) => PlayerPrefsHelper.SetBoolValue(key, value);

    public static void SetBoolValue(CacheKeyDefinitions.KeyOfBool key, bool value) =>
        SetBoolValue(key.ToString(), value);

    /// <summary>
    /// The default comes back when the key has no stored value. The helper keeps bools as the ints
    /// 1 and 0, so a bool and an int under one name are the same entry.
    /// </summary>
    public static bool GetBoolValue(string key, bool defaultValue = false) =>
        PlayerPrefsHelper.GetBoolValue(key, defaultValue);

    public static bool GetBoolValue(CacheKeyDefinitions.KeyOfBool key, bool defaultValue = false) =>
        GetBoolValue(key.ToString(), defaultValue);

    /// <summary>
    /// Removal goes by name alone; the type in the method's name is not checked. The removers for
    /// the other types end in the same RemoveKey call.
    /// </summary>
    public static void RemoveBoolKey(string key) => PlayerPrefsHelper.RemoveKey(key);

    public static void RemoveBoolKey(CacheKeyDefinitions.KeyOfBool key) => RemoveBoolKey(key.ToString());

    public static void SetIntValue(string key, int value) => PlayerPrefsHelper.SetIntValue(key, value);

    public static void SetIntValue(CacheKeyDefinitions.KeyOfInt key, int value) => SetIntValue(key.ToString(), value);

    public static int GetIntValue(string key, int defaultValue = 0) => PlayerPrefsHelper.GetIntValue(key, defaultValue);

    public static int GetIntValue(CacheKeyDefinitions.KeyOfInt key, int defaultValue = 0) =>
        GetIntValue(key.ToString(), defaultValue);

    public static void RemoveIntKey(string key) => PlayerPrefsHelper.RemoveKey(key);

    public static void RemoveIntKey(CacheKeyDefinitions.KeyOfInt key) => RemoveIntKey(key.ToString());

    public static void SetFloatValue(string key, float value) => PlayerPrefsHelper.SetFloatValue(key, value);

    public static void SetFloatValue(CacheKeyDefinitions.KeyOfFloat key, float value) =>
        SetFloatValue(key.ToString(), value);

    public static float GetFloatValue(string key, float defaultValue = 0f) =>
        PlayerPrefsHelper.GetFloatValue(key, defaultValue);

    public static float GetFloatValue(CacheKeyDefinitions.KeyOfFloat key, float defaultValue = 0f) =>
        GetFloatValue(key.ToString(), defaultValue);

    public static void RemoveFloatKey(string key) => PlayerPrefsHelper.RemoveKey(key);

    public static void RemoveFloatKey(CacheKeyDefinitions.KeyOfFloat key) => RemoveFloatKey(key.ToString());

    public static void SetStringValue(string key, string value) => PlayerPrefsHelper.SetStringValue(key, value);

    public static void SetStringValue(CacheKeyDefinitions.KeyOfString key, string value) =>
        SetStringValue(key.ToString(), value);

    public static string GetStringValue(string key, string defaultValue = "") =>
        PlayerPrefsHelper.GetStringValue(key, defaultValue);

    public static string GetStringValue(CacheKeyDefinitions.KeyOfString key, string defaultValue = "") =>
        GetStringValue(key.ToString(), defaultValue);

    public static void RemoveStringKey(string key) => PlayerPrefsHelper.RemoveKey(key);

    public static void RemoveStringKey(CacheKeyDefinitions.KeyOfString key) => RemoveStringKey(key.ToString());

    /// <summary>Forgets everything in the cache and leaves the other settings alone.</summary>
    public static void ClearAll()
    {
        // GetNames gives the text that ToString gives for a defined member, so these strings match
        // the keys written by the enum overloads. A value set under some other string is not in
        // this array and survives. A new kind of key enum must be added here to be cleared.
        string[] keys =
        [
            .. Enum.GetNames<CacheKeyDefinitions.KeyOfBool>(),
            .. Enum.GetNames<CacheKeyDefinitions.KeyOfInt>(),
            .. Enum.GetNames<CacheKeyDefinitions.KeyOfFloat>(),
            .. Enum.GetNames<CacheKeyDefinitions.KeyOfString>(),
            .. Enum.GetNames<CacheKeyDefinitions.KeyOfIntList>(),
        ];
        // A name that occurs in two of the enums is simply removed twice.
        foreach (var key in keys)
            PlayerPrefsHelper.RemoveKey(key);
        // Lists already read stay in memory after their keys are gone, so they have to be dropped
        // as well.
        ForgetLists();
    }
}
