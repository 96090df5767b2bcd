namespace Tidewake.Game.UI;

/// <summary>A switch made of two objects, one shown for each state, whose buttons are wired to <see cref="OnTap"/>.</summary>
public sealed class CustomToggle : Component
{
    private bool? _isOn;
    private bool _interactable = true;

    public SceneObject? ToggleOFF { get; set; }
    public SceneObject? ToggleON { get; set; }
    public bool DefaultIsOn { get; set; }

    /// <summary>Raised by a tap, not by code.</summary>
    public Signal<bool> OnToggle { get; } = new();

    public IEnumerable<Button> Buttons => ButtonsOf(ToggleON).Concat(ButtonsOf(ToggleOFF));

    public bool IsOn
    {
        get => _isOn ?? DefaultIsOn;
        set
        {
            _isOn = value;
            ToggleON.SetActiveSafe(value);
            ToggleOFF.SetActiveSafe(!value);
        }
    }

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            foreach (var button in Buttons)
                button.Interactable = value;
        }
    }

    public void OnTap()
    {
        if (!Interactable)
            return;
        IsOn = !IsOn;
        OnToggle.Raise(IsOn);
    }

    // A state set before the toggle was first shown is kept.
    protected override void OnCreated() => IsOn = _isOn ?? DefaultIsOn;

    private static List<Button> ButtonsOf(SceneObject? state) =>
        state?.GetAllInChildren<Button>(includeInactive: true) ?? [];
}
