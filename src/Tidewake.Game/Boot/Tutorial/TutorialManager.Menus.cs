/*
 * Records in one bitfield of the profile which menus have shown their help. TryLaunchMenuTutorial
 * checks the bit and starts MenuTutorial_IE, which opens the menu's help, waits until no dialog is
 * open, then sets the bit and sends the profile.
 */
namespace Tidewake.Game.Boot;

// The help that each main menu shows once, on the first visit after the tutorial.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Each value is a single bit of the number stored in the profile, so changing one would
    /// misread what players have already seen.
    /// </summary>
    [Flags]
    public enum TutorialMenuBitflags
    {
        None = 0,
        Shop = 1,
        Card = 2,
        Still = 4,
        Rest = 8,
        QuestSelection = 16,
        DeckEdition = 32,
        Gacha = 64,
    }

    public static IReadOnlyDictionary<TutorialMenuBitflags, Menu> MenuTypeForMenuBitflags { get; } =
        new Dictionary<TutorialMenuBitflags, Menu>
        {
            [TutorialMenuBitflags.Shop] = Menu.Shop,
            [TutorialMenuBitflags.Card] = Menu.Card,
            [TutorialMenuBitflags.Still] = Menu.Still,
            [TutorialMenuBitflags.Rest] = Menu.Rest,
            [TutorialMenuBitflags.QuestSelection] = Menu.QuestSelection,
            [TutorialMenuBitflags.DeckEdition] = Menu.Deck,
            [TutorialMenuBitflags.Gacha] = Menu.SpecialGacha,
        };

    public static int MenuTutorialBitfield
    {
        get => Profile.TutorialMenuBitfield;
        set => Profile.SetTutorialMenuBitfield(value);
    }

    /// <summary>
    /// With 6 stored (Card 2 and Still 4), Card gives 2 and counts as seen, while Rest (8) gives 0.
    /// </summary>
    public static bool IsMenuTutorialFinished(TutorialMenuBitflags bit) => ((int)bit & MenuTutorialBitfield) > 0;

    /// <summary>Null when the help has been seen, and during the tutorial.</summary>
    public static TaskHandle? TryLaunchMenuTutorial(TutorialMenuBitflags bit) =>
        IsFinished && !IsMenuTutorialFinished(bit) ? GetInstance.StartTask(GetInstance.MenuTutorial_IE(bit)) : null;

    private IEnumerator MenuTutorial_IE(TutorialMenuBitflags bit)
    {
        // A value without a menu, such as None, is logged and leaves the profile unmarked.
        if (!MenuTypeForMenuBitflags.TryGetValue(bit, out var menu))
        {
            Debug.LogError("Couldn't find a menu type associated with menu bitflag : " + bit);
            yield break;
        }

        DialogManager.OpenDialog_SceneHelp(SceneDataMaster.GetSceneDataFromMenuType(menu).help_model ?? "");
        while (DialogManager.HasAnyDialogOpen())
            yield return null;
        yield return SendMenuTutorialFlags_IE(bit);
    }

    private IEnumerator SendMenuTutorialFlags_IE(TutorialMenuBitflags bit)
    {
        // Adds the bit and keeps the others: 5 with Card (2) becomes 7.
        MenuTutorialBitfield |= (int)bit;
        IsSendingTutorialStep = true;
        yield return ProfileAPI.LaunchAPI(Profile);
        IsSendingTutorialStep = false;
    }
}
