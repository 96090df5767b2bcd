/*
 * Builds a cut scene's cameras and its flat overlay. AddShot and AddCard create objects under
 * fresh names and write their movement into the shared clip of moves, which finds them again by
 * those names. KeepInView ties a shot to the anchors of the cast, and AddShakes keys its jolts.
 * The overlay has its own canvas and camera.
 */
using Tidewake.ContentBuilder.Models;
using Tidewake.Game.Battle;
using Bones = Tidewake.Game.Battle.ModelBoneAttacher.Bones;

namespace Tidewake.ContentBuilder.Staging;

// What the viewer sees through: the shots, and the cut scene's own UI.
public sealed partial class CutsceneWriter
{
    private static readonly Rect BetweenTheBanners = new(0.08f, 0.13f, 0.84f, 0.8f);
    private static readonly Vector2 CardSize = new(800, 1000);

    /// <summary>
    /// Built on first use, by a card or a flat effect, so a cut scene with neither gets no overlay
    /// camera.
    /// </summary>
    private Transform Screen => field ??= AddScreen();

    private void AddShot(Statement line)
    {
        var (name, start, length) = (NewName("Shot"), StartOf(line), line.Number(2));
        var (from, aim) = (line.Option("from", Vector3.Zero), line.Option("aim", Vector3.Zero));
        var shot = cutscene.Director().Shot(start, length, name, from, aim, line.Option("fov", 36));
        (shot.BlendIn, shot.BlendOut) = (line.Option("in", 0), line.Option("out", 0));
        var view = shot.View!;
        view.Roll = line.Option("roll", 0);

        // The camera may arrive before the shot ends: with a start of 2, a length of 3 and a
        // travel of 1 it rests from 3 to 5. Without "to" or "aimto" the end key equals the start
        // key and nothing moves.
        var arrival = start + line.Option("travel", length);
        moves.Position(name, (start, from), (arrival, line.Option("to", from), Ease.OutQuad));
        moves.Position(name + "Aim", (start, aim), (arrival, line.Option("aimto", aim), Ease.OutQuad));
        if (line.Options.TryGetValue("keep", out var cast))
            KeepInView(view, cast.Split(','), line.Option("margin", 0.4f));
        // Shake times are written relative to the shot, so its start is added to each.
        if (line.Options.TryGetValue("shake", out var blows))
            AddShakes(view, [.. blows.Split(',').Select(time => start + line.ToNumber(time))]);
    }

    private void KeepInView(VirtualCamera view, string[] cast, float margin)
    {
        view.KeepInView = cutscene.Object.NewChild(NewName("Framed")).Add<TargetGroup>();
        // Each member of the cast counts twice, at the pivot and at the gauges, so the framing
        // spans the body and not just a point.
        view.KeepInView.Members =
        [
            .. from who in cast
            from bone in (Bones[])[Bones.Pivot, Bones.Helper_UIGauges]
            select new TargetGroupMember(Anchor(who, bone), 1, margin),
        ];
        view.ViewFrame = BetweenTheBanners;
        // The offset must be taken before LookAt is replaced below. It turns the written aim into
        // a shift from the middle of the group.
        view.LookAtOffset = view.LookAt!.LocalPosition;
        view.LookAt = view.KeepInView.Transform;
    }

    private void AddShakes(VirtualCamera view, float[] times)
    {
        const float seconds = 0.3f;
        var profile = new NoiseProfile
        {
            Shift = new(0.1f, 0.14f, 0),
            Turn = new(0, 0, 1.2f),
            Frequency = 11,
        };
        view.Object.Add(new CameraNoise { Profile = profile, AmplitudeGain = 0 });
        // The gain is 0 except around a blow. One at 2 s gives the keys 1.99 at 0, 2 at 1 and 2.3
        // at 0. Keys follow the order of the times, so blows less than 0.31 s apart would overlap.
        moves.Field(
            view.Object.Name,
            (CameraNoise noise) => noise.AmplitudeGain,
            [.. times.SelectMany(time => (Key<float>[])[(time - 0.01f, 0), (time, 1), (time + seconds, 0)])]
        );
    }

    /// <summary>The acting unit's card, sliding by at the right like a reflection.</summary>
    private void AddCard(Statement line)
    {
        var (start, length) = (StartOf(line), line.Number(2));
        var frame = RectTransform.Create(NewName("Card"), Screen);
        (frame.Size, frame.AnchoredPosition) = (CardSize, line.Option(Phrasebook.At, Vector3.Zero).XY);
        frame.Object.Add(new CanvasGroup { Alpha = 0 });
        frame
            .Object.Add<CutSceneTextureReplacer>()
            .CardImages.Add(frame.Object.Add(new RawImage { HitTarget = false }));
        // The card fades in over 0.15 s and out over 0.1 s, so these keys stay in order only if it
        // lasts at least 0.25 s. Meanwhile it slides in from 160 to the right.
        moves
            .Alpha(frame.Name, (start, 0), (start + 0.15f, 1), (start + length - 0.1f, 1), (start + length, 0))
            .Slide(frame.Name, (start, new(160, 0)), (start + length, Vector2.Zero, Ease.OutCubic));
    }

    private Transform AddScreen()
    {
        // The camera clears only depth, so that the overlay lies on top of the picture already
        // drawn instead of wiping it.
        var camera = cutscene
            .Object.NewChild("ScreenCamera")
            .Add(
                new Camera
                {
                    LayerMask = 0,
                    Clear = CameraClear.Depth,
                    Orthographic = true,
                    SmoothEdges = false,
                }
            );
        var screen = RectTransform.Create("Screen", cutscene.Transform);
        screen.Object.Add(new Canvas { Camera = camera });
        screen.Object.Add(new CanvasScaler { Match = 1 });
        screen.Object.Add(new CutSceneUIContainer { Camera = camera });
        return screen;
    }
}
