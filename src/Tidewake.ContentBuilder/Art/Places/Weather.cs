using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The light of one time of day. Everything outdoors takes its colours through it.</summary>
/// <param name="Gloom">How far the colours of things sink towards <paramref name="Shadow"/>.</param>
public sealed record Weather(
    SKColor Zenith,
    SKColor Sky,
    SKColor Haze,
    SKColor Cloud,
    SKColor Sea,
    SKColor Shadow,
    float Gloom
)
{
    public static readonly Weather Day = new(
        Hex("#2F86DB"),
        Hex("#6FC0F0"),
        Hex("#DDF4F4"),
        White,
        Hex("#1592B8"),
        Hex("#24457A"),
        0.06f
    )
    {
        Sun = new(420, 150),
    };

    public static readonly Weather Dusk = new(
        Hex("#33357E"),
        Hex("#D2648C"),
        Hex("#FFCB85"),
        Hex("#FFC2A0"),
        Hex("#3D3C85"),
        Hex("#3A2458"),
        0.52f
    )
    {
        Sun = new(1040, 520),
    };

    public static readonly Weather Night = new(
        Hex("#080F2B"),
        Hex("#162C60"),
        Hex("#38699A"),
        Hex("#3E5F96"),
        Hex("#0C1F48"),
        Hex("#0E1A40"),
        0.76f
    )
    {
        Sun = new(760, 190),
        HasStars = true,
    };

    public static readonly Weather Storm = new(
        Hex("#141B30"),
        Hex("#33465E"),
        Hex("#7FA3A8"),
        Hex("#4A5E78"),
        Hex("#16465A"),
        Hex("#131E33"),
        0.66f
    );

    public static readonly Weather Fog = new(
        Hex("#35657E"),
        Hex("#7FB5B0"),
        Hex("#F1EBC4"),
        Hex("#DDE9D2"),
        Hex("#2A7A80"),
        Hex("#1F4252"),
        0.42f
    )
    {
        Sun = new(620, 380),
    };

    /// <summary>Where the sun or the moon stands, if it shows.</summary>
    public SKPoint? Sun { get; init; }

    public bool HasStars { get; init; }

    public bool LampsLit => Gloom > 0.5f;

    /// <summary>A thing's colour in this light, from near (distance 0) to lost in the haze (1).</summary>
    public SKColor On(string colour, float distance = 0) =>
        Hex(colour).Mix(Shadow, Gloom).Mix(Haze.Mix(Sky, 0.45f), distance);
}
