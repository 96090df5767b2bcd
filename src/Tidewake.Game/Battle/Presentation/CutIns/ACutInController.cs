namespace Tidewake.Game.Battle;

/// <summary>What all cut-ins share: they show themselves, make their sounds and keep the HUD locked while they play.</summary>
public abstract class ACutInController : Component
{
    public bool AutoDeactivate { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public Constants.GameJingles JingleOnAnimStart { get; set; }
    public Constants.BattleCutInSEs CutInSEOnAnimStart { get; set; }
    public Constants.BattleEffectSEs BattleSEOnAnimStart { get; set; }
    public bool AskedToStop { get; private set; }

    /// <summary>Called once at the start of the battle, when the effect templates can be loaded.</summary>
    public virtual void Initialize() { }

    /// <summary>None while it is playing already.</summary>
    public virtual TaskHandle? LaunchAnimation()
    {
        if (IsPlaying)
        {
            OnPlayWhilePlaying();
            return null;
        }
        (IsPlaying, AskedToStop) = (true, false);
        Object.SetActive(true);
        if (JingleOnAnimStart != Constants.GameJingles.None)
            SoundManager.PlayJingle(JingleOnAnimStart);
        if (CutInSEOnAnimStart != Constants.BattleCutInSEs.None)
            SoundManager.PlaySE(CutInSEOnAnimStart);
        if (BattleSEOnAnimStart != Constants.BattleEffectSEs.None)
            SoundManager.PlaySE(BattleSEOnAnimStart);
        return StartTask(PlayAnim_IE());
    }

    /// <summary>Only a request: a kind that heeds it goes through its usual ending.</summary>
    public void Stop()
    {
        AskedToStop = true;
        OnReceive_Stop();
    }

    protected virtual void OnReceive_Stop() { }

    protected virtual void OnPlayWhilePlaying() { }

    /// <summary>Shows the cut-in, and ends when it is over.</summary>
    protected abstract IEnumerator OnPlayAnim_IE();

    protected override void OnCreated()
    {
        if (!IsPlaying)
            Object.SetActive(false);
    }

    private IEnumerator PlayAnim_IE()
    {
        BattleUIManager.TryFindInstance()?.LockUI();
        yield return OnPlayAnim_IE();
        BattleUIManager.TryFindInstance()?.UnlockUI();
        IsPlaying = false;
        if (AutoDeactivate)
            Object.SetActive(false);
    }
}
