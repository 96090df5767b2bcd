namespace Tidewake.Game.UI;

/// <summary>
/// Arranges something otherwise on a screen taller than the design's. Where that arrangement needs all the height that
/// a screen of four by three adds, it waits for one; a screen between the two keeps the design's arrangement.
/// </summary>
public abstract class TallScreenListener : ScreenChangeListener
{
    public bool FromFourByThree { get; set; }

    protected bool IsTall => FromFourByThree ? Reflow.IsTallerScreen : Reflow.IsTallScreen;
}
