namespace Tidewake.Game.Media;

/// <summary>A cut-scene camera's radial blur, centred on something in the world.</summary>
[Bundled]
public sealed class CustomPostProcess : PostEffect
{
    private Material? postProcessRuntimeMaterial;
    private float currBlurWidth;

    public Material postProcessMaterial { get; set; } = new(Shaders.RadialBlur);
    public Camera? Camera { get; private set; }
    public Transform? Target { get; private set; }
    public bool IsActive => Enabled;

    /// <summary>Any positive width switches the blur on.</summary>
    public void SetBlurValue(float value) => Enabled = (currBlurWidth = value) > float.Epsilon;

    /// <summary>With none, the centre stays where it was.</summary>
    public void SetBlurTarget(Transform? target) => Target = target;

    public override void AddPasses(List<Material> passes)
    {
        if (postProcessRuntimeMaterial == null || Camera == null)
            return;
        if (Target != null)
        {
            var centre = Camera.WorldToViewportPoint(Target.Position);
            postProcessRuntimeMaterial.With("_BlurCenterX", centre.X).With("_BlurCenterY", centre.Y);
        }
        passes.Add(postProcessRuntimeMaterial.With("_BlurWidth", currBlurWidth));
    }

    protected override void OnCreated()
    {
        Camera = Get<Camera>();
        postProcessRuntimeMaterial = new Material(postProcessMaterial);
        Enabled = false;
    }
}
