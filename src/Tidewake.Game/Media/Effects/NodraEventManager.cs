namespace Tidewake.Game.Media;

/// <summary>Turns the timed events of all effects into sounds, cut scenes and screen transitions.</summary>
public sealed class NodraEventManager : SimpleSingleton<NodraEventManager>
{
    /// <summary>Plays the battle sound of the event's number.</summary>
    public const string PlaySE = "playse";
    public const string AllowCutscene = "allowcutscene";

    /// <summary>Wipes the mask fade away: the event's number is the mask, its amount the seconds.</summary>
    public const string StartTransition = "starttransition";

    private readonly Subject<ClipEventData> nodraSubject = new();
    private Observable<ClipEventData>? shared;

    public event Action? OnAllowCutscene;

    /// <summary>With the sender's unique number, the transition type and the duration.</summary>
    public event Action<int, int, float>? OnStartFadeOut;

    public enum EventTypes
    {
        AllowCutscene = 0,
    }

    public Observable<ClipEventData> NodraEventAsObservable() => shared ??= nodraSubject.Share();

    protected override void OnStart() => EffectRuntime.ClipEventCallback = OnClipEvent;

    private void OnClipEvent(ClipEventData data)
    {
        nodraSubject.OnNext(data);
        switch (data.StrParam1.ToLowerInvariant())
        {
            case PlaySE:
                SoundManager.PlaySE((Constants.BattleEffectSEs)data.IntParam1);
                break;
            case AllowCutscene:
                OnAllowCutscene?.Invoke();
                break;
            case StartTransition:
                OnStartFadeOut?.Invoke(data.UniqueParam, data.IntParam1, data.FloatParam1);
                break;
        }
    }
}
