using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>A position in a clip, counted in passes, that hands out each event it crosses exactly once.</summary>
internal struct Playhead(float start)
{
    private bool hasMoved;

    /// <summary>Keeps counting past 1, also in a clip that does not loop.</summary>
    public double Passes { get; private set; } = start;

    /// <summary>The time at which the clip is sampled.</summary>
    public readonly float SecondsInto(AnimationClip clip) =>
        (float)(clip.Loops ? Passes - Math.Floor(Passes) : Math.Min(Passes, 1)) * clip.Length;

    /// <summary>Returns the root motion of the stretch covered.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Advance(double passes, AnimationClip? clip, List<AnimationEvent>? crossed)
    {
        var from = Passes;
        var includesStart = !hasMoved;
        hasMoved = true;
        Passes += passes;
        if (clip is null)
            return Vector3.Zero;

        if (crossed != null && clip.Events.Count > 0)
        {
            // An event at the very end of a pass belongs to that pass, so look one pass back.
            var (first, last) = clip.Loops ? (Math.Max(0, (int)from - 1), (int)Passes) : (0, 0);
            for (var pass = first; pass <= last; pass++)
            {
                foreach (var clipEvent in clip.Events)
                {
                    var at = pass + (clip.Length > 0 ? Math.Clamp(clipEvent.Time / (double)clip.Length, 0, 1) : 0);
                    if ((at > from || (includesStart && at == from)) && at <= Passes)
                        crossed.Add(clipEvent);
                }
            }
        }
        return clip.RootTravel * (float)(clip.Loops ? passes : Math.Min(Passes, 1) - Math.Min(from, 1));
    }
}
