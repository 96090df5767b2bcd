namespace Tidewake.ContentBuilder.Sounds;

/// <summary>Plays each tune into the bundle of its music id, which is the number its file name begins with.</summary>
public sealed class TunesStep : ContentStep
{
    private const string TitleTune = "1000";

    public override void Plan(ContentPlan plan)
    {
        foreach (var file in plan.Files("sounds/tunes", "*.tune"))
        {
            var id = Path.GetFileName(file).Split('-', '.')[0];
            var lines = SourceLine.ReadAll(file, plan.ReadBytes(file));
            var path = $"Sounds/BGM/bgm_{id}/bgm_{id}";
            if (id == TitleTune)
                plan.BuiltIn(path, AssetKind.Sound, () => new Tune(lines).Render(), lines);
            else
                plan.Asset(path, AssetKind.Sound, () => new Tune(lines).Render(), lines);
        }
        plan.Flag("Sounds/BGM", BundleFlags.IsUncryptedAndUncompressed);
    }
}
