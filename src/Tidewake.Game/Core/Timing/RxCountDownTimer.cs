namespace Tidewake.Game.Core;

/// <summary>A countdown that tells its subscribers the seconds left, once a second, and ends without a zero.</summary>
public sealed class RxCountDownTimer : Component
{
    private Observable<float> _countDownObservable = Observable.Empty<float>();

    public Observable<float> CountDownObservable => _countDownObservable;

    /// <summary>Starts a new countdown. An earlier one runs on for those who already listen.</summary>
    public void SetCountTime(float value)
    {
        var countdown = Observable
            .Timer(TimeSpan.Zero, TimeSpan.FromSeconds(1))
            .Select((_, tick) => value - tick)
            .TakeWhile(left => left > 0)
            .Publish();
        _countDownObservable = countdown;
        countdown.Connect();
    }
}
