namespace Tidewake.Game.Data;

/// <summary>What the frame shows around one menu. The id is the menu's.</summary>
public class SceneData
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }

    /// <summary>The help picture. Without one there is no help button.</summary>
    public string? help_model { get; set; }

    public int difficulty_lv { get; set; }
    public int background_type { get; set; }
    public int option_type { get; set; }
    public int tab_1 { get; set; }
    public int tab_2 { get; set; }
    public int tab_3 { get; set; }
    public int tab_4 { get; set; }
}

/// <summary>A row of <see cref="SceneDataMaster"/>.</summary>
public sealed class SceneDataWrapper : SceneData
{
    public UIMenuDefinitions.Menu MenuType => (UIMenuDefinitions.Menu)id;
    public DefineMaster.BackGroundType BackGroundType => (DefineMaster.BackGroundType)background_type;
    public DefineMaster.OptionType OptionType => (DefineMaster.OptionType)option_type;
}

/// <summary>The footer text, help, tabs and background of every menu.</summary>
public sealed class SceneDataMaster : ADataMaster<SceneDataWrapper>
{
    public override string DataName => "mst_scenes";

    public static SceneDataWrapper? GetSceneDataFromId(int id) => Rows.Find(row => row.id == id);

    /// <summary>The menu's row, or an empty one when it has none.</summary>
    public static SceneDataWrapper GetSceneDataFromMenuType(UIMenuDefinitions.Menu menu) =>
        GetSceneDataFromId((int)menu) ?? new();
}
