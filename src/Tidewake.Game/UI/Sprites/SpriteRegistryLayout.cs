namespace Tidewake.Game.UI;

/// <summary>Fills the sprite registry from the built-in pictures under "Sprites/{list}/{index or key}".</summary>
public static class SpriteRegistryLayout
{
    public static ResourceAcquisitionManager Build()
    {
        var folders = BuiltIn
            .Paths.Select(path => path.Split('/'))
            .Where(parts => parts is ["sprites", _, _])
            .ToLookup(parts => parts[1], parts => parts[2], StringComparer.OrdinalIgnoreCase);

        var registry = new ResourceAcquisitionManager();
        foreach (var type in Enum.GetValues<SpriteResourceType>())
        {
            var folder = type.ToString();
            registry._SpriteResourcesList.Add(
                new(type, [.. folders[folder].OrderBy(int.Parse).Select(index => Load(folder, index))])
            );
        }
        foreach (var type in Enum.GetValues<KeyPairResourceType>())
        {
            // Two of the board's keyed lists share their names with plain lists.
            var folder = type.ToString().Replace("BingoIcon", "BingoPanel");
            registry._KeyPairSpriteResourcesList.Add(
                new(type, [.. folders[folder].Select(name => new KeyPairSprite(KeyOf(type, name), Load(folder, name)))])
            );
        }
        return registry;
    }

    // Paths have lost their capitals, but keys are compared exactly.
    private static string KeyOf(KeyPairResourceType type, string name) =>
        type == KeyPairResourceType.QuestBannerBG ? Enum.Parse<Menu>(name, ignoreCase: true).ToString() : name;

    private static Sprite Load(string folder, string name) => BuiltIn.Load<Sprite>($"Sprites/{folder}/{name}")!;
}
