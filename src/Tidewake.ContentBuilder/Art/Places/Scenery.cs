/*
 * Keeps the painted places in one static list and draws any of them into a rectangle of a canvas.
 * Each place holds a paint action that runs once, when Cover first asks for it; the result stays
 * as a recorded picture that is replayed at whatever scale the target needs. Callers find a place
 * through All or Named and then call Cover.
 */
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>A painted location, 2000 by 1000 units, used behind stories, menus, cards, stills and banners.</summary>
public sealed class Scenery
{
    public const float Width = 2000;
    public const float Height = 1000;

    private readonly Lazy<SKPicture> painting;

    private Scenery(string name, Action<SKCanvas> paint)
    {
        Name = name;
        // Lazy lets one thread record while others wait. It also keeps an exception, so a paint
        // action that throws fails again at each later Cover.
        painting = new(() =>
        {
            using var recorder = new SKPictureRecorder();
            paint(recorder.BeginRecording(SKRect.Create(Width, Height), useRTree: true));
            return recorder.EndRecording();
        });
    }

    /// <summary>The places by the names that scripts and master rows call them.</summary>
    public static IReadOnlyList<Scenery> All { get; } =
    [
        new("bg_101010", canvas => Harbour.FromThePier(canvas, Weather.Day)),
        new("bg_101020", canvas => Harbour.FromThePier(canvas, Weather.Dusk)),
        new("bg_101030", canvas => Harbour.FromThePier(canvas, Weather.Night)),
        new("bg_101040", canvas => Market.Paint(canvas, Weather.Day)),
        new("bg_101041", canvas => Market.Paint(canvas, Weather.Dusk)),
        new("bg_101050", canvas => LampRoom.Paint(canvas, Weather.Dusk)),
        new("bg_101051", canvas => LampRoom.Paint(canvas, Weather.Night)),
        new("bg_101060", SeaCaves.Paint),
        new("bg_101070", OpenWater.Storm),
        new("bg_101080", OpenWater.WreckShoals),
        new("bg_101090", canvas => Harbour.View(canvas, Weather.Day)),
        new("bg_101091", canvas => Harbour.View(canvas, Weather.Dusk)),
        new("bg_101092", canvas => Harbour.View(canvas, Weather.Night)),
    ];

    public string Name { get; }

    /// <summary>
    /// The match is exact and case-sensitive, and an unknown name throws.
    /// </summary>
    public static Scenery Named(string name) =>
        All.FirstOrDefault(place => place.Name == name)
        ?? throw new InvalidDataException($"No place is painted under the name \"{name}\".");

    /// <summary>Fills the target. Of what does not fit, the focus (0 to 1 each way) chooses the part to keep.</summary>
    public void Cover(SKCanvas canvas, SKRect target, float focusX = 0.5f, float focusY = 0.5f)
    {
        // The larger ratio leaves no gap: a 1600 by 900 target gives 0.8 and 0.9, so the painting
        // becomes 1800 by 900 and 200 units of width are cut.
        float scale = Math.Max(target.Width / Width, target.Height / Height);
        using var saved = canvas.Saved();
        canvas.ClipRect(target);
        // The differences are zero or negative, so focus 0 keeps the left or top edge and 1 the
        // right or bottom.
        canvas.Translate(
            target.Left + (target.Width - Width * scale) * focusX,
            target.Top + (target.Height - Height * scale) * focusY
        );
        canvas.Scale(scale);
        canvas.DrawPicture(painting.Value);
    }
}
