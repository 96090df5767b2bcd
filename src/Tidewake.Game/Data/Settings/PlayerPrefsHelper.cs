/*
 * Gives typed access to KeyValueStore and names the keys of the player's settings. The named
 * getters and setters pass a fixed key to the general ones, which hand the value to the store;
 * bools travel as ints. Setters here do not call Save, which writes pending changes at once.
 * ClearAll empties the store, the lists GameCache holds in memory and then the device's copy, in
 * that order.
 */
namespace Tidewake.Game.Data;

/// <summary>The one door to the small values that the game keeps on the device between runs.</summary>
public static class PlayerPrefsHelper
{
    /// <summary>
    /// These strings are the names under which values already lie on devices. Changing one makes
    /// the stored value unreachable, and the getter falls back to its default.
    /// </summary>
    public const string KEY_VolumeBGM = "volume_bgm";
    public const string KEY_VolumeSE = "volume_se";
    public const string KEY_VolumeVOICE = "volume_voice";
    public const string KEY_UseSystemMessage = "sys_mes";
    /// <summary>
    /// UnsavedOnDeviceNotice does not list this key among its settings, so a failed write of it is
    /// announced as Notes. The other keys declared here count as Settings.
    /// </summary>
    public const string KEY_TutorialStep = "tuto_step";
    public const string KEY_ADV_IntervalMode = "adv_spd_mode";
    public const string KEY_ADV_AutoIntervalMode = "adv_autospd_mode";
    public const string KEY_Shop_BirthDate = "shop_birth_date";
    public const string KEY_PushNotification = "push_notification";

    public static int GetIntValue(string key, int defaultValue) => KeyValueStore.GetInt(key, defaultValue);

    public static void SetIntValue(string key, int value) => KeyValueStore.SetInt(key, value);

    /// <summary>Reads a value kept by <see cref="SetIntValue"/> as the same number.</summary>
    public static long GetLongValue(string key, long defaultValue) => KeyValueStore.GetLong(key, defaultValue);

    public static void SetLongValue(string key, long value) => KeyValueStore.SetLong(key, value);

    public static float GetFloatValue(string key, float defaultValue) => KeyValueStore.GetFloat(key, defaultValue);

    public static void SetFloatValue(string key, float value) => KeyValueStore.SetFloat(key, value);

    public static string GetStringValue(string key, string defaultValue) => KeyValueStore.GetString(key, defaultValue);

    public static void SetStringValue(string key, string value) => KeyValueStore.SetString(key, value);

    /// <summary>
    /// The default is turned into an int for the lookup and back again: true becomes 1, and 1 != 0
    /// gives true when nothing is stored. A stored 2 would also read as true.
    /// </summary>
    public static bool GetBoolValue(string key, bool defaultValue) => GetIntValue(key, defaultValue ? 1 : 0) != 0;

    public static void SetBoolValue(string key, bool value) => SetIntValue(key, value ? 1 : 0);

    /// <summary>
    /// The store is asked by key only, so this one method serves for values of whatever type.
    /// </summary>
    public static void RemoveKey(string key) => KeyValueStore.Remove(key);

    /// <summary>Writes every pending change to the device now. False when the device would not take them.</summary>
    public static bool Save() => KeyValueStore.Save();

    /// <summary>Forgets the account, the settings, the game cache and the battle record.</summary>
    public static void ClearAll()
    {
        // Empties the whole store, unlike GameCache.ClearAll, which removes only the names in its
        // enums.
        KeyValueStore.Clear();
        // Or the next account would inherit the lists still in memory, and write them back.
        GameCache.ForgetLists();
        // Without this the emptied state would only be pending. The result is not handed on, so
        // the caller does not learn from this method whether the write succeeded.
        Save();
    }

    /// <summary>
    /// The default is fixed at 0, so a player with no stored step and one stored at step 0 look the
    /// same.
    /// </summary>
    public static int GetTutorialStep() => GetIntValue(KEY_TutorialStep, 0);

    public static void SetTutorialStep(int step) => SetIntValue(KEY_TutorialStep, step);

    /// <summary>
    /// The caller supplies the volume for a device that has none stored. Neither this nor the
    /// setter limits the range.
    /// </summary>
    public static float GetBGMVolume(float defaultValue) => GetFloatValue(KEY_VolumeBGM, defaultValue);

    public static void SetBGMVolume(float volume) => SetFloatValue(KEY_VolumeBGM, volume);

    public static float GetSEVolume(float defaultValue) => GetFloatValue(KEY_VolumeSE, defaultValue);

    public static void SetSEVolume(float volume) => SetFloatValue(KEY_VolumeSE, volume);

    public static float GetVOICEVolume(float defaultValue) => GetFloatValue(KEY_VolumeVOICE, defaultValue);

    public static void SetVOICEVolume(float volume) => SetFloatValue(KEY_VolumeVOICE, volume);

    public static bool GetUseSystemMessage(bool defaultValue) => GetBoolValue(KEY_UseSystemMessage, defaultValue);

    public static void SetUseSystemMessage(bool isOn) => SetBoolValue(KEY_UseSystemMessage, isOn);

    public static int GetADVIntervalMode(int defaultValue) => GetIntValue(KEY_ADV_IntervalMode, defaultValue);

    public static void SetADVIntervalMode(int mode) => SetIntValue(KEY_ADV_IntervalMode, mode);

    public static int GetADVAutoIntervalMode(int defaultValue) => GetIntValue(KEY_ADV_AutoIntervalMode, defaultValue);

    public static void SetADVAutoIntervalMode(int mode) => SetIntValue(KEY_ADV_AutoIntervalMode, mode);

    /// <summary>
    /// The date is kept as the text it was given; nothing here parses or checks it.
    /// </summary>
    public static string GetShopBirthDate(string defaultValue) => GetStringValue(KEY_Shop_BirthDate, defaultValue);

    public static void SetShopBirthDate(string date) => SetStringValue(KEY_Shop_BirthDate, date);

    public static bool GetPushNotification(bool defaultValue) => GetBoolValue(KEY_PushNotification, defaultValue);

    public static void SetPushNotification(bool isOn) => SetBoolValue(KEY_PushNotification, isOn);
}
