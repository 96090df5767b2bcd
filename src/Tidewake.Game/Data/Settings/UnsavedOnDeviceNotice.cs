namespace Tidewake.Game.Data;

/// <summary>
/// Tells the player what this device could not write of what it keeps between runs: the settings, the place in a
/// quest, the game's own notes. Each is told once until it is saved; it stays in effect, and is written as soon as the
/// device takes it. The message waits until nothing asks for the player (no dialog, story window or lesson), no menu is
/// on its way and the scene is up, and that for a moment, so that it speaks of what was done there, never takes the
/// place of another and never comes up over the dialog a menu or a closing one brings next.
/// </summary>
public static class UnsavedOnDeviceNotice
{
    private const string QuestPlacePrefix = "KEY_SAVE_";

    private static readonly HashSet<string> SettingKeys =
    [
        PlayerPrefsHelper.KEY_VolumeBGM,
        PlayerPrefsHelper.KEY_VolumeSE,
        PlayerPrefsHelper.KEY_VolumeVOICE,
        PlayerPrefsHelper.KEY_UseSystemMessage,
        PlayerPrefsHelper.KEY_ADV_IntervalMode,
        PlayerPrefsHelper.KEY_ADV_AutoIntervalMode,
        PlayerPrefsHelper.KEY_Shop_BirthDate,
        PlayerPrefsHelper.KEY_PushNotification,
        nameof(CacheKeyDefinitions.KeyOfInt.VoiceValidWifi),
        nameof(CacheKeyDefinitions.KeyOfInt.VoiceInvalidWifi),
        nameof(CacheKeyDefinitions.KeyOfInt.StoryPlayback),
    ];

    private static readonly HashSet<Kept> told = [];
    private static bool isInstalled;
    private static double? quietSince;

    /// <summary>What the device keeps, in the order a message names it.</summary>
    public enum Kept
    {
        Settings,
        QuestPlace,
        Notes,
    }

    public static void Install()
    {
        if (isInstalled)
            return;
        isInstalled = true;
        GameLoop.On(FramePhase.Update, TellWhenFree);
    }

    public static Kept KindOf(string key) =>
        SettingKeys.Contains(key) ? Kept.Settings
        : key.StartsWith(QuestPlacePrefix, StringComparison.Ordinal) ? Kept.QuestPlace
        : Kept.Notes;

    /// <summary>The message's text, naming each of these, joined as a sentence does.</summary>
    public static string Naming(IReadOnlyList<Kept> kinds)
    {
        string[] names = [.. kinds.Select(kind => Localization.Get($"ERROR_MSG_DB_UNSAVED_{kind}"))];
        var listed =
            names.Length == 1
                ? names[0]
                : Localization.Get("ERROR_MSG_DB_UNSAVED_And").Fmt(string.Join(", ", names[..^1]), names[^1]);
        return Localization.Get("ERROR_MSG_DB_UNSAVED").Fmt(listed);
    }

    private static void TellWhenFree()
    {
        if (KeyValueStore.Unsaved is null)
        {
            // Saved at last: a later failure is news again.
            told.Clear();
            quietSince = null;
            return;
        }
        if (QuietScreen.IsBusy)
        {
            quietSince = null;
            return;
        }
        quietSince ??= Clock.RealSeconds;
        if (Clock.RealSeconds - quietSince < QuietScreen.Seconds)
            return;
        List<Kept> untold =
        [
            .. KeyValueStore.UnsavedKeys.Select(KindOf).Distinct().Where(kind => !told.Contains(kind)).Order(),
        ];
        if (untold.Count == 0)
            return;
        told.UnionWith(untold);
        GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.DB_UNSAVED, Naming(untold), resetGame: false);
    }
}
