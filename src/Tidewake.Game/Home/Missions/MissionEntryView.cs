namespace Tidewake.Game.Home;

public sealed class MissionEntryModel : IElementModel;

/// <summary>A row of the mission board. Nothing makes one while there are no missions, so being filled is logged as a fault.</summary>
public sealed class MissionEntryView : ElementView
{
    public MissionEntryModel? model { get; private set; }

    public override void SetModel(IElementModel viewmodel)
    {
        model = viewmodel as MissionEntryModel;
        Debug.LogError(model is null ? "NullMissionModeData" : "GetMissioModel");
    }
}
