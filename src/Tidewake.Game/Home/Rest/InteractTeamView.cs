namespace Tidewake.Game.Home;

/// <summary>The data of one page: the team's logo and the entries that show its characters.</summary>
public sealed class TeamModel(Texture? teamLogoTexture, List<InteractCharacterEntry?> characterEntryList)
{
    public Texture? teamLogoTexture { get; } = teamLogoTexture;

    /// <summary>Left empty by the rest menu.</summary>
    public Transform? characterContent { get; set; }

    public List<InteractCharacterEntry?> characterEntryList { get; } = characterEntryList;
}

/// <summary>One page of the rest menu: a team's logo over its members.</summary>
public sealed class InteractTeamView : Component
{
    public CanvasGroup fadeGroup { get; set; } = null!;
    public RawImage logoImage { get; set; } = null!;
    public RectTransform content { get; set; } = null!;
    public List<InteractCharacterEntry> interactCharacterEntryList { get; set; } = [];

    public List<InteractCharacterEntry> GetInteractCharacterEntryList() => interactCharacterEntryList;

    public void SetCanvasInteractable(bool isOn) => fadeGroup.Interactable = isOn;

    public void SetModel(TeamModel model)
    {
        logoImage.Texture = model.teamLogoTexture;
        logoImage.Enabled = model.teamLogoTexture != null;
        foreach (var entry in interactCharacterEntryList)
            entry.Object.SetActive(false);
        for (var i = 0; i < model.characterEntryList.Count; i++)
        {
            if (model.characterEntryList[i] is not { } entry || entry == null)
                continue;
            if (i < interactCharacterEntryList.Count)
                interactCharacterEntryList[i] = entry;
            entry.Object.SetActive(true);
        }
    }
}
