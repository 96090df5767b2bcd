using static Tidewake.Game.DebugTools.TestKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>The row of a story picker: a stripe in the row's colour, the id, and a mark once read.</summary>
internal static class ScenarioEntryTemplate
{
    public static ADVTestEntryController Build(float width)
    {
        var entry = new ADVTestEntryController
        {
            Text = Words("", TextSize.Small).Bold().GrowWide(),
            BG = Surface(Color.White, Metrics.Round).Sized(8, 24),
        };
        var read = Icon("check", 20).Tinted(Palette.SeaGlass);
        entry.AlreadyReadContainer = read.Object;
        Tile("Entry", entry.OnTap_Button, Row(Space.Small, entry.BG, entry.Text, read).Padded(Space.Small).Fill())
            .Sized(width, Metrics.Target)
            .With(entry)
            .Hidden();
        return entry;
    }
}
