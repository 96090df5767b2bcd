/*
 * Sets up the scene on which the stage tests act and answers their asset requests itself. The
 * constructor registers the instance as loader, spawns the configuration and audio, builds the
 * layout and then a pane from it, and steps two frames before a test begins. Tests place entities
 * through Actor and Prop, pass Done as a callback, and move time on with Run. xUnit makes a new
 * instance for each test, so the counter starts at zero.
 */
using Tidewake.Game.Scenario;
using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests.Scenario;

/// <summary>The real story view with one pane, over plain stand-in assets. Anything named "missing" is not found.</summary>
public abstract class StageTest : DataTest, IAssetLoadHandler
{
    protected StageTest()
    {
        Screen.Resize(Screen.DesignWidth, Screen.DesignHeight);
        // The loader is set before anything is built, so requests made during the build reach
        // LoadAsset below.
        DataLoader.SetAssetLoader(this);
        Config = SceneObject.Spawn("Config").Add<ScenarioConfig>();
        Audio = SceneObject.Spawn("Audio").Add<AudioManager>();
        Action nothing = () => { };
        View = StageLayout.Build(
            new StageControls
            {
                Next = nothing,
                Press = nothing,
                Release = nothing,
                OpenMenu = nothing,
                CloseMenu = nothing,
                Skip = nothing,
                AutoStart = nothing,
                AutoFinish = nothing,
                Hide = nothing,
                Log = nothing,
                Settings = nothing,
                DramaStart = nothing,
                DramaFinish = nothing,
            }
        );
        Scenes.Active.Add(View.Root);
        // The scale is read from the built canvas, so this has to follow the build; it comes
        // before the first pane is made.
        Config.CanvasScale = View.BaseCanvas.Transform.LocalScale.X;
        Pane = NewPane("main");
        GameLoop.StepFrames(2);
        // No pictures or texts are built in here.
        TakeErrors();
    }

    protected ScenarioConfig Config { get; }
    protected AudioManager Audio { get; }
    protected StageLayout View { get; }
    protected ScenarioPane Pane { get; }
    protected ScenarioMessagePane Messages => View.MessagePane;

    /// <summary>How often <see cref="Done"/> has been called.</summary>
    protected int Completions { get; private set; }

    public TaskHandle PreloadBundles(string[] bundleNames) => throw new NotSupportedException();

    public TaskHandle PreloadAsset<T>(string assetPath)
        where T : EngineObject => throw new NotSupportedException();

    public T? LoadAsset<T>(string assetPath)
        where T : EngineObject
    {
        // One asset of each kind is made anew per call, and the first that fits T is returned:
        // Sprite gives the 8 by 8 picture, SceneObject the model. A type that none of them fits
        // gives null, just as a missing path does.
        EngineObject[] kinds =
        [
            Picture(16, 9),
            new Sprite(Picture(8, 8)),
            new AudioClip(assetPath, new short[1000], 1000),
            Model(),
        ];
        return assetPath.Contains("missing") ? null : kinds.OfType<T>().FirstOrDefault();
    }

    public void ClearCache() { }

    /// <summary>
    /// Part of a frame counts as a whole one: at 30 frames a second, 0.43 seconds is 12.9 frames
    /// and runs 13.
    /// </summary>
    protected static void Run(float seconds) =>
        GameLoop.StepFrames(Maths.CeilToInt(seconds * GameLoop.FramesPerSecond));

    protected void Done() => Completions++;

    protected ScenarioPane NewPane(string name) =>
        ScenarioPane.CreatePane(View.PaneOriginal, name, Audio, View.RenderViewContainer);

    /// <summary>
    /// Steps one frame between placing the actor and looking it up, so a test that counts frames
    /// starts one later; Prop does not step.
    /// </summary>
    protected StaticActorEntity Actor(string name = "Maren", float x = 0)
    {
        Pane.OnActorHandle<StaticActorEntity>(name, name, 0, x, 0, 1, null);
        GameLoop.Step();
        return Pane.container.FindEntity<StaticActorEntity>(name)!;
    }

    protected SpriteEntity Prop(string name = "bell")
    {
        Pane.OnSpriteHandle(name, name, 0, 0, 0, 1, 0, 1, null);
        return Pane.container.FindEntity<SpriteEntity>(name)!;
    }

    private static Texture Picture(int width, int height) =>
        Texture.Paint("Picture", width, height, (_, _) => Color.White);

    private static SceneObject Model()
    {
        var root = new SceneObject("model");
        var body = root.NewChild("Body");
        var model = root.Add(new StaticModelData { PoseRenderer = body.Add<SpriteRenderer>() });
        model.ModelPose_Neutral = new()
        {
            Pose = new Sprite(Picture(100, 400)),
            FaceRenderer = body.NewChild("Face").Add<SpriteRenderer>(),
            ADVIconHolder = body.NewChild("Icon").Transform,
            Faces =
            [
                Face(StaticModelData.FaceTypes.face_neutral_base),
                Face(StaticModelData.FaceTypes.face_smile_base),
            ],
        };
        return root;

        // The open eyes carry the name of their face type, so the sprite's name tells which face
        // is shown; the closed eyes are named alike for both.
        static StaticModelData.FaceData Face(StaticModelData.FaceTypes type) =>
            new()
            {
                faceType = type,
                EyeOpen = new(Texture.White) { Name = $"{type}" },
                EyeClose = new(Texture.White) { Name = "blink" },
            };
    }
}
