/*
 * Plays and stops short sounds on pooled audio sources. The overloads for numbered sounds pair an
 * enum with its path and go through PlayNumbered, then load the clip by path and number. All end
 * in the overload that takes a clip, which applies the play mode and takes a source from SEPool.
 */
namespace Tidewake.Game.Media;

// Sound effects. A clip that is missing, or whose bundle is not loaded, plays nothing.
public sealed partial class SoundManager
{
    /// <summary>What to do when the same clip is already sounding.</summary>
    public enum SEPlayModes
    {
        /// <summary>
        /// Copies of the same clip may overlap.
        /// </summary>
        None,
        DoNotPlayIfPlaying,
        KillOldInstanceIfPlaying,
    }

    public static void PlaySE(Constants.OutGameSEs se) => PlayNumbered(Constants.OutGameSEPath, (int)se);

    public static void PlaySE(Constants.CommonSEs se) => PlayNumbered(Constants.CommonSEPath, (int)se);

    public static void PlaySE(Constants.BattleCutInSEs se) => PlayNumbered(Constants.BattleCutInSEPath, (int)se);

    public static void PlaySE(Constants.GachaSEs se) => PlayNumbered(Constants.GachaSEPath, (int)se);

    public static void PlaySE(Constants.BattleEffectSEs se, SEPlayModes playMode = SEPlayModes.None) =>
        PlayNumbered(Constants.BattleSEPath, (int)se, playMode);

    /// <summary>
    /// The number is formatted into the path, and a clip that fails to load arrives as null and is
    /// ignored.
    /// </summary>
    public static void PlaySE(string path, int seID, SEPlayModes seMode = SEPlayModes.None) =>
        PlaySE(AssetLoader.LoadAsset<AudioClip>(path.Fmt(seID)), seMode);

    public static void PlaySE(AudioClip? clip, SEPlayModes playSEMode = SEPlayModes.None)
    {
        // Without a manager the sound is skipped.
        if (clip == null || TryFindInstance() is not { } manager)
            return;
        // Compares clips among the sources in use, so one copy still sounding is enough to drop
        // the new request.
        if (
            playSEMode == SEPlayModes.DoNotPlayIfPlaying
            && manager.SEPool.GetAllCurrentlyUsed().Exists(source => source.Clip == clip)
        )
            return;
        // Releases every copy of this clip, not just the latest, before the new one takes a
        // source.
        if (playSEMode == SEPlayModes.KillOldInstanceIfPlaying)
            ReleaseAll(manager.SEPool, playing => playing == clip);
        SetData(manager.SEPool.Get()!, clip, manager.SEVolume);
    }

    public static void StopSE(AudioSource? source)
    {
        if (source != null)
            Release(source);
    }

    /// <summary>
    /// Matches the clip's own name, not the path it was loaded from, and stops all copies.
    /// </summary>
    public static void StopSE(string name) => ReleaseAll(GetInstance.SEPool, clip => clip.Name == name);

    public static void StopAllSE() => ReleaseAll(GetInstance.SEPool, _ => true);

    private static void PlayNumbered(string path, int number, SEPlayModes mode = SEPlayModes.None)
    {
        // Number 0 means no sound for the enum overloads. The public overload with a path does not
        // check this and tries to load number 0.
        if (number != 0)
            PlaySE(path, number, mode);
    }
}
