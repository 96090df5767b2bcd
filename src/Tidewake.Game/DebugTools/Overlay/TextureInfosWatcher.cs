/*
 * Lists the loaded textures by memory size and shows what share of the total the current filter
 * lets through. OnUpdate counts down a timer and rescans once a second; the filter button rescans
 * at once. Scan rebuilds the list and both sums together, and drawing only reads them, so the rows
 * and the total line always come from the same scan.
 */
namespace Tidewake.Game.DebugTools;

/// <summary>The overlay's list of loaded textures, largest first, with a filter by name.</summary>
public sealed class TextureInfosWatcher : ADebugWatcher
{
    private const float SizeWidth = 140;
    private const int LongestName = 40;

    private static readonly Padding Cell = new(Space.Small, Space.Tiny);

    private readonly GuiStyle nameStyle = new()
    {
        FontSize = TextSize.Small,
        TextColor = Palette.Text,
        Padding = Cell,
    };

    private readonly GuiStyle sizeStyle = new()
    {
        FontSize = TextSize.Small,
        TextColor = Palette.Gold,
        Padding = Cell,
        Alignment = Alignment.UpperRight,
    };

    // Every other row on a darker plate, so that a name and its size read as one line across the gap.
    private readonly GuiStyle[] rowStyles =
    [
        new() { Background = Palette.Well.WithAlpha(0.9f), Padding = new(0) },
        new() { Background = Palette.Panel.WithAlpha(0.9f), Padding = new(0) },
    ];

    private float timer;
    private readonly float updateDelay = 1.0f;
    private long filteredTextureSize;
    private long totalTextureSize;
    private readonly List<TextureInfo> textureInfoList = [];
    private Vector2 scrollPos;

    /// <summary>
    /// The order matters: Next steps by one and wraps at ATLAS, giving None, All, EFF_PP, ATLAS,
    /// None. END is not reached that way, and a filter placed after ATLAS would not be either.
    /// </summary>
    public enum Filters
    {
        None,
        All,
        EFF_PP,
        ATLAS,
        END,
    }

    public readonly record struct TextureInfo(string textureName, long size);

    public override string Title => "LOADED TEXTURES";

    /// <summary>
    /// Starts at None, so the list is empty until a filter is chosen. Setting it does not rescan;
    /// the rows follow at the next scan.
    /// </summary>
    public Filters CurrentFilter { get; set; }
    public IReadOnlyList<TextureInfo> TextureInfoList => textureInfoList;

    /// <summary>
    /// The prefix test ignores case but the atlas test does not: "EFF_PP_glow" passes the first,
    /// while "ui_Atlas" fails the second. All and END fall through to the last arm and let every
    /// name in.
    /// </summary>
    public static bool IsListed(Filters filter, string name) =>
        filter switch
        {
            Filters.None => false,
            Filters.EFF_PP => name.StartsWith("eff_pp", StringComparison.InvariantCultureIgnoreCase),
            Filters.ATLAS => name.Contains("atlas", StringComparison.Ordinal),
            _ => true,
        };

    /// <summary>The filter after this one; the last goes back to none.</summary>
    public static Filters Next(Filters filter) => filter >= Filters.ATLAS ? Filters.None : filter + 1;

    public string TotalLine()
    {
        // With nothing scanned the share is 0, which avoids dividing by zero. The cast comes
        // before the division, since whole numbers would give 0 for any part of the total: 30 of
        // 120 gives 0.25, then 25%.
        var share = totalTextureSize <= 0 ? 0 : MathF.Round((float)filteredTextureSize / totalTextureSize * 100);
        return "TOTAL\t:\t{0} / {1} ({2}%)".Fmt(
            DebugMenu.GetStringForMemorySize(filteredTextureSize),
            DebugMenu.GetStringForMemorySize(totalTextureSize),
            (int)share
        );
    }

    /// <summary>A name too long for its row keeps its start, which is where textures differ most.</summary>
    public static string ShortName(string name) => name.Length <= LongestName ? name : name[..(LongestName - 1)] + "…";

    public void updateTextureMemorySize() => Scan(Texture.Loaded.Select(texture => (texture.Name, texture.MemorySize)));

    /// <summary>Lists what the filter lets through, largest first, and sums it all.</summary>
    public void Scan(IEnumerable<(string Name, long Size)> textures)
    {
        textureInfoList.Clear();
        (filteredTextureSize, totalTextureSize) = (0, 0);
        foreach (var (name, size) in textures)
        {
            // Added before the filter is asked, so the total covers hidden textures too.
            totalTextureSize += size;
            if (!IsListed(CurrentFilter, name))
                continue;
            textureInfoList.Add(new TextureInfo(name, size));
            filteredTextureSize += size;
        }
        // Comparing b with a puts the largest first. The sort is not stable, so textures of equal
        // size may change places between scans.
        textureInfoList.Sort(static (a, b) => b.size.CompareTo(a.size));
    }

    public override void OnUpdate()
    {
        scrollPos = TouchScroll.Apply(scrollPos);
        // The timer starts at zero, so the first update scans without waiting.
        timer -= Clock.DeltaTime;
        if (timer > 0)
            return;
        timer = updateDelay;
        updateTextureMemorySize();
    }

    public override void OnDisplayGUI()
    {
        if (GuiLayout.Button($"{CurrentFilter}", GuiLayout.MinHeight(DebugButtonHeight)))
        {
            CurrentFilter = Next(CurrentFilter);
            // Without this the old filter's rows would stay under the new name for up to a second.
            updateTextureMemorySize();
        }
        scrollPos = GuiLayout.BeginScrollView(scrollPos);
        GuiLayout.Label(TotalLine());
        foreach (var (row, info) in textureInfoList.Index())
        {
            GuiLayout.BeginHorizontal(rowStyles[row % 2]);
            GuiLayout.Label(ShortName(info.textureName), nameStyle);
            GuiLayout.Label(DebugMenu.GetStringForMemorySize(info.size), sizeStyle, GuiLayout.Width(SizeWidth));
            GuiLayout.EndHorizontal();
        }
        GuiLayout.EndScrollView();
    }
}
