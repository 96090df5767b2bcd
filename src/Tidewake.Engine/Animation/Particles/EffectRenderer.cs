namespace Tidewake.Engine.Animation;

/// <summary>What particle systems and effect instances share: their clock, and their place in 3D or in the UI.</summary>
public abstract class EffectRenderer : Renderer
{
    public const int DefaultDrawLayer = 3;

    private const float PriorityStep = 0.01f;

    private protected EffectRenderer() { }

    /// <summary>See <see cref="IEffectCamera"/>.</summary>
    public int DrawLayer { get; set; } = DefaultDrawLayer;

    /// <summary>Goes on while the game is paused.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>
    /// A flat effect is measured in the units of the design screen and stays in its x-y plane. Under a canvas it is drawn
    /// just over that canvas and in its units; elsewhere the whole design screen fits the view of whichever camera sees
    /// its layer, as it fits a canvas that keeps the design size.
    /// </summary>
    private protected abstract bool IsFlat { get; }

    private protected virtual int Priority => 0;

    private protected float FrameSeconds => UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;

    public sealed override DrawOrder? OrderFor(Camera? camera)
    {
        if (camera?.Get<IEffectCamera>()?.Draws(DrawLayer) == false)
            return null;
        var order = base.OrderFor(camera);
        if (HostCanvas() is { } nearest)
        {
            // A nested canvas that has no order of its own is drawn by one further out.
            order = null;
            for (var canvas = nearest; order == null && canvas is not null; canvas = CanvasAbove(canvas.Transform))
                order = ((IDrawable)canvas).OrderFor(camera);
            if (order is { } hosts)
                order = hosts with { Order = hosts.Order + SortingOrder };
        }
        return order is { } found ? found with { Depth = found.Depth - PriorityStep * (1 + Priority) } : null;
    }

    private protected ParticlePainter NewPainter(DrawList list, Vector3 origin)
    {
        if (!IsFlat || HostCanvas() is not null || list.Camera is not { } camera)
            return new ParticlePainter(list, origin, Transform.Rotation, Transform.WorldScale, IsFlat);

        var depth = Math.Max(camera.DepthOf(origin), camera.NearClip + 0.01f);
        var half = camera.HalfHeightAt(depth);
        var pixel = 2 * MathF.Min(half / Screen.DesignHeight, half * camera.Aspect / Screen.DesignWidth);
        origin += camera.Transform.Forward * (depth - camera.DepthOf(origin));
        return new ParticlePainter(list, origin, camera.Transform.Rotation, Transform.LocalScale * pixel, isFlat: true);
    }

    /// <summary>The canvas that draws it. An effect moved to a layer of its own leaves it, for the cameras that see that layer.</summary>
    private Component? HostCanvas() =>
        CanvasAbove(Transform) is { } canvas && OutermostCanvas(canvas).Object.Layer == Object.Layer ? canvas : null;

    private static Component OutermostCanvas(Component canvas)
    {
        while (CanvasAbove(canvas.Transform) is { } outer)
            canvas = outer;
        return canvas;
    }

    private static Component? CanvasAbove(Transform start)
    {
        for (var node = start.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<IDrawable>() is Component canvas and not Renderer)
                return canvas;
        }
        return null;
    }
}
