namespace Tidewake.Game.Scenario;

/// <summary>A story's font: a cut of the game's typeface, named in a text asset.</summary>
internal sealed class FontDecoder : AssetDecoder<Font>
{
    public override string Kind => Formats.AssetKind.Text;

    protected override Font? Decode(AssetSource source) =>
        EnumHelper.TryParse(System.Text.Encoding.UTF8.GetString(source.Bytes), out FontStyle style)
            ? new Font(Path.GetFileName(source.Name), style)
            : null;
}
