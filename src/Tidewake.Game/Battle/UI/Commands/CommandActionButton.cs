/*
 * Shows one command of one unit and reports taps on it. Initialize binds the button to an owner
 * and a command, fills in the parts that stay fixed for that command, and leaves it unselected.
 * What depends on availability is redrawn by refreshIcon, which runs when the owner's SP changes
 * and when the button is enabled. SetSelected controls the selection and its animations; the tap
 * itself changes nothing here and is passed to the listeners of OnTapButton.
 */
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>One command in a menu: its icon, kind and cost, greyed while it cannot be carried out.</summary>
public sealed class CommandActionButton : Component
{
    /// <summary>
    /// Decides in refreshIcon which commands use the skill versions of the selection image and
    /// offset.
    /// </summary>
    public static readonly IReadOnlyList<CommandTypes> SkillTypes = [CommandTypes.Skill_1, CommandTypes.Skill_2];

    public event Action<CommandActionButton>? OnTapButton;

    public Sprite? SelectedImage_Valid { get; set; }
    public Sprite? SelectedImage_Valid_Skill { get; set; }
    public Color SelectedImage_ValidColor { get; set; } = Color.White;
    public Sprite? SelectedImage_Invalid { get; set; }
    public Sprite? SelectedImage_Invalid_Skill { get; set; }
    public Color SelectedImage_InvalidColor { get; set; } = Color.Red;
    public Vector2 DefaultSelectedContainerPositionOffset { get; set; }
    public Vector2 SkillSelectedContainerPositionOffset { get; set; }

    /// <summary>Marks a command that reaches a whole side.</summary>
    public SceneObject ALLContainer { get; set; } = null!;
    public Button Button { get; set; } = null!;

    /// <summary>Invites the second tap.</summary>
    public SceneObject ActionContainer { get; set; } = null!;
    public Image ActionIcon { get; set; } = null!;
    public Image IconText { get; set; } = null!;
    public Image SelectedImage { get; set; } = null!;
    public Color UnavailableColor { get; set; } = Color.Grey;
    public Tweener[] SelectionTweeners { get; set; } = [];
    public Tweener[] UnselectionTweeners { get; set; } = [];
    public BattleCommandModel? BattleAction { get; private set; }
    public AEntityContainer? EntityContainer { get; private set; }
    public Transform SpCost { get; set; } = null!;

    /// <summary>The template of one point of the cost.</summary>
    public SceneObject IconObj { get; set; } = null!;
    public bool IsSelected { get; private set; }

    /// <summary>
    /// Asked anew at each read, so the answer follows the battle's state. Needs Initialize to have
    /// run, as both arguments are dereferenced or passed on without a check.
    /// </summary>
    public bool IsAvailable => BattleStateManager.CanEntityExecuteCommand(EntityContainer!.Entity, BattleAction!);

    public void Initialize(AEntityContainer owner, BattleCommandModel command)
    {
        // Drops the listeners of an earlier use, so subscribe to OnTapButton after calling
        // Initialize, not before.
        OnTapButton = null;
        // Keeps the greying in step with SP. While the button is inactive the handler returns
        // early, and OnEnabled catches up later.
        owner.Entity.CharacteristicsController.OnSPChanged += refreshIcon;
        (EntityContainer, BattleAction) = (owner, command);

        var resources = BattleUIResourceManager.GetInstance;
        ActionIcon.Sprite = resources.GetCommandIcon(command.CommandIcon);
        IconText.Sprite = resources.GetBattleActionText(command.CommandType);
        IconText.Color = resources.GetSpriteColorForBattleCommand(command);
        IconText.SetNativeSize();
        ALLContainer.SetActive(
            command.TargetType is TargetTypeEnum.TargetTeam or TargetTypeEnum.SelfTeam or TargetTypeEnum.All
        );
        // The template stays hidden and its copies are switched on: a cost of 3 adds three icons
        // under SpCost, a cost of 0 adds none.
        IconObj.SetActive(false);
        for (var point = 0; point < command.SPCost; point++)
            IconObj.Copy(SpCost).SetActive(true);
        SetSelected(false);
    }

    public void SetSelected(bool selected)
    {
        // A button without an owner or a command cannot be selected. This also guards the next
        // line, where IsAvailable is read only if IsSelected is true.
        IsSelected = selected && EntityContainer != null && BattleAction != null;
        ActionContainer.SetActive(IsSelected && IsAvailable);
        // Selecting restarts its tweeners from the beginning, while unselecting runs a separate
        // set in reverse.
        foreach (var tweener in IsSelected ? SelectionTweeners : UnselectionTweeners)
        {
            if (IsSelected)
                tweener.Replay();
            else
                tweener.PlayReverse();
        }
    }

    /// <summary>
    /// Blanks the pictures and stops taps, then unselects, which also hides the invitation to a
    /// second tap.
    /// </summary>
    public void Clear()
    {
        ActionIcon.Sprite = IconText.Sprite = null;
        IconText.Enabled = Button.Enabled = false;
        SetSelected(false);
    }

    public void OnTap_Button() => OnTapButton?.Invoke(this);

    protected override void OnEnabled() => refreshIcon();

    private void refreshIcon()
    {
        // Availability cannot be asked before a command is bound, and OnEnabled may come before
        // Initialize.
        if (!IsActiveAndEnabled || BattleAction == null)
            return;
        var (isAvailable, isSkill) = (IsAvailable, SkillTypes.Contains(BattleAction.CommandType));
        // Same rule as in SetSelected, repeated because availability can change while the button
        // stays selected.
        ActionContainer.SetActive(IsSelected && isAvailable);
        ActionIcon.Color = isAvailable ? Color.White : UnavailableColor;
        SelectedImage.Color = isAvailable ? SelectedImage_ValidColor : SelectedImage_InvalidColor;
        SelectedImage.Sprite = isAvailable
            ? (isSkill ? SelectedImage_Valid_Skill : SelectedImage_Valid)
            : (isSkill ? SelectedImage_Invalid_Skill : SelectedImage_Invalid);
        // The offset depends on the kind of command alone, whereas the sprite above depends on
        // kind and availability together.
        SelectedImage.RectTransform.AnchoredPosition = isSkill
            ? SkillSelectedContainerPositionOffset
            : DefaultSelectedContainerPositionOffset;
    }
}
