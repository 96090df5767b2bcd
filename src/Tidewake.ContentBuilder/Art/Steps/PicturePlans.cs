using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Plans a painting as an asset.</summary>
public static class PicturePlans
{
    public static void Png(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint) =>
        plan.Asset(path, AssetKind.Picture, () => Picture.Png(width, height, paint));

    public static void Jpeg(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint) =>
        plan.Asset(path, AssetKind.Picture, () => Picture.Jpeg(width, height, paint));

    public static void BuiltInPng(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint) =>
        plan.BuiltIn(path, AssetKind.Picture, () => Picture.Png(width, height, paint));

    public static void BuiltInJpeg(this ContentPlan plan, string path, int width, int height, Action<SKCanvas> paint) =>
        plan.BuiltIn(path, AssetKind.Picture, () => Picture.Jpeg(width, height, paint));
}
