/*
 * Gathers the asset paths as constants, from whole paths to patterns that are filled in at the
 * point of use. The numbered holes set the order of the arguments, and a hole that appears twice
 * repeats the same argument in folder and file name. A hole such as {0:000} pads a number with
 * zeros, so 7 becomes 007, but does nothing to a string. An enum value must be cast to int before
 * it is formatted, or {0} yields its name and {0:000} fails. The text must match the asset names
 * exactly, padding included.
 */
namespace Tidewake.Game.Core;

// Asset paths inside the bundles or the built-in resources, as composite formats.
public static partial class Constants
{
    public const string TutorialBundle = "Textures/Tutorials";
    public const string TutorialTexturePath = "Textures/Tutorials/scene_help_{0}";
    public const string TutorialSpriteAtlas = "Textures/Tutorials/_atlas_TUTORIAL";
    public const string FX_CommonPath = "FX/_common/Prefabs/{0}";
    public const string FX_UIPath = "FX/_UI/Prefabs/{0}";
    public const string FX_BattleCutInBundle = "FX/_UI";
    /// <summary>
    /// A plain prefix without a hole: the prefab name is appended, not formatted in.
    /// </summary>
    public const string FX_BattleCutInPath = "FX/_UI/Prefabs/";
    public const string GachaAnimationPath = "Gacha/Models/GachaAnimationContainer";
    public const string BattleMapNameFormat = "st_{0}";
    public const string ModelContainerPath = "Models_Characters/";
    /// <summary>
    /// The second argument names both the folder and the file: 101 and "a" give
    /// Models_Characters/101/a/a_BattleModel.
    /// </summary>
    public const string BattleModelPath = "Models_Characters/{0}/{1}/{1}_BattleModel";
    public const string BattleBGMapPath = "BattleMaps/Scenes/{0}/{0}";
    public const string Cutscene_Camera_Path = "Cutscenes/Cutscene_BattleCamera/_Common/{0}";
    /// <summary>
    /// The hole is {1}, so the name is taken from the second argument and two have to be passed.
    /// </summary>
    public const string CutScene_Intro_Path = "Cutscenes/CutScene_SkillIntro/CutScene_SkillIntro_{1}";
    /// <summary>
    /// The second argument is padded to four digits: 12 and 3 end in CutScene_Special_12_0003.
    /// </summary>
    public const string CutScene_Special_Path = "Cutscenes/CutScene_Special/{0}/CutScene_Special_{0}_{1:0000}";
    public const string CutScene_CombiIntro_Path = "Cutscenes/CutScene_Chain_01/CutScene_Chain_Intro";
    public const string CutScene_CombiFinish_Path = "Cutscenes/CutScene_Chain_02_finish/CutScene_Chain_Finish";
    public const string CutScene_ResonanceIntro_Path =
        "Cutscenes/CutScene_Resonate_01_intro/{0}/CutScene_Resonate_01_intro_{0}";
    public const string CutScene_ResonancePose_Path =
        "Cutscenes/CutScene_Resonate_02_step/CutScene_Resonate_02_step_{0}";
    public const string CutScene_ResonanceHit_Path =
        "Cutscenes/CutScene_Resonate_03_hit/{0}/CutScene_Resonate_03_hit_{0}";
    public const string CutScene_ResonanceFinish_Path =
        "Cutscenes/CutScene_Resonate_04_finish/CutScene_Resonate_04_finish_{0}";
    public const string FadeTexture = "Textures/Fades/{0}";
    /// <summary>
    /// Same text as FadeTexture, so a move of the folder has to be made in both.
    /// </summary>
    public const string Nodra_FadeTexture = "Textures/Fades/{0}";
    public const string BattleCharacterTextureBundle = "Textures/BattleCharacterTextures/{0}";
    public const string BattleImpulseFaceTexturePath = "Textures/BattleCharacterTextures/{0}/{0}";
    /// <summary>
    /// The id stands in the folder and again in the atlas name, so both must be renamed together.
    /// </summary>
    public const string BattleSystemCharaAtlasPath = "Textures/BattleCharacterTextures/{0}/_atlas_BATTLESYSTEM_{0}";
    public const string StaticActorPath = "StaticActors/{0}/model";
    public const string StaticActorSettingPath = "StaticActors/{0}/model_settings";
    public const string BattleVoiceBankName = "BattleVoiceBank_{0}";
    public const string BattleVoiceBankPath = "Sounds/VOICE/{0}/BattleVoiceBank_{0}";
    /// <summary>
    /// The number is not padded, and names folder and file alike: 1001 gives
    /// Sounds/BGM/bgm_1001/bgm_1001.
    /// </summary>
    public const string SoundBGMPath = "Sounds/BGM/bgm_{0}/bgm_{0}";
    public const string SoundVOICEBundlePath = "Sounds/VOICE/{0}";
    /// <summary>
    /// Begins with SoundVOICEBundlePath; the two must keep the same folder for a voice to be found
    /// in its bundle.
    /// </summary>
    public const string SoundVOICEPath = "Sounds/VOICE/{0}/{1}";
    /// <summary>
    /// Padded, unlike the voice paths above: the number 7 gives Sounds/VOICE/007/v_007_title.
    /// </summary>
    public const string SoundVOICE_TitleCallPath = "Sounds/VOICE/{0:000}/v_{0:000}_title";
    public const string ADVSEPath = "Sounds/ADV_SE/{0}";
    /// <summary>
    /// The sound effect paths from here to GachaSEPath pad to three digits, so 5 becomes
    /// se_battle_005 and 50 becomes se_battle_050.
    /// </summary>
    public const string BattleSEPath = "Sounds/BATTLE_SE/se_battle_{0:000}";
    public const string BattleMotionSEPath = "Sounds/BATTLE_MOTION_SE/se_bmotion_{0:000}";
    public const string BattleCutInSEPath = "Sounds/BATTLE_CUTIN_SE/se_bcut_{0:000}";
    public const string CommonSEPath = "Sounds/COMMON_SE/se_common_{0:000}";
    public const string OutGameSEPath = "Sounds/OUTGAME_SE/se_outgame_{0:000}";
    public const string GachaSEPath = "Sounds/GACHA_SE/se_gacha_{0:000}";
    public const string ADVVoiceDirectory = "Sounds/VOICE_ADV/{0}";
    public const string ItemIconPath = "Textures/Items/{0}";
    /// <summary>
    /// The small icon differs from ItemIconPath only by its suffix, so the same argument serves
    /// both.
    /// </summary>
    public const string ItemMiniIconPath = "Textures/Items/{0}_mini";
    public const string TeamLogoBundlePath = "Textures/TeamLogos";
    public const string TeamLogoPath = "Textures/TeamLogos/logo_team_{0:00}";
    public const string CardFrameNameBundlePath = "Textures/CardFrameNames";
    public const string CardFrameNamePath = "Textures/CardFrameNames/card_name_{0}";
    /// <summary>
    /// Shares its folder with CardFrameNamePath but pads the number: 7 gives card_name_007 here and
    /// card_name_7 there.
    /// </summary>
    public const string CharacterNameIconPath = "Textures/CardFrameNames/card_name_{0:000}";
    public const string CardIconPath = "Textures/CardIcons/card_icon_{0}_{1:00}";
    /// <summary>
    /// The first argument is used twice and the second is padded to two digits: 101 and 2 give
    /// Textures/Cards/101/OutgamePack/card_101_02.
    /// </summary>
    public const string CardPath = "Textures/Cards/{0}/OutgamePack/card_{0}_{1:00}";
    public const string CardDeckPath = "Textures/Cards/{0}/OutgamePack/card_deck_{0}_{1:00}";
    public const string CardBattleIconPath = "Textures/Cards/{0}/IngamePack/card_battle_icon_{0}_{1:00}";
    public const string CardStandPath = "Textures/Cards/{0}/IngamePack/card_stand_{0}_{1:00}";
    public const string CardNamePath = "Textures/CharacterNames/adv_name_{0}";
    /// <summary>
    /// Same text as CardNamePath, so both change together.
    /// </summary>
    public const string ADV_NamePath = "Textures/CharacterNames/adv_name_{0}";
    public const string CharaFullBodyBundlePath = "Textures/FullBodies";
    public const string CharaFullBodyPath = "Textures/FullBodies/whole_body_{0}_00";
    public const string AscensionImagePath = "Textures/AscensionCutIns/gacha_cutin_ascension_{0}";
    public const string ChapterBannerPath = "Textures/ChapterBanners/{0}";
    public const string ADVStillPath = "Textures/Stills/{0}/{1}";
    /// <summary>
    /// Lies in the same folders as ADVStillPath, but adds the still_ prefix itself; pass the bare
    /// id here and the full file name there.
    /// </summary>
    public const string StillPath = "Textures/Stills/{0}/still_{1}";
    public const string StillDeckPath = "Textures/StillDecks/still_deck_{0}";
    public const string StillIconPath = "Textures/StillIcons/still_icon_{0}";
    public const string WorldMapPath = "Textures/WorldMaps/{0:000}/map_bg_{0:000}";
    /// <summary>
    /// The map's own path with a suffix, so a map and its fog are found with the same number.
    /// </summary>
    public const string WorldFogPath = "Textures/WorldMaps/{0:000}/map_bg_{0:000}_fog";
    public const string AreaMapPath = "Textures/AreaMaps/{0:000}/{1}";
    public const string DailyQuestPath = "Textures/DailyQuests/{0}";
    public const string CrossroadPath = "Textures/Crossroads/crossroad_{0:00}";
    public const string GachaBackGroundPath = "Textures/Gacha/gacha_bg_{0:00}";
    public const string Shop_BannerPath = "Textures/Shop/shop_banner_{0:00}";
    public const string BannerPath = "Textures/Banner/banner_{0}";
    public const string ADVscenarioPath = "ADV/scripts/{0}";
    /// <summary>
    /// Title and name share the chapter argument and differ only in the ending, 02 for the title
    /// and 01 for the name.
    /// </summary>
    public const string ADV_ChapterTitle = "ADV/chapters/adv_text_chapter_{0}_02";
    public const string ADV_ChapterName = "ADV/chapters/adv_text_chapter_{0}_01";
}
