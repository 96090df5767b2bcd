/*
 * Runs StoryReview over one-line scripts that each hold a single fault, and checks the place and
 * wording of the problem. The shared files supply an alias, a named value and a function, which a
 * script gets through "include scene". The review asks a callback whether an asset exists.
 */
using System.Text;
using Tidewake.ContentBuilder.Stories;

namespace Tidewake.ContentBuilder.Tests.Stories;

// Scripts are written on one line: a semicolon ends a statement and a space ends a cell.
public sealed class StoryReviewTests
{
    private static readonly StoryFile[] Shared =
    [
        File("stories/common/alias/names.story", "pier bg_101"),
        File(
            "stories/common/define/scene.story",
            "alias_text names;set right=1.2;function open place;bg place;open place;endfunction"
        ),
    ];

    /// <summary>
    /// The function open takes one argument, so two make it an unknown word. Unquoted right is
    /// replaced by 1.2 and is no side, while quoted "right" stays a side. An end inside an if or a
    /// function does not end the story.
    /// </summary>
    [Theory]
    [InlineData("#note;;mse Al  Hi;end", 3, "\"mse\" is no word")]
    [InlineData("include scene;open pier pier;end", 2, "\"open\" is no word")]
    [InlineData("include scene;open pier;open peir;end", 3, "ADV/bgs/common/peir")]
    [InlineData("include scenery;end", 1, "ADV/common/define/scenery")]
    [InlineData("mes Al v_9 Hi;end", 1, "Sounds/VOICE_ADV/tale/v_9")]
    [InlineData("mes Al  @t(Tide@Wet@chart){tide};end", 1, "ADV/common/tipsImages/chart")]
    [InlineData("actor_face Al face_smiel;end", 1, "\"face_smiel\" is none of")]
    [InlineData("if 1;end;endif;function f;end;endfunction", 3, "without an \"end\"")]
    [InlineData("include scene;actor_enter Al 1 right;actor_exit Al 1 \"right\";end", 2, "\"1.2\" is no side")]
    [InlineData("actor_exit Al 1 \"LEFT\";actor_enter Al 1 stage_left;end", 2, "\"stage_left\" is no side")]
    public void A_fault_is_reported_with_its_file_and_line(string script, int line, string complaint)
    {
        var story = File("stories/chapter/tale.story", script);

        // Only the picture behind the alias pier exists, so "open pier" passes and "open peir" is
        // reported at the call.
        var problem = Assert.Single(new StoryReview(story, Shared, path => path == "ADV/bgs/101/bg_101").Run());

        Assert.Equal(new Place("content/stories/chapter/tale.story", line), problem.Place);
        Assert.Contains(complaint, problem.Message);
    }

    private static StoryFile File(string name, string script) =>
        new(name, Encoding.UTF8.GetBytes(script.Replace(' ', '\t').Replace(';', '\n')));
}
