namespace Tidewake.Engine.UI;

/// <summary>Scales the outermost canvas so that its units are those of a design size, whatever the window's.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize
    {
        get;
        set => Change(ref field, value);
    } = new(Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>
    /// 0 keeps the design width and 1 the design height. None keeps whichever lets the whole design size show, so the
    /// canvas only ever grows.
    /// </summary>
    public float? Match
    {
        get;
        set => Change(ref field, value);
    }

    internal float FactorFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceSize;
        return Match is { } match
            ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
            : MathF.Min(ratio.X, ratio.Y);
    }

    protected override void OnEnabled() => Get<Canvas>()?.Fit();

    private void Change<T>(ref T stored, T value)
    {
        stored = value;
        Object?.Get<Canvas>()?.Fit();
    }
}
