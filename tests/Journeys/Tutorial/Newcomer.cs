using Tidewake.Game.Battle;
using Tidewake.Game.Boot;
using Tidewake.Game.Scenario;

namespace Tidewake.Journeys;

/// <summary>
/// Plays as someone who knows nothing of the game: turns pages, taps just beyond the pointer's tip, and taps on through
/// whatever else waits for a tap.
/// </summary>
/// <param name="album">Pictures of every page and pointer are left under this name, if there is one.</param>
public sealed class Newcomer(Player player, string? album = null)
{
    private const float Patience = 900;
    private const float BeyondTheTip = 20;

    // The clear edge round the arrow's picture.
    private const float ArrowRim = 6;

    private int pictures;
    private int idleFrames;
    private string lastRemark = "";

    public static TutorialUIController Overlay => DialogManager.GetInstance.TutorialUIController;

    public static bool IsAtHome =>
        !TutorialManager.IsInTutorial
        && SceneHelper.IsCurrentSceneName(Constants.Scene_Main)
        && WorldManager.GetInstance.IsReady
        && UIMenuManager.GetInstance.CurrentMenu.OrNone()?.MenuType is Menu.Home;

    /// <summary>The words of every page that was turned.</summary>
    public List<string> Pages { get; } = [];

    /// <summary>Where in its scene every target is that was tapped.</summary>
    public List<string> Targets { get; } = [];

    /// <summary>Whether to attack when a command menu is open and the tutorial has nothing to say.</summary>
    public bool FightsUnprompted { get; init; }

    /// <summary>The condition is asked after every tap and every idle frame.</summary>
    public void FollowUntil(Func<bool> condition, string what)
    {
        for (var deadline = Clock.RealSeconds + Patience; !condition(); )
        {
            if (Clock.RealSeconds > deadline)
                throw new JourneyFailure($"Did as told, but it never came true that {what}.");
            if (Overlay.TutorialTapObject.ActiveInHierarchy)
                TurnPage();
            else if (Overlay.TapIconTransform.Object.ActiveInHierarchy)
                TapTarget();
            else
                LookAround();
        }
    }

    private static Transform? LiftedAt(Vector2 point) =>
        HitTest.Top(point)?.GetInParents<Canvas>() is { OverrideSorting: true } canvas
        && canvas.SortingOrder == Overlay.TutorialCanvas.SortingOrder + TutorialUIController.SortingOrderOffset
            ? canvas.Transform
            : null;

    private static void AssertOnlyTargetTakesTaps(Transform target)
    {
        var framed = Overlay.HightlightTransform;
        for (var y = 4f; y < Screen.Height; y += 32)
        {
            for (var x = 4f; x < Screen.Width; x += 32)
            {
                var (point, hit) = (new Vector2(x, y), HitTest.Top(new(x, y)));
                var isFramed = framed.Object.ActiveSelf && framed.ScreenRect.Contains(point);
                Assert.True(
                    hit?.Object == Overlay.InputLock || hit?.Transform.IsUnder(target) == true || isFramed,
                    $"{hit?.Transform.Path ?? "The field"} takes a tap while the pointer is at {target.Path}."
                );
            }
        }
    }

    // Such as the prompt over a chosen battle command, which says what the pointer says, or the label of the button
    // beside the target: any words that stand with the target on its canvas.
    private static void AssertHidesNoWords(Transform target)
    {
        var picture = Overlay.TapIconTransform.GetChild(0).Frame;
        var arrow = new Padding(ArrowRim * Overlay.TutorialCanvas.ScaleFactor).Shrink(picture.ScreenRect);
        var around = target.GetInParents<Canvas>()!.Root.Transform;
        foreach (var text in around.GetAllInChildren<Text>())
        {
            if (!text.Enabled || CanvasGroup.AlphaAt(text.Transform) == 0)
                continue;
            var plain = text.PlainText;
            for (var i = 0; i < text.CharacterCount && i < plain.Length; i++)
            {
                var shown = Shown(text, OnScreen(text, text.GetCharacterBox(i)));
                if (char.IsWhiteSpace(plain[i]) || shown.Width <= 0 || shown.Height <= 0 || !arrow.Overlaps(shown))
                    continue;
                throw new JourneyFailure($"The pointer at {target.Path} covers \"{plain}\" of {text.Transform.Path}.");
            }
        }
    }

    /// <summary>The part of a box that the clips round the text leave to be seen, such as a strip's hidden tabs.</summary>
    private static Rect Shown(Text text, Rect box)
    {
        for (var parent = text.Transform.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent.Get<RectClip>() is { Enabled: true } clip)
                box = box.Intersect(OnScreen(clip.RectTransform, clip.Area));
        }
        return box;
    }

    private static Rect OnScreen(Text text, Rect box) => OnScreen(text.Frame, box);

    private static Rect OnScreen(RectTransform frame, Rect box)
    {
        var (a, b) = (frame.LocalToScreen(box.Min), frame.LocalToScreen(box.Max));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void TurnPage()
    {
        player.WaitUntil(() => !InputLocker.GetInstance.IsLocked, what: "the page takes taps");
        var hasPicture = Overlay.TutorialSystemTextImageContainer.ActiveSelf;
        Pages.Add((hasPicture ? Overlay.TutorialSystemTextImage : Overlay.TutorialSystemText).Content);
        Assert.True(!hasPicture || Overlay.TutorialSystemImage.Sprite != null, "A page has lost its picture.");
        AssertLeavesInSight();
        Picture("page");
        player.TapAt();
    }

    // The panel stays on the screen and covers nothing its page speaks of, nor the frame of light round it.
    private static void AssertLeavesInSight()
    {
        var panel = Overlay.MessageBox;
        Assert.True(
            Screen.SafeArea.Contains(panel.Min) && Screen.SafeArea.Contains(panel.Max - Vector2.One),
            $"Pip's panel at {panel.Min} to {panel.Max} runs off the screen."
        );
        foreach (var kept in Overlay.KeptInSight())
            Assert.False(
                panel.Overlaps(kept),
                $"Pip's panel at {panel.Min} to {panel.Max} covers what its page speaks of, at {kept.Min} to {kept.Max}."
            );
    }

    private void TapTarget()
    {
        player.Wait(0.5f);
        player.WaitUntil(() => !InputLocker.GetInstance.IsLocked, what: "the menu has come to rest");
        Picture("pointer");
        Assert.True(Screen.SafeArea.Contains(Overlay.TapIconTransform.GetChild(0).Frame.ScreenRect.Center));
        var spot = Overlay.TapIconTransform.LocalToScreen(new(0, -BeyondTheTip));
        var target =
            LiftedAt(spot) ?? throw new JourneyFailure($"The pointer is at {HitTest.Top(spot)?.Transform.Path}.");
        AssertOnlyTargetTakesTaps(target);
        AssertHidesNoWords(target);
        Targets.Add(target.Path);
        player.TapAt(spot);
    }

    private void LookAround()
    {
        player.Frames();
        if (++idleFrames % 10 != 0 || Overlay.IsInListedMessages || player.AnswerChoice())
            return;

        string[] answers = ["Generic_Button_OK", "Generic_Button_Skip"];
        if (player.Find<ScenarioController>() != null)
            player.TapAt(StorySteps.StagePoint);
        else if (
            player.Find<SystemMessageController>(panel => panel.IsVisible) is { } panel
            && InputLocker.GetInstance.IsLocked
        )
            Listen(panel);
        else if (answers.FirstOrDefault(answer => player.CanTap(answer)) is { } answer)
            player.Tap(answer);
        else if (FightsUnprompted && player.Find<CommandMenuController>(menu => menu.IsAwaitingCommand) is { } menu)
            Attack(menu);
        else
            player.TapAt(StorySteps.StagePoint);
    }

    private void Attack(CommandMenuController menu)
    {
        if (player.CanTap(menu.AttackHolder))
            player.Tap(menu.AttackHolder);
    }

    private void Listen(SystemMessageController panel)
    {
        if (panel.messageText.Content == lastRemark)
            return;
        lastRemark = panel.messageText.Content;
        Picture("remark");
    }

    private void Picture(string kind)
    {
        if (album is not null)
            player.Picture($"tutorial-{album}-{++pictures:00}-{kind}");
    }
}
