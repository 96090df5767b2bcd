namespace Tidewake.Game.Scenario;

/// <summary>Anything a script puts on a pane's stage and addresses by name.</summary>
public abstract partial class BaseEntity : Component
{
    public int order { get; set; }

    /// <summary>The resource it was set up from.</summary>
    public new string Name { get; set; } = "";

    /// <summary>The name that scripts know it by.</summary>
    public string InstanceName { get; set; } = "";

    public ScenarioPane ContainerPane { get; set; } = null!;

    public Vector2 Pivot { get; set; }

    /// <summary>What counts as scale 1.</summary>
    public Vector3 DefaultScale { get; set; } = Vector3.One;

    public virtual Type Type => typeof(BaseEntity);

    protected RectTransform? Rectangle => Transform as RectTransform;

    public virtual void Setup(string name) => Pivot = Rectangle?.Pivot ?? Pivot;

    /// <summary>The entity attached last draws on top.</summary>
    public virtual void SetParent(Transform? parent)
    {
        Transform.SetParent(parent);
        Transform.MoveToLast();
    }

    public virtual Transform? GetParent() => Transform.Parent;

    public virtual void SetPosition(Vector3 pos)
    {
        Transform.LocalPosition = pos;
        Rectangle?.AnchoredPosition = pos.XY;
    }

    public virtual Vector3 GetPosition() =>
        Rectangle?.AnchoredPosition.WithZ(Transform.LocalPosition.Z) ?? Transform.LocalPosition;

    /// <summary>Where it stands with its pane's view moved: in canvas units, or else in scene units.</summary>
    public Vector3 GetPositionOnScreen(bool pixelSpace)
    {
        var scale = ScenarioConfig.Instance.CanvasScale;
        var view = ContainerPane.PaneRenderView.RectTransform.AnchoredPosition.WithZ();
        return pixelSpace ? Transform.LocalPosition / scale + view : Transform.LocalPosition + view * scale;
    }

    public void SetScale(float scale) => SetScale(scale, scale);

    public virtual void SetScale(float scaleX, float scaleY) => Transform.LocalScale = new(scaleX, scaleY, 0);

    public virtual float GetScale() => Transform.LocalScale.X;

    /// <summary>The picture stays where it is.</summary>
    public virtual void SetPivot(float x, float y)
    {
        Pivot = new(x, y);
        if (Rectangle is not { } rect)
            return;
        var position = rect.AnchoredPosition + rect.Size * (Pivot - rect.Pivot);
        rect.Pivot = Pivot;
        rect.AnchoredPosition = position;
    }

    public virtual void SetOrder(int order) => this.order = order;

    public virtual int GetOrder() => order;

    /// <summary>At once and without a report, except for actors.</summary>
    public virtual void SetShow(bool flg, float duration = 0, Action? onFinish = null) => Object.SetActive(flg);

    public virtual bool IsShow() => Object.ActiveSelf;

    public abstract void DoFade(float startValue, float endValue, float duration, Action? onFinish);

    /// <summary>Fades this entity out while <paramref name="after"/> fades in.</summary>
    public abstract void DoCrossFade(BaseEntity? after, float duration, Action? onFinish);

    public abstract void SetColor(float r, float g, float b, float a);

    public abstract void SetColor(float r, float g, float b, float a, float duration, string ease, Action? onFinish);

    public void SetColor(Color color) => SetColor(color.R, color.G, color.B, color.A);

    public virtual void Delete() => Object.Destroy();

    public virtual void StopAnimation() { }

    public virtual void SetFace(string motion) { }

    public virtual void SetPose(string pose) { }

    public void SetAnimation(string motion, bool loop, Action? finishCallback = null) =>
        SetAnimation(motion, 1, 0, loop, finishCallback);

    public virtual void SetAnimation(
        string motion,
        float motionSpeed,
        float normalizedStartTime,
        bool loop,
        Action? finishCallback
    ) => finishCallback?.Invoke();

    protected static void CrossFade(Tween leaving, Tween arriving, Action? onFinish) =>
        Tween.Sequence().Append(leaving).Join(arriving).OnComplete(onFinish);

    protected void RefuseCrossFade(Action? onFinish)
    {
        Debug.LogError($"CrossFade after object missmatch. [name: {Object.Name}]");
        onFinish?.Invoke();
    }
}
