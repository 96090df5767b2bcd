/*
 * Gathers values that are used by name instead of being repeated as literals. A const is copied
 * into the calling code at compile time, so an assembly that uses one must be rebuilt after a
 * change, while a static readonly value is read at run time. Vectors, colours and lists have to be
 * static readonly, because C# does not allow them as const.
 */
namespace Tidewake.Game.Core;

/// <summary>Scene names, game-wide numbers, screen values and the documents of the content server.</summary>
public static partial class Constants
{
    public const int SplashSceneIndex = 0;
    /// <summary>
    /// These four take their text from BaseConstants, so a scene renamed there needs no second edit
    /// here.
    /// </summary>
    public const string Scene_Base = BaseConstants.Scene_Base;
    public const string Scene_Base_Dialog = BaseConstants.Scene_Base_Dialog;
    public const string Scene_Loading = BaseConstants.Scene_Loading;
    public const string Scene_Reset = BaseConstants.Scene_Reset;
    public const string Scene_Top = "TopScene";
    public const string Scene_Maintenance = "MaintenanceScene";
    public const string Scene_AssetBundle = "AssetBundleScene";
    public const string Scene_Battle = "BattleScene";
    public const string Scene_ADV = "ADVScene";
    public const string Scene_Main = "MainScene";
    public const string Scene_BattleResult = "MainScene_BattleResultScene";
    public const string Scene_QuestResult = "MainScene_QuestResultScene";
    public const string Scene_Tutorial = "TutorialScene";

    public const int MaxEnemyCount = 3;
    public const int StaminaRecoverySeconds = 300;
    public const int BaseSkillLevel = 1;

    /// <summary>All 25 panels of an enhancement board.</summary>
    public const int CardBingoMaxValue = (1 << 25) - 1;
    public const int MaxStillIndex = 10;
    public const int CHARA_ID_DefaultCharacter = 101;
    public const int CHARA_ID_BattleNaviCharacter = 901;
    public const int HomeVoice_WaitSeconds = 10;
    public const int DefaultSupportPosition = 3;
    public const int StillSubfolderIDLength = 5;
    public const int BattleModelDigitCount = 3;
    public const int DefaultBGID = 101010;
    public const int FriendFollowerCountMax = 1000;
    public const int ContinueRequireJewel = 1;
    public const int ExBreakStunTurn = 1;
    public const int ShopBirthYearMin = 1900;
    /// <summary>
    /// The same number as FirstChallengeBattleReleaseToID but written out separately, so changing
    /// one leaves the other as it was.
    /// </summary>
    public const int FirstChallengeBattleReleaseTimingChapterID = 10105;
    public const int FirstChallengeBattleReleaseFromID = 10100;
    public const int FirstChallengeBattleReleaseToID = 10105;
    public static readonly IReadOnlyList<int> TutorialQuestIDs = [10100080];

    public static readonly Vector2 TargetScreenSize = new(1280, 720);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// TargetScreenSize. Above it the size would still be zero, and 0 / 0 gives NaN. 1280 / 720 is
    /// about 1.778, or 16:9.
    /// </summary>
    public static readonly float TargetAspectRatio = TargetScreenSize.X / TargetScreenSize.Y;
    public static readonly Vector2 IconSizeS = new(88, 88);
    public static readonly Vector2 IconSizeM = new(112, 112);
    public static readonly Vector2 IconSizeL = new(152, 152);
    /// <summary>
    /// Each text area is 100 narrower than the frame of the same size: 854 - 754 and 1134 - 1034.
    /// Change them in pairs to keep that margin.
    /// </summary>
    public const float PopupTextAreaSizeS_Width = 754;
    public const float PopupTextAreaSizeL_Width = 1034;
    public const float PopupFrameSizeS_Width = 854;
    public const float PopupFrameSizeL_Width = 1134;

    /// <summary>
    /// Channels run from 0 to 1, not to 255: 0.87 is about 222 of 255.
    /// </summary>
    public static readonly Color NormalTextColor = new(0.87f, 0.87f, 0.87f, 1);
    public static readonly Color PositiveTextColor = new(1, 0.28f, 0.64f, 1);
    public static readonly Color NegativeTextColor = new(0.34f, 0.7f, 1, 1);
    public static readonly Color LvMaxTextColor = new(0.97f, 0.76f, 0.04f, 1);
    /// <summary>
    /// The same colour as PositiveTextColor in hexadecimal: 48 is 72 / 255, about 0.28, and a2 is
    /// 162 / 255, about 0.64. Keep the two in step. The text to be coloured goes in at {0}.
    /// </summary>
    public const string PositiveParametorTextColorCode = "<color=#ff48a2ff>{0}</color>";
    public const string OverParametorTextColorCode = "<color=#f7e30aff>{0}</color>";

    public const string TAG_UICamera = "UICamera";
    public const string TAG_UITopCamera = "UITopCamera";
    public const string TAG_UICutInCamera = "UICutInCamera";
    public const string MaterialBlurPropertyName = "_BlurRange";
    public const string BattleModelObjName = "BattleModel";

    public const string SpecifiedCommercialTransactionLaw = "tokushou_android.txt";
    public const string TermsOfService = "riyoukiyaku.txt";
    public const string FundSettlementLaw = "shiketsu.txt";
    public const string Credit = "credit.txt";
    public const string IntroMoviePath = "movie/intro.mp4";

    /// <summary>Pages of the game's site, which open in the player's browser.</summary>
    public const string HelpPage = "help.html";

    public const string FaqPage = "faq.html";
}
