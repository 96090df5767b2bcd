/*
 * Builds the hidden list of choices: a column aligned to the bottom and kept clear of the message
 * box, plus one entry that the SelectionView receives as its template. A tap on an entry's face
 * runs that entry's OnTapEntry. The clips reach the parts of an entry by the names Face and Flash,
 * so names and paths must agree.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The choices, stacked in the room above the message box.</summary>
internal static class ChoicesLayout
{
    private const string Face = "Face";

    private static readonly Vector2 EntrySize = new(680, 68);

    public static SelectionView Build()
    {
        var filler = Spacer().Sized(EntrySize).Hidden();
        // The bottom padding is the box's height of 180 plus 64, so the lowest choice stands 244
        // units above the edge.
        var holder = Column(Space.Medium, filler)
            .Loose()
            .Aligned(Alignment.LowerCenter)
            .Fill(new Padding(0, 0, 0, MessageBoxLayout.BoxSize.Y + 64));
        return Layer("Choices", holder)
            .Hidden()
            .Object.Add(
                new SelectionView
                {
                    EntryTemplate = Entry(),
                    SelectionEntryHolder = holder.Transform,
                    EmptyObjForAlignement = filler.Object,
                }
            );
    }

    private static SelectionEntry Entry()
    {
        // The component is made before its node, so that the button can be wired to OnTapEntry.
        var entry = new SelectionEntry { RubyTemplate = MessageBoxLayout.RubyLabel() };
        var label = Label().Bold().Centered().Fill(new Padding(56, 0));
        // The face is a child of the entry's root, so the clips can scale and fade it while the
        // root keeps its size in the column.
        var face = Surface(Palette.Panel.WithAlpha(0.95f), Metrics.Round)
            .Named(Face)
            .Edged(Palette.Gold, bold: true)
            .Fill();
        face.Elevation = 12;
        // The flash comes first and so lies under icon and label; it is transparent until the
        // validate clip tints it.
        face.With(new CanvasGroup())
            .Holding(
                Surface(Palette.SeaGlass.WithAlpha(0), Metrics.Round).Named("Flash").Fill(),
                Icon("chevron-right", Space.Large).Tinted(Palette.Gold).At(Alignment.MiddleLeft, Space.Large),
                label
            );
        (entry.Texts, entry.Button) = ([label], face.Tappable(entry.OnTapEntry).Clicking());
        var root = Node("Choice", entry).Sized(EntrySize).Holding(face);
        entry.Animator = root.Object.Add(new Animator { Controller = Motions() });
        return entry;
    }

    /// <summary>
    /// After a pick the face swells to 1.05 and the flash settles by 0.4 s; only then does the face
    /// fade, until 0.6 s, so the reader sees what was picked.
    /// </summary>
    private static AnimatorController Motions() =>
        new(
            new AnimationClip("SHOW", Metrics.EaseSeconds)
                .Alpha(Face, (0, 0), (Metrics.EaseSeconds, 1))
                .Scale(Face, (0, 0.94f), (Metrics.EaseSeconds, 1, Ease.OutCubic)),
            new AnimationClip(SelectionEntry.ValidateState, 0.6f)
                .Tint($"{Face}/Flash", (0, Palette.SeaGlass.WithAlpha(0.8f)), (0.4f, Palette.SeaGlass.WithAlpha(0.35f)))
                .Scale(Face, (0, 1), (0.15f, 1.05f, Ease.OutBack))
                .Alpha(Face, (0.4f, 1), (0.6f, 0)),
            new AnimationClip(SelectionEntry.HideState, Metrics.EaseSeconds)
                .Alpha(Face, (0, 1), (Metrics.EaseSeconds, 0))
                .Scale(Face, (0, 1), (Metrics.EaseSeconds, 0.94f))
        );
}
