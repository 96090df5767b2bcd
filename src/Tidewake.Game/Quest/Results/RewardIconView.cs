/*
 * Keeps a drop's icon at zero scale until the model's observable fires, then plays a sound chosen
 * by rarity and lets the icon grow to full size. SetModel may be called again on the same view,
 * since it hides the icon anew and replaces the subscription.
 */
namespace Tidewake.Game.Quest;

/// <summary>One drop, and the moment at which it is revealed.</summary>
public sealed record RewardIconModel(
    ObjectType objectType,
    int objectId,
    int objectQuantity,
    int objectRarity,
    Observable<Unit> observable_OpenTreasureBox,
    Action<ObjectType, int> onTap,
    Action<ObjectType, int> onLongPress
) : IElementModel;

/// <summary>A drop's icon, unseen until its turn comes.</summary>
public sealed class RewardIconView : ElementView
{
    /// <summary>
    /// Held so that a new model or the view's destruction can end it.
    /// </summary>
    private IDisposable? opening;

    public ObjectIconView objectIcon { get; set; } = null!;

    public override void SetModel(IElementModel viewmodel)
    {
        if (viewmodel is not RewardIconModel model)
            return;
        objectIcon.SetModel(
            new ObjectIconModel
            {
                objectType = model.objectType,
                objectId = model.objectId,
                quantity = model.objectQuantity,
                onTap = model.onTap,
                onLongPress = model.onLongPress,
            }
        );
        objectIcon.Transform.LocalScale = Vector3.Zero;
        // Without this, a view given a second model would still open on the first one's signal.
        opening?.Dispose();
        opening = model.observable_OpenTreasureBox.Subscribe(_ => OpenTreasureBox(model.objectRarity));
    }

    protected override void OnDestroyed() => opening?.Dispose();

    private void OpenTreasureBox(int rarity)
    {
        // Rarity 1 has the normal sound, 2 and 3 share the rare one, and any other value gets
        // None, though the icon still appears.
        SoundManager.PlaySE(
            rarity switch
            {
                1 => Constants.OutGameSEs.ItemBoxOpen_Normal,
                2 or 3 => Constants.OutGameSEs.ItemBoxOpen_Rare,
                _ => Constants.OutGameSEs.None,
            }
        );
        objectIcon.Transform.TweenScale(Vector3.One, Metrics.EaseSeconds).WithEase(Ease.OutBack);
    }
}
