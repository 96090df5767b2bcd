namespace Tidewake.Game.Data;

// Between answers, the client counts the stamina regained since the server's last heal time by itself.
public sealed partial class UserData
{
    private const int SecondsPerStamina = 300;

    private readonly ReactiveProperty<int> _TotalStaminaRecoverySeconds = new(0);

    /// <summary>The points already added since the current heal time.</summary>
    private long recoveryCount;

    /// <summary>The seconds until the stamina is full.</summary>
    public Observable<int> TotalStaminaRecoverySeconds => _TotalStaminaRecoverySeconds;

    /// <summary>The seconds until the next point; 0 while the stamina is full.</summary>
    public Observable<int> NextStaminaRecoverySeconds =>
        _TotalStaminaRecoverySeconds.Select(total => total % SecondsPerStamina);

    private void StaminaTimerUpdate()
    {
        var held = UserStatusContainer.status;
        if (held.StamminaRecoveryDate == DateTime.MinValue)
            return;

        var missing = held.MaxStamina - held.Stamina;
        if (missing < 1)
        {
            _TotalStaminaRecoverySeconds.Value = 0;
            return;
        }

        // In 64 bits: a player back after seventy years has been away for more seconds than 32 bits hold.
        var elapsed = (long)(APIManager.GetCurrentServerTime() - held.StamminaRecoveryDate).TotalSeconds;
        _TotalStaminaRecoverySeconds.Value = missing * SecondsPerStamina - (int)(elapsed % SecondsPerStamina);

        var periods = Math.Abs(elapsed / SecondsPerStamina);
        if (periods > recoveryCount)
        {
            held.stamina += (int)Math.Min(periods - recoveryCount, missing);
            recoveryCount = periods;
            _UserStatusObserver.OnNext(held);
        }
        else if (periods < recoveryCount)
        {
            // A newer heal time has arrived, and the server's stamina with it.
            recoveryCount = 0;
        }
    }
}
