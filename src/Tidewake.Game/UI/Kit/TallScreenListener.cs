namespace Tidewake.Game.UI;

/// <summary>
/// Arranges something otherwise on a tall screen, one of sixteen by ten or taller (<see cref="Reflow.IsTallScreen"/>).
/// Where that arrangement needs all the height that a screen of four by three adds, it waits for one. A screen between
/// keeps the design's arrangement.
/// </summary>
public abstract class TallScreenListener : ScreenChangeListener
{
    public bool FromFourByThree { get; set; }

    protected bool IsTall => FromFourByThree ? Reflow.IsTallerScreen : Reflow.IsTallScreen;
}
