namespace Tidewake.Game.UI;

/// <summary>The chart of which attribute beats which.</summary>
public sealed class DialogAttributeCompatibilityController : ADialog
{
    public void OpenDialog() => Open();

    public void OnTap_Button() => Close();
}
