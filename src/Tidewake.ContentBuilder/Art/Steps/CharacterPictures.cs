/*
 * Plans the pictures that each character row needs, then one crest for each team. Plan reads the
 * cast and glyphs first, and its callbacks use them to draw name plates, full figures, cut-ins,
 * buttons and a face atlas. The painters below take a figure and the character's colour and work
 * in fixed units that match the planned size. Most pictures are planned singly, but the faces run
 * as a job, because the atlas consists of a picture and a description that must agree.
 */
using System.Text.Json;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>Every picture that belongs to a character and not to one of their cards, and their teams' crests.</summary>
public sealed class CharacterPictures : ContentStep
{
    /// <summary>
    /// The faces' portholes have a radius of 120 and a ring that adds 4, which leaves 4 units free
    /// at each side of the 256 cell, so neighbours do not touch.
    /// </summary>
    private const int FaceSize = 256;

    /// <summary>The face types that battle messages ask for, in the order of the atlas's sprites.</summary>
    private static readonly int[] BattleFaces = [1, 3, 10, 12, 18, 25, 29];

    /// <summary>
    /// Teams take these by number, so the order decides which crest belongs to whom.
    /// </summary>
    private static readonly (string Glyph, string Colour)[] Crests =
    [
        ("lighthouse", "#1FA9A6"),
        ("anchor", "#D6553F"),
        ("quest", "#7A5BD0"),
        ("wave", "#3F86DB"),
    ];

    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        var glyphs = Glyphs.Read(plan);
        var characters = plan.Masters["mst_characters"];

        // Stories load name plates without waiting.
        plan.Flag("Textures/CharacterNames", BundleFlags.Static);
        foreach (var row in characters)
        {
            // The paths pad the id differently: character 7 gives adv_name_7, card_name_007 and
            // trans/07.
            int id = row.Id;
            var colour = Hues.Hex(row.Text("image_color"));
            plan.SharpPng(
                $"Textures/CharacterNames/adv_name_{id}",
                320,
                80,
                canvas => NamePlate(canvas, row.Text("name"), colour, 1)
            );
            // The same 320 by 80 drawing at 1.5 times the size, so the scale has to follow the
            // width and height.
            plan.SharpPng(
                $"Textures/CardFrameNames/card_name_{id:000}",
                480,
                120,
                canvas => NamePlate(canvas, row.Text("name"), colour, 1.5f)
            );
            plan.Asset(
                $"Textures/FullBodies/whole_body_{id}_00",
                AssetKind.Picture,
                () => cast[id].Png(Look.Resting, Figure.Whole, 0.8f)
            );
            plan.Asset(
                $"ADV/effects/trans/{id:00}",
                AssetKind.Picture,
                () => cast[id].Png(new(Pose.Aggressive, Expression.Determined) { Rim = Hues.White }, Figure.Whole, 0.7f)
            );
            plan.Png(
                $"Textures/AscensionCutIns/gacha_cutin_ascension_{id}",
                1600,
                900,
                canvas => AscensionCutIn(canvas, cast[id], colour)
            );
            plan.Jpeg(
                $"Textures/BattleCharacterTextures/{id}/{id}",
                1024,
                512,
                canvas => EyeCutIn(canvas, cast[id], colour)
            );
            plan.Job($"faces of {id}", output => FaceAtlas(output, cast[id]));
            plan.BuiltInPng(
                $"Sprites/ActorButtonActive/{id}",
                300,
                500,
                canvas => Button(canvas, cast[id], colour, hasJoined: true)
            );
            // A fixed colour replaces the character's own, and the figure is still needed for its
            // silhouette.
            plan.BuiltInPng(
                $"Sprites/ActorButtonDeactive/{id}",
                300,
                500,
                canvas => Button(canvas, cast[id], Hues.Hex("#4A5B80"), hasJoined: false)
            );
        }

        // Characters share teams, so without Distinct the same logo would be planned several
        // times.
        foreach (int team in characters.Select(row => row.Int("team_id")).Distinct())
            plan.Png($"Textures/TeamLogos/logo_team_{team:00}", 320, 320, canvas => Crest(canvas, glyphs, team));
    }

    private static void NamePlate(SKCanvas canvas, string name, SKColor colour, float scale)
    {
        canvas.Scale(scale);
        Motifs.Ribbon(canvas, "M10 66Q110 54 170 66T310 60", 13, colour);
        new Lettering(name, 52)
        {
            // The letters run from white to a tint of the character's colour, and a width of 290
            // centred on 160 leaves 15 units at each end of the plate.
            Wash = Wash.Down(20, 64, Hues.White, colour.Mix(Hues.White, 0.6f)),
            MaxWidth = 290,
        }.Draw(canvas, 160, 34);
    }

    private static void AscensionCutIn(SKCanvas canvas, Figure figure, SKColor colour)
    {
        // The band runs 20 units past both sides of the canvas, so the gold stroke shows only
        // along its top and foot.
        using var band = Outlines.Parse("M-20 300 1620 130V660L-20 830Z");
        using (canvas.Within(band))
        {
            canvas.Flood(Wash.Across(0, 1600, colour.Deep(), colour, colour.Deep()));
            Motifs.Rays(canvas, 800, 440, 900, Hues.White.Faded(0.5f));
            Motifs.Sparkles(canvas, SKRect.Create(1600, 900), 50, Hues.Gold, figure.Id);
        }
        canvas.Stroke(band, Hues.Gold, 12);
        // This second clip is open to the top of the canvas, so the figure may rise above the band
        // but is cut off at its foot. The cut lies 6 units above the band's lower edge, half the
        // 12 unit stroke, so the figure does not cover the gold line there.
        using var aboveTheBandsFoot = Outlines.Parse("M-20 0H1620V654L-20 824Z");
        using (canvas.Within(aboveTheBandsFoot))
            figure.DrawAt(
                canvas,
                new(Pose.Aggressive, Expression.Fierce) { Rim = Hues.White },
                800,
                400,
                0.95f,
                lean: -5
            );
    }

    private static void EyeCutIn(SKCanvas canvas, Figure figure, SKColor colour)
    {
        canvas.Flood(Wash.Across(0, 1024, colour.Deep(), colour.Light(), colour.Deep()));
        Motifs.SpeedLines(canvas, SKRect.Create(1024, 512), Hues.White, figure.Id);
        // At scale 1.45 the figure is far larger than the picture, and the edges of the canvas
        // crop it to the face.
        figure.DrawAt(
            canvas,
            new(Pose.Neutral, Expression.Determined) { IsUnarmed = true, Rim = Hues.White },
            512,
            256,
            1.45f,
            lean: -6
        );
    }

    /// <summary>
    /// Writes two assets under one path: the description of the cuts and the picture they cut. Both
    /// walk BattleFaces in the same order, which keeps each region over its face.
    /// </summary>
    private static void FaceAtlas(JobOutput output, Figure figure)
    {
        string path = $"Textures/BattleCharacterTextures/{figure.Id}/_atlas_BATTLESYSTEM_{figure.Id}";
        // Sprites are numbered by position and not by face type: type 10 is third, so it is named
        // with _03 and starts at x = 512. The property names become the keys of the JSON, so
        // renaming them changes the file.
        var cuts = BattleFaces.Select(
            (_, index) =>
                new { name = $"{figure.Id}_{index + 1:00}", region = new[] { index * FaceSize, 0, FaceSize, FaceSize } }
        );
        output.Asset(path, AssetKind.Atlas, JsonSerializer.SerializeToUtf8Bytes(cuts));
        output.Asset(path, AssetKind.Picture, Picture.Png(FaceSize * BattleFaces.Length, FaceSize, Faces));

        void Faces(SKCanvas canvas)
        {
            foreach (var (index, face) in BattleFaces.Index())
            {
                using var placed = canvas.At(index * FaceSize + FaceSize / 2, FaceSize / 2);
                using var porthole = Outlines.Circle(0, 0, 120);
                // The clip ends before the ring is stroked; inside it, the outer half of the ring
                // would be cut away.
                using (canvas.Within(porthole))
                {
                    canvas.Flood(Wash.Down(-120, 120, Hues.SeaGlass, Hues.Panel));
                    figure.DrawAt(canvas, new(Pose.Neutral, Expression.ForFaceType(face)), 0, 12, 0.5f);
                }
                canvas.Stroke(porthole, Hues.Gold, 8);
            }
        }
    }

    /// <summary>
    /// Draws the same button for both states; a character who has not joined appears as a flat
    /// silhouette.
    /// </summary>
    private static void Button(SKCanvas canvas, Figure figure, SKColor colour, bool hasJoined)
    {
        using var card = Outlines.Box(3, 3, 294, 494, 18);
        using (canvas.Within(card))
        {
            canvas.Flood(Wash.Down(0, 500, colour.Light(), colour.Deep()));
            Motifs.Halo(canvas, 150, 180, 140, Hues.White.Faded(0.4f));
            // SrcIn keeps the figure's transparency and replaces its colours with Panel.
            using var silhouette = SKColorFilter.CreateBlendMode(Hues.Panel, SKBlendMode.SrcIn);
            using var paint = new SKPaint { ColorFilter = hasJoined ? null : silhouette };
            // The layer gathers the whole figure before the filter applies, so the result is one
            // even shape. With a null filter the figure keeps its colours.
            canvas.SaveLayer(paint);
            figure.DrawAt(canvas, Look.Resting, 150, 190, 0.48f);
        }
        // Stroked outside the clip so that the full 5 units show; the card's inset of 3 leaves
        // room for the outer half.
        canvas.Stroke(card, colour.Mix(Hues.White, 0.5f), 5);
    }

    private static void Crest(SKCanvas canvas, Glyphs glyphs, int team)
    {
        // Teams beyond the table start over: team 5 gets the lighthouse of team 1. Max sends team
        // 0 to the first crest too, where -1 would be an invalid index.
        var (glyph, hex) = Crests[Math.Max(team - 1, 0) % Crests.Length];
        canvas.Disc(160, 160, 136, Hues.Navy);
        // The smaller disc leaves a navy border 24 units wide, and its wash runs from 48 to 272,
        // the disc's own top and bottom.
        canvas.Disc(160, 160, 112, Wash.Down(48, 272, Hues.Hex(hex), Hues.Hex(hex).Deep()));
        Motifs.Halo(canvas, 160, 160, 132, Hues.Gold);
        glyphs.Stamp(canvas, glyph, 160, 158, 150, Hues.White);
    }
}
