using System.Text.Json;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Plans a painting as an asset.</summary>
public static class PicturePlans
{
    /// <summary>Pixels to a unit of the design screen in a full HD window.</summary>
    private const float FullHdDensity = 1.5f;

    public static void Png(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint) =>
        plan.Asset(path, AssetKind.Picture, () => Picture.Png(width, height, paint));

    public static void Jpeg(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint) =>
        plan.Asset(path, AssetKind.Picture, () => Picture.Jpeg(width, height, paint));

    public static void BuiltInPng(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint) =>
        plan.BuiltIn(path, AssetKind.Picture, () => Picture.Png(width, height, paint));

    public static void BuiltInJpeg(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint) =>
        plan.BuiltIn(path, AssetKind.Picture, () => Picture.Jpeg(width, height, paint));

    /// <summary>
    /// A picture that is shown at its native size of width by height units, such as lettering. It is painted in those
    /// units but at the pixels of a full HD window, so that it is not enlarged there, and its sprite keeps that size.
    /// </summary>
    public static void SharpPng(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint)
    {
        plan.Png(
            path,
            (int)MathF.Round(width * FullHdDensity),
            (int)MathF.Round(height * FullHdDensity),
            canvas =>
            {
                canvas.Scale(FullHdDensity);
                paint(canvas);
            }
        );
        plan.Asset(
            path,
            AssetKind.Sprite,
            () =>
                JsonSerializer.SerializeToUtf8Bytes(new { pixelsPerUnit = Sprite.DefaultPixelsPerUnit * FullHdDensity })
        );
    }

    /// <summary>A built-in sprite painted in the square of <see cref="Badges"/>.</summary>
    public static void Badge(this ContentPlan plan, string name, int pixels, Action<SKCanvas> paint) =>
        plan.BuiltInPng(
            $"Sprites/{name}",
            pixels,
            pixels,
            canvas =>
            {
                canvas.Scale(pixels / Badges.Size);
                paint(canvas);
            }
        );

    /// <summary>A badge for each entry, numbered from 0.</summary>
    public static void BadgeList<T>(
        this ContentPlan plan,
        string list,
        int pixels,
        IEnumerable<T> entries,
        Action<SKCanvas, T> paint
    )
    {
        foreach (var (index, entry) in entries.Index())
            plan.Badge($"{list}/{index}", pixels, canvas => paint(canvas, entry));
    }
}
