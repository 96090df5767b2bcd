/*
 * Renders the character drawings of the repository's content folder and judges the resulting
 * pixels. Each theory runs once for each character file, and its figure comes from Load, which
 * pairs the character's own SVG with the shared figure.svg. One theory looks for paint on the
 * border of a rendered crop; the other draws a figure in one pass, then as a body with a face laid
 * over it, and compares the two.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;
using Tidewake.Formats;

namespace Tidewake.ContentBuilder.Tests;

public sealed class FigureTests
{
    private const float Scale = 0.25f;

    private static readonly string Folder = Path.Combine(
        ContentFolder.FindRepository(),
        "content",
        "art",
        "characters"
    );

    /// <summary>
    /// Face types 1 to 36, each with its blinking form. Distinct drops expressions that compare
    /// equal, so a look shared by several types is rendered once.
    /// </summary>
    private static readonly Expression[] Faces =
    [
        .. Enumerable
            .Range(1, 36)
            .Select(Expression.ForFaceType)
            .SelectMany(face => new[] { face, face.Blinking })
            .Distinct(),
    ];

    /// <summary>
    /// The file names are the ids. The shared figure drawing is filtered out because int.Parse
    /// would throw on it, as it would on any other name that is not a number.
    /// </summary>
    public static TheoryData<int> Characters =>
        [
            .. Directory
                .GetFiles(Folder)
                .Select(Path.GetFileNameWithoutExtension)
                .Where(name => name != "figure")
                .Select(name => int.Parse(name!)),
        ];

    [Theory]
    [MemberData(nameof(Characters))]
    public void No_pose_or_face_is_cut_off_by_its_crop(int id)
    {
        var figure = Load(id);
        Assert.All(
            Enum.GetValues<Pose>(),
            pose => AssertClearEdge(figure.Png(new(pose, Expression.Neutral), Figure.Whole, Scale))
        );
        // Only the face layer is drawn here, since a body running through the edge of the face
        // crop would count as cut off.
        Assert.All(
            Faces,
            face =>
                AssertClearEdge(
                    figure.Png(new(Pose.Neutral, face) { Layers = FigureLayers.Face }, figure.FaceArea, Scale)
                )
        );
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_face_laid_over_any_pose_looks_like_the_whole_drawing(int id)
    {
        var figure = Load(id);
        foreach (var pose in Enum.GetValues<Pose>())
        {
            var look = new Look(pose, Expression.Surprised);
            var whole = Pixels(look);
            // The face comes from the neutral pose while the body keeps its own, so this passes
            // only if the face sits in the same place in every pose.
            var layered = Pixels(
                look with
                {
                    Layers = FigureLayers.Body,
                },
                look with
                {
                    Pose = Pose.Neutral,
                    Layers = FigureLayers.Face,
                }
            );

            // Pixels are paired by position and compared by green alone. A difference of 80
            // passes, as with 200 against 120, and 81 fails.
            Assert.DoesNotContain(whole.Zip(layered), pair => Math.Abs(pair.First.Green - pair.Second.Green) > 80);
        }

        // Draws the looks in order on one canvas, so the body must be given before the face that
        // covers it.
        SKColor[] Pixels(params Look[] looks)
        {
            using var picture = SKBitmap.Decode(
                Picture.Png(
                    300,
                    260,
                    canvas =>
                        Array.ForEach(
                            looks,
                            look => figure.Draw(canvas, look, figure.FaceArea, SKRect.Create(300, 260))
                        )
                )
            );
            return picture.Pixels;
        }
    }

    private static Figure Load(int id) => new(id, new CelDrawing(Read($"{id}"), new CelDrawing(Read("figure"))));

    private static string Read(string name) => File.ReadAllText(Path.Combine(Folder, $"{name}.svg"));

    private static void AssertClearEdge(byte[] png)
    {
        using var picture = SKBitmap.Decode(png);
        // Pixels run row by row: in a picture 10 wide, index 23 is X 3, Y 2. Alpha of 64 or less
        // counts as empty.
        var solid = picture
            .Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > 64)
            .Select(pixel => (X: pixel.Index % picture.Width, Y: pixel.Index / picture.Width))
            .ToList();

        // A blank picture has nothing at its edge and would otherwise pass.
        Assert.NotEmpty(solid);
        Assert.DoesNotContain(
            solid,
            at => at.X == 0 || at.Y == 0 || at.X == picture.Width - 1 || at.Y == picture.Height - 1
        );
    }
}
