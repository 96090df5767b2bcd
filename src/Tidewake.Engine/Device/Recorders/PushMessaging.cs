namespace Tidewake.Engine.Device;

/// <summary>Records push subscriptions. It talks to no service, so no message ever comes.</summary>
public static class PushMessaging
{
    private static readonly HashSet<string> Subscribed = [];
    private static Action<string>? awaitingToken;

    static PushMessaging() => GameLoop.On(FramePhase.Loading, HandOutToken);

    /// <summary>Each handler is given the registration token once, in the frame after it was added.</summary>
    public static event Action<string> TokenReceived
    {
        add => awaitingToken += value;
        remove => awaitingToken -= value;
    }

    public static IReadOnlySet<string> Topics => Subscribed;

    public static void Subscribe(string topic) => Subscribed.Add(topic);

    public static void Unsubscribe(string topic) => Subscribed.Remove(topic);

    private static void HandOutToken()
    {
        var handlers = awaitingToken;
        awaitingToken = null;
        handlers?.Invoke("local");
    }
}
