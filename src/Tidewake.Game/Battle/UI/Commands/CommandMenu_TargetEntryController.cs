/*
 * Shows one possible target and reports taps and selection to its listeners. Initialize fills the
 * entry for an attacker and a target, or empties it through Clear when there is no target. A tap
 * only raises OnTapEntry, so a listener has to call SetSelected for the marks to change.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>An entry for a list of targets, marked with how the attacker's attribute fares against it.</summary>
public sealed class CommandMenu_TargetEntryController : Component
{
    public event Action<CommandMenu_TargetEntryController>? OnTapEntry;
    public event Action<CommandMenu_TargetEntryController>? OnSetSelected;

    public Button TargetButton { get; set; } = null!;
    public Image TargetPortrait { get; set; } = null!;
    public SceneObject? SelectedContainer { get; set; }
    public SceneObject? TargettedContainer { get; set; }
    public SceneObject? BossContainer { get; set; }
    public SceneObject? ElementBonus { get; set; }
    public SceneObject? ElementMalus { get; set; }
    public AEntityContainer? Target { get; private set; }

    /// <summary>
    /// The attacker serves only for its attribute. The selection marks are left alone here, as they
    /// belong to SetSelected and Clear.
    /// </summary>
    public void Initialize(AEntityContainer attacker, AEntityContainer? target)
    {
        if (target == null)
        {
            Clear();
            return;
        }
        Target = target;
        var model = target.Entity.EntityModel;
        // The attacker's attribute goes first, so a win shows the bonus and a loss the malus. With
        // any other result both stay off.
        var match = DamageManager.GetAttributeMatch(attacker.Entity.EntityModel.Attribute, model.Attribute);
        TargetPortrait.Enabled = TargetButton.Interactable = true;
        BossContainer.SetActiveSafe(model.IsBoss);
        ElementBonus.SetActiveSafe(match == AttributeMatchEnum.AttributeWin);
        ElementMalus.SetActiveSafe(match == AttributeMatchEnum.AttibuteLose);
    }

    /// <summary>
    /// Turns the marks off directly, so OnSetSelected is not raised.
    /// </summary>
    public void Clear()
    {
        Target = null;
        TargetPortrait.Enabled = TargetButton.Interactable = false;
        foreach (var mark in new[] { SelectedContainer, TargettedContainer, BossContainer, ElementBonus, ElementMalus })
            mark.SetActiveSafe(false);
    }

    public void SetSelected(bool selected)
    {
        SelectedContainer.SetActiveSafe(selected);
        TargettedContainer.SetActiveSafe(selected);
        if (selected)
            OnSetSelected?.Invoke(this);
    }

    public void OnTap_Entry() => OnTapEntry?.Invoke(this);
}
