/*
 * Shows a facial expression by shifting the main texture of the face material. Animation events
 * carry the expression as an integer, which becomes a grid cell and then an offset. The listener
 * is attached on creation, through the dispatcher held by the model's ModelInfos.
 */
namespace Tidewake.Game.Battle;

/// <summary>Changes a model's face by sliding its texture to another cell of a 3 by 3 sheet.</summary>
[Bundled]
public sealed class ModelExpressionInfos : Component
{
    public const float FaceSize = 340;
    public const float TextureSize = 1024;
    public const float FaceOffset = FaceSize / TextureSize;

    /// <summary>By row, then column, from the top left.</summary>
    public enum Expressions
    {
        Default,
        Face_1_1,
        Face_1_2,
        Face_1_3,
        Face_2_1,
        Face_2_2,
        Face_2_3,
        Face_3_1,
        Face_3_2,
        Face_3_3,
    }

    public Renderer? FaceRenderer { get; set; }
    public int FaceMaterialIndex { get; set; } = 1;

    public static Vector2 GetTextureOffsetForExpression(Expressions expression)
    {
        // Default and numbers outside the sheet give no offset, which shows the same cell as
        // Face_1_1.
        if (expression is < Expressions.Face_1_1 or > Expressions.Face_3_3)
            return Vector2.Zero;
        // Face_2_3 is 5 places after Face_1_1, so row 1 and column 2, and an offset of about
        // (0.664, -0.332). The row is negated because texture offsets grow upwards while the rows
        // count down.
        var (row, column) = Math.DivRem(expression - Expressions.Face_1_1, 3);
        return new Vector2(column, -row) * FaceOffset;
    }

    public void SetExpression(Expressions expression) =>
        FaceRenderer
            .OrNone()
            ?.GetMaterial(FaceMaterialIndex)
            ?.MainTextureOffset = GetTextureOffsetForExpression(expression);

    public void OnAnimationEvent(AnimatorEventDispatcher.AnimEvents kind, AnimationEvent animationEvent)
    {
        if (kind == AnimatorEventDispatcher.AnimEvents.SetExpression)
            SetExpression((Expressions)animationEvent.IntParameter);
    }

    protected override void OnCreated() =>
        Get<ModelInfos>()?.AnimatorEventDispatcher?.OnAnimationEvent += OnAnimationEvent;
}
