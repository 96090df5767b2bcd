/*
 * Names the poses and faces of a model and finds the drawings behind them. SetPose turns a pose
 * type into a StaticModelPose through GetModelPoseForPoseType, and SetFace then looks for the face
 * among that pose's own Faces. GetAllPoses walks the enum through the same switch, to reach poses
 * that are not being worn. A new pose therefore needs three things: an enum member, a property and
 * a line in the switch. Without the last, SetPose logs an error and the pose is left out of
 * GetAllPoses.
 */
namespace Tidewake.Game.Scenario;

// The poses and faces that a model can offer.
public sealed partial class StaticModelData
{
    /// <summary>
    /// The actor parses these names from text, so renaming one breaks the text that uses it. The
    /// numbers are written out, so adding a pose does not renumber the others: Alternative runs
    /// from 201 to 207, and a new variant could take 208.
    /// </summary>
    public enum PoseTypes
    {
        /// <summary>
        /// Has no drawing: the lookup gives null and SetPose logs an error.
        /// </summary>
        None = 0,
        Neutral = 101,
        Neutral_Alt2 = 102,
        Neutral_Alt3 = 103,
        Neutral_Alt4 = 104,
        Neutral_Alt5 = 105,
        Neutral_Alt6 = 106,
        Neutral_Alt7 = 107,
        Alternative = 201,
        Alternative_Alt2 = 202,
        Alternative_Alt3 = 203,
        Alternative_Alt4 = 204,
        Alternative_Alt5 = 205,
        Alternative_Alt6 = 206,
        Alternative_Alt7 = 207,
        Aggressive = 301,
        Aggressive_Alt2 = 302,
        Aggressive_Alt3 = 303,
        Aggressive_Alt4 = 304,
        Aggressive_Alt5 = 305,
        Aggressive_Alt6 = 306,
        Aggressive_Alt7 = 307,
    }

    /// <summary>
    /// Also parsed from text by the actor. The numbers follow from position, so a member inserted
    /// in the middle shifts those after it and changes the meaning of a number stored elsewhere.
    /// </summary>
    public enum FaceTypes
    {
        /// <summary>
        /// Stands for no choice of face. A pose put on with it leaves the face sprite as it was,
        /// and opening or closing the eyes redraws nothing.
        /// </summary>
        None,
        /// <summary>
        /// The face that a model puts on when it is created.
        /// </summary>
        face_neutral_base,
        face_neutral_eyeclose,
        face_smile_base,
        face_smile_laugh,
        face_smile_low,
        face_smile_high,
        face_smile_ecstasy,
        face_smile_bitter,
        face_smile_sad,
        face_serious_base,
        face_serious_decide,
        face_angry_base,
        face_angry_threaten,
        face_angry_glare,
        face_angry_low,
        face_angry_makefool,
        face_angry_comical,
        face_sad_base,
        face_sad_deep,
        face_sad_deep_eyeclose,
        face_sad_bad,
        face_sad_fear,
        face_sad_breath_trouble,
        face_sad_cry,
        face_surprise_base,
        face_surprise_heavy,
        face_surprise_light,
        face_surprise_shock,
        face_trouble_base,
        face_think_worry,
        face_think_question,
        face_think_interest,
        face_hit_base,
        face_speechless,
        face_etc_shy,
        face_etc_dead,
    }

    /// <summary>
    /// Starts as an empty pose rather than null, as do the others below. A pose that was not filled
    /// in is therefore found, and SetPose reports a missing sprite instead of a missing pose.
    /// </summary>
    public StaticModelPose ModelPose_Neutral { get; set; } = new();
    public StaticModelPose ModelPose_Neutral_Alt2 { get; set; } = new();
    public StaticModelPose ModelPose_Neutral_Alt3 { get; set; } = new();
    public StaticModelPose ModelPose_Neutral_Alt4 { get; set; } = new();
    public StaticModelPose ModelPose_Neutral_Alt5 { get; set; } = new();
    public StaticModelPose ModelPose_Neutral_Alt6 { get; set; } = new();
    public StaticModelPose ModelPose_Neutral_Alt7 { get; set; } = new();
    public StaticModelPose ModelPose_Alternative { get; set; } = new();
    public StaticModelPose ModelPose_Alternative_Alt2 { get; set; } = new();
    public StaticModelPose ModelPose_Alternative_Alt3 { get; set; } = new();
    public StaticModelPose ModelPose_Alternative_Alt4 { get; set; } = new();
    public StaticModelPose ModelPose_Alternative_Alt5 { get; set; } = new();
    public StaticModelPose ModelPose_Alternative_Alt6 { get; set; } = new();
    public StaticModelPose ModelPose_Alternative_Alt7 { get; set; } = new();
    public StaticModelPose ModelPose_Aggressive { get; set; } = new();
    public StaticModelPose ModelPose_Aggressive_Alt2 { get; set; } = new();
    public StaticModelPose ModelPose_Aggressive_Alt3 { get; set; } = new();
    public StaticModelPose ModelPose_Aggressive_Alt4 { get; set; } = new();
    public StaticModelPose ModelPose_Aggressive_Alt5 { get; set; } = new();
    public StaticModelPose ModelPose_Aggressive_Alt6 { get; set; } = new();
    public StaticModelPose ModelPose_Aggressive_Alt7 { get; set; } = new();

    /// <summary>
    /// Gives null for a null pose or a face that the pose lacks. If a face is listed twice, the
    /// first entry counts.
    /// </summary>
    public static FaceData? GetFaceDataForFaceType(StaticModelPose? modelPose, FaceTypes faceType) =>
        Array.Find(modelPose?.Faces ?? [], face => face.faceType == faceType);

    /// <summary>
    /// The enum has 22 members, and OfType drops the null that None yields, which leaves 21 poses.
    /// Unfilled ones are among them, so callers must expect a missing FaceRenderer or
    /// ADVIconHolder.
    /// </summary>
    public IEnumerable<StaticModelPose> GetAllPoses() =>
        Enum.GetValues<PoseTypes>().Select(GetModelPoseForPoseType).OfType<StaticModelPose>();

    /// <summary>
    /// None and numbers outside the enum fall through to null, which SetPose reports.
    /// </summary>
    public StaticModelPose? GetModelPoseForPoseType(PoseTypes poseType) =>
        poseType switch
        {
            PoseTypes.Neutral => ModelPose_Neutral,
            PoseTypes.Neutral_Alt2 => ModelPose_Neutral_Alt2,
            PoseTypes.Neutral_Alt3 => ModelPose_Neutral_Alt3,
            PoseTypes.Neutral_Alt4 => ModelPose_Neutral_Alt4,
            PoseTypes.Neutral_Alt5 => ModelPose_Neutral_Alt5,
            PoseTypes.Neutral_Alt6 => ModelPose_Neutral_Alt6,
            PoseTypes.Neutral_Alt7 => ModelPose_Neutral_Alt7,
            PoseTypes.Alternative => ModelPose_Alternative,
            PoseTypes.Alternative_Alt2 => ModelPose_Alternative_Alt2,
            PoseTypes.Alternative_Alt3 => ModelPose_Alternative_Alt3,
            PoseTypes.Alternative_Alt4 => ModelPose_Alternative_Alt4,
            PoseTypes.Alternative_Alt5 => ModelPose_Alternative_Alt5,
            PoseTypes.Alternative_Alt6 => ModelPose_Alternative_Alt6,
            PoseTypes.Alternative_Alt7 => ModelPose_Alternative_Alt7,
            PoseTypes.Aggressive => ModelPose_Aggressive,
            PoseTypes.Aggressive_Alt2 => ModelPose_Aggressive_Alt2,
            PoseTypes.Aggressive_Alt3 => ModelPose_Aggressive_Alt3,
            PoseTypes.Aggressive_Alt4 => ModelPose_Aggressive_Alt4,
            PoseTypes.Aggressive_Alt5 => ModelPose_Aggressive_Alt5,
            PoseTypes.Aggressive_Alt6 => ModelPose_Aggressive_Alt6,
            PoseTypes.Aggressive_Alt7 => ModelPose_Aggressive_Alt7,
            _ => null,
        };

    /// <summary>One body drawing, and the faces that go on it.</summary>
    [Bundled]
    public sealed class StaticModelPose
    {
        public Sprite? Pose { get; set; }
        /// <summary>
        /// May be missing, in which case the pose shows no face of its own. Two poses can share a
        /// renderer, because SetPose hides the old pose's before it shows the new one's.
        /// </summary>
        public SpriteRenderer? FaceRenderer { get; set; }
        /// <summary>
        /// Where the emotion icon hangs in this pose. The actor moves it beside the face when the
        /// pose is set.
        /// </summary>
        public Transform? ADVIconHolder { get; set; }
        /// <summary>
        /// The faces drawn for this body. A face kept from the previous pose has to be listed here
        /// as well, or SetFace logs an error and the sprite stays.
        /// </summary>
        public FaceData[] Faces { get; set; } = [];
    }

    /// <summary>One face. Without closed eyes it does not blink.</summary>
    [Bundled]
    public sealed class FaceData
    {
        public FaceTypes faceType { get; set; }
        public Sprite? EyeOpen { get; set; }
        public Sprite? EyeClose { get; set; }
    }

    /// <summary>How a character blinks, in seconds.</summary>
    [Bundled]
    public sealed class EyeBlinkParameters
    {
        /// <summary>
        /// Read once per run of the blinking task. Switching it off later takes effect the next
        /// time the actor is enabled.
        /// </summary>
        public bool EnableBlink { get; set; } = true;
        /// <summary>
        /// The wait is drawn afresh between this and EyeBlink_DelayMax, and it counts from the end
        /// of the last blink.
        /// </summary>
        public float EyeBlink_DelayMin { get; set; } = 2;
        public float EyeBlink_DelayMax { get; set; } = 5;
        public float EyeBlink_CloseTime { get; set; } = 0.1f;
        /// <summary>
        /// The chance of one extra blink after a blink. The extra one is followed by the long wait,
        /// so blinks do not chain further.
        /// </summary>
        public float EyeBlink_DoubleBlinkProbability { get; set; } = 0.1f;
    }
}
