/*
 * Plans three kinds of output for each figure of the cast: a faceless body for each entry of
 * Poses, the distinct face drawings, and a model template that links both by asset path. The job,
 * the templates and the links build their paths with the same helpers, so a picture and the link
 * to it always agree. The model lays a face over a body by measuring both in figure units and
 * scaling both by Size.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Scenario;
using static Tidewake.Game.Scenario.StaticModelData;

namespace Tidewake.ContentBuilder.StoryStage;

/// <summary>Every character as a story actor: faceless bodies, the faces that go on them, and the model that joins them.</summary>
public sealed class ActorModels : ContentStep
{
    /// <summary>Pixels for each unit of a figure: sharp in a window half as large again as the design's.</summary>
    private const float Resolution = 0.9f;

    /// <summary>Scene units for each unit of a figure.</summary>
    private const float Size = 0.006f;

    /// <summary>
    /// Eyes at this Y get no height offset; Model shifts other figures in proportion to their
    /// distance from it.
    /// </summary>
    private const float UsualEyeLine = 338;

    /// <summary>The share of their difference in height that is evened out, so that the tallest hat and the lowest chin both show.</summary>
    private const float Levelling = 0.55f;

    /// <summary>
    /// Each drawn pose fills two pose types, the _Alt2 one unarmed. Model looks each type up with
    /// the null warning silenced, so a type listed here must have a pose in StaticModelData.
    /// </summary>
    private static readonly (PoseTypes Type, Pose Pose, bool IsUnarmed)[] Poses =
    [
        (PoseTypes.Neutral, Pose.Neutral, false),
        (PoseTypes.Neutral_Alt2, Pose.Neutral, true),
        (PoseTypes.Alternative, Pose.Alternative, false),
        (PoseTypes.Alternative_Alt2, Pose.Alternative, true),
        (PoseTypes.Aggressive, Pose.Aggressive, false),
        (PoseTypes.Aggressive_Alt2, Pose.Aggressive, true),
    ];

    private static readonly FaceTypes[] Faces = [.. Enum.GetValues<FaceTypes>().Where(face => face != FaceTypes.None)];

    public override IEnumerable<string> AlsoDependsOn =>
        ["Tidewake.ContentBuilder/Art", "Tidewake.Game/Scenario/Stage/Actors", "Tidewake.Engine/Assets/Trees"];

    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        foreach (var figure in cast.Ids.Select(id => cast[id]))
        {
            foreach (var (type, pose, isUnarmed) in Poses)
            {
                var body = new Look(pose, Expression.Neutral) { Layers = FigureLayers.Body, IsUnarmed = isUnarmed };
                plan.Asset(BodyPath(figure, type), AssetKind.Picture, () => figure.Png(body, Figure.Whole, Resolution));
            }
            plan.Job($"faces of {figure.Id}", output => DrawFaces(output, figure));
            plan.Template($"{Folder(figure)}/model", () => Model(figure));
        }
    }

    private static string Folder(Figure figure) => $"StaticActors/{figure.Id}";

    private static string BodyPath(Figure figure, PoseTypes pose) => $"{Folder(figure)}/body_{pose}";

    /// <summary>
    /// Named after the drawing, not the face type, so that face types with the same drawing share
    /// one picture.
    /// </summary>
    private static string FacePath(Figure figure, Expression face) => $"{Folder(figure)}/face_{face.Name}";

    private static Expression Drawing(FaceTypes face) => Expression.ForFaceType((int)face);

    private static void DrawFaces(JobOutput output, Figure figure)
    {
        // Where face types share a drawing, DistinctBy keeps one of them, so that no path is put
        // out twice.
        foreach (
            var face in Faces
                .Select(Drawing)
                .SelectMany(face => new[] { face, face.Blinking })
                .DistinctBy(face => face.Name)
        )
        {
            var look = new Look(Pose.Neutral, face) { Layers = FigureLayers.Face };
            output.Asset(FacePath(figure, face), AssetKind.Picture, figure.Png(look, figure.FaceArea, Resolution));
        }
    }

    // The head is in the same place in every pose, so they all share one face.
    private static SceneObject Model(Figure figure)
    {
        var root = new SceneObject("model");
        var body = root.NewChild("Body");
        var model = root.Add(new StaticModelData { PoseRenderer = body.Add<SpriteRenderer>() });
        // Y grows downwards in a figure, so eyes at 358 add (358 - 338) * 0.006 * 0.55 = 0.066
        // scene units.
        model.HeightOffset += (figure.Eyes.Y - UsualEyeLine) * Size * Levelling;
        var faceRenderer = body.NewChild("Face", Middle(figure.FaceArea)).Add<SpriteRenderer>();
        var iconHolder = body.NewChild("Icon Holder").Transform;
        // One array serves all the poses, so a change to an entry shows in each of them.
        var faces = Array.ConvertAll(
            Faces,
            type => new FaceData
            {
                faceType = type,
                EyeOpen = Cut(FacePath(figure, Drawing(type)), pivotY: 0.5f),
                EyeClose = Cut(FacePath(figure, Drawing(type).Blinking), pivotY: 0.5f),
            }
        );
        foreach (var (type, _, _) in Poses)
        {
            var pose = model.GetModelPoseForPoseType(type)!;
            (pose.Pose, pose.Faces) = (Cut(BodyPath(figure, type), pivotY: 0), faces);
            (pose.FaceRenderer, pose.ADVIconHolder) = (faceRenderer, iconHolder);
        }
        return root;
    }

    /// <summary>
    /// Turns Y upwards, measured from the lower edge, where the body's pivot lies. X is taken as it
    /// stands, which fits a body pivoted at its middle only while Figure.Whole is centred on x = 0.
    /// </summary>
    private static Vector3 Middle(SKRect area) => new Vector3(area.MidX, Figure.Whole.Bottom - area.MidY, 0) * Size;

    /// <summary>
    /// 0.9 / 0.006 = 150 pixels make a scene unit, so a change of Resolution alters the sharpness
    /// but not the size on the stage.
    /// </summary>
    private static Sprite Cut(string path, float pivotY) =>
        new(AssetLink.To<Texture>(path), default)
        {
            Name = Path.GetFileName(path),
            Pivot = new(0.5f, pivotY),
            PixelsPerUnit = Resolution / Size,
        };
}
