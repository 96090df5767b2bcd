namespace Tidewake.Game.UI;

/// <summary>The kinds of sprite list. Callers index them by rarity, weapon, attribute and so on.</summary>
public enum SpriteResourceType
{
    CardFrame,
    CardIconFrame,
    ItemIconFrame,
    Weapon,
    Attribute,
    StillUPEffect,
    StillDownEffect,
    StillOrganizedNumber,
    FriendStatus,
    DeckFormation,
    GrowthPanelIconMaterialShortage,
    GrowthPanelIconEnhanceable,
    GrowthPanelIconEnhanced,
    BingoIconActive,
    BingoIconDeactive,
    HeaderBackGround,
    CardRarity,
    WeaponLarge,
    AttributeLarge,
    StillUPLargeEffect,
    StillDownLargeEffect,
}

/// <summary>The kinds of sprite list that are looked up by name.</summary>
public enum KeyPairResourceType
{
    ActorButtonActive,
    ActorButtonDeactive,
    QuestBannerBG,
    CardCommand,
    BingoIconDeactive,
    BingoIconEnhanceable,
    BingoIconActive,
}

/// <summary>The kinds of texture list; none has a name yet.</summary>
public enum TextureResourceType;
