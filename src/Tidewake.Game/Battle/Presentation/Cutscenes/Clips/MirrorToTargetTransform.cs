/*
 * Copies the position, rotation and local scale of one bone onto targetObject at each update, with
 * a switch for each. The bone is found through the actor's ModelBoneAttacher and kept until
 * SourceBone changes or the clip is entered again.
 */
using static Tidewake.Game.Battle.ModelBoneAttacher;

namespace Tidewake.Game.Battle;

/// <summary>Makes an object of the cut scene follow a bone of the actor, whichever model plays the part.</summary>
[Bundled]
public sealed class MirrorToTargetTransform : CutsceneClip
{
    private Bones currSourceBone = Bones.None;
    private Transform? source;
    private ModelBoneAttacher? modelBoneAttacher;

    public MirrorToTargetTransform() => Length = 1;

    public Bones SourceBone { get; set; } = Bones.None;
    public Transform? targetObject { get; set; }
    public bool MirrorPosition { get; set; } = true;
    public Vector3 PositionOffset { get; set; }
    public bool MirrorRotation { get; set; } = true;
    public bool MirrorScale { get; set; } = true;

    public override bool IsValid => targetObject != null;

    /// <summary>
    /// Forgets the last lookup, since another model may play the part this time.
    /// </summary>
    protected override void OnEnter() => (currSourceBone, source, modelBoneAttacher) = (Bones.None, null, null);

    protected override void OnClipUpdate(float time, float weight)
    {
        // A lookup that found nothing is tried again at the next update.
        if (source == null || SourceBone != currSourceBone)
        {
            currSourceBone = SourceBone;
            modelBoneAttacher ??= Actor?.GetInChildren<ModelBoneAttacher>();
            source = modelBoneAttacher?.GetTransformForBone(SourceBone);
        }
        if (source == null)
            return;
        // The offset is added as it stands, not turned with the bone.
        if (MirrorPosition)
            targetObject!.Position = source.Position + PositionOffset;
        if (MirrorRotation)
            targetObject!.Rotation = source.Rotation;
        if (MirrorScale)
            targetObject!.LocalScale = source.LocalScale;
    }
}
