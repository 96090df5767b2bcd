namespace Tidewake.Game.Media;

/// <summary>A bank that is filled from a character's rows in the master data. What is missing is left out in silence.</summary>
public abstract class ADataVoiceBank<T>
    where T : IVoiceConditionTypedData
{
    /// <summary>Set when loading begins.</summary>
    public bool IsInitialized { get; private set; }

    public int CharacterID { get; private set; }

    /// <summary>None until loading has ended.</summary>
    public VoiceBankAccessor? BankAccessor { get; private set; }

    /// <summary>Starts loading on the given component. A second call does nothing and gives none.</summary>
    public TaskHandle? Initialize(Component loadBehaviour, int characterID)
    {
        if (IsInitialized)
            return null;
        (IsInitialized, CharacterID) = (true, characterID);
        return loadBehaviour.StartTask(Initialize_IE(characterID));
    }

    protected abstract List<T> GetVoiceDataWrappers(int characterID);

    private IEnumerator Initialize_IE(int characterID)
    {
        var rows = GetVoiceDataWrappers(characterID).FindAll(row => row.IsConditionValid);
        if (rows.Count > 0)
            yield return AssetLoader.TryLoadBundleAsync(Constants.SoundVOICEBundlePath.Fmt(characterID));

        BankAccessor = new(
            rows.GroupBy(row => row.voice_type, row => AssetLoader.LoadAsset<AudioClip>(row.ClipPath))
                .ToDictionary(clips => clips.Key, AudioClip[]? (clips) => [.. clips.OfType<AudioClip>()])
        );
    }
}
