/*
 * Gives the draw's controller its hold on the downloaded scene, and turns taps on the skip
 * controls into events. It decides nothing itself: GachaAnimationController switches
 * GachaContainer on under the cover and off after the last card, and reads the rest from here
 * while the draw plays.
 */
namespace Tidewake.Game.Shop;

/// <summary>Everything in the downloaded draw animation that its controller drives.</summary>
[Bundled]
public sealed class GachaAnimationReferenceContainer : Component
{
    /// <summary>
    /// Raised apart from OnTap_SKIP, because a plain skip ends with its stage while a full one also
    /// passes over the cards still to come.
    /// </summary>
    public event Action? OnTap_FullSKIP;
    public event Action? OnTap_SKIP;

    public SwapRenderer[]? SwapRenderers { get; set; }
    /// <summary>
    /// Its Order decides which enabled cameras without a target texture are rested during a draw:
    /// those with a lower one.
    /// </summary>
    public Camera GachaCamera { get; set; } = null!;
    public PostProcessing PostProcess { get; set; } = null!;
    public GachaAnim_SphereController SphereControllerTemplate { get; set; } = null!;
    public SceneObject GachaContainer { get; set; } = null!;
    public SceneObject GachaModelHolder { get; set; } = null!;
    public SceneObject SystemCharaHolder { get; set; } = null!;
    public Animator GachaAnimator { get; set; } = null!;
    public Animator SystemCharaAnimator { get; set; } = null!;
    public Animator TeamLogoAnimator { get; set; } = null!;
    public Animator CharaAnimator { get; set; } = null!;
    public Animator CharaParamAnimator { get; set; } = null!;
    public Animator CharaCutInAnimator { get; set; } = null!;
    public Tweener TapScreenTweener { get; set; } = null!;
    public List<RawImage> TeamLogoImages { get; } = [];
    public List<RawImage> CharacterImages { get; } = [];
    public List<RawImage> CardImages { get; } = [];

    /// <summary>Haloes and rays, which take the colour of the card's rarity.</summary>
    public List<Graphic> GlowEffects { get; } = [];
    public Color[] RarityColors { get; set; } = [];
    public AudioClip?[] ClipForRarities { get; set; } = [];
    public AudioClip?[] ClipForLevels { get; set; } = [];
    public GachaAnimationRarityController RarityController { get; set; } = null!;
    public RawImage NameImage { get; set; } = null!;
    public Text CardNameText { get; set; } = null!;
    public AFXController DoorFX { get; set; } = null!;
    /// <summary>
    /// The back key looks for a Button among this image's parents, so the image has to stay beneath
    /// one.
    /// </summary>
    public Image SkipImage { get; set; } = null!;
    public Tweener SkipTweener { get; set; } = null!;
    public Image CardFrame { get; set; } = null!;

    /// <summary>Take the colour of the card's character.</summary>
    public List<Image> CharaColorSprites { get; } = [];

    /// <summary>
    /// Does nothing while no one has subscribed.
    /// </summary>
    public void OnTappedSkip() => OnTap_SKIP?.Invoke();

    public void OnTappedFullSkip() => OnTap_FullSKIP?.Invoke();
}

/// <summary>A part of the scene that looks plainer for the friend gacha.</summary>
[Authored, Bundled]
public sealed class SwapRenderer
{
    public Renderer Renderer { get; set; } = null!;
    public Material DefaultMaterial { get; set; } = null!;
    public Material FriendMaterial { get; set; } = null!;
}
