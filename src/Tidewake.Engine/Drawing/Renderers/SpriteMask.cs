namespace Tidewake.Engine.Drawing;

/// <summary>A shape that shows or hides the renderers which ask to be masked. It draws nothing itself.</summary>
public sealed class SpriteMask : Component
{
    private static readonly List<SpriteMask> Live = [];

    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Masks what the renderer draws next by the mask nearest to it in the object tree. False when
    /// nothing of it can show, because it is to be seen only inside a mask and there is none.
    /// </summary>
    public static bool Apply(DrawList list, Renderer renderer, MaskInteraction interaction)
    {
        if (interaction == MaskInteraction.None)
            return true;
        var inverted = interaction == MaskInteraction.VisibleOutsideMask;
        if (NearestTo(renderer.Transform, list.Camera) is not { Sprite: { } sprite } mask)
            return inverted;

        list.Transform = mask.Transform.LocalToWorld;
        list.PushMask(sprite, sprite.Bounds, inverted: inverted);
        return true;
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    private static SpriteMask? NearestTo(Transform start, Camera? camera)
    {
        for (var ancestor = start; ; ancestor = ancestor.Parent)
        {
            foreach (var mask in Live)
            {
                var seen = mask.Sprite != null && (camera == null || camera.Sees(mask.Object.Layer));
                if (seen && (ancestor == null || mask.Transform.IsUnder(ancestor)))
                    return mask;
            }
            if (ancestor == null)
                return null;
        }
    }
}
