/*
 * Presents one drawn card for each run of PlayUIAnimation_IE. It puts the card's pictures into the
 * scene's shared images, plays the crest and perhaps the cut-in through PlayStage_IE, then starts
 * the character and parameter animators and waits in the loop state for a skip. The pictures come
 * from the table that LoadGachaAnimation_IE fills, so loading has to come first.
 */
namespace Tidewake.Game.Shop;

// The second half: for each card its team's crest, a cut-in if it is rare, and its character until the player taps.
public sealed partial class GachaAnimationController
{
    public const string AnimState_DEFAULT = "DEFAULT";
    public const string AnimState_R5 = "GachaAnim_Character_R5";
    public const string AnimTrigger_SKIP = "SKIP";
    public const string AnimTag_LOOP = "LOOP";

    private const int RarityForCharaAnim = 5;

    /// <summary>
    /// Holds rarities 0 to 8: 0 to 4 give DEFAULT, 5 to 8 the R5 state. The lookup falls back to
    /// DEFAULT for a rarity outside that range.
    /// </summary>
    private static readonly Dictionary<int, string> AnimStateNameForRarities = Enumerable
        .Range(0, HighestRarity + 1)
        .ToDictionary(rarity => rarity, rarity => rarity >= RarityForCharaAnim ? AnimState_R5 : AnimState_DEFAULT);

    /// <summary>
    /// A null texture also disables the image, so a missing picture does not leave the previous
    /// card's on show.
    /// </summary>
    private static void Show(RawImage image, Texture? texture) =>
        (image.Texture, image.Enabled) = (texture, texture != null);

    private IEnumerator PlayUIAnimation_IE(CardDataWrapper card)
    {
        var assets = GetCardAssetsForCardData(card);
        LoadCardResources(card, assets);
        SetCardLighting(true);
        yield return PlayStage_IE(GachaAnim.TeamLogoAnimator);
        // Skipping the crest does not drop the cut-in; only a full skip does. LoadCardAssets_IE
        // uses the same threshold to decide whether to load the card picture, so the two must stay
        // in step.
        if (!askedForFullSkip && card.Rarity >= RarityForCharaAnim)
            yield return PlayStage_IE(GachaAnim.CharaCutInAnimator);

        Introduce(card, assets);
        var (character, parameters) = (GachaAnim.CharaAnimator, GachaAnim.CharaParamAnimator);
        var entrance = AnimStateNameForRarities.GetValueOrDefault(card.Rarity, AnimState_DEFAULT);
        character.Object.SetActive(true);
        parameters.Object.SetActive(true);
        // A trigger left over from the previous card could cut this entrance short.
        character.ResetTrigger(AnimTrigger_SKIP);
        character.Play(entrance);
        yield return PlayThrough_IE(character, state => state.IsName(entrance));
        yield return PlayThrough_IE(parameters, _ => true);
        if (askedForSkip)
            character.SetTrigger(AnimTrigger_SKIP);

        while (!character.CurrentState.IsTag(AnimTag_LOOP))
            yield return null;
        // Comes between the two waits, so that the skip of the entrance is closed off before the
        // one that dismisses the card is awaited.
        EndStageSkip();
        while (!askedForSkip)
            yield return null;

        character.Object.SetActive(false);
        parameters.Object.SetActive(false);
        SetCardLighting(false);
    }

    private IEnumerator PlayStage_IE(Animator stage)
    {
        EndStageSkip();
        stage.Object.SetActive(true);
        stage.Play(AnimState_DEFAULT);
        yield return PlayThrough_IE(stage, state => state.IsName(AnimState_DEFAULT));
        stage.Object.SetActive(false);
    }

    private void LoadCardResources(CardDataWrapper card, CardAssets assets)
    {
        GachaAnim.TeamLogoImages.ForEach(image => Show(image, assets.TeamLogo));
        GachaAnim.CharacterImages.ForEach(image => Show(image, assets.CardStand));
        GachaAnim.CardImages.ForEach(image => Show(image, assets.CardImage));

        var colors = GachaAnim.RarityColors;
        // Rarity is the index into the colour table; one outside it glows white.
        var glow = card.Rarity >= 0 && card.Rarity < colors.Length ? colors[card.Rarity] : Color.White;
        GachaAnim.GlowEffects.ForEach(effect => effect.Color = glow);
        GachaAnim.CharaColorSprites.ForEach(image => image.Color = card.CharacterMaster.Color);
    }

    private void Introduce(CardDataWrapper card, CardAssets assets)
    {
        // The voice is found by offset, so rarity 1 adds 0 and rarity 5 adds 4: the enum values
        // must follow each other in rarity order. The speaker is the player's home character, not
        // the drawn one.
        SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(
            DefineMaster.VoiceOutgameType.GachaResult_R1 + (card.Rarity - 1),
            UserData.GetInstance.UserProfileContainer.profile.HomeCharacterID
        );
        Show(GachaAnim.NameImage, assets.CardFrameName);
        GachaAnim.CardNameText.Content = card.Name;
        GachaAnim.RarityController.SetRarity(card.Rarity);
        PlayClamped(GachaAnim.ClipForRarities, card.Rarity);
    }

    private void SetCardLighting(bool isOn) => GachaAnim.PostProcess.Enabled = GachaAnim.GachaCamera.AllowHdr = isOn;
}
