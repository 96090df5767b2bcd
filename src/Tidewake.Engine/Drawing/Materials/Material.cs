namespace Tidewake.Engine.Drawing;

/// <summary>One of the <see cref="Shaders"/> with values for its named properties.</summary>
public sealed class Material : EngineObject
{
    public const string MainTex = "_MainTex";
    public const string MaskTex = "_MaskTex";
    public const string Tint = "_Color";

    private readonly Dictionary<string, float> floats;
    private readonly Dictionary<string, Color> colors;
    private readonly Dictionary<string, Texture?> textures;
    private readonly Dictionary<string, Vector2> offsets;

    public Material(string shader)
    {
        Shader =
            Shaders.Find(shader)
            ?? throw new ArgumentException($"There is no shader named \"{shader}\".", nameof(shader));
        Name = shader;
        Blend = Shader.Blend;
        floats = new(Shader.Floats);
        colors = new(Shader.Colors);
        textures = [];
        offsets = [];
    }

    /// <summary>A copy with the same name, which can be changed without touching the source.</summary>
    public Material(Material source)
    {
        Shader = source.Shader;
        Name = source.Name;
        Blend = source.Blend;
        DoubleSided = source.DoubleSided;
        IgnoresDepth = source.IgnoresDepth;
        MainTextureScale = source.MainTextureScale;
        floats = new(source.floats);
        colors = new(source.colors);
        textures = new(source.textures);
        offsets = new(source.offsets);
    }

    /// <summary>Raised by <see cref="Prepare"/>, for the host.</summary>
    public static event Action<Material>? Preparing;

    public ShaderInfo Shader { get; }
    public BlendMode Blend { get; set; }

    /// <summary>For the shaders of solid meshes: draws the back too. The others always draw both sides.</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Draws over the opaque meshes even where they are nearer.</summary>
    public bool IgnoresDepth { get; set; }

    public Color Color
    {
        get => GetColor(Tint);
        set => SetColor(Tint, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MainTex);
        set => SetTexture(MainTex, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTex);
        set => SetTextureOffset(MainTex, value);
    }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public IReadOnlyDictionary<string, float> Floats => floats;
    public IReadOnlyDictionary<string, Color> Colors => colors;
    public IReadOnlyDictionary<string, Texture?> Textures => textures;

    public bool HasProperty(string name) =>
        name == MainTex || floats.ContainsKey(name) || colors.ContainsKey(name) || textures.ContainsKey(name);

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Color GetColor(string name) => colors.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => textures.GetValueOrDefault(name).OrNone();

    public Vector2 GetTextureOffset(string name) => offsets.GetValueOrDefault(name);

    /// <summary>
    /// Has the host build, in the next frame drawn, what drawing a mesh with this material takes on the graphics card,
    /// which a driver would otherwise build in the middle of the frame that first draws one. Call it a material a
    /// frame, from behind a loading screen.
    /// </summary>
    public void Prepare() => Preparing?.Invoke(this);

    public void SetFloat(string name, float value) => floats[name] = value;

    public void SetColor(string name, Color value) => colors[name] = value;

    public void SetTexture(string name, Texture? value) => textures[name] = value;

    public void SetTextureOffset(string name, Vector2 value) => offsets[name] = value;

    /// <summary>Sets a property and returns the material, for building one in a single expression.</summary>
    public Material With(string name, float value)
    {
        SetFloat(name, value);
        return this;
    }

    /// <inheritdoc cref="With(string, float)"/>
    public Material With(string name, Color value)
    {
        SetColor(name, value);
        return this;
    }
}
