using System.Text;
using Tidewake.Formats;

namespace Tidewake.Engine.Assets;

/// <summary>A text that was loaded as an asset, such as a script.</summary>
public sealed class TextAsset(byte[] bytes) : EngineObject
{
    public TextAsset(string text)
        : this(Encoding.UTF8.GetBytes(text)) { }

    public byte[] Bytes => bytes;

    public string Text => field ??= Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    private sealed class Decoder : AssetDecoder<TextAsset>
    {
        public override string Kind => AssetKind.Text;

        protected override TextAsset Decode(AssetSource source) => new(source.Bytes);
    }
}
