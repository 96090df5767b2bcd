/*
 * Plays clips onto the objects under a root by resolving each track to a slot, an index shared by
 * the channel list, the pose and the layer. Bind does that once per clip. For a frame, Mix is
 * called for one clip after another, each call blending into the pose left by the one before, and
 * Apply then writes the result to the objects. A frame that should not carry over the last pose
 * has to start with a weight of 1.
 */
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>Ties clips to the objects under one root, and mixes what they ask for into one pose a frame.</summary>
internal sealed class ClipBinding(SceneObject root)
{
    private const int Unbound = -1;

    private readonly List<Channel> channels = [];
    private readonly Dictionary<(SceneObject, string, string), int> slotsByMember = [];
    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];
    private Vector4[] pose = [];
    private Vector4[] layer = [];

    /// <summary>Finds the clip's targets and notes the values they rest at.</summary>
    public int[] Bind(AnimationClip clip)
    {
        // The slots pair with the clip's tracks by index, so the track list must keep its length
        // and order once the clip is bound.
        if (slotsByClip.TryGetValue(clip, out var slots))
            return slots;
        slotsByClip[clip] = slots = [.. clip.Tracks.Select(track => SlotFor(clip, track))];
        Array.Resize(ref pose, channels.Count);
        Array.Resize(ref layer, channels.Count);
        return slots;
    }

    /// <summary>A clip that starts writes all its members afresh, whatever code did to them in between.</summary>
    public void Begin(AnimationClip clip)
    {
        foreach (var slot in Bind(clip))
        {
            if (slot != Unbound)
                channels[slot].Forget();
        }
    }

    /// <summary>Moves the pose towards the clip by <paramref name="weight"/>. No clip stands for the rest pose.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Mix(AnimationClip? clip, float time, float weight)
    {
        var slots = clip is null ? [] : Bind(clip);
        // Members that this clip does not drive count as being at rest, so they move back there as
        // its weight grows.
        for (var slot = 0; slot < channels.Count; slot++)
            layer[slot] = channels[slot].Rest;
        for (var track = 0; track < slots.Length; track++)
        {
            if (slots[track] != Unbound)
                layer[slots[track]] = Sample(clip!.Tracks[track], time, channels[slots[track]]);
        }
        // With 10 in the pose, a clip asking for 20 at weight 0.25 leaves 12.5.
        for (var slot = 0; slot < channels.Count; slot++)
            pose[slot] =
                weight >= 1 ? layer[slot] : PackedValue.Mix(pose[slot], layer[slot], weight, channels[slot].Kind);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply()
    {
        for (var slot = 0; slot < channels.Count; slot++)
            channels[slot].Write(pose[slot]);
    }

    public void Restore()
    {
        Mix(null, 0, 1);
        Apply();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector4 Sample(ClipTrack track, float time, Channel channel)
    {
        var value = track.Sample(time, channel.Kind);
        // A rest position of (100, 50) with an offset of (0, -24) gives (100, 26). Angles become a
        // quaternion only after interpolation, so halfway from 0 to 360 degrees is a real 180.
        return track.Mode switch
        {
            TrackMode.Offset => channel.Rest + value,
            TrackMode.Factor => channel.Rest * value,
            TrackMode.Angles => Quaternion.Euler(value.X, value.Y, value.Z).AsVector4(),
            _ => value,
        };
    }

    private int SlotFor(AnimationClip clip, ClipTrack track)
    {
        // A track without keys stays unbound, because sampling it would read its first key.
        if (track.Keys.Length > 0 && ClipPaths.Find(root, track.Path) is { } target)
        {
            var member = (target, track.Component, track.Member);
            // Tracks naming the same member share a slot; within one clip the later track
            // overwrites the earlier.
            if (slotsByMember.TryGetValue(member, out var slot))
                return slot;
            if (Channel.Bind(target, track.Component, track.Member) is { } channel)
            {
                // Apply writes every slot, so without this, binding alone would overwrite members
                // that nothing has moved yet.
                channel.AssumeAtRest();
                channels.Add(channel);
                return slotsByMember[member] = channels.Count - 1;
            }
        }
        Log.Error(
            $"The clip '{clip.Name}' finds no {track.Component}.{track.Member} at '{track.Path}' under '{root.Name}'."
        );
        return Unbound;
    }
}
