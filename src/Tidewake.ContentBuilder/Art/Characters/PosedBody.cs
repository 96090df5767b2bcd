/*
 * Builds the shapes of a character's trunk and arms for one pose out of the drawing's markup. The
 * constructor does the work: each child of the pose element passes through ArmAlong, which yields
 * a sleeve, a forearm region and a hand, while both legs come from one drawn leg. Arms must be
 * filled before Trunk, which takes its sleeves from it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>A character from the neck down, with the limbs laid along the joints of one pose.</summary>
internal sealed class PosedBody
{
    private const float HipX = 48;
    private const float HipY = 800;
    private const float WristToGrip = 32;

    public PosedBody(CelDrawing drawing, Pose pose, bool isUnarmed)
    {
        // The enum name in lower case is part of the element's id: Pose.Aggressive looks up
        // pose-aggressive, so renaming a member breaks the lookup.
        var joints = drawing.Element($"pose-{pose.ToString().ToLowerInvariant()}");
        float[] stance = joints.Numbers("data-stance");
        Arms = [.. joints.Elements().Select(arm => ArmAlong(drawing, arm, isUnarmed))];
        Trunk =
        [
            .. drawing.Has("back") ? drawing.Part("back") : [],
            .. Leg(drawing, side: -1, stance[0]),
            .. Leg(drawing, side: 1, stance[1]),
            .. Arms.SelectMany(arm => arm.Sleeve),
            .. drawing.Part("neck"),
            .. drawing.Part("costume"),
        ];
    }

    /// <summary>Holds the arms too, under the costume, so that no seam shows at the shoulder.</summary>
    public CelShape[] Trunk { get; }

    public Arm[] Arms { get; }

    /// <summary>
    /// The turn about the hip applies before the mirroring, so a positive spread swings either foot
    /// outward, away from x = 0.
    /// </summary>
    private static CelShape[] Leg(CelDrawing drawing, int side, float spread) =>
        drawing.Part(
            "leg",
            SKMatrix.CreateScale(side, 1).PreConcat(SKMatrix.CreateRotationDegrees(-spread, HipX, HipY)),
            Outlines.Parse(drawing.Element("leg-line").Text("d")!)
        );

    private static Arm ArmAlong(CelDrawing drawing, XElement joints, bool isUnarmed)
    {
        float[] at = joints.Numbers("points");
        var (shoulder, elbow, wrist) = (
            new SKPoint(at[0], at[1]),
            new SKPoint(at[2], at[3]),
            new SKPoint(at[4], at[5])
        );
        // Straight to 45% of the upper arm, then a curve with the elbow as control point up to 55%
        // of the forearm, so the sleeve rounds the joint instead of creasing.
        using var spine = new SKPathBuilder();
        spine.MoveTo(shoulder);
        spine.LineTo(Between(shoulder, elbow, 0.45f));
        spine.QuadTo(elbow, Between(elbow, wrist, 0.55f));
        spine.LineTo(wrist);

        float size = drawing.Root.Number("data-hands", 1);
        float heading = MathF.Atan2(wrist.Y - elbow.Y, wrist.X - elbow.X);
        // The last factor applies first: scale, turn to the forearm's heading, move to the wrist.
        // The negative y scale mirrors the hand when the shoulder is left of x = 0.
        var hand = SKMatrix
            .CreateTranslation(wrist.X, wrist.Y)
            .PreConcat(SKMatrix.CreateRotation(heading))
            .PreConcat(SKMatrix.CreateScale(size, shoulder.X < 0 ? -size : size));
        var grip = hand.MapPoint(WristToGrip, 0);
        // Only the position comes from the hand; the weapon's angle is the pose's own and ignores
        // the forearm's heading.
        var held = SKMatrix
            .CreateTranslation(grip.X, grip.Y)
            .PreConcat(SKMatrix.CreateRotationDegrees(joints.Number("data-angle")));

        using var forearm = Outlines.Polygon(
            [Between(elbow, wrist, 0.25f), Between(elbow, wrist, 1.3f)],
            closed: false
        );
        return new Arm(
            drawing.Part("arm", spine: spine.Detach()),
            Tube.Along(forearm, [130 * size, 150 * size], from: 0.01f),
            [
                .. joints.Text("data-holds") is { } weapon && !isUnarmed ? drawing.Part(weapon, held) : [],
                .. drawing.Part($"hand-{joints.Text("data-hand")}", hand),
            ]
        );
    }

    private static SKPoint Between(SKPoint from, SKPoint to, float amount) =>
        new(from.X + (to.X - from.X) * amount, from.Y + (to.Y - from.Y) * amount);

    /// <param name="Forearm">The region in which the sleeve is painted again, in front of the costume.</param>
    /// <param name="Hand">The hand, over whatever it holds.</param>
    public sealed record Arm(CelShape[] Sleeve, SKPath Forearm, CelShape[] Hand);
}
