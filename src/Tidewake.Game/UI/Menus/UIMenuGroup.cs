namespace Tidewake.Game.UI;

/// <summary>A menu that stays shown itself and leaves its animation to the menu it wraps.</summary>
public sealed class UIMenuGroup : UIMenu
{
    public UIMenu MenuGroup { get; set; } = null!;

    protected override void OnCreated()
    {
        IsMenuActive = true;
        MenuGroup.MenuEventListener = MenuEventListener;
        base.OnCreated();
    }

    protected override IEnumerator DoAnimation_IE(AnimationTypes animType, bool skip)
    {
        yield return MenuGroup.DoAnimation(animType, skip);
    }
}
