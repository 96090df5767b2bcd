namespace Tidewake.Game.DebugTools;

/// <summary>One row of a story picker: a story id, or a folder of them.</summary>
public sealed class ADVTestEntryController : Component
{
    public Text Text { get; set; } = null!;
    public SceneObject? AlreadyReadContainer { get; set; }
    public Graphic BG { get; set; } = null!;
    public Color LocalColor { get; set; } = new(1, 1, 1, 1);
    public Color ServerColor { get; set; } = new(0, 0, 1, 1);

    /// <summary>The story id, or the key of a folder.</summary>
    public string Data { get; private set; } = "";

    public bool IsLocal { get; private set; }

    public event Action<ADVTestEntryController>? OnTapEntry;

    public void Initialize(string name, bool isLocalADV, bool isAlreadyRead)
    {
        Data = name;
        Text.Content = name;
        IsLocal = isLocalADV;
        BG.Color = isLocalADV ? LocalColor : ServerColor;
        SetAlreadyRead(isAlreadyRead);
    }

    public void SetColor(Color color) => BG.Color = color;

    public void SetAlreadyRead(bool isAlreadyRead) => AlreadyReadContainer.OrNone()?.SetActive(isAlreadyRead);

    public void OnTap_Button() => OnTapEntry?.Invoke(this);
}
