using Tidewake.Game.Scenario;

namespace Tidewake.Journeys;

/// <summary>What a player does with a story, wherever in the game it comes up.</summary>
public static class StorySteps
{
    private const float LongestStory = 600;

    /// <summary>On the stage, clear of the box, the choices and the menu.</summary>
    public static Vector2 StagePoint => new(Screen.Width * 0.06f, Screen.Height * 0.6f);

    extension(Player player)
    {
        /// <summary>Opens the story scene as a quest does. The game returns to the main scene afterwards.</summary>
        public void OpenStory(string id, Action<string>? onEnd = null)
        {
            SessionData.GetInstance.SelectedADVId = id;
            SessionData.GetInstance.ScenarioEndCallback += onEnd + (_ => WorldManager.LoadLevel(Constants.Scene_Main));
            WorldManager.LoadLevel(Constants.Scene_ADV, useLoadingScene: true);
            player.WaitForScene(Constants.Scene_ADV);
        }

        /// <summary>Plays a story by its id from start to end.</summary>
        public void PlayStory(string id)
        {
            player.OpenStory(id);
            player.ReadStory();
            player.WaitForScene(Constants.Scene_Main);
        }

        /// <summary>Waits for a story and taps through to its end.</summary>
        /// <param name="answer">Which answer to give to each choice; the last when there are fewer.</param>
        public void ReadStory(int answer = 0)
        {
            var story = player.WaitFor<ScenarioController>();
            player.TapOnUntil(() => story == null, "the story ends", answer);
        }

        /// <summary>Taps on until a line with these words has been typed, and leaves it showing.</summary>
        public void ReadUntil(string words)
        {
            player.TapOnUntil(() => player.IsShowing(words), $"the story says \"{words}\"");
            player.WaitUntil(
                () => player.Find<WindowTextView>(view => view is { Started: true, Finished: false }) == null,
                what: "the line is typed"
            );
        }

        /// <summary>Waits for a story to offer its menu, and skips it from there.</summary>
        public void SkipStory()
        {
            var story = player.WaitFor<ScenarioController>();
            player.TapOnUntil(() => story.IsUIActive, "the story offers its menu");
            player.Tap(story.openMenuButton.Transform);
            player.Tap("Skip", within: story.menuButtonsView);
            player.Tap("ADV_Skip_Confirm");
            player.WaitUntil(() => story == null, what: "the story ends");
        }

        public void TapOnUntil(Func<bool> condition, string what, int answer = 0)
        {
            for (var deadline = Clock.RealSeconds + LongestStory; !condition(); player.Frames(2))
            {
                if (Clock.RealSeconds > deadline)
                    throw new JourneyFailure($"Tapped on, but it never came true that {what}.");
                if (!player.AnswerChoice(answer))
                    player.HoldAt(StagePoint, 0.05f);
            }
        }

        /// <summary>False when the story is not asking anything.</summary>
        public bool AnswerChoice(int answer = 0)
        {
            if (player.Find<SelectionView>() is not { } choice)
                return false;
            var entries = choice.GetAllInChildren<SelectionEntry>();
            player.Tap(entries[Math.Min(answer, entries.Count - 1)]);
            player.WaitUntil(() => choice == null || !choice.Object.ActiveInHierarchy, what: "the choice is taken");
            return true;
        }
    }
}
