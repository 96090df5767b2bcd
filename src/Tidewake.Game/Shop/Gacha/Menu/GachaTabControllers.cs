using static Tidewake.Game.Shop.MainUI_GachaController;

namespace Tidewake.Game.Shop;

/// <summary>One tab of the gacha menu.</summary>
public abstract class IGachaController : Component
{
    public abstract void SetModel(GachaControllerModel model);

    public abstract void OnMenuActivate(List<GachaDataWrapper>? gachas);

    public abstract void OnPrepareDeactivate();
}

/// <summary>A tab with one gacha to a page.</summary>
public sealed class StandardGachaController : APagedGachaController
{
    public AGachaPanelView? CurrentGachaView => currentGachaPanel;

    protected override int GachasPerPage => 1;

    /// <summary>Moves the panel only, not the menu's selected page.</summary>
    public void GoToGachaID(int gachaId)
    {
        if (openGachaList?.FindIndex(gacha => gacha.id == gachaId) is { } index and >= 0)
            GoToGachaIndex(index);
    }

    public void GoToGachaIndex(int index) => CreateAfterGachaPanel(index);
}

/// <summary>A tab with several gachas side by side on a page.</summary>
public sealed class MultipleGachaController : APagedGachaController
{
    public const int GachaDisplayLimit = 3;

    protected override int GachasPerPage => GachaDisplayLimit;
}
