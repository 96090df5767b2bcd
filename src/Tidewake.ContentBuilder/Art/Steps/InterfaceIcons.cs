namespace Tidewake.ContentBuilder.Art;

/// <summary>The white symbols that the widget kit tints.</summary>
public sealed class InterfaceIcons : ContentStep
{
    private const int Size = 96;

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
