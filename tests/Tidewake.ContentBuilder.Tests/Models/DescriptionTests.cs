/*
 * Checks that mistakes in model descriptions and in templates built by code come back as build
 * problems that name their cause. The first test sculpts from text files written for the case; the
 * second hands the plan a template with three faults and lets TreeCheck find them.
 */
using Tidewake.ContentBuilder.Art;
using Tidewake.ContentBuilder.Models;

namespace Tidewake.ContentBuilder.Tests;

public sealed class DescriptionTests : BuildTest
{
    [Theory]
    [InlineData("ball mauve 0 0 0 1", "\"mauve\" is not a colour")]
    [InlineData("ball #FFFFFF 0 0 O 1", "\"O\" is not a number")]
    [InlineData("on Tail", "there is no joint \"Tail\"")]
    [InlineData("tube #FFFFFF | 0 0 0 1 | 0 1", "each point needs 4 numbers")]
    public void A_mistake_is_named_with_the_line_of_the_file_it_is_in(string line, string message)
    {
        // The bad line is reached through another file, so the problem must name part.model and
        // not the buoy.model that was asked for.
        Write("content/models/buoy.model", "use part");
        Write("content/models/part.model", $"// A part.\nmirror\n  {line}");

        var problem = Assert.Single(
            Build(plan => new Sculptor(new Description(plan, "models/buoy.model"), Palette.Empty).Sculpt())
        );

        Assert.StartsWith("content/models/part.model(3)", problem);
        Assert.EndsWith(message, problem);
    }

    [Fact]
    public void A_template_with_a_dead_link_state_or_event_fails_the_build()
    {
        // Three faults: a move to a state Rest that was never added, an event Toll that nothing on
        // the bell receives, and a link to a sprite that does not exist.
        static SceneObject Broken()
        {
            var controller = new AnimatorController(new AnimationClip("Ring", 1).Event(0, "Toll"));
            controller["Ring"].Then("Rest");
            var bell = new SceneObject("Bell");
            bell.Add(new Animator { Controller = controller });
            bell.Add(new SpriteRenderer { Sprite = AssetLink.To<Sprite>("Bells/missing") });
            return bell;
        }

        // Collection demands exactly three problems in this order: the link, then the state, then
        // the event.
        Assert.Collection(
            Build(plan => plan.Template("Bells/bell", Broken), new TreeCheck()),
            problem => Assert.Contains("Bells/missing", problem),
            problem => Assert.Contains("\"Rest\"", problem),
            problem => Assert.Contains("\"Toll\"", problem)
        );
    }
}
