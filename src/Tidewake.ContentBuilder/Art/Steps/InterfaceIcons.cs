namespace Tidewake.ContentBuilder.Art;

/// <summary>The white symbols that the widget kit tints.</summary>
public sealed class InterfaceIcons : ContentStep
{
    // Cut scenes and banners throw a symbol across half a full HD screen; the mipmaps serve the small ones in menus.
    private const int Size = 256;

    public override void Plan(ContentPlan plan)
    {
        var glyphs = Glyphs.Read(plan);
        foreach (string name in glyphs.Names)
            plan.BuiltInPng(
                $"Icons/{name}",
                Size,
                Size,
                canvas => glyphs.Stamp(canvas, name, Size / 2, Size / 2, Size, Hues.White)
            );
    }
}
