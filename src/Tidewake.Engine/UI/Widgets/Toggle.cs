namespace Tidewake.Engine.UI;

/// <summary>A switch, or in a <see cref="ToggleGroup"/> one choice of several.</summary>
public class Toggle : Widget
{
    [Authored]
    private bool isOn;

    /// <summary>Raised on every real change, also one made by code.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    /// <summary>Drawn only while the toggle is on.</summary>
    public Graphic? CheckGraphic { get; set; }

    public SceneObject? ShownWhenOn { get; set; }

    public SceneObject? ShownWhenOff { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            field?.Join(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void Activate()
    {
        if (!isOn || Group == null || Group.AllowNone)
            IsOn = !isOn;
    }

    // A copy is given its group without the setter.
    protected override void OnCreated() => Group?.Join(this);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowValue();
    }

    protected override void OnDestroyed() => Group?.Leave(this);

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;

        isOn = on;
        ShowValue();
        if (on && Group != null)
            Group.SwitchOthersOff(this, notify);
        if (notify && isOn == on)
            ValueChanged.Raise(on);
    }

    private void ShowValue()
    {
        if (CheckGraphic != null)
            CheckGraphic.Tint = isOn ? Color.White : new Color(1, 1, 1, 0);
        ShownWhenOn.OrNone()?.SetActive(isOn);
        ShownWhenOff.OrNone()?.SetActive(!isOn);
    }
}
