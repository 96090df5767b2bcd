/*
 * Shows one still as a picture, and leaves to subclasses which form of the picture to load and
 * which marks go with it. SetModel drives it all: it stores the still, starts the image load as a
 * coroutine, calls the subclass's ApplyModel and then fills the effect icons. The load runs on the
 * coroutine manager, so SetModel doesn't wait for the picture.
 */
namespace Tidewake.Game.Collection;

/// <summary>A still's picture in one of its forms, with the icons of its unlocked effects.</summary>
public abstract class StillImage : Component
{
    private const int SubfolderLimit = 100000;

    public enum StillImageType
    {
        Still,
        Icon,
        DeckIcon,
    }

    public RawImage stillImage { get; set; } = null!;

    /// <summary>Three slots, filled from the first.</summary>
    public SkillTypeIcon[] skillTypes { get; set; } = [];

    public UserStillWrapper Still { get; private set; } = null!;

    public abstract StillImageType ImageType { get; }

    public string ImagePath =>
        ImageType switch
        {
            StillImageType.Icon => Constants.StillIconPath.Fmt(Still.StillId),
            StillImageType.DeckIcon => Constants.StillDeckPath.Fmt(Still.StillId),
            _ => Constants.StillPath.Fmt(getStillSubfolder(Still.StillId), Still.StillId),
        };

    /// <summary>The id's first five digits.</summary>
    public static int getStillSubfolder(int stillID)
    {
        // Cuts one digit from the end until five are left: 12345678 becomes 1234567, 123456 and
        // then 12345. An id below 100000 is returned unchanged.
        while (stillID >= SubfolderLimit)
            stillID /= 10;
        return stillID;
    }

    public virtual void SetModel(UserStillWrapper still)
    {
        // Must come first, because the image path, ApplyModel and ShowEffects all read Still.
        Still = still;
        LoadToStillImage(stillImage);
        ApplyModel();
        ShowEffects();
    }

    /// <summary>For a place that may be empty.</summary>
    public void ShowOrHide(UserStillWrapper? still)
    {
        Object.SetActive(still is not null);
        if (still is not null)
            SetModel(still);
    }

    public virtual void LoadToStillImage(RawImage actorImage) =>
        CoroutineManager.GetInstance.StartCoroutine(ImageLoader(actorImage));

    protected virtual IEnumerator ImageLoader(RawImage actorImage)
    {
        yield return AssetLoader.LoadToRawImage(actorImage, ImagePath);
    }

    protected abstract void ApplyModel();

    private void ShowEffects()
    {
        // Locked effects become null here and are dropped below, so no gap is left. With only
        // effects 1 and 2 unlocked, the first slot shows effect 2, the second effect 1, and the
        // third stays hidden.
        StillEffectDataWrapper?[] newestFirst =
        [
            Still.Skill3_IsUnLocked ? Still.Skill3 : null,
            Still.Skill2_IsUnLocked ? Still.Skill2 : null,
            Still.Skill1_IsUnLocked ? Still.Skill1 : null,
        ];
        // Zip stops at the shorter side and leaves surplus slots untouched, so without this a
        // reused view would keep icons of the still before.
        foreach (var icon in skillTypes)
            icon.SetActiveSafe(false);
        foreach (var (icon, effect) in skillTypes.Zip(newestFirst.OfType<StillEffectDataWrapper>()))
        {
            icon.SetActiveSafe(true);
            icon.SetSkill(effect.effect_type, effect.effect_up != 0);
        }
    }
}
