/*
 * Builds a sculpture by walking a description's statements. Run handles each one and calls itself
 * for nested blocks with a changed copy of Context, which holds the space, joint, side and tone in
 * force; AddJoint and AddShape then write into the sculpture. Joints must come before the
 * statements that name them, as names are looked up on the way. The sculpture and the seed live as
 * long as the object, so Sculpt is meant to be called once for each Sculptor.
 */
using SkiaSharp;
using Tidewake.ContentBuilder.Art;

namespace Tidewake.ContentBuilder.Models;

/// <summary>Carries out the shape statements of a description.</summary>
public sealed class Sculptor
{
    /// <summary>
    /// Words that may stand among a shape's points without being read as colours.
    /// </summary>
    private static readonly string[] Flags = ["glow", "facets", "blend", "inside", "drape"];

    private readonly Description description;
    private readonly Sculpture sculpture = new();
    private readonly bool isFaceted;
    /// <summary>
    /// One sequence runs through the whole description, so adding a copy to one repeat changes the
    /// chance values of those after it.
    /// </summary>
    private uint seed = 1;

    /// <param name="palette">The colours that the description starts with; its own <c>colour</c> lines are laid over them.</param>
    public Sculptor(Description description, Palette palette)
    {
        this.description = description;
        isFaceted = description.Find("set", "facets") != null;
        // Later lines win over earlier ones. "colour trim #ffffff" becomes "--trim:#ffffff", and
        // "colour trim gold" becomes "--trim:var(--gold)", a reference to another colour.
        Palette = description
            .All("colour")
            .Aggregate(
                palette,
                (colours, line) =>
                    colours.With(
                        $"--{line.Word(1)}:{(line.Word(2).StartsWith('#') ? line.Word(2) : $"var(--{line.Word(2)})")}"
                    )
            );
    }

    public Palette Palette { get; }

    public static Color ToColor(SKColor colour) => Color.FromBytes(colour.Red, colour.Green, colour.Blue);

    public Sculpture Sculpt()
    {
        Run(description.Statements, new Context(Matrix4x4.Identity, Joint: 0, Side: "Right", Tone: 1));
        return sculpture;
    }

    /// <summary>
    /// Takes a # value or a palette name. Failures of either lookup are turned into a fault of the
    /// asking statement, so that the message leads to its line.
    /// </summary>
    public Color ColourOf(string word, Statement asker)
    {
        try
        {
            return ToColor(word.StartsWith('#') ? SKColor.Parse(word) : Palette[word]);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException)
        {
            throw asker.Fault($"\"{word}\" is not a colour");
        }
    }

    /// <summary>
    /// Vectors are multiplied from the left, so size comes first, then turn, then the move. With
    /// size 2 and position (1, 0, 0) the point (1, 0, 0) lands at x = 3; moving first would give 4.
    /// </summary>
    private static Matrix4x4 Placement(Statement line, Vector3 position) =>
        Matrix4x4.CreateScale(line.Option("size", Vector3.One))
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(line.Option("turn", Vector3.Zero)))
        * Matrix4x4.CreateTranslation(position);

    private void Run(List<Statement> block, Context context)
    {
        foreach (var line in block)
        {
            switch (line.Command)
            {
                // These are not carried out in place: the constructor reads colours and the facets
                // setting, "put" fetches shapes, and Movement reads poses and clips.
                case "set" or "colour" or "shape" or "pose" or "clip":
                    break;
                case "joint":
                    AddJoint(line, context);
                    break;
                // Changes only the joint that the block's shapes hang on; positions are still
                // measured in the surrounding space.
                case "on":
                    Run(line.Block, context with { Joint = JointOf(line.Word(1), line, context) });
                    break;
                case "from":
                    var joint = JointOf(line.Word(1), line, context);
                    // The block's space starts afresh at the joint, which drops the mirroring of
                    // the surrounding space, so it is put back here. It comes before the move
                    // because the joint's position is already mirrored: on the left, x = 0.1 from
                    // a joint at -0.2 lands at -0.3.
                    var mirror = Matrix4x4.CreateScale(context.Side == "Left" ? -1 : 1, 1, 1);
                    Run(
                        line.Block,
                        context with
                        {
                            Joint = joint,
                            Space =
                                Placement(line, default)
                                * mirror
                                * Matrix4x4.CreateTranslation(sculpture.Skeleton.Joints[joint].Position),
                        }
                    );
                    break;
                // Runs the block twice, with * in joint names standing for Right and then Left.
                // Chance values go on from the first run to the second, so scattered copies differ
                // between the sides.
                case "mirror":
                    Run(line.Block, context with { Side = "Right" });
                    Run(line.Block, context.Within(Matrix4x4.CreateScale(-1, 1, 1)) with { Side = "Left" });
                    break;
                case "at":
                    Run(line.Block, context.Within(Placement(line, line.Point(1))));
                    break;
                // The shape's block runs in the caller's context, so it takes on the joint, side
                // and tone in force here.
                case "put":
                    Run(
                        description.Require("shape", line.Word(1)).Block,
                        context.Within(Placement(line, line.Point(2)))
                    );
                    break;
                case "repeat":
                    Repeat(line, context);
                    break;
                default:
                    AddShape(line, context);
                    break;
            }
        }
    }

    /// <summary>
    /// Turn and step grow with the index, so the first copy gets only the chance offsets: a step of
    /// 0.1 moves the third copy by 0.2. Each copy draws eight chance values whether or not the
    /// options are given, so adding "scatter" or "vary" to a line leaves the values of other
    /// repeats as they were.
    /// </summary>
    private void Repeat(Statement line, Context context)
    {
        for (var index = 0; index < line.Number(1); index++)
        {
            var stray = new Vector3(Signed(), Signed(), Signed()) * line.Option("scatter", Vector3.Zero);
            var turn =
                line.Option("turn", Vector3.Zero) * index
                + new Vector3(Signed(), Signed(), Signed()) * line.Option("tumble", Vector3.Zero);
            var placement =
                Matrix4x4.CreateScale(1 + Signed() * line.Option("vary", 0))
                * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))
                * Matrix4x4.CreateTranslation(line.Option("step", Vector3.Zero) * index + stray);
            Run(
                line.Block,
                context.Within(placement) with
                {
                    Tone = context.Tone * (1 + Signed() * line.Option("tone", 0)),
                }
            );
        }
    }

    /// <summary>
    /// Stores the joint's position in the space of the whole figure. Mirroring across x keeps turns
    /// about x and reverses those about y and z, hence the flip of sway and spin on the left.
    /// </summary>
    private void AddJoint(Statement line, Context context)
    {
        var flip = context.Side == "Left" ? new Vector3(1, -1, -1) : Vector3.One;
        var joint = new Joint(
            line.Word(1).Replace("*", context.Side),
            JointOf(line.Word(2), line, context),
            Vector3.Transform(line.Point(3), context.Space),
            line.Option("sway", Vector3.Zero) * flip,
            line.Option("lag", 0),
            line.Option("spin", Vector3.Zero) * flip
        );
        sculpture.Skeleton.Set(joint, line);
    }

    private void AddShape(Statement line, Context context)
    {
        var look = new ShapePoint([], Toned(line.Word(1), line, context), new BoneWeight(context.Joint));
        // A tube has no position of its own, since its points already say where it runs.
        var placement = Placement(line, line.Command == "tube" ? Vector3.Zero : line.Point(2));
        var surface = SurfaceOf(line, look, context, out var stretch) with { Blends = line.Has("blend") };
        // The stretch works along the shape's own axes, before it is turned and placed.
        var space = Matrix4x4.CreateScale(stretch) * placement * context.Space;
        var triangles = surface.Triangles(space, isFaceted || line.Has("facets"), line.Has("inside"));

        if (line.Options.ContainsKey("face"))
        {
            // The first number is a height in the shape's own measure and goes through the
            // stretch; the second is a length that follows only the outer scaling. On a ball of
            // radius 0.2 with nothing else scaled, face values 0.5 and 0.1 give a point 0.1 above
            // the centre and a length of 0.1.
            var face = line.Option("face", Vector3.Zero);
            sculpture.AddHead(
                triangles,
                Vector3.Transform(Vector3.UnitY * face.X, space),
                face.Y * Vector3.TransformNormal(Vector3.UnitX, placement * context.Space).Length()
            );
        }
        else
        {
            sculpture.Add(
                line.Has("glow") ? Finish.Glowing : Finish.Shaded,
                triangles.SelectMany(triangle => triangle).Select(corner => Draped(corner, line))
            );
        }
        if (line.Options.TryGetValue("lining", out var lining))
        {
            // The lining is the same surface seen from inside, drawn in towards the shape's own y
            // axis so that the two layers do not coincide: a radius of 0.5 becomes 0.48.
            var inside = surface.Triangles(Matrix4x4.CreateScale(0.96f, 1, 0.96f) * space, isFaceted, isInside: true);
            sculpture.Add(
                Finish.Shaded,
                inside
                    .SelectMany(triangle => triangle)
                    .Select(corner => Draped(corner, line) with { Colour = Toned(lining, line, context) })
            );
        }
    }

    // The lower a point of a skirt hangs, the more it goes with the thigh on its side, so that knees do not poke through.
    private Corner Draped(Corner corner, Statement line)
    {
        if (!line.Has("drape"))
            return corner;
        var skeleton = sculpture.Skeleton;
        var (right, left) = (skeleton.IndexOf("RightUpLeg", line), skeleton.IndexOf("LeftUpLeg", line));
        // The pull grows from 0 at the height of the thigh joint to 0.6 at 0.1 below it. A corner
        // 0.05 below and at x = 0.05 has a pull of 0.3, of which 0.8 goes right: weights 0.7, 0.24
        // and 0.06. They add up to 1 in all cases, and only the corner's first bone is kept beside
        // the thighs.
        var pull = Math.Clamp((skeleton.Joints[right].Position.Y - corner.Position.Y) * 6, 0, 0.6f);
        var toRight = Maths.Clamp01(0.5f + corner.Position.X * 6);
        return corner with
        {
            Bones = new BoneWeight(
                corner.Bones.Bone0,
                right,
                left,
                0,
                new Vector4(1 - pull, pull * toRight, pull * (1 - toRight), 0)
            ),
        };
    }

    private Surface SurfaceOf(Statement line, ShapePoint look, Context context, out Vector3 stretch)
    {
        int Sides(int usual) => (int)line.Option("sides", usual);
        var arc = line.Option("arc", new Vector3(0, 360, 0));
        // These shapes take either one size for all axes or three. "ball skin 0 1 0 0.2" has one;
        // with "0.2 0.3 0.2" at the end there are eight words and word 6 is a number. That second
        // test keeps trailing flags from being taken for sizes. The other shapes carry their sizes
        // in their own numbers or points.
        stretch = line.Command is "ball" or "box" or "hair"
            ? (line.Words.Length > 7 && Statement.IsNumber(line.Word(6)) ? line.Point(5) : new Vector3(line.Number(5)))
            : Vector3.One;
        // Hair also needs the palette colours named after its own with "-light" and "-shade", so
        // its colour has to be a name and not a # value.
        return line.Command switch
        {
            "ball" => Shapes.Ball(look, Sides(8)),
            "box" => Shapes.Box(look, line.Option("taper", 1)),
            "hoop" => Shapes.Hoop(look, line.Number(5), line.Number(6), Sides(10), arc.X, arc.Y),
            "lathe" => Shapes.Lathe(Points(line, look, context, 2), Sides(10), arc.X, arc.Y),
            "tube" => Shapes.Tube(
                Points(line, look, context, 4),
                Sides(6),
                line.Option("flat", 1),
                line.Option("thin", Vector3.UnitZ)
            ),
            "hair" => Shapes.Hair(
                Points(line, look, context, 2),
                Color.Lerp(Toned($"{line.Word(1)}-light", line, context), Color.White, 0.08f),
                Toned($"{line.Word(1)}-shade", line, context)
            ),
            _ => throw line.Fault($"\"{line.Command}\" is not a statement"),
        };
    }

    // A colour or an @joint written in a point holds from that point on.
    private List<ShapePoint> Points(Statement line, ShapePoint look, Context context, int numbersNeeded)
    {
        // The first point starts with the statement's colour and the context's joint. Numbers are
        // read anew for each point, while colour and bones pass on to the next.
        List<ShapePoint> points = [];
        foreach (var words in line.Sections.Skip(1).Where(words => words.Length > 0))
        {
            look = look with { Numbers = [.. words.Where(Statement.IsNumber).Select(line.ToNumber)] };
            foreach (var word in words.Where(word => !Statement.IsNumber(word) && !Flags.Contains(word)))
                look = word.StartsWith('@')
                    ? look with
                    {
                        Bones = Weights(word[1..], line, context),
                    }
                    : look with
                    {
                        Colour = Toned(word, line, context),
                    };
            points.Add(
                look.Numbers.Length >= numbersNeeded
                    ? look
                    : throw line.Fault($"each point needs {numbersNeeded} numbers")
            );
        }
        return points.Count >= 2 ? points : throw line.Fault("at least two points are needed");
    }

    /// <summary>
    /// Two names joined by + share the point equally, which lets a surface bend smoothly where the
    /// joints meet.
    /// </summary>
    private BoneWeight Weights(string names, Statement line, Context context) =>
        names.Split('+') is [var first, var second]
            ? new BoneWeight(
                JointOf(first, line, context),
                JointOf(second, line, context),
                0,
                0,
                new Vector4(0.5f, 0.5f, 0, 0)
            )
            : new BoneWeight(JointOf(names, line, context));

    private int JointOf(string name, Statement line, Context context) =>
        sculpture.Skeleton.IndexOf(name.Replace("*", context.Side), line);

    /// <summary>
    /// Tone scales the brightness, so 0.9 turns 0.5 into 0.45; alpha is then set to 1 so that the
    /// colour stays opaque.
    /// </summary>
    private Color Toned(string word, Statement line, Context context) =>
        (ColourOf(word, line) * context.Tone).WithAlpha(1);

    // Its own sequence, because a description must give the same bytes in every build.
    private float Signed()
    {
        seed = seed * 1664525 + 1013904223;
        return (seed >> 8) / (float)(1 << 23) - 1;
    }

    private sealed record Context(Matrix4x4 Space, int Joint, string Side, float Tone)
    {
        /// <summary>
        /// The new placement works first and the surrounding space after it, so nested blocks are
        /// measured in their parent's space. The copy leaves the statements after the block
        /// unaffected.
        /// </summary>
        public Context Within(Matrix4x4 placement) => this with { Space = placement * Space };
    }
}
