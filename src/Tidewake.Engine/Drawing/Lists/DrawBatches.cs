using System.Runtime.InteropServices;

namespace Tidewake.Engine.Drawing;

/// <summary>
/// The runs of a draw list, gathered into as few as give the same picture. A menu alternates between plates, icons and
/// text hundreds of times, and each switch costs far more than its triangles; but runs that do not overlap may swap.
/// </summary>
public sealed class DrawBatches
{
    private static readonly Rect WholeView = new(-1, -1, 2, 2);

    private readonly List<DrawCommand> batches = [];
    private readonly List<ushort> indices = [];
    private readonly List<(Rect Bounds, int Batch)> placed = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(batches);
    public ReadOnlySpan<ushort> Indices => CollectionsMarshal.AsSpan(indices);

    public void Gather(DrawList list)
    {
        batches.Clear();
        placed.Clear();
        foreach (ref readonly var run in list.Commands)
        {
            var bounds = run.Mesh >= 0 ? WholeView : BoundsOf(run, list);
            placed.Add((bounds, bounds.Overlaps(WholeView) && !run.Clip.IsEmpty ? Place(run, bounds) : -1));
        }
        CopyIndices(list);
    }

    private static Rect BoundsOf(in DrawCommand run, DrawList list)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        var vertices = list.Vertices[run.BaseVertex..];
        var viewProjection = list.ViewProjection;
        foreach (var index in list.Indices.Slice(run.FirstIndex, run.IndexCount))
        {
            var point = Vector4.Transform(vertices[index].Position, viewProjection);
            if (point.W <= 0)
                return WholeView;
            var onScreen = point.AsVector2() / point.W;
            (min, max) = (Vector2.MinNumber(min, onScreen), Vector2.MaxNumber(max, onScreen));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>Adds the run to the first batch of its kind that is not drawn before something it covers.</summary>
    private int Place(in DrawCommand run, Rect bounds)
    {
        var batch = 0;
        foreach (ref readonly var earlier in CollectionsMarshal.AsSpan(placed))
        {
            if (earlier.Batch > batch && earlier.Bounds.Overlaps(bounds))
                batch = earlier.Batch;
        }
        while (batch < batches.Count && !Commands[batch].DrawsLike(run))
            batch++;
        if (batch == batches.Count)
            batches.Add(run with { IndexCount = 0 });
        CollectionsMarshal.AsSpan(batches)[batch].IndexCount += run.IndexCount;
        return batch;
    }

    private void CopyIndices(DrawList list)
    {
        var all = CollectionsMarshal.AsSpan(batches);
        var total = 0;
        foreach (ref var batch in all)
            (batch.FirstIndex, total, batch.IndexCount) = (total, total + batch.IndexCount, 0);
        CollectionsMarshal.SetCount(indices, total);

        for (var i = 0; i < placed.Count; i++)
        {
            if (placed[i].Batch < 0)
                continue;
            ref readonly var run = ref list.Commands[i];
            ref var batch = ref all[placed[i].Batch];
            list.Indices.Slice(run.FirstIndex, run.IndexCount)
                .CopyTo(CollectionsMarshal.AsSpan(indices)[(batch.FirstIndex + batch.IndexCount)..]);
            batch.IndexCount += run.IndexCount;
        }
    }
}
