/*
 * Plays the overlay for one card whose copies raised its awakening level. ForCopies turns a list
 * of received card ids into models, and SetModel hands one model to the controller. The base class
 * then drives the sequence: it runs Load_IE until the views are filled, calls PlayOpening for
 * sound and voice, steps the animator through its phases on taps, and calls StopEffect before the
 * closing phase. Load_IE must set the MaxLevel flag, because both the animator and the base class
 * read it to decide whether the extra phase for the top level is shown.
 */
using System.Globalization;

namespace Tidewake.Game.Collection;

/// <summary>One card's rise in awakening level.</summary>
public sealed class AwakeningAnimationModel : IDialogElementModel
{
    public long UserCardID { get; set; }
    public int OldAscensionLevel { get; set; }
    public int NewAscensionLevel { get; set; }
    public int OldSkillLevel { get; set; }
    public int NewSkillLevel { get; set; }

    /// <summary>
    /// One for each card that came as copies of one the player holds, however many copies, from the levels it has now.
    /// </summary>
    public static List<AwakeningAnimationModel> ForCopies(IEnumerable<int> mstCardIds) =>
        [
            .. from mstCardId in mstCardIds
            group mstCardId by mstCardId into copies
            let card = UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(copies.Key)
            where card is not null
            let before = card.AscensionLevel - copies.Count()
            select new AwakeningAnimationModel
            {
                // The card already stands at its new level, so the old one is found by taking off
                // the number of copies. Three copies of a card now at level 5 give 2 as the old
                // level and 5 as the new. The skill levels take the same two numbers.
                UserCardID = card.id,
                OldAscensionLevel = before,
                NewAscensionLevel = card.AscensionLevel,
                OldSkillLevel = before,
                NewSkillLevel = card.AscensionLevel,
            },
        ];
}

/// <summary>Shows a card's awakening in the custom overlay, which it closes when it is done.</summary>
public sealed class AwakeningAnimationController : TappedResultAnimation
{
    public const string AwakeningFXName = "eff_ui_awakening";

    /// <summary>The two levels that an awakening raises.</summary>
    public sealed class TextParameters
    {
        public Text ALevel { get; set; } = null!;
        public Text SkillLevel { get; set; } = null!;
    }

    private AwakeningAnimationModel? awakeningAnimationModel;

    public ActorCardImage cardTemplate { get; set; } = null!;
    public Transform CardContainer { get; set; } = null!;
    public RawImage AscensionImage { get; set; } = null!;
    public Transform FXHolder { get; set; } = null!;
    public TextParameters PreParamTexts { get; set; } = new();
    public TextParameters PostParamTexts { get; set; } = new();

    /// <summary>Loaded when the scene object does not bring one.</summary>
    public AFXController? AwakeningFX { get; set; }

    /// <summary>
    /// A model of another type is held as null, and Load_IE then goes on waiting.
    /// </summary>
    public override void SetModel(IDialogElementModel? model) =>
        awakeningAnimationModel = model as AwakeningAnimationModel;

    protected override IEnumerator Load_IE()
    {
        while (awakeningAnimationModel is null)
            yield return null;
        // The local keeps one model for the whole load, even if SetModel is called while the
        // coroutine is suspended.
        var awakening = awakeningAnimationModel;

        if (UserData.GetInstance.UserCardContainer.GetCardFromCardID(awakening.UserCardID) is { } card)
        {
            cardTemplate.Copy(CardContainer).SetModel(card);
            PreParamTexts.ALevel.Content = Decimal(awakening.OldAscensionLevel);
            PostParamTexts.ALevel.Content = Decimal(awakening.NewAscensionLevel);
            PreParamTexts.SkillLevel.Content = Decimal(awakening.OldSkillLevel);
            PostParamTexts.SkillLevel.Content = Decimal(awakening.NewSkillLevel);
            // The top is judged from the card as it is now, not from the model's levels.
            animator.SetBool(PRAMETER_BOOL_MaxLevel, card.IsAscensionMax);
            var cutIn = AssetLoader.LoadToRawImage(AscensionImage, card.CharacterMaster.AscensionImagePath);
            // An effect that is already set is kept, so the prefab is loaded only when there is
            // none.
            if (AwakeningFX == null)
                yield return LoadEffect_IE();
            yield return cutIn;
        }
        // This also runs when the card was not found. Without a texture the image is switched off,
        // so that no blank picture sweeps across.
        AscensionImage.Enabled = AscensionImage.Texture != null;
    }

    protected override void PlayOpening()
    {
        SoundManager.PlaySE(Constants.OutGameSEs.AscensionUP);
        // The voice type is the new level plus 15, so level 3 casts to 18. The cast is not
        // checked, so the levels and the enum's values have to stay in step. A card that is not
        // found leaves only the sound.
        if (
            awakeningAnimationModel is { } awakening
            && UserData.GetInstance.UserCardContainer.GetCardFromCardID(awakening.UserCardID) is { } card
        )
            SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(
                (DefineMaster.VoiceOutgameType)(awakening.NewAscensionLevel + 15),
                card.MasterCharacterID
            );
    }

    /// <summary>
    /// LoadEffect_IE may end without an effect, hence the null-conditional call.
    /// </summary>
    protected override void StopEffect() => AwakeningFX.OrNone()?.KickTrigger(FXController_Nodra.TRIGGER_Stop);

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private IEnumerator LoadEffect_IE()
    {
        var loading = AssetLoader.LoadAssetAsync<SceneObject>(Constants.FX_UIPath.Fmt(AwakeningFXName));
        yield return loading;
        if (AssetLoader.GetAssetFromAsyncOp(loading) is not { } template)
            yield break;
        var effect = template.Copy(FXHolder);
        // The copy takes this object's layer on all its children too, so the whole effect is on
        // the layer of the overlay.
        effect.SetLayerRecursively(Object.Layer);
        AwakeningFX = effect.Get<AFXController>();
    }
}
