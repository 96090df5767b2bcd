/*
 * Keeps a scrolling strip of toggles in step with the player's current deck. Turning a toggle on
 * writes DeckIndex, and a change of DeckIndex made elsewhere arrives through the observable and
 * turns its toggle on. Arrows go through Step and change nowIndex alone. Deck indexes count from
 * 1, toggles and steps from 0.
 */
namespace Tidewake.Game.Collection;

/// <summary>A strip with a toggle for each party deck, of which half are in view. Its arrows only scroll it.</summary>
public sealed class DeckSwitchingView : Component
{
    private IDisposable? dispose;

    /// <summary>The steps scrolled, and so the first toggle in view.</summary>
    private int nowIndex;

    public RectTransform scrollPanel { get; set; } = null!;
    public Button leftButton { get; set; } = null!;
    public Button rightButton { get; set; } = null!;
    public List<Toggle> deckToggle { get; } = [];
    public float duration { get; set; } = 0.2f;
    public Vector2 movePos { get; set; } = new(50, 0);

    private static UserDeckContainer Decks => UserData.GetInstance.UserDeckContainer;
    /// <summary>
    /// Steps and toggles in view add up to the count: 7 toggles show 4 and allow steps 0 to 3, so
    /// the last step ends on the last toggle.
    /// </summary>
    private int LastStep => deckToggle.Count / 2;

    public static int TogglesInView(int count) => count - count / 2;

    protected override void OnStart()
    {
        leftButton.Clicked.Add(OnTapLeftButton);
        rightButton.Clicked.Add(OnTapRightButton);
        Init();
    }

    protected override void OnEnabled()
    {
        dispose = Decks.DeckIndexObservable.Subscribe(index => deckToggle[index - 1].IsOn = true);
        foreach (var (i, toggle) in deckToggle.Index())
            toggle.SetSilently(i == Decks.DeckIndex - 1);
        Reveal(Decks.DeckIndex - 1);
    }

    /// <summary>
    /// The subscription lasts while the strip is enabled. OnEnabled makes a new one and marks the
    /// current deck afresh, which covers changes made in between.
    /// </summary>
    protected override void OnDisabled() => dispose?.Dispose();

    private void Init()
    {
        var unlockDeckNumber = UserData.GetInstance.UserStatusContainer.status.DeckCount;
        foreach (var (i, toggle) in deckToggle.Index())
        {
            toggle.Interactable = i < unlockDeckNumber;
            // Choosing another deck also turns the old toggle off, and that event must not select
            // anything.
            toggle.ValueChanged.Add(isOn =>
            {
                if (isOn)
                    Select(i);
            });
        }
    }

    private void Select(int index)
    {
        SoundManager.PlaySE(Constants.OutGameSEs.Swipe);
        Decks.DeckIndex = index + 1;
        Reveal(index);
    }

    private void OnTapLeftButton() => Step(nowIndex - 1);

    private void OnTapRightButton() => Step(nowIndex + 1);

    private void Step(int step)
    {
        if (!step.Within(0, LastStep))
            return;
        SoundManager.PlaySE(Constants.OutGameSEs.Swipe);
        ScrollTo(step);
    }

    /// <summary>
    /// Scrolls as little as will bring the toggle into view. With 10 toggles, 5 in view and
    /// nowIndex 0, index 7 clamps 0 to the range 3 to 7 and scrolls to 3, while index 2 stays at 0.
    /// </summary>
    private void Reveal(int index) =>
        ScrollTo(Math.Clamp(nowIndex, index + 1 - TogglesInView(deckToggle.Count), index));

    private void ScrollTo(int step)
    {
        // The move is relative, so it needs the old nowIndex, which is updated afterwards. Going
        // from step 0 to 3 moves the panel by 50 × -3 = -150, to the left.
        if (step != nowIndex)
            scrollPanel.TweenLocalPosition(new(movePos * (nowIndex - step), 0), duration).Relative();
        nowIndex = step;
    }
}
