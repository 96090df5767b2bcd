/*
 * Plans the small controls of the battle screen, each as a name, a size and a paint callback. The
 * painters for switches, rings and reticles work in units of a 192 wide square, and Larger wraps
 * those whose picture has another size, so one drawing serves both. Pips have their own 64 unit
 * square. The local functions Add and Switch share the folder name and the glyphs that Plan reads
 * first.
 */
using SkiaSharp;
using static Tidewake.ContentBuilder.Art.Hues;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The switches, pips, rings and markers of the battle screen. The white ones are tinted by the game.</summary>
public sealed class BattleControls : ContentStep
{
    private const int Size = 192;
    private const float Middle = Size / 2f;

    // Painted at the size they are drawn in a 1920 x 1080 window, from the same drawing as at 192: the reticles stand
    // 140 units across over their unit, and the halo lies about 290 pixels wide under whoever is to act.
    private const int ReticleSize = 216;
    private const int HaloSize = 288;
    private const string Diamond = "M32 5 L57 32 L32 59 L7 32 Z";

    private static readonly SKColor Control = Hex("#3A5894");

    public override void Plan(ContentPlan plan)
    {
        var glyphs = Glyphs.Read(plan);
        Add("Auto_Off", Size, Size / 2, canvas => Switch(canvas, "AUTO", null, isOn: false));
        Add("Auto_On", Size, Size / 2, canvas => Switch(canvas, "AUTO", null, isOn: true));
        Add("Speed_1", Size, Size / 2, canvas => Switch(canvas, "×1", "play", isOn: false));
        Add("Speed_2", Size, Size / 2, canvas => Switch(canvas, "×2", "fast-forward", isOn: true));
        Add("Target_Enemy", ReticleSize, ReticleSize, Larger(ReticleSize, canvas => Reticle(canvas, Hex("#FFE14A"))));
        Add("Target_Friend", ReticleSize, ReticleSize, Larger(ReticleSize, canvas => Reticle(canvas, Hex("#6FE08B"))));
        Add("Command_Ready", HaloSize, HaloSize, Larger(HaloSize, Halo));
        Add("Command_Barred", Size, Size, canvas => canvas.Ring(Middle, Middle, 80, White, 9, 22));
        Add("Gauge_Ring", Size, Size, canvas => canvas.Ring(Middle, Middle, 83, White, 16));
        Add("Pip_Full", 64, 64, canvas => Pip(canvas, Wash.Down(10, 56, Hex("#D8F1FF"), Hex("#3E9BFF")), Navy));
        Add("Pip_Empty", 64, 64, canvas => Pip(canvas, Navy, Control));
        Add("Pip_Closed", 64, 64, canvas => Pip(canvas, Panel, Panel));
        plan.Badge("Battle/Resonance", Size, canvas => new Badges(glyphs).Round(canvas, "resonance", Hex("#9A63F0")));

        void Add(string name, int width, int height, Action<SKCanvas> paint) =>
            plan.BuiltInPng($"Sprites/Battle/{name}", width, height, paint);

        // Switches are 192 by 96, so Middle serves both as half the width and as the full height.
        void Switch(SKCanvas canvas, string word, string? glyph, bool isOn)
        {
            var (face, ink) = isOn ? (SeaGlass, Navy) : (Control, Paper);
            // The second box is inset by 3 units, which leaves the paler first one as a rim. A
            // radius of half the height rounds the ends fully.
            canvas.Box(0, 0, Size, Middle, face.Mix(White, 0.28f), Middle / 2);
            canvas.Box(3, 3, Size - 6, Middle - 6, Wash.Down(0, Middle, face, face.Mix(Navy, 0.16f)), Middle / 2);
            if (glyph is not null)
                glyphs.Stamp(canvas, glyph, 60, Middle / 2, 44, ink);
            // Without a glyph the word is centred at 96; with one it moves to 122 to make room for
            // the glyph at 60.
            new Lettering(word, 38) { Wash = ink, Edge = null }.Draw(canvas, glyph is null ? Middle : 122, Middle / 2);
        }
    }

    /// <summary>
    /// The cast keeps the fraction: 216 / 192 gives 1.125 and 288 / 192 gives 1.5, where whole
    /// numbers would give 1 for both.
    /// </summary>
    private static Action<SKCanvas> Larger(int size, Action<SKCanvas> paint) =>
        canvas =>
        {
            canvas.Scale(size / (float)Size);
            paint(canvas);
        };

    /// <summary>
    /// The fill goes over the inner half of the 9 unit stroke, so about 4.5 units of edge stay
    /// visible.
    /// </summary>
    private static void Pip(SKCanvas canvas, Wash fill, SKColor edge)
    {
        canvas.Stroke(Diamond, edge, 9);
        canvas.Fill(Diamond, fill);
    }

    private static void Halo(SKCanvas canvas)
    {
        // Five faint rings, 28 down to 12 wide, lie over one another, so the glow thickens towards
        // radius 80. The widest ends at 94, just inside the 96 available.
        for (var width = 28; width > 8; width -= 4)
            canvas.Ring(Middle, Middle, 80, White.Faded(0.1f), width);
        canvas.Ring(Middle, Middle, 80, White, 8);
    }

    // Hollow, so that the unit behind it stays in view.
    private static void Reticle(SKCanvas canvas, SKColor colour)
    {
        const string arc = "M-50 -50 A70.7 70.7 0 0 1 -24 -66.5 M24 -66.5 A70.7 70.7 0 0 1 50 -50";
        const string tooth = "M-15 -89 L15 -89 L0 -56 Z";
        // The navy rims of all four quarters go down first. In a single pass a quarter's rim would
        // cover the coloured end of its neighbour, since the arcs meet on the diagonals.
        foreach (var isRim in new[] { true, false })
        {
            for (var quarter = 0; quarter < 4; quarter++)
            {
                // The origin moves to the centre, so arc and tooth describe only the top quarter.
                using var turned = canvas.At(Middle, Middle, degrees: quarter * 90);
                // The rim is 8 units wider than the white line, which leaves 4 of navy on each
                // side.
                canvas.Stroke(arc, isRim ? Navy : White, isRim ? 16 : 8);
                canvas.Stroke(tooth, isRim ? Navy : colour, isRim ? 10 : 2);
                canvas.Fill(tooth, colour);
            }
        }
    }
}
