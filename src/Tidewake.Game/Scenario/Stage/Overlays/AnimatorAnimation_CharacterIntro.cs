/*
 * Introduces an actor by flying a copy of its model from its place on the stage to the overlay's
 * holder. The public launch checks the actor, builds and dresses the copy, and only then starts
 * the inherited launch, whose coroutine reads TargetActor and Actor. OnDoAnim_IE hides the real
 * actor during the flight, waits for the state to end and for a touch or auto mode, then shows the
 * actor again. HideAnimation plays the closing state and destroys the copy.
 */
namespace Tidewake.Game.Scenario;

/// <summary>Introduces a character: a copy of the actor flies in beside their name, and waits for a touch.</summary>
public sealed class AnimatorAnimation_CharacterIntro : AnimatorAnimation
{
    public const string EndState = "END";

    private const float FlyInSeconds = 0.5f;

    private StaticActorEntity TargetActor = null!;

    public Text NameText { get; set; } = null!;
    public Text DescriptionText { get; set; } = null!;
    public Image NameImage { get; set; } = null!;
    public List<Image> ColorTargetImages { get; } = [];
    public SpriteRenderer ShadowRenderer { get; set; } = null!;

    /// <summary>Where the copy hangs.</summary>
    public Transform ActorTransform { get; set; } = null!;

    /// <summary>The height to which the copy's face is lifted.</summary>
    public Transform? FaceTarget { get; set; }

    public Transform HeightOffsetTransform { get; set; } = null!;

    /// <summary>Takes the character's shape, and follows the copy.</summary>
    public SpriteMask CharacterMask { get; set; } = null!;

    public Curve PositionCurve { get; set; } = new();
    public Curve ScaleCurve { get; set; } = new();

    /// <summary>The copy of the actor's model.</summary>
    public StaticModelData? Actor { get; private set; }

    public void LaunchAnimation(
        ActorEntity? actorEntity,
        string name,
        string nameImage,
        string description,
        Color color,
        Action? cb
    )
    {
        if (
            actorEntity.OrNone() is not StaticActorEntity { ModelData: { } onStage } target
            || StaticModelData.Load(target.Name) is not { } asset
        )
        {
            // The callback still runs, so whoever waits for the introduction can go on.
            Debug.LogError($"There is no actor on the stage to introduce as {name}.");
            cb?.Invoke();
            return;
        }
        TargetActor = target;
        // A copy is otherwise destroyed only when Hide_IE reaches its end, so one from an earlier
        // launch may still hang here.
        Actor.OrNone()?.Object.Destroy();
        Actor = asset.Copy();
        Actor.Transform.SetParent(ActorTransform);
        Actor.Object.SetLayerRecursively(Object.Layer);
        // One above the shadow, so that the copy is drawn in front of it.
        Actor.SetLayer(ShadowRenderer.SortingOrder + 1);
        Actor.SetPose(onStage.CurrentPoseType, onStage.CurrentFaceType);
        Actor.SetColor(Color.White.WithAlpha(0));
        // Read after SetPose, so that the mask matches the pose taken from the stage.
        CharacterMask.Sprite = Actor.PoseRenderer.Sprite;

        (NameText.Content, DescriptionText.Content) = (name, description);
        NameImage.Sprite = nameImage == "" ? null : DataLoader.LoadNameImage(nameImage);
        NameImage.Enabled = NameImage.Sprite != null;
        ColorTargetImages.ForEach(image => image.Color = color);
        ShadowRenderer.Color = color;
        LaunchAnimation(name, cb);
    }

    public void HideAnimation(float hideTime, Action? cb) => Run(Hide_IE(hideTime), thenHide: true, cb);

    /// <summary>
    /// The lift that brings the face level with FaceTarget. With the target at 2, the face at 1.5
    /// and an offset of 0.25 it is 0.25; without a target or a face there is no lift.
    /// </summary>
    public Vector3 getActorFinalPos() =>
        FaceTarget != null && Actor?.CurrentModelPose?.FaceRenderer is { } face
            ? Vector3.Up * (FaceTarget.LocalPosition.Y - face.Transform.LocalPosition.Y - Actor.YOffset)
            : Vector3.Zero;

    protected override IEnumerator OnDoAnim_IE()
    {
        // Hide_IE may have left another speed.
        Animator.Speed = 1;
        Animator.Play(PlayState);
        HeightOffsetTransform.LocalPosition = Vector3.Zero;
        yield return null;

        // The copy starts exactly where the actor stands, and the actor makes way for it.
        var startPosition = TargetActor.ModelData!.Transform.Position with
        {
            Z = ActorTransform.Position.Z,
        };
        // Into the holder's space, because FlyIn sets local positions and ends at zero, the holder
        // itself.
        startPosition = ActorTransform.InverseTransformPoint(startPosition);
        // Cancels the holder's own scale: an actor at 0.5 under a holder at 2 starts at 0.25 and
        // looks unchanged.
        var startScale = TargetActor.ModelData.Transform.WorldScale.X / ActorTransform.WorldScale.X;
        TargetActor.SetColor(1, 1, 1, 0);
        for (var time = 0f; time < FlyInSeconds; )
        {
            time += Clock.DeltaTime;
            FlyIn(
                startPosition,
                startScale,
                PositionCurve.Evaluate(time / FlyInSeconds),
                ScaleCurve.Evaluate(time / FlyInSeconds)
            );
            yield return null;
        }
        // The last frame may overshoot the flight time, so the end is set exactly, whatever the
        // curves gave.
        FlyIn(startPosition, startScale, 1, 1);

        // A touch counts only after the state has played once.
        while (Animator.CurrentState.NormalizedTime < 1)
            yield return null;
        // Whoever reads on auto has no hand on the pointer.
        for (
            var waited = 0f;
            !(Input.PointerHeld || Input.PointerDown)
                && !(ScenarioConfig.Instance.auto && waited > ScenarioConfig.Instance.IntervalForAutoWait);
            waited += Clock.DeltaTime
        )
            yield return null;
        TargetActor.SetColor(1, 1, 1, 1);
    }

    private void FlyIn(Vector3 startPosition, float startScale, float travelled, float grown)
    {
        var copy = Actor!.Transform;
        copy.LocalPosition = Maths.Lerp(startPosition, Vector3.Zero, travelled);
        copy.LocalScale = new Vector3(Maths.Lerp(startScale, 1, grown));
        HeightOffsetTransform.LocalPosition = Maths.Lerp(Vector3.Zero, getActorFinalPos(), travelled);
        // The offset shrinks with the copy: an offset of 1 at a scale of 0.5 raises the mask by
        // 0.5.
        CharacterMask.Transform.LocalPosition = copy.LocalPosition + Vector3.Up * Actor.YOffset * copy.LocalScale.Y;
        CharacterMask.Transform.LocalScale = copy.LocalScale;
    }

    private IEnumerator Hide_IE(float hideTime)
    {
        // With no time to hide in, the closing state is skipped, which also avoids a division by
        // zero.
        if (hideTime > 0)
        {
            // A state of one second thus lasts hideTime: 0.25 gives a speed of 4.
            Animator.Speed = 1 / hideTime;
            yield return Animator.PlayThrough(EndState);
        }
        Actor.OrNone()?.Object.Destroy();
    }
}
