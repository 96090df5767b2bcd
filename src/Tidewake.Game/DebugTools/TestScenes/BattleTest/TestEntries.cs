namespace Tidewake.Game.DebugTools;

/// <summary>A row of a battle test panel, showing one record.</summary>
public abstract class ATestDataEntry<T, U> : Component
    where U : ATestDataEntry<T, U>
{
    public event Action<U>? OnTapped;

    public T? Data { get; private set; }

    public void Initialize(T? data)
    {
        Data = data;
        OnInitialize(data);
    }

    public void OnTap_Entry() => OnTapped?.Invoke((U)this);

    protected abstract void OnInitialize(T? data);
}

/// <summary>A card, named by its character and title; without one, an empty deck slot.</summary>
public sealed class TestCharacterEntry : ATestDataEntry<CardDataWrapper, TestCharacterEntry>
{
    public Text Text { get; set; } = null!;
    public Text ModelIDText { get; set; } = null!;

    protected override void OnInitialize(CardDataWrapper? data)
    {
        if (data is null)
        {
            (Text.Content, ModelIDText.Content) = ("NONE", "NONE");
            return;
        }
        var character = CharacterDataMaster.GetCharacterForId(data.mst_character_id)?.name;
        Text.Content = "{0} - {1}".Fmt(character, data.card_name);
        ModelIDText.Content = $"{data.normal_model}";
    }
}

/// <summary>A machine of the enemy master.</summary>
public sealed class TestEnemyEntry : ATestDataEntry<EnemyDataWrapper, TestEnemyEntry>
{
    public Text Text { get; set; } = null!;
    public Text ModelIDText { get; set; } = null!;

    protected override void OnInitialize(EnemyDataWrapper? data)
    {
        Text.Content = data?.name ?? "";
        ModelIDText.Content = $"{data?.normal_model}";
    }
}

/// <summary>A quest of the quest master, marked while chosen.</summary>
public sealed class TestQuestEntry : ATestDataEntry<QuestDataWrapper, TestQuestEntry>, ITestChoice
{
    public Text Text { get; set; } = null!;
    public SceneObject ToggleContainer { get; set; } = null!;

    public void SetSelected(bool selected) => ToggleContainer.SetActive(selected);

    protected override void OnInitialize(QuestDataWrapper? data) => Text.Content = "{0}\n{1}".Fmt(data?.id, data?.name);
}

/// <summary>A battle map by its number.</summary>
public sealed record TestMapData(int id);

/// <summary>A battle map, tinted green while chosen.</summary>
public sealed class TestMapEntry : ATestDataEntry<TestMapData, TestMapEntry>, ITestChoice
{
    private static readonly Color Chosen = new(0, 1, 0, 1);

    public Text Text { get; set; } = null!;
    public Graphic Image { get; set; } = null!;

    public void SetSelected(bool selected) => Image.Color = selected ? Chosen : Color.White;

    protected override void OnInitialize(TestMapData? data) => Text.Content = "bg {0:000}".Fmt(data?.id ?? 0);
}

/// <summary>An entry of a list that offers one choice or none, which shows whether it is the one chosen.</summary>
public interface ITestChoice
{
    void SetSelected(bool selected);
}
