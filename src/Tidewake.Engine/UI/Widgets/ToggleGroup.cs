namespace Tidewake.Engine.UI;

/// <summary>Keeps at most one of its toggles on. The old one reports off before the new one reports on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    /// <summary>A click on the toggle that is on switches it off. Code always may.</summary>
    public bool AllowNone { get; set; }

    internal void Join(Toggle toggle)
    {
        if (!toggles.Contains(toggle))
            toggles.Add(toggle);
    }

    internal void Leave(Toggle toggle) => toggles.Remove(toggle);

    internal void SwitchOthersOff(Toggle? kept, bool notify)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (toggle == null || toggle == kept)
                continue;

            if (notify)
                toggle.IsOn = false;
            else
                toggle.SetSilently(false);
        }
    }
}
