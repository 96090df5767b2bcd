namespace Tidewake.Game.Media;

/// <summary>A bank whose clips are authored on its template, so that it is ready at once.</summary>
public abstract class AAssetVoiceBank : Component
{
    public bool IsInitialized { get; private set; }
    public int CharacterID { get; private set; }
    public VoiceBankAccessor? BankAccessor { get; private set; }

    /// <summary>Gives none, since there is nothing to wait for.</summary>
    public TaskHandle? Initialize(int characterID)
    {
        if (!IsInitialized)
            (CharacterID, BankAccessor, IsInitialized) = (characterID, CreateBankAccessor(), true);
        return null;
    }

    protected abstract VoiceBankAccessor CreateBankAccessor();
}
