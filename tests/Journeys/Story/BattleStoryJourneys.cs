/*
 * Starts battles from the tutorial or the quest map and compares what the story says with who
 * stands on the field. Two of the journeys share a helper that reads the story before the battle,
 * waits for the player's turn and compares the party's names. The third fights on auto until a
 * story opens between waves, then notes the name on the plate while it taps through the lines. The
 * managers are reached through their shared instances, so each is read only once the battle scene
 * has loaded.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.Boot;
using Tidewake.Game.Scenario;
using static Tidewake.Journeys.QuestSteps;

namespace Tidewake.Journeys;

/// <summary>What a story told over a battle says, against what the field shows.</summary>
public static class BattleStoryJourneys
{
    private const int BuoyTrouble = 10100030;
    private const int Dredger = 10100080;
    /// <summary>
    /// A character who may speak without being one of the party's entities, so the check on the
    /// speakers adds this id to those present.
    /// </summary>
    private const int Navigator = 901;

    [Journey]
    public static void The_first_lesson_sends_Maren_in_alone_and_the_story_says_so(Player player)
    {
        player.StartAtStep(TutorialManager.TutorialSteps.BattleTutorial_001);
        ReadIntoTheFight(player, "Just you and me, Captain", "battle-lesson-one-story", ["Maren"]);
    }

    [Journey]
    public static void The_boss_lesson_names_the_guests_who_fight_it_and_why_Maren_does_not(Player player)
    {
        player.StartAtHome(account => account.Reach(Dredger));
        player.OpenQuestMap();
        player.TapQuest(Dredger);
        player.Tap("Generic_Button_YES");
        ReadIntoTheFight(
            player,
            "Tobin, Isla, you're with Bram",
            "battle-lesson-boss-story",
            ["Tobin", "Isla", "Bram"]
        );
    }

    /// <summary>Reads the story before a battle to the line that sends the fighters in, and finds them on the field.</summary>
    private static void ReadIntoTheFight(Player player, string words, string picture, string[] fighters)
    {
        player.WaitFor<ScenarioController>();
        player.ReadUntil(words);
        player.Picture(picture);
        player.ReadStory();
        player.WaitForScene(Constants.Scene_Battle);
        // The scene alone is not enough to wait for: the names below may be read only when the
        // party is in place.
        player.WaitUntil(() => BattleWaveManager.GetInstance.IsInPlayerTurn, what: "the party stands on the field");
        var party = PlayerManager.GetInstance.Players.Select(member =>
            CharacterDataMaster.GetCharacterForId(member.Entity.EntityModel.CharacterID)!.name
        );
        // Both sides are sorted, so the order in the party does not matter, but a missing, extra
        // or doubled fighter fails.
        Assert.Equal(fighters.Order(), party.Order());
    }

    [Journey]
    public static void The_story_between_two_waves_is_spoken_from_the_field_over_the_wave_that_stands_there(
        Player player
    )
    {
        player.StartAtHome(account => account.Reach(BuoyTrouble));
        player.OpenQuestMap();
        player.TapQuest(BuoyTrouble);
        // A stranger's card, with the party the account starts with: whoever speaks must be sure to be there.
        player.SetSail("Juniper");
        player.ReadStory();

        player.WaitForScene(Constants.Scene_Battle);
        player.WaitForCommand();
        var waves = BattleWaveManager.GetInstance;
        // Looks up to 600 times, half a second apart, so for about 300 seconds. If the story never
        // comes the loop just ends, and the wait for the controller below is what fails.
        for (var look = 0; look < 600 && waves.CurrentState != BattleWaveManager.States.ADV; look++)
        {
            // Once auto is on, later looks leave its button alone.
            if (!waves.IsAuto && waves.IsInPlayerTurn)
                player.Tap<AutoButtonController>();
            player.Wait(0.5f);
        }
        var story = player.WaitFor<ScenarioController>();

        var standing = EnemyManager.GetInstance.GetValidEntities();
        // The new enemies already stand while the story is open, so it is told over them and not
        // over an empty field.
        Assert.Equal(3, standing.Count);
        var present = PlayerManager
            .GetInstance.GetValidEntities()
            .Select(member => member.Entity.EntityModel.CharacterID)
            .Append(Navigator)
            .Select(id => CharacterDataMaster.GetCharacterForId(id)!.name)
            .ToHashSet();

        var speakers = new HashSet<string>();
        var name = player.WaitFor<ActorNameView>();
        player.TapOnUntil(
            () =>
            {
                // The condition runs again and again while the story is tapped on, which is how
                // the speakers are gathered. A plate that is not on show names nobody.
                if (name != null && name.Plate.ActiveInHierarchy)
                    speakers.Add(name.uiText.Content);
                // The story equals null once its object is destroyed, so the tapping also stops if
                // the story ends early.
                return story == null || player.IsShowing("Two more of those buoys");
            },
            "the new wave is spoken of"
        );
        // A window that has started and not finished is still typing, and the picture should hold
        // the whole line.
        player.WaitUntil(
            () => player.Find<WindowTextView>(view => view is { Started: true, Finished: false }) == null,
            what: "the line is typed"
        );
        player.Picture("battle-wave-story");
        player.TapOnUntil(
            () =>
            {
                if (name != null && name.Plate.ActiveInHierarchy)
                    speakers.Add(name.uiText.Content);
                return story == null;
            },
            "the story ends"
        );

        // An empty set would pass the check on each speaker.
        Assert.NotEmpty(speakers);
        Assert.All(speakers, speaker => Assert.Contains(speaker, present));
        player.WaitForCommand();
    }
}
