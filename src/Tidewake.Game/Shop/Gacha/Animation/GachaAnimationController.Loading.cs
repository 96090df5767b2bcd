/*
 * Readies what the gacha animation draws. LoadGachaAnimation_IE copies the scene under GachaHolder
 * only while GachaAnim is unset, but rebuilds the table of card pictures on each run. Install
 * connects a new copy to its sprites, cues and skip buttons and collects the scene's own textures.
 * Those and the cards' textures together form cardPictures, which KeepCardPicturesReady prepares.
 */
namespace Tidewake.Game.Shop;

// Fetches the scene and the pictures of the drawn cards, and puts the scene back as it was.
public sealed partial class GachaAnimationController
{
    private readonly Dictionary<CardDataWrapper, CardAssets> CardAssetsForCardDatas = [];

    /// <summary>What the card half draws, from the scene and from the drawn cards.</summary>
    private readonly List<Texture> cardPictures = [];
    private readonly List<Texture> stagePictures = [];

    private IEnumerator LoadGachaAnimation_IE()
    {
        DialogManager.OpenDialog_LoadingIcon();
        try
        {
            if (GachaAnim == null)
            {
                var container = AssetLoader.LoadAssetAsync<SceneObject>(Constants.GachaAnimationPath);
                yield return container;
                if (container.GetAsset() is { } template)
                    Install(template.Copy(GachaHolder));
            }

            ParticleSystem.PrepareShapes();
            CardAssetsForCardDatas.Clear();
            // The crest and the name picture are loaded synchronously in LoadCardAssets_IE, so
            // both bundles must be in before the loop and are released only after it.
            yield return AssetLoader.LoadBundleAsync(Constants.TeamLogoBundlePath);
            yield return AssetLoader.LoadBundleAsync(Constants.CardFrameNameBundlePath);
            // The table is keyed by card, so cards that compare equal need loading only once.
            foreach (var card in obtainedCards.Distinct())
                yield return LoadCardAssets_IE(card);
            // Built anew so that pictures of an earlier draw drop out; stagePictures is kept,
            // since Install fills it only with a new scene.
            cardPictures.Clear();
            cardPictures.AddRange(
                stagePictures.Concat(CardAssetsForCardDatas.Values.SelectMany(assets => assets.Textures))
            );
            KeepCardPicturesReady();
            AssetLoader.UnloadBundle(Constants.TeamLogoBundlePath);
            AssetLoader.UnloadBundle(Constants.CardFrameNameBundlePath);
        }
        finally
        {
            // Stands in a finally block so that the icon raised above also goes when loading ends
            // early.
            DialogManager.CloseDialog_LoadingIcon();
        }
    }

    /// <summary>
    /// Must run once for each copy of the scene: it adds event handlers and appends to
    /// stagePictures, so a second call would make each cue fire twice and raise two sphere levels
    /// in one turn.
    /// </summary>
    private void Install(SceneObject container)
    {
        container.SetActive(false);
        GachaAnim = container.Get<GachaAnimationReferenceContainer>()!;
        GachaAnim.SkipImage.Sprite = SkipButtonSprite;
        GachaAnim.SkipImage.SetNativeSize();
        GachaAnim.CardFrame.Sprite = CardFrameSprite;
        GachaAnim.CharaColorSprites.ForEach(image => image.Sprite = CharaColorSprite);

        if (GachaAnim.GachaAnimator.Get<GachaAnimEventDispatcher>() is { } cues)
        {
            cues.OnRotationLevelUp += OnTurnLevelUp;
            cues.OnRotationLevelMax += OnTurnLevelMax;
            cues.OnSystemCharaTrigger += OnSystemCharaTrigger;
        }

        // The container was hidden above, so the search has to include inactive objects. OfType
        // drops the images that have no texture yet.
        stagePictures.AddRange(
            container
                .GetAllInChildren<RawImage>(includeInactive: true)
                .Select(picture => picture.Texture)
                .OfType<Texture>()
        );

        GachaAnim.OnTap_SKIP += GachaAnim_OnTap_SKIP;
        GachaAnim.OnTap_FullSKIP += GachaAnim_OnTap_FullSKIP;
    }

    private IEnumerator LoadCardAssets_IE(CardDataWrapper card)
    {
        var record = card.getUserCardData;
        var logo = AssetLoader.LoadAsset<Texture>(record.CharacterMaster.TeamLogoImagePath);
        var name = AssetLoader.LoadAsset<Texture>(card.CardFrameNamePath);
        var stand = AssetLoader.LoadAssetAsync<Texture>(record.StandImagePath);
        yield return stand;

        // Only the cut-in shows the card itself.
        var picture =
            card.Rarity >= RarityForCharaAnim ? AssetLoader.LoadAssetAsync<Texture>(record.CardImagePath) : null;
        if (picture is not null)
            yield return picture;
        CardAssetsForCardDatas[card] = new(logo, name, stand.GetAsset(), picture.GetAsset());
    }

    /// <summary>
    /// Decodes the card half's pictures behind the loading icon, and not in the frame that first shows them. The host
    /// lets a picture go that has not been drawn for some seconds, so the wheel keeps asking for them while it turns.
    /// </summary>
    private void KeepCardPicturesReady() => cardPictures.ForEach(texture => texture.Prepare());

    /// <summary>
    /// A card that is not in the table gives the default record, whose textures are all null, and
    /// Show then disables the images.
    /// </summary>
    private CardAssets GetCardAssetsForCardData(CardDataWrapper card) => CardAssetsForCardDatas.GetValueOrDefault(card);

    /// <summary>
    /// Hides what the wheel and card halves switch on one by one, so that a run starts with no
    /// stage showing, and picks the materials for a friend gacha or an ordinary one. GachaAnim must
    /// be installed by then.
    /// </summary>
    private void resetGachaAnimContainer()
    {
        SetCardLighting(false);
        GachaAnim.GachaModelHolder.SetActive(false);
        GachaAnim.SystemCharaHolder.SetActive(false);
        Component[] stages =
        [
            GachaAnim.TeamLogoAnimator,
            GachaAnim.CharaAnimator,
            GachaAnim.CharaParamAnimator,
            GachaAnim.CharaCutInAnimator,
            GachaAnim.DoorFX,
        ];
        foreach (var stage in stages)
            stage.Object.SetActive(false);
        foreach (var swap in GachaAnim.SwapRenderers ?? [])
            swap.Renderer.SharedMaterials[0] = IsFriendGacha ? swap.FriendMaterial : swap.DefaultMaterial;
    }

    private readonly record struct CardAssets(
        Texture? TeamLogo,
        Texture? CardFrameName,
        Texture? CardStand,
        Texture? CardImage
    )
    {
        /// <summary>
        /// OfType skips nulls: a card of rarity 3 has no card picture, so it gives three textures
        /// at most.
        /// </summary>
        public IEnumerable<Texture> Textures =>
            new[] { TeamLogo, CardFrameName, CardStand, CardImage }.OfType<Texture>();
    }
}
