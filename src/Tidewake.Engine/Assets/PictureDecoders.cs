using Tidewake.Formats;

namespace Tidewake.Engine.Assets;

/// <summary>A picture as a texture.</summary>
internal sealed class TextureDecoder : AssetDecoder<Texture>
{
    public override string Kind => AssetKind.Picture;

    protected override Texture? Decode(AssetSource source) =>
        Texture.FromEncoded(Path.GetFileName(source.Name), source.Bytes);
}

/// <summary>A picture as a sprite: the whole of it, unless a sprite entry of the same name says how to cut it.</summary>
internal sealed class SpriteDecoder : AssetDecoder<Sprite>
{
    public override string Kind => AssetKind.Picture;

    protected override Sprite? Decode(AssetSource source)
    {
        if (source.Bundle.Load<Texture>(source.Name) is not { } texture)
            return null;
        return source.Companion(AssetKind.Sprite) is { } cut ? SpriteCut.Read(cut).From(texture) : new Sprite(texture);
    }
}

/// <summary>An atlas: a JSON array of <see cref="SpriteCut"/>s from the picture of its own name or from others.</summary>
internal sealed class AtlasDecoder : AssetDecoder<SpriteAtlas>
{
    public override string Kind => AssetKind.Atlas;

    protected override SpriteAtlas Decode(AssetSource source)
    {
        return new SpriteAtlas(Path.GetFileName(source.Name), SpriteCut.ReadAll(source.Bytes).Select(Cut));

        Sprite Cut(SpriteCut cut)
        {
            var picture = cut.Picture ?? source.Name;
            var texture = source.Bundle.Load<Texture>(picture) ?? source.Find<Texture>(picture);
            return cut.From(texture ?? throw new InvalidDataException($"The picture {picture} is missing."));
        }
    }
}
