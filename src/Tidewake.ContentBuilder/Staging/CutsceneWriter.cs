/*
 * Sends each line of a cut scene to the method for its command, and any unknown command to
 * AddClip, which takes it as the name of a clip class. Objects gather in one Cutscene, while
 * movement of marks, cameras and cards gathers in one clip that Write attaches at the end. Groups,
 * tracks and anchors are looked up before they are made, so lines about the same actor share them.
 * A writer holds a single cut scene and serves for one call of Write.
 */
using Tidewake.ContentBuilder.Models;
using Tidewake.Game.Battle;
using Tidewake.Game.Core;
using Tidewake.Game.Media;
using Bones = Tidewake.Game.Battle.ModelBoneAttacher.Bones;

namespace Tidewake.ContentBuilder.Staging;

/// <summary>Turns the lines of one cut scene into its object tree. content/cutscenes/README.md gives the language.</summary>
public sealed partial class CutsceneWriter(Statement heading, EffectLibrary effects)
{
    /// <summary>
    /// Every concrete clip class in the assembly of PlayFX is a command under its class name, so a
    /// new class needs no entry here. Two classes with the same short name would make ToDictionary
    /// throw.
    /// </summary>
    private static readonly Dictionary<string, Type> ClipKinds = typeof(PlayFX)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(CutsceneClip)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    private readonly Cutscene cutscene = Cutscene.Create(Path.GetFileName(heading.Word(1)), heading.Number(2));

    /// <summary>All that the cut scene moves itself: marks, cameras and its UI.</summary>
    private readonly AnimationClip moves = new("Moves", heading.Number(2));

    /// <summary>
    /// One count serves all kinds, as in Shot1, Card2, Effect3. The moves address objects by name,
    /// so names must not repeat.
    /// </summary>
    private int madeObjects;

    public SceneObject Write(List<Statement> lines)
    {
        foreach (var line in lines)
            Add(line);
        cutscene.Director().Animate(moves);
        cutscene.Object.SetActive(false);
        return cutscene.Object;
    }

    /// <summary>
    /// "after" is added to the written time: 2 with an "after" of 0.5 starts at 2.5.
    /// </summary>
    private static float StartOf(Statement line) => line.Number(1) + line.Option(Phrasebook.After, 0);

    private void Add(Statement line)
    {
        Action<Statement> add = line.Command switch
        {
            "set" => AddSet,
            "stand" => AddMark,
            "shot" => AddShot,
            "fx" => AddEffect,
            "card" => AddCard,
            _ => AddClip,
        };
        add(line);
    }

    private void AddSet(Statement line) =>
        cutscene
            .Object.NewChild("Set")
            .Add(new MeshRenderer { Mesh = AssetLink.To<Mesh>(BattleCutscenes.SetPath) })
            .SetMaterials(
                new Material(Shaders.Unlit)
                    .With("_Fog", 0)
                    .With("_BaseColor", effects.Properties.ToColor(line.Word(1), line))
            );

    private void AddMark(Statement line)
    {
        var group = Group(line.Word(1));
        group.Mark = group.Transform;
        group.Mark.LocalPosition = line.Point(2);
        group.Mark.LocalEulerAngles = new(0, line.Option("yaw", 0), 0);
        // The first section places the mark, and each further one is a time and a point it moves
        // through.
        if (line.Sections.Length > 1)
            moves.Position(
                group.Object.Name,
                [.. line.Sections.Skip(1).Select(key => new Key<Vector3>(line.ToNumber(key[0]), line.ToVector(key[1])))]
            );
    }

    private void AddEffect(Statement line)
    {
        // An effect without a block takes its last word as the block's only statement, so short
        // effects fit on one line.
        if (line.Block.Count == 0)
            line.Block.Add(new Statement(line.Place, line.Words[^1]));
        var isFlat = line.Has("flat");
        var name = NewName("Effect");
        var effect = FXController_Nodra.Template(name, effects.Define(line, isFlat)).Object;
        // "flat" wins over "on": a flat effect goes to the overlay, another to an actor's bone,
        // and the rest to the cut scene itself. The position set below is local to that parent.
        var parent =
            isFlat ? Screen
            : line.Options.TryGetValue("on", out var who)
                ? Anchor(who, line.ToChoice<Bones>(line.Options.GetValueOrDefault("bone", "Pivot")))
            : cutscene.Transform;
        effect.Transform.SetParent(parent);
        effect.Transform.LocalPosition = line.Option(Phrasebook.At, Vector3.Zero);

        // Each effect gets a group of its own with the effect as its actor, so its PlayFX clip
        // plays this effect and no other.
        var group = Group(name + "Player");
        group.Actor = effect;
        group.AddTrack<CutsceneTrack>().AddClip<PlayFX>(StartOf(line)).CutInSE =
            line.ToChoice<Constants.BattleCutInSEs>(line.Options.GetValueOrDefault("sound", "None"));
    }

    private void AddClip(Statement line)
    {
        if (!ClipKinds.TryGetValue(line.Command, out var kind))
            throw line.Fault($"there is no kind of clip called {line.Command}");
        var clip = (CutsceneClip)Activator.CreateInstance(kind)!;
        // A clip with "who" goes on a track of that actor's group; one without goes on the
        // director.
        clip.Track = line.Options.TryGetValue("who", out var who) ? TrackFor(clip, Group(who)) : cutscene.Director();
        (clip.Cutscene, clip.StartTime) = (cutscene, StartOf(line));
        // The words are command, start and length. The length may be left out, which makes it 0.
        clip.Length = line.Words.Length > 2 ? line.Number(2) : 0;
        clip.BlendIn = line.Option("in", 0);
        clip.BlendOut = line.Option("out", 0);
        // A clip may start exactly at the end, but not later.
        if (clip.StartTime > cutscene.Length)
            throw line.Fault($"this starts after the end of {cutscene.Name}");
        clip.Track.Object.NewChild(kind.Name).Add(effects.Properties.Apply(clip, line));
    }

    /// <summary>
    /// The kind of clip decides the kind of track, and anything not listed goes on a plain cut
    /// scene track.
    /// </summary>
    private static CutsceneTrack TrackFor(CutsceneClip clip, CutsceneGroup group) =>
        clip switch
        {
            PlayAnimatorTrigger => Track<AnimatorTrack>(group),
            PlayVoiceTrigger or PlayAudio_Voice or PlayAudioTrigger_Voice => Track<ActorAudioVoiceTrack>(group),
            BaseAnimationEventClip or PlayAnimationEvent => Track<AnimationEventTrack>(group),
            _ => Track<CutsceneTrack>(group),
        };

    /// <summary>
    /// Looks for a child named after the track type and adds a track only if there is none, so
    /// clips of one kind share it.
    /// </summary>
    private static T Track<T>(CutsceneGroup group)
        where T : CutsceneTrack, new() => group.Transform.Find(typeof(T).Name)?.Get<T>() ?? group.AddTrack<T>();

    private CutsceneGroup Group(string name) => cutscene.FindGroup(name) ?? cutscene.ActorGroup(name);

    private string NewName(string kind) => $"{kind}{++madeObjects}";

    /// <summary>An object that keeps to a bone of whoever plays the part, so that one cut scene fits a crab and a boss.</summary>
    private Transform Anchor(string who, Bones bone)
    {
        // Effects and shots that ask for the same actor and bone share one anchor and one
        // mirroring clip.
        if (cutscene.Transform.Find(who + bone) is { } known)
            return known;
        // The clip spans the whole cut scene, so the anchor follows its bone whenever a shot or
        // effect needs it. Rotation and scale are not copied, so an actor's size or turning
        // doesn't distort what hangs on the anchor.
        var mirror = Track<CutsceneTrack>(Group(who)).AddClip<MirrorToTargetTransform>(0, cutscene.Length);
        (mirror.SourceBone, mirror.MirrorRotation, mirror.MirrorScale) = (bone, false, false);
        return mirror.targetObject = cutscene.Object.NewChild(who + bone).Transform;
    }
}
