namespace Tidewake.Game.Battle;

/// <summary>A text that floats over a point of the field until its tween or its animator ends.</summary>
public class BattleTextController : Component
{
    private Vector2 randomOffset;

    public Animator? animator { get; set; }
    public Tweener[] Tweeners { get; set; } = [];
    public Text TextLabel { get; set; } = null!;
    public Transform? Target { get; private set; }

    /// <summary>Where it is shown when there is nothing to follow.</summary>
    public Vector3 WorldPosition { get; private set; }
    public float PositionRandomRadius { get; set; }
    public List<Text> SubTexts { get; } = [];
    public Image[] iconImages { get; set; } = [];

    /// <summary>From the point to the text, on the canvas.</summary>
    protected virtual Vector2 Offset => randomOffset;

    public void Launch(Transform target, string text, List<string>? subTexts)
    {
        Launch(target.Position, text, subTexts);
        Target = target;
    }

    public void Launch(Vector3 worldPosition, string text, List<string>? subTexts)
    {
        WorldPosition = worldPosition;
        TextLabel.Content = text;
        var lines = SubTexts.Count > 0 ? subTexts ?? [] : [];
        foreach (var (index, label) in SubTexts.Index())
        {
            label.Enabled = index < lines.Count;
            label.Content = lines.ElementAtOrDefault(index) ?? "";
        }
        foreach (var (index, icon) in iconImages.Index())
            icon.Enabled = index < lines.Count;

        var (sine, cosine) = MathF.SinCos(Dice.Value * MathF.Tau);
        randomOffset = new Vector2(cosine, sine) * MathF.Sqrt(Dice.Value) * PositionRandomRadius;
        Object.SetActive(true);
        Transform.MoveToLast();
        foreach (var tweener in Tweeners)
            tweener.Replay();
        Place();
    }

    public void OnTweenOver()
    {
        Object.SetActive(false);
        Target = null;
    }

    protected override void OnLateUpdate()
    {
        Place();
        if (animator != null && animator.CurrentState.NormalizedTime >= 1)
            OnTweenOver();
    }

    private void Place() =>
        this.Frame.AnchoredPosition =
            Offset
            + BattleUIManager.GetInstance.UICanvasRectTransform.WorldToCanvas(
                Target != null ? Target.Position : WorldPosition,
                BattleCameraController.GetInstance.Camera
            );
}
