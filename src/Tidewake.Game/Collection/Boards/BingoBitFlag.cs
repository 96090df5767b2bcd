namespace Tidewake.Game.Collection;

/// <summary>The opened panels of one 5 x 5 board: bit n - 1 stands for panel n.</summary>
public sealed class BingoBitFlag(int value = 0) : BitFlag(value)
{
    public const int PanelCount = 25;
    public const int FullBoard = (1 << PanelCount) - 1;

    private static readonly Dictionary<int, int> BingoBitSheet = new()
    {
        // Columns, from the left.
        [1] = 0x108421,
        [2] = 0x210842,
        [3] = 0x421084,
        [4] = 0x842108,
        [5] = 0x1084210,
        // Rows, from the top.
        [6] = 0x1F,
        [7] = 0x3E0,
        [8] = 0x7C00,
        [9] = 0xF8000,
        [10] = 0x1F00000,
        // Diagonals, from the top right and from the top left.
        [11] = 0x111110,
        [12] = 0x1041041,
    };

    public static BingoBitFlag MaxValue => new(FullBoard);
    public static BingoBitFlag MinValue => new();

    public bool IsComplete => BitFlags == FullBoard;

    /// <summary>Opens a panel, numbered from 1, and gives the new word.</summary>
    public int EnableBingoFlag(int number) => EnableFlag(1 << (number - 1));

    /// <summary>Whether all five panels of a line, numbered from 1 to 12, are open.</summary>
    public bool CheckBingo(int line) => BingoBitSheet.TryGetValue(line, out var mask) && (BitFlags & mask) == mask;

    public BingoBitFlag Clone() => new(BitFlags);
}
