/*
 * Loads a sprite by name and gives the graphic its native size, from which scales count directly,
 * since with AutoFillScreen off scaleFactor is 1.
 */
namespace Tidewake.Game.Scenario;

/// <summary>A cut-out picture at its own size.</summary>
public sealed class SpriteEntity : GraphicEntity<Image>
{
    public override Type Type => typeof(SpriteEntity);

    public override bool AutoFillScreen => false;

    public override void Setup(string name)
    {
        Name = name;
        Graphic.Sprite = DataLoader.LoadSprite(name);
        Graphic.SetNativeSize();
    }

    public override float FixScale() => ScenarioConfig.ScreenSize.Y / Graphic.NativeSize.Y;
}
