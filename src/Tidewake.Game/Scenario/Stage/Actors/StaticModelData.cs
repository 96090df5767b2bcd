/*
 * Draws one character by putting a body sprite on PoseRenderer and a face sprite on the current
 * pose's own renderer. SetPose picks the pose, hides the old face and goes through Wear to
 * SetFace. SetEyeStatus also redraws through SetFace, so a blink follows the same path as a change
 * of face. Pose, face, eye state and colour are remembered, and each step reads what the others
 * left. Listeners are told after the sprites have changed.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The root of a character's layered drawing: a body for each pose, and a face laid over it.</summary>
[Bundled]
public sealed partial class StaticModelData : Component
{
    /// <summary>
    /// Serves the error messages.
    /// </summary>
    private string loadedName = "";

    /// <summary>
    /// Raised even when the pose or its sprite is missing, so a listener has to check
    /// CurrentModelPose.
    /// </summary>
    public event Action? OnChangePose;

    /// <summary>
    /// Raised by blinks too, and also when no face could be drawn.
    /// </summary>
    public event Action? OnChangeFace;

    public StaticModelSettings? ModelSettings { get; set; }
    public SpriteRenderer PoseRenderer { get; set; } = null!;
    public float ScaleFactor { get; set; } = 1;
    public float HeightOffset { get; set; } = -0.25f;
    /// <summary>
    /// Holds the order given to SetLayer last, so that enabling the model can apply it again.
    /// </summary>
    public int DefaultRendererLayer { get; set; }
    public float FaceRendererSpacing { get; set; } = -0.1f;
    public int FaceRendererLayer { get; set; } = 1;
    public float IconRendererSpacing { get; set; } = -0.5f;
    public bool UseFlyAnimations { get; set; }
    public bool UseFaces { get; set; } = true;
    public EyeBlinkParameters BlinkParameters { get; set; } = new();

    public float YOffset => HeightOffset;

    public StaticModelPose? CurrentModelPose { get; private set; }
    public PoseTypes CurrentPoseType { get; private set; }
    public FaceTypes CurrentFaceType { get; private set; }
    public bool IsEyeOpen { get; private set; }
    public Color CurrentColor { get; private set; }

    /// <summary>The asset itself, to be copied.</summary>
    public static StaticModelData? Load(string name)
    {
        var model = DataLoader.LoadStaticActor(name).OrNone();
        model?.SetLoadedName(name);
        return model;
    }

    public void SetLoadedName(string name) => loadedName = name;

    /// <summary>
    /// Carries the current face over to the new pose.
    /// </summary>
    public void SetPose(PoseTypes poseType) => SetPose(poseType, CurrentFaceType);

    public void SetPose(PoseTypes poseType, FaceTypes faceType)
    {
        // Has to happen while CurrentModelPose is still the old pose, or its face would stay
        // visible beside the new one.
        CurrentModelPose?.FaceRenderer.SetActiveSafe(false);
        (CurrentModelPose, CurrentPoseType) = (GetModelPoseForPoseType(poseType), poseType);
        // In both error cases the body keeps its last sprite, though CurrentPoseType has already
        // changed.
        if (CurrentModelPose is null)
            Debug.LogError($"No pose for pose type : {poseType} : {loadedName}");
        else if (CurrentModelPose.Pose is null)
            Debug.LogError($"No pose sprite set for pose : {poseType} : {loadedName}");
        else
            Wear(CurrentModelPose, faceType);
        OnChangePose?.Invoke();
    }

    public void SetFace(FaceTypes faceType)
    {
        // Remembered even if this pose lacks the face, so the next pose can try it again.
        CurrentFaceType = faceType;
        if (UseFaces && CurrentModelPose?.FaceRenderer is { } renderer)
        {
            // Closed eyes fall back to the open drawing when the face has no closed one.
            if (GetFaceDataForFaceType(CurrentModelPose, faceType) is { } face)
                renderer.Sprite = IsEyeOpen ? face.EyeOpen : face.EyeClose ?? face.EyeOpen;
            else
                Debug.LogError($"No face data for facetype : {faceType} : {loadedName}");
        }
        OnChangeFace?.Invoke();
    }

    public void SetEyeStatus(bool openEyes)
    {
        IsEyeOpen = openEyes;
        if (CurrentFaceType != FaceTypes.None)
            SetFace(CurrentFaceType);
    }

    /// <summary>The face fades faster than the body, or the two together would look more solid than the rest.</summary>
    public void SetColor(Color color)
    {
        CurrentColor = PoseRenderer.Color = color;
        // At alpha 0.5 the face gets 0.25. The colour reaches the current pose's face alone, so
        // Wear tints a face when it comes on.
        CurrentModelPose?.FaceRenderer?.Color = color.WithAlpha(Maths.Clamp01(color.A * color.A));
    }

    public void SetLayer(int layer)
    {
        PoseRenderer.SortingOrder = DefaultRendererLayer = layer;
        // Covers poses not being worn, so a later change of pose needs no new sorting. With layer
        // 10 and the default FaceRendererLayer, faces are at 11.
        foreach (var pose in GetAllPoses())
        {
            pose.FaceRenderer?.SortingOrder = layer + FaceRendererLayer;
            SetDepth(pose.FaceRenderer?.Transform, FaceRendererSpacing);
            SetDepth(pose.ADVIconHolder, IconRendererSpacing);
        }
        foreach (var child in Transform.Children)
            child.LocalPosition = new(0, HeightOffset, 0);
        Transform.LocalScale = new Vector3(ScaleFactor);
    }

    /// <summary>
    /// Colour and eye state come before SetPose, which reads both. With their default values the
    /// face would start transparent and with closed eyes.
    /// </summary>
    protected override void OnCreated()
    {
        (CurrentColor, IsEyeOpen) = (Color.White, true);
        // The drawing may come with several faces switched on; SetPose then shows the one it
        // needs.
        foreach (var pose in GetAllPoses())
            pose.FaceRenderer.SetActiveSafe(false);
        SetPose(PoseTypes.Neutral, FaceTypes.face_neutral_base);
    }

    protected override void OnEnabled() => SetLayer(DefaultRendererLayer);

    private static void SetDepth(Transform? part, float depth) =>
        part?.LocalPosition = part.LocalPosition with { Z = depth };

    private void Wear(StaticModelPose pose, FaceTypes faceType)
    {
        PoseRenderer.Sprite = pose.Pose;
        pose.FaceRenderer.SetActiveSafe(true);
        pose.FaceRenderer?.Color = CurrentColor;
        // SetFace comes after the renderer is chosen, since it draws on the current pose's.
        if (faceType != FaceTypes.None)
            SetFace(faceType);
    }
}

/// <summary>How a model would be framed in a battle.</summary>
[Bundled]
public sealed class StaticModelSettings : EngineObject
{
    public Vector3 BattleSystem_PositionOffset { get; set; }

    public float BattleSystem_ScaleFactor { get; set; } = 1;
}
