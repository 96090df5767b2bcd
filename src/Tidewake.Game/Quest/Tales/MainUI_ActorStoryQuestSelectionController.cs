namespace Tidewake.Game.Quest;

/// <summary>The chosen character and their tale, if they have one.</summary>
public sealed record ActorStoryQuestSelectionUIMenuModel(UserCharacterWrapper actorData, EventReference? actorStory)
    : IUIMenuModel;

/// <summary>The quests of one episode of a character's tale.</summary>
public sealed class MainUI_ActorStoryQuestSelectionController : AEventQuestSelectionController
{
    private ActorStoryQuestSelectionUIMenuModel? model;

    public CharacterStandImage standImage { get; set; } = null!;
    public Text storyName { get; set; } = null!;

    /// <summary>The episode shown, counted from 0 over the tale's spots.</summary>
    public int storyIndex { get; set; }

    protected override Menu ReturnMenu => Menu.ActorSelection;

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        model = iModel as ActorStoryQuestSelectionUIMenuModel;
    }

    // A character without a tale gets an empty list, rather than the quests of whoever was chosen before.
    protected override void ApplyModel()
    {
        if (model?.actorData.CharacterMaster is not { } character)
            return;
        var chapters = model.actorStory?.chapters ?? [];
        var episode = chapters.SelectMany(chapter => chapter.spots).ElementAtOrDefault(storyIndex);
        storyName.Content = episode?.spotDataWrapper.name ?? character.name ?? "";
        standImage.SetModel(character);
        ShowQuests(episode?.quests ?? [], chapters is [var first, ..] ? first.chapterDataWrapper.bgm_id : 0);
    }
}
