/*
 * Extends a character's profile row with what other tables and the picture folders hold for it.
 * Voices, impulse acts, the stand card and the birthday are looked up on first read and then kept,
 * while paths and colour are rebuilt on each read.
 */
namespace Tidewake.Game.Data;

/// <summary>A character with its voices, impulse acts and pictures.</summary>
public sealed class CharacterDataWrapper : CharacterData
{
    /// <summary>
    /// Null means not parsed yet, which a plain DateTime could not tell apart from a real date.
    /// </summary>
    private DateTime? parsedBirthday;

    public List<VoiceBattleDataWrapper> BattleVoices => field ??= VoiceBattleDataMaster.GetVoiceDataForCharacterID(id);
    public List<VoiceOutgameDataWrapper> OutgameVoices =>
        field ??= VoiceOutgameDataMaster.GetVoiceDataForCharacterID(id);
    public List<VoiceHomeDataWrapper> HomeVoices => field ??= VoiceHomeDataMaster.GetVoiceDataForCharacterID(id);

    /// <summary>Its impulse acts, in the order they are tried.</summary>
    public List<ImpulseActDataWrapper> ImpulseActions =>
        field ??= [.. ImpulseActDataMaster.GetImpulseActForCharacterID(id).OrderBy(row => row.act_priority)];

    /// <summary>The card whose picture stands for the character.</summary>
    public CardDataWrapper? StandCard => field ??= CardDataMaster.GetMinRarityCardForCharaId(id);

    public DateTime Birthday => parsedBirthday ??= DateText.Parse(birthday);
    public bool IsBirthday => Scheduler.IsAnniversary(Birthday);
    public Color Color => ColorHelper.FromRGBHex(image_color ?? "");
    public int TeamType => team_id;

    /// <summary>
    /// Falls back to card id 0 when the character has no card.
    /// </summary>
    public string CharacterStandPath => CardPictures.Stand(StandCard?.id ?? 0, isEvolved: false);
    public string CharacterNamePath => $"Textures/CharacterNames/adv_name_{id}";
    public string CharacterFullBodyPath => $"Textures/FullBodies/whole_body_{id}_00";
    /// <summary>
    /// Pads the team to two digits, so team 3 gives logo_team_03.
    /// </summary>
    public string TeamLogoImagePath => $"Textures/TeamLogos/logo_team_{team_id:00}";
    public string AscensionImagePath => $"Textures/AscensionCutIns/gacha_cutin_ascension_{id}";
}
