using Tidewake.Game.Boot;

namespace Tidewake.Journeys;

/// <summary>The steps of a new player's way in, for the journeys that take it.</summary>
public static class FirstStart
{
    public static void TapTheTitle(this Player player)
    {
        player.WaitForScene(Constants.Scene_Top);
        player.Tap("Top_TapToStart");
    }

    public static void EnterProfile(this Player player, string name, int month = 7, int day = 4)
    {
        var entry = player.WaitFor<EnterBirthdayContent>();
        player.Fill(entry.nameInputField, name);
        player.Fill(entry.monthInputField, $"{month}");
        player.Fill(entry.dayInputField, $"{day}");
        player.Tap(entry.okButton);
    }

    public static void AcceptDownload(this Player player)
    {
        player.Sees("Bundle_AlertTitle");
        player.Tap("Generic_Button_OK");
    }

    /// <summary>From the splash of a device without an account to the start of the first download.</summary>
    public static void Register(this Player player)
    {
        player.TapTheTitle();
        player.Tap("Dialog_SCTL_OK");
        player.EnterProfile("Robin");
        player.Tap(player.WaitFor<BirthdayConfirmationContent>().okButton);
        player.AcceptDownload();
    }
}
