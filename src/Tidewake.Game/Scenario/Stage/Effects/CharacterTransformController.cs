/*
 * Fits the transformation effect to one character: Setup stores the id first, because ChangeColor
 * and ChangeCharacter both read it from CharacterID. Setting CharacterID alone repaints nothing.
 */
namespace Tidewake.Game.Scenario;

/// <summary>Dresses the transformation effect in one character's colour and picture.</summary>
public sealed class CharacterTransformController : Component
{
    public int CharacterID { get; set; }
    public SpriteRenderer characterImage { get; set; } = null!;
    public SpriteRenderer colorChangeBg { get; set; } = null!;
    public ParticleSystem colorChangeParticle { get; set; } = null!;

    /// <summary>By character id. Anyone else's is white.</summary>
    public Dictionary<int, Color> effectColors { get; } = [];

    public void Setup(int id)
    {
        CharacterID = id;
        ChangeColor();
        ChangeCharacter();
    }

    public void ChangeColor() =>
        colorChangeBg.Color = colorChangeParticle.StartColor = effectColors.GetValueOrDefault(CharacterID, Color.White);

    public void ChangeCharacter()
    {
        // Id 0 keeps the picture that is already there; id 7 asks for "07", as the number is
        // padded to two digits.
        if (CharacterID != 0)
            characterImage.Sprite = DataLoader.LoadTransCharacterImage("{0:00}".Fmt(CharacterID));
    }
}
