/*
 * Builds a stage by copying a template pane, and owns its cameras, render texture and entity
 * container. CreatePane is the way in: it copies and places the pane, runs Init, and then hands
 * over the audio manager and the render view. Init must come before anything that reaches an
 * entity, because those members pass straight through to the container. Each frame the pane
 * compares its texture with the screen and replaces it when the sizes differ. Delete empties the
 * container and destroys the object, and OnDestroyed releases the texture.
 */
namespace Tidewake.Game.Scenario;

/// <summary>One stage of a story: three cameras that draw its layers into a texture of its own.</summary>
public sealed partial class ScenarioPane : Component
{
    private const float ActorDepthRange = 2;
    /// <summary>
    /// Keeps the scaler just inside the far plane. At 0 it would lie exactly on the plane, where
    /// actors could be clipped.
    /// </summary>
    private const float ActorDepthMargin = 0.1f;

    private RenderTexture? renderTexture;

    public Camera actorCamera { get; set; } = null!;
    public Camera bgCamera { get; set; } = null!;
    public Camera frontCamera { get; set; } = null!;
    public PostProcessing postProcessingBehaviour { get; set; } = null!;
    public BGView bgCanvas { get; set; } = null!;
    public ActorView actorView { get; set; } = null!;
    public SpriteView spriteView { get; set; } = null!;
    public StillView stillView { get; set; } = null!;
    public AnimationView AnimationView { get; set; } = null!;
    public ScenarioBaseView scalerView { get; set; } = null!;
    public BGEntity bgOriginal { get; set; } = null!;
    public SpriteEntity spOriginal { get; set; } = null!;
    public StillEntity stillOriginal { get; set; } = null!;
    public PopUpEntity popupOriginal { get; set; } = null!;
    public StaticActorEntity staticActorOriginal { get; set; } = null!;
    public CaptionEntity captionOriginal { get; set; } = null!;
    public AnimationPrefabEntity animationPrefabOriginal { get; set; } = null!;
    public TransAnimationEntity transPrefabOriginal { get; set; } = null!;
    public EffectController EffectCtr { get; set; } = null!;
    public int order { get; set; } = 80;

    [NotAuthored]
    public IAudioManager AudioManager { get; set; } = null!;

    public bool Current { get; set; }

    /// <summary>Its place among the panes; see <see cref="ADVRenderViewContainer.SetPaneLayer"/>.</summary>
    public int Layer { get; set; }

    public PaneContainer container { get; private set; } = null!;

    public RenderTexture? RenderTexture => renderTexture.OrNone();

    public ADVRenderView PaneRenderView { get; private set; } = null!;

    /// <summary>How many auras hold the bloom on.</summary>
    public int currentAuraCount { get; private set; }

    /// <summary>
    /// The three cameras share one texture, so changes to target, activity or HDR are made through
    /// this list to keep them in step.
    /// </summary>
    private Camera[] Cameras => [bgCamera, actorCamera, frontCamera];

    public static ScenarioPane CreatePane(
        ScenarioPane originalPane,
        string name,
        IAudioManager audio,
        ADVRenderViewContainer viewContainer
    )
    {
        var parent = originalPane.Transform.Parent!;
        var pane = originalPane.Copy(parent);
        pane.Object.SetActive(true);
        // Panes stand so far apart that none sees another's entities. A deleted pane may have left a gap.
        var step = Vector3.Right * ScenarioConstant.PANE_POSX_OFFSET;
        // The count is taken after the copy, so it includes the new pane. With only the template
        // under the parent, the first copy goes 2 steps out and the second 3. If the first is then
        // deleted, the next copy again counts 3, finds that place taken and moves on to 4.
        var place = originalPane.Transform.LocalPosition + step * parent.ChildCount;
        while (parent.Children.Any(other => other.LocalPosition == place))
            place += step;
        pane.Transform.LocalPosition = place;
        // Init runs before the audio manager and the render view are assigned, so nothing in it
        // may use them. The texture it makes exists by the time the view is added.
        pane.Init(name);
        pane.AudioManager = audio;
        pane.PaneRenderView = viewContainer.AddPaneView(pane);
        return pane;
    }

    public void Init(string name)
    {
        SetName(name);
        // Must precede the registrations below, and any call that looks up, clones, renames or
        // deletes an entity.
        container = new PaneContainer(this);
        CreateAndAssignRenderTexture();
        container.RegisterOriginalEntity(staticActorOriginal);
        container.RegisterOriginalEntity(bgOriginal);
        container.RegisterOriginalEntity(spOriginal);
        container.RegisterOriginalEntity(stillOriginal);
        container.RegisterOriginalEntity(popupOriginal);
        container.RegisterOriginalEntity(captionOriginal);
        container.RegisterOriginalEntity(animationPrefabOriginal);
        container.RegisterOriginalEntity(transPrefabOriginal);
        SetupOrder(order);
    }

    /// <summary>
    /// With a first value of 100 the background camera gets 100, the actor camera 101 and the front
    /// camera 103, so 102 stays free between the last two. The actor camera then sees depths 101 to
    /// 103, and the scaler stands at 102.9. Camera order and actor depth are tied together here, so
    /// change them together.
    /// </summary>
    public void SetupOrder(int order)
    {
        var first = ScenarioConstant.PANE_ORDER_BASE + ScenarioConstant.PANE_ORDER_OFFSET * order;
        (bgCamera.Order, actorCamera.Order, frontCamera.Order) = (first, first + 1, first + 3);
        actorCamera.NearClip = actorCamera.Order;
        actorCamera.FarClip = actorCamera.NearClip + ActorDepthRange;
        // The scaler carries the actor view to its depth: below the scaler, a zoom would push it out of range.
        scalerView.Transform.LocalPosition = Vector3.Forward * (actorCamera.FarClip - ActorDepthMargin);
    }

    /// <summary>
    /// The old texture is destroyed before the new one is made. Whoever still shows the old one
    /// must be given the new one afterwards, as OnLateUpdate does for the render view.
    /// </summary>
    public void CreateAndAssignRenderTexture()
    {
        RenderTexture?.Destroy();
        renderTexture = new RenderTexture(Screen.Width, Screen.Height);
        foreach (var camera in Cameras)
            camera.TargetTexture = renderTexture;
    }

    public void SetName(string name) => Object.Name = $"Pane: {name}";

    public void SetActive(bool flg)
    {
        foreach (var part in (Component[])[this, bgCanvas, spriteView, stillView])
            part.Object.SetActive(flg);
    }

    public void SetActiveCamera(bool flg)
    {
        foreach (var camera in Cameras)
            camera.Object.SetActive(flg);
    }

    public void SetScale(float scale, float duration) => scalerView.SetScale(scale, duration);

    public void SetAuraPostFXEnabled(bool enabled)
    {
        // Bloom and the cameras' HDR are switched together, so that bright values above 1 can
        // reach the bloom.
        foreach (var camera in Cameras)
            camera.AllowHdr = enabled;
        postProcessingBehaviour.Profile.Bloom.Enabled = enabled;
    }

    public void EnablePostProcess()
    {
        currentAuraCount++;
        SetAuraPostFXEnabled(true);
    }

    public void DisablePostProcess()
    {
        // Each enable needs one disable. With two auras, the first disable goes from 2 to 1 and
        // keeps the bloom, and the second reaches 0 and turns it off. A surplus disable stays at
        // 0, so the next enable still counts as 1.
        currentAuraCount = Math.Max(currentAuraCount - 1, 0);
        if (currentAuraCount == 0)
            SetAuraPostFXEnabled(false);
    }

    public void Delete()
    {
        // The container goes first, while the pane's object still exists.
        container.Delete();
        Object.Destroy();
    }

    public void StopAllVoice() => AllEntity<ActorEntity>().ForEach(actor => actor.Voice?.Stop());

    public BaseEntity? FindEntity(string? alias) => container.FindEntity(alias);

    /// <param name="entity">The entity whose kind and placing the clone takes.</param>
    /// <param name="alias">The clone's instance name.</param>
    /// <param name="newName">The clone's resource.</param>
    public BaseEntity? CloneEntity(BaseEntity entity, string alias, string newName) =>
        container.CloneEntity(entity, newName, alias);

    public void DeleteEntity(BaseEntity entity) => container.DeleteEntity(entity);

    public void RenameEntity(string alias, string newAlias) => container.RenameEntity(alias, newAlias);

    public List<T> AllEntity<T>()
        where T : BaseEntity => container.AllEntity<T>();

    // The player may resize the window in the middle of a story.
    protected override void OnLateUpdate()
    {
        // Before Init there is no texture, and the early return also keeps the render view from
        // being touched while it is unset. Equal sizes return too, so a texture is made only after
        // a real change.
        if (RenderTexture == null || RenderTexture.Size == Screen.Size)
            return;
        CreateAndAssignRenderTexture();
        PaneRenderView.RefreshRenderTexture(this);
    }

    protected override void OnDestroyed()
    {
        // Runs however the pane is destroyed, not only through Delete, so the texture does not
        // outlive it.
        RenderTexture?.Destroy();
        renderTexture = null;
    }
}
