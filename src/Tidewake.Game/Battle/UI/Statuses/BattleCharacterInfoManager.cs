/*
 * Shows and hides a pop-up that names the long-tapped unit and gives a line to each of its
 * attachments. OnStart ties it to BattleStateManager's events: a long tap runs ShowWindow, while a
 * tap on the same subject, a change of subject or an executed action runs HideWindow. Both go
 * through SetActive, which runs the fade. Lines are copied from a prefab and reused from one unit
 * to the next.
 */
namespace Tidewake.Game.Battle;

/// <summary>The window that a long press opens: a unit's name and everything that is affecting it.</summary>
public sealed class BattleCharacterInfoManager : SimpleSingleton<BattleCharacterInfoManager>
{
    private const int PRE_INSTANTIATE_INFO_OBJ_COUNT = 10;

    private readonly List<BattleCharacterInfoController> battleCharaInfoControllerList = [];
    private TaskHandle? closeCoroutine;

    /// <summary>On the window's object.</summary>
    public Tweener VisibilityTweener { get; set; } = null!;
    public BattleCharacterInfoController attachmentInfoPrefab { get; set; } = null!;
    public Transform attachmentInfoParentTransform { get; set; } = null!;
    public Text NameText { get; set; } = null!;
    public SceneObject NoAttachmentContainer { get; set; } = null!;

    public void ShowWindow()
    {
        SetActive(true);
        // The loop below reaches only as many lines as there are attachments: after a unit with
        // six, one with two would leave four old lines showing.
        battleCharaInfoControllerList.ForEach(line => line.Object.SetActive(false));
        if (BattleStateManager.GetInstance.GetLongTappedEntity().OrNone()?.Entity is not { } unit)
            return;

        var attachments = unit.AttachmentController.Attachments;
        NameText.Content = unit.EntityModel.Name;
        NoAttachmentContainer.SetActive(attachments.Count == 0);
        EnsureLines(attachments.Count);
        foreach (var (line, attachment) in battleCharaInfoControllerList.Zip(attachments))
        {
            line.Object.SetActive(true);
            line.UpdateData(attachment);
        }
    }

    public void HideWindow() => SetActive(false);

    public void OnTapCloseButton() => HideWindow();

    public void SetActive(bool active)
    {
        // A fade-out still running must not carry on against a window that has just been reopened.
        StopTask(closeCoroutine);
        closeCoroutine = active ? null : StartTask(VisibilityTweener.PlayOut());
        if (!active)
            return;
        VisibilityTweener.Object.SetActive(true);
        VisibilityTweener.PlayForward();
    }

    protected override void OnStart()
    {
        VisibilityTweener.ResetToBeginning();
        var state = BattleStateManager.GetInstance;
        state.OnCharacterLongTap += ShowWindow;
        state.OnTappedSameSubject += HideWindow;
        state.OnSubjectChange += HideWindow;
        state.OnExecuteAction += HideWindow;
        EnsureLines(PRE_INSTANTIATE_INFO_OBJ_COUNT);
    }

    /// <summary>
    /// Grows the list and never shrinks it: with ten lines ready, twelve attachments add two and a
    /// smaller count adds none.
    /// </summary>
    private void EnsureLines(int count)
    {
        while (battleCharaInfoControllerList.Count < count)
        {
            var line = attachmentInfoPrefab.Copy(attachmentInfoParentTransform);
            line.Object.SetActive(false);
            battleCharaInfoControllerList.Add(line);
        }
    }
}
