namespace Tidewake.Game.UI;

/// <summary>Scales a full-screen layer down while its content is too high for the screen, so that no button is lost.</summary>
public sealed class ShrinkToScreen : UIComponent
{
    public RectTransform Content { get; set; } = null!;

    protected override void OnLateUpdate() =>
        Transform.LocalScale = new Vector3(MathF.Min(1, RectTransform.Size.Y / (Content.Size.Y + Space.Large)));
}
