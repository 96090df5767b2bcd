/*
 * The life of a view, shared by all kinds of bonus. SetModel stores the model and has the subclass
 * lay itself out in ApplyModel, Play runs the subclass's Present_IE as a task, and Next or Skip
 * ends it by way of Finish, which reports to the controller through onNext. SetModel must come
 * first, since the model is null before it. Sequences made by PausedSequence are kept in one list,
 * so that Next, Skip and Destroy can reach them without knowing the subclass.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Home;

/// <summary>Lays itself out when it gets its model, and keeps its stamps waiting until the menu plays it.</summary>
public abstract class ALoginBonusView<T> : Component, ILoginBonusView
    where T : ALoginBonusViewModel
{
    private readonly List<Sequence> sequences = [];
    private TaskHandle? presentation;

    private static ObjectItemContent rewardItemContent => Templates.Of<ObjectItemContent>();

    protected T model { get; private set; } = null!;

    /// <summary>
    /// Compares a row's day with the day reached. On day 5, row 6 is Unacquired, row 5 is
    /// Acquisition and row 4 is Acquired.
    /// </summary>
    public static AcquisitionStatus GetAcquisitionStatus(int login_count, int loginDays) =>
        login_count > loginDays ? AcquisitionStatus.Unacquired
        : login_count == loginDays ? AcquisitionStatus.Acquisition
        : AcquisitionStatus.Acquired;

    public void SetModel(T viewModel)
    {
        model = viewModel;
        ApplyModel();
    }

    public void Play() => presentation = StartTask(Present_IE());

    public void Next()
    {
        // Completing the stamp ends the wait in Stamp_IE, so the presentation goes on to its
        // dialog. Only a call that finds nothing moving leaves the view.
        if (sequences.Find(sequence => sequence.IsPlaying) is { } moving)
            moving.Complete();
        else
            Finish();
    }

    public void Skip()
    {
        // Leaves the stamps in their final state. Finish follows at once, so the task is stopped
        // before it can go on to a dialog.
        sequences.ForEach(sequence => sequence.Complete());
        Finish();
    }

    public void ActiveSelf(bool isOn) => Object.SetActive(isOn);

    /// <summary>
    /// Reached only through the interface. The sequences are killed first because they animate
    /// objects that are about to go.
    /// </summary>
    void ILoginBonusView.Destroy()
    {
        sequences.ForEach(sequence => sequence.Kill());
        Object.Destroy();
    }

    protected abstract void ApplyModel();

    protected abstract IEnumerator Present_IE();

    /// <summary>
    /// Not an iterator itself: the sequence starts on the call, and what is returned is only the
    /// wait for its end.
    /// </summary>
    protected static IEnumerator Stamp_IE(Sequence sequence)
    {
        sequence.Play();
        return Wait.While(() => sequence.IsPlaying);
    }

    /// <summary>
    /// Paused so that stamps added during ApplyModel do not move before Stamp_IE plays them.
    /// </summary>
    protected Sequence PausedSequence()
    {
        sequences.Add(Tween.Sequence());
        sequences[^1].Pause();
        return sequences[^1];
    }

    protected BonusItemViewModel CreateObjectIconModel(LoginBonusData reward, Sequence seq, int loginDays) =>
        new(
            seq,
            GetAcquisitionStatus(reward.login_count, loginDays),
            reward,
            model.onTap_ObjectIcon,
            model.onLongPress_ObjectIcon
        );

    /// <summary>Fills slots in table order and hides those left over.</summary>
    protected void FillSlots(List<BonusItemView> slots, IReadOnlyList<LoginBonusData> rows, Sequence seq, int loginDays)
    {
        // With 28 slots and 20 rows, slots 0 to 19 are filled and 20 to 27 hidden. Rows beyond the
        // slots are ignored, which lets a view with one slot pass a whole table.
        foreach (var (index, slot) in slots.Index())
        {
            slot.Object.SetActive(index < rows.Count);
            if (index < rows.Count)
                slot.SetModel(CreateObjectIconModel(rows[index], seq, loginDays));
        }
    }

    /// <summary>The stamp, then the dialog that says what was sent.</summary>
    protected static IEnumerator PresentReward_IE(ANamedLoginBonus? reward, Sequence seq, bool framed = false)
    {
        yield return Stamp_IE(seq);
        // Without a reward the stamp still plays, but no dialog opens.
        if (reward is null)
            yield break;
        DialogManager.OpenDialog_Custom(RewardDialog(reward, framed));
        // Waits until no dialog at all is open, not just this one.
        yield return Wait.While(DialogManager.HasAnyDialogOpen);
    }

    private static DialogCustomConfig RewardDialog(ANamedLoginBonus reward, bool framed)
    {
        const int gap = 30;
        var icon = new ObjectItemModel { objectModel = BonusItemView.IconOf(reward) };
        var dialog = CreateCustomDialog()
            .TitleNameWithLocalize("LoginBonus_Dialog_DailyRewardTitle")
            .CloseButton(true)
            .OKButton("", null)
            .TextContent(Localization.Format("LoginBonus_Dialog_RewardText", reward.ObjectName, reward.amount), 70);
        // Both branches put the same icon between the two texts: in a padded frame, or bare with a
        // gap above and below.
        if (framed)
            dialog
                .FrameSizeType(FrameType.S_Size)
                .ContentLayoutSetting(ContentFrameType.WithFrame, new Padding(40), gap)
                .CreateElementContent(rewardItemContent, icon);
        else
            dialog.SpaceContent(gap).CreateElementContent(rewardItemContent, icon).SpaceContent(gap);
        return dialog.TextContent(
            Localization.Format("LoginBonus_Dialog_RewardAnnotationText", reward.name),
            40,
            TextType.Small
        );
    }

    private void Finish()
    {
        // Stopped before the callback, so that a view that is done opens no more dialogs.
        StopTask(presentation);
        model.onNext?.Invoke();
    }
}
