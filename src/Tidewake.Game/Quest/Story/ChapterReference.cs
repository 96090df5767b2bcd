namespace Tidewake.Game.Quest;

/// <summary>A chapter in the story's tree.</summary>
public sealed class ChapterReference(ChapterDataWrapper chapter)
{
    public ChapterDataWrapper chapterDataWrapper { get; } = chapter;
}
