namespace Tidewake.Journeys;

/// <summary>Words written across many lines, as a client of the player's own could send them, and how they must show.</summary>
internal static class ManyLines
{
    public const string Name = "B\ne\nn\nn\ne\nt";
    public const string OnOneLine = "B e n n e t";
    public const string Deck = "Reef\nRunners\u0007";

    /// <summary>Ten short lines, just within the comment's limit of 40.</summary>
    public const string Comment = "Tide\nin\nat\nsix\nOil\nWick\nLens\nTea\nNap\nSea";

    public static void AssertOneLine(Text text, Component box)
    {
        Assert.Equal(1, text.LineCount);
        Assert.DoesNotContain('\n', text.ShownText);
        AssertInside(text, box);
    }

    /// <summary>Only the lines there is room for, the last of them marked as cut.</summary>
    public static void AssertCut(Text text, Component box)
    {
        Assert.EndsWith("…", text.ShownText);
        Assert.StartsWith("Tide", text.ShownText);
        AssertInside(text, box);
    }

    private static void AssertInside(Text text, Component box)
    {
        var (drawn, room) = (Sight.Box(text), ((RectTransform)box.Transform).ScreenRect);
        Assert.True(
            drawn.X >= room.X - 1
                && drawn.Y >= room.Y - 1
                && drawn.XMax <= room.XMax + 1
                && drawn.YMax <= room.YMax + 1,
            $"\"{text.ShownText}\" is drawn at {drawn}, outside {box.Transform.Path} at {room}"
        );
    }
}
