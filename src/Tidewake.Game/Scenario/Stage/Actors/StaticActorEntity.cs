/*
 * Shows a story actor as a drawing that can change pose, face, tint, order and scale. Setup makes
 * two copies of the same model: ModelData is the lasting one, and AltModelData covers it during a
 * cross-fade. ModelData's events pass the current body and face sprites on to the mirror renderers
 * and the trails. Setting a pose or a known face first ends a running cross-fade, because that
 * fade writes its own pose and face when it ends. Setup has to run before the other calls have a
 * model to act on.
 */
using static Tidewake.Game.Scenario.StaticModelData;

namespace Tidewake.Game.Scenario;

/// <summary>An actor made of a layered drawing, with poses, faces and blinking eyes. Without a model it shows nothing.</summary>
public partial class StaticActorEntity : ActorEntity
{
    /// <summary>From the middle of the face to the emotion icon.</summary>
    public static readonly Vector3 IconHolderLocalPos = new(1.5f, 1, 0);

    /// <summary>
    /// The middle of the bottom edge. Setup gives Pivot this value, so scaling shifts nothing until
    /// the pivot is moved.
    /// </summary>
    private static readonly Vector2 defaultPivot = new(0.5f, 0);

    /// <summary>
    /// The shift that SetScale added last, kept so that the next call can take it off again.
    /// </summary>
    private Vector3 scalePosOffset;
    /// <summary>
    /// The running cross-fade, or the last one to finish; EndPoseCrossFade clears it.
    /// </summary>
    private TaskHandle? crossFade;

    public Vector3 PositionOffset { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;
    public Transform ActorContainer { get; set; } = null!;
    public Transform ModelContainer { get; set; } = null!;
    public int DefaultLayerOrder { get; set; }

    /// <summary>Renderers that mirror the body.</summary>
    public SpriteRenderer[] PoseRenderers { get; set; } = [];

    /// <summary>Renderers that mirror the face.</summary>
    public SpriteRenderer[] FaceRenderers { get; set; } = [];

    public SpriteRenderer? OverColorRenderer { get; set; }

    public StaticModelData? ModelData { get; private set; }

    /// <summary>A second copy of the model, shown only during a cross-fade.</summary>
    public StaticModelData? AltModelData { get; private set; }

    public override void Setup(string name)
    {
        base.Setup(name);
        Pivot = defaultPivot;
        ModelData = InstantiateModelData(name);
        AltModelData = InstantiateModelData(name);
        AltModelData.SetActiveSafe(false);
        if (ModelData != null)
        {
            // Subscribed before the setPose call below, which sends the first body and face to the
            // mirrors.
            ModelData.OnChangePose += MirrorPose;
            ModelData.OnChangeFace += MirrorFace;
            // The model's parts sit at its height offset, so the mirrors and the aura need the
            // same Y to line up with them. X and Z are kept.
            foreach (var mirror in PoseRenderers.Append<Component>(Aura))
                mirror.Transform.LocalPosition = mirror.Transform.LocalPosition with { Y = ModelData.YOffset };
        }
        // Goes round SetOrder, so the order field keeps its value.
        SortAt(DefaultLayerOrder);
        if (ScenarioConfig.HasInstance)
            positionScale = ScenarioConfig.Instance.CanvasScale;
        setPose(PoseTypes.Neutral);
        PlayDefaultAnimation();
    }

    /// <summary>An unknown pose is the neutral one.</summary>
    public override void SetPose(string pose)
    {
        // Has to come first: the fade's closing step sets the fade's own pose and would overwrite
        // this one.
        EndPoseCrossFade();
        setPose(EnumHelper.TryParse(pose, out PoseTypes type) ? type : PoseTypes.Neutral);
    }

    public override void SetFace(string motion)
    {
        // An unknown face changes nothing and leaves a running cross-fade alone, whereas an
        // unknown pose falls back to neutral.
        if (!EnumHelper.TryParse(motion, out FaceTypes face))
            return;
        EndPoseCrossFade();
        ModelData?.SetFace(face);
    }

    public override void DoPoseCrossFade(string pose, string face, float duration, Action? onFinish)
    {
        // Both names must be known. If one is not, the actor stays as it is and the callback still
        // runs, so a waiting caller can go on.
        if (EnumHelper.TryParse(face, out FaceTypes faceType) && EnumHelper.TryParse(pose, out PoseTypes poseType))
            DoPoseCrossFade(poseType, faceType, duration, onFinish);
        else
            onFinish?.Invoke();
    }

    /// <summary>A cross-fade that is still running ends first, so that the pose asked for last is the one that stays.</summary>
    public TaskHandle? DoPoseCrossFade(PoseTypes poseType, FaceTypes faceType, float duration, Action? onFinish = null)
    {
        EndPoseCrossFade();
        // Without both copies, or on a hidden actor, the pose changes at once, the callback runs
        // and there is no task to return.
        if (ModelData != null && AltModelData != null && Object.ActiveInHierarchy)
            return crossFade = StartTask(
                PoseCrossFade_IE(ModelData, AltModelData, poseType, faceType, duration, onFinish)
            );
        ModelData?.SetPose(poseType, faceType);
        onFinish?.Invoke();
        return null;
    }

    public override Color GetCurrentColor() => ModelData?.CurrentColor ?? Color.White;

    public override void SetColor(float r, float g, float b, float a) => ModelData?.SetColor(new(r, g, b, a));

    public override Color GetCurrentOverColor() => OverColorRenderer?.Color ?? Color.Clear;

    public override void SetOverColor(float r, float g, float b, float a)
    {
        OverColorRenderer?.Color = new(r, g, b, a);
        // A fully transparent overlay is switched off rather than drawn.
        OverColorRenderer.SetActiveSafe(a > 0);
    }

    public override void SetOrder(int order)
    {
        this.order = order;
        SortAt(order);
    }

    /// <summary>Scales about the pivot, by moving the actor as far as the pivot would have moved.</summary>
    public override void SetScale(float scaleX, float scaleY)
    {
        // The first mirror supplies the body's size. Without its sprite the shift cannot be worked
        // out, so the base class does the scaling.
        if (PoseRenderers is not [{ Sprite: not null } body, ..])
        {
            base.SetScale(scaleX, scaleY);
            return;
        }
        // The size gained, in pixels. A body of 2 by 4 units at 100 pixels per unit, scaled by 1.5
        // both ways, gains 100 by 200. With the pivot at (0.5, 0.5) the shift is then (0, -100)
        // times positionScale.
        var growth = body.Size * Sprite.DefaultPixelsPerUnit * new Vector2(scaleX - 1, scaleY - 1);
        // Starts from the position without the last shift, or repeated calls would add up and the
        // actor would drift.
        var unscaled = Transform.LocalPosition - scalePosOffset;
        Transform.LocalScale = DefaultScale * scaleX;
        scalePosOffset = (growth * (defaultPivot - Pivot) * positionScale).WithZ();
        Transform.LocalPosition = unscaled + scalePosOffset;
    }

    protected override StaticModelData? LoadModelData(string name) => Load(name);

    /// <summary>
    /// Can run before Setup: the idle does without a model and the blinking waits for one.
    /// </summary>
    protected override void OnEnabled()
    {
        PlayDefaultAnimation();
        StartTask(Eyes_IE());
    }

    /// <summary>
    /// Gives null when the asset is missing, and the callers then work without a model. Setup calls
    /// this twice to get two independent copies.
    /// </summary>
    private StaticModelData? InstantiateModelData(string name)
    {
        if (LoadModelData(name).OrNone() is not { } asset)
            return null;
        // Woken before it goes under a hidden actor, so that waking later cannot undo a pose or face set meanwhile.
        var model = asset.Copy();
        model.Transform.SetParent(ModelContainer);
        model.Transform.LocalPosition = Vector3.Zero;
        (ActorContainer.LocalPosition, ActorContainer.LocalScale) = (PositionOffset, LocalScale);
        // The name appears in the model's error messages.
        model.SetLoadedName(name);
        model.Object.SetLayerRecursively(Object.Layer);
        return model;
    }

    /// <summary>
    /// Stacks the parts around one number. With order 10 the trails and aura are at 9, the bodies
    /// at 10, and the overlay and emotion icon at 11.
    /// </summary>
    private void SortAt(int order)
    {
        ModelData?.SetLayer(order);
        AltModelData?.SetLayer(order);
        emotionIconController?.SetOrder(order + 1);
        OverColorRenderer?.SortingOrder = order + 1;
        Aura.SortingOrder = TrailCanvas.SortingOrder = order - 1;
    }

    // It reaches its pose at once, and reports.
    private void EndPoseCrossFade()
    {
        // Cleared before the stop, because stopping runs the fade's callback. If that callback
        // starts another cross-fade, its handle must not be wiped here.
        var running = crossFade;
        crossFade = null;
        StopTask(running);
    }

    private void setPose(PoseTypes poseType)
    {
        ModelData?.SetPose(poseType);
        // A pose without an icon holder leaves the icon under the holder it had.
        if (emotionIconController == null || ModelData?.CurrentModelPose is not { ADVIconHolder: { } holder } pose)
            return;
        holder.Object.SetActive(true);
        // A face at (0, 3, 0) puts the holder at (1.5, 4, 0). A pose without a face renderer
        // counts from zero.
        holder.LocalPosition = (pose.FaceRenderer?.Transform.LocalPosition ?? Vector3.Zero) + IconHolderLocalPos;
        var icon = emotionIconController.Transform;
        icon.SetParent(holder);
        (icon.LocalPosition, icon.LocalRotation, icon.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private void MirrorPose()
    {
        // When the pose has no sprite, the mirrors and trails keep the last one.
        if (ModelData?.CurrentModelPose?.Pose is not { } body)
            return;
        foreach (var renderer in PoseRenderers)
            renderer.Sprite = body;
        TrailImg_Time.SetSprite(body);
        TrailImg_Distance.SetSprite(body);
    }

    /// <summary>
    /// Reads the sprite from the renderer rather than from the face data, so blinks, which also
    /// raise OnChangeFace, are mirrored too.
    /// </summary>
    private void MirrorFace()
    {
        if (ModelData?.CurrentModelPose?.FaceRenderer is not { } face)
            return;
        foreach (var renderer in FaceRenderers)
            renderer.Sprite = face.Sprite;
    }

    /// <summary>
    /// The second copy fades in with the new pose while the first fades out. At the end the first
    /// takes over the pose and the second is hidden, so ModelData is again the copy on show.
    /// </summary>
    private static IEnumerator PoseCrossFade_IE(
        StaticModelData shown,
        StaticModelData arriving,
        PoseTypes poseType,
        FaceTypes faceType,
        float duration,
        Action? onFinish
    )
    {
        var color = shown.CurrentColor;
        arriving.SetPose(poseType, faceType);
        // Made transparent before it is switched on, or the new pose would flash at full strength.
        arriving.SetColor(color.WithAlpha(0));
        arriving.Object.SetActive(true);
        try
        {
            for (var timer = 0f; timer < duration; )
            {
                timer += Clock.DeltaTime;
                // The last step may overshoot: 1.02 seconds of a 1 second fade counts as 1.
                var share = Maths.Clamp01(timer / duration);
                arriving.SetColor(color.WithAlpha(share));
                shown.SetColor(color.WithAlpha(1 - share));
                yield return null;
            }
        }
        finally
        {
            // Runs after a stop as well, so a fade cut short still arrives at its pose and
            // reports.
            shown.SetPose(poseType, faceType);
            // Follows SetPose because the new pose's face needs tinting too. Alpha goes to 1,
            // whatever it was before the fade.
            shown.SetColor(color.WithAlpha(1));
            arriving.SetActiveSafe(false);
            onFinish?.Invoke();
        }
    }
}
