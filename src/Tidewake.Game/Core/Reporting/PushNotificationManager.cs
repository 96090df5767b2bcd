/*
 * Subscribes to or leaves one topic according to the saved switch, which counts as on until the
 * player has chosen. The token is static and is filled in when the messaging service raises its
 * event, at which point the subscription is made again if the switch is on.
 */
namespace Tidewake.Game.Core;

/// <summary>Keeps the subscription to the game's notifications in line with the player's switch.</summary>
public sealed class PushNotificationManager : SimpleSingleton<PushNotificationManager>
{
    public const string Topic = "push-on";

    public static string Token { get; private set; } = "";
    public static bool IsTokenReceived { get; private set; }

    public static bool IsPushSettingOn() => PlayerPrefsHelper.GetPushNotification(true);

    public void SetPushSetting(bool setting)
    {
        if (setting)
            PushMessaging.Subscribe(Topic);
        else
            PushMessaging.Unsubscribe(Topic);
        PlayerPrefsHelper.SetPushNotification(setting);
    }

    public void refreshPushSetting() => SetPushSetting(IsPushSettingOn());

    /// <summary>This platform shows no badge on the game's icon.</summary>
    public void ClearBadges() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        // An instance marked for destruction stops here, before it could wipe the token that is
        // shared through static state.
        if (IsMarkedForDestroy)
            return;
        (IsTokenReceived, Token) = (false, "");
        Object.SurviveSceneChanges();
    }

    protected override void OnStart() => PushMessaging.TokenReceived += OnTokenReceived;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event is static and would otherwise keep calling, and keep alive, a destroyed
        // component.
        PushMessaging.TokenReceived -= OnTokenReceived;
    }

    private void OnTokenReceived(string token)
    {
        (IsTokenReceived, Token) = (true, token);
        // The token is kept even when the switch is off; only the subscription depends on it.
        if (IsPushSettingOn())
            PushMessaging.Subscribe(Topic);
    }
}
