/*
 * Gives ActorImage its concrete forms. Each form names its ImageType, from which the base picks
 * the path to load, and all but the standing one dress the picture with marks in ApplyModel. That
 * method runs on every SetModel, and its base call renews the watch on the card before the marks
 * are set from Actor. When IsEvolved changes later, the base reloads the picture alone, so a mark
 * that depends on it would need its own update.
 */
namespace Tidewake.Game.Collection;

/// <summary>The whole card, with its name plate and lines in the character's colour.</summary>
public sealed class ActorCardImage : ActorImage
{
    public Image frameImage { get; set; } = null!;
    public CardRarity rarity { get; set; } = null!;
    public AttributeLargeTypeIcon attributeLargeicon { get; set; } = null!;
    public WeponLargeIconType weaponLargeicon { get; set; } = null!;
    public Image CardNameIcon { get; set; } = null!;
    public Image? cardRarityLine { get; set; }
    public Image? cardFrameLineOne { get; set; }
    public Image? cardFrameLineTwo { get; set; }

    // Left alone here; they are for whoever animates the card.
    public AttributeTypeIcon? attribute { get; set; }
    public WeaponTypeIcon? weapon { get; set; }
    public SceneObject? rarityObj { get; set; }
    public SceneObject? footerFrameObj { get; set; }

    public override ActorImageType ImageType => ActorImageType.Card;

    protected override void ApplyModel()
    {
        base.ApplyModel();
        // A frame that was given no sprite is switched off, so it draws nothing. This is checked
        // again for each card.
        frameImage.Enabled = frameImage.Sprite != null;
        rarity.SetRarity(Actor.Rarity);
        attributeLargeicon.SetAttribute((int)Actor.AttributeType);
        weaponLargeicon.SetWeapon((int)Actor.WeaponType);
        // The path is built from the character's ID, so cards of one character share a name plate.
        AssetLoader.LoadToSprite(CardNameIcon, Constants.CharacterNameIconPath.Fmt(Actor.MasterCharacterID));
        // The three lines are optional, and those left null are skipped. The cast gives the
        // collection expression a type to be built as.
        foreach (var line in (Image?[])[cardFrameLineOne, cardFrameLineTwo, cardRarityLine])
            line?.Color = Actor.CharacterMaster.Color;
    }
}

/// <summary>A card's square icon.</summary>
public sealed class ActorIconImage : ActorImage
{
    public CardIconFrame frame { get; set; } = null!;
    public AttributeTypeIcon attribute { get; set; } = null!;
    /// <summary>
    /// CardCells.Icon moves this icon while it builds a cell, so it has to be set before the
    /// finished picture is handed over.
    /// </summary>
    public WeaponTypeIcon weapon { get; set; } = null!;

    public override ActorImageType ImageType => ActorImageType.Icon;

    protected override void ApplyModel()
    {
        base.ApplyModel();
        frame.SetData(Actor.Rarity);
        attribute.SetAttribute((int)Actor.AttributeType);
        weapon.SetWeapon((int)Actor.WeaponType);
    }
}

/// <summary>A card's tall picture for a deck slot.</summary>
public sealed class ActorDeckIconImage : ActorImage
{
    public CardFrame frameImage { get; set; } = null!;
    public CardInfoRarity rarity { get; set; } = null!;
    public AttributeTypeIcon attribute { get; set; } = null!;
    public WeaponTypeIcon weapon { get; set; } = null!;

    /// <summary>None, or six: level, ascension level, HP, SP, attack, defence.</summary>
    public List<Text> statusValues { get; } = [];

    public override ActorImageType ImageType => ActorImageType.DeckIcon;

    protected override void ApplyModel()
    {
        base.ApplyModel();
        rarity.SetRarity(Actor.Rarity);
        frameImage.SetData(Actor.Rarity);
        attribute.SetAttribute((int)Actor.AttributeType);
        weapon.SetWeapon((int)Actor.WeaponType);
        // Zip stops at the shorter side, so an empty list shows no values. Texts and values are
        // paired by position: the third text gets the HP, and adding the texts in another order
        // would mix the values up.
        foreach (var (text, value) in statusValues.Zip(CardStatuses.TextsOf(Actor)))
            text.Content = value;
    }
}

/// <summary>A card's character standing, on nothing.</summary>
public sealed class ActorStandImage : ActorImage
{
    /// <summary>
    /// There are no marks to set, so the base's ApplyModel does all the work for this form.
    /// </summary>
    public override ActorImageType ImageType => ActorImageType.Stand;
}
