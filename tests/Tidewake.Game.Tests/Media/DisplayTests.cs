/*
 * Checks visual components by stepping the game loop and reading the numbers they leave in
 * materials, transforms, the draw list or a viewport, rather than by comparing pictures. Several
 * tests turn on a material that is shared or replaced while a component works on it, so they read
 * the material itself and not the component. Frame counts assume thirty frames a second.
 */
using Tidewake.Game.Tests.Data;

namespace Tidewake.Game.Tests.Media;

public sealed class DisplayTests : DataTest
{
    [Fact]
    public void A_post_effect_turned_round_mid_fade_goes_on_from_its_strength_and_drops_the_old_callback()
    {
        var effect = SceneObject.Spawn("Camera").Add(new PostEffect_Vignette { PostProcessShader = Shaders.Vignette });
        List<string> ended = [];
        effect.SetProperties([1, 0, 0]);
        // A fade time of zero brings the effect to full strength at once, so the fade-out below
        // starts from 1.
        effect.Activate(0);
        effect.Deactivate(1, () => ended.Add("off"));
        // Fourteen frames take about 0.47 off a one-second fade, which leaves roughly 0.53.
        // Turning round must go on from there and not jump to 0 or 1.
        GameLoop.StepFrames(14);
        effect.Activate(1, () => ended.Add("on"));
        Assert.InRange(effect.Alpha, 0.5f, 0.55f);

        // Forty frames outlast both one-second fades, so an old callback that was still pending
        // would have added its word by now.
        GameLoop.StepFrames(40);
        List<Material> passes = [];
        effect.AddPasses(passes);
        Assert.Equal(["on"], ended);
        Assert.Equal(
            (1f, Color.Red, 0.35f),
            (
                passes[0].GetFloat("_Vignette_Opacity"),
                passes[0].GetColor("_Vignette_Color"),
                passes[0].GetFloat("_Vignette_RadiusVal")
            )
        );
    }

    [Fact]
    public void A_distance_trail_leaves_copies_behind_only_while_it_moves()
    {
        var template = RectTransform.Create("Copy").Add<Image>();
        var trail = SceneObject
            .Spawn("Actor")
            .Add(
                new ImageFX_TrailDistance
                {
                    ImageFXTemplate = template,
                    Dist = 10,
                    AlphaCurve = Curve.Linear((0, 1), (1, 0)),
                }
            );
        trail.SetEmission(true);
        // The actor moves 5 units a step and a copy is due every 10, so every second step leaves
        // one: at 10, 20 and 30.
        for (var x = 5; x <= 30; x += 5)
        {
            trail.Transform.Position = new(x, 0, 0);
            GameLoop.Step();
        }
        // The copies are found among the trail's children, yet each still reads the place where it
        // was left.
        Assert.Equal([10, 20, 30], trail.GetAllInChildren<Image>().Select(copy => copy.Transform.Position.X));

        // The actor now rests, so no copies are added while the old ones run out.
        GameLoop.StepFrames(16);
        Assert.Empty(trail.GetAllInChildren<Image>());
    }

    [Fact]
    public void Only_the_first_scroller_of_a_shared_material_moves_it_and_it_puts_it_back()
    {
        var material = new Material(Shaders.Sprite);
        UVAnimator Scroller()
        {
            var picture = RectTransform.Create("Sea", SceneObject.Spawn("Holder").Transform).Object;
            picture.Add(new Image { Material = material });
            return picture.Add(new UVAnimator { SharedInstanceID = "sea" });
        }
        var first = Scroller();
        // The second scroller has the same id and material as the first, but must leave the offset
        // alone.
        Scroller();

        // Half a second moves the offset by 0.5 on both axes. If both scrollers moved the
        // material, it would be 1.
        GameLoop.Step(0.5f);
        Assert.Equal(new(0.5f), material.MainTextureOffset);
        first.DestroyNow();
        Assert.Equal(Vector2.Zero, material.MainTextureOffset);
    }

    [Fact]
    public void An_outline_swell_follows_its_renderer_onto_materials_swapped_in_between()
    {
        var figure = SceneObject.Spawn("Figure");
        var skin = figure.Add(new SpriteRenderer { Sprite = Sprite.White });
        skin.SetMaterials(new Material(Shaders.Toon));
        var swell = figure.Add(
            new TweenToonOutlineWidth
            {
                From = 2,
                To = 1,
                Duration = 0.5f,
                Enabled = false,
            }
        );
        // The start width has to be on the material as soon as Replay returns, without a frame in
        // between.
        swell.Replay();
        Assert.Equal(2, skin.SharedMaterial!.GetFloat(TweenToonOutlineWidth.OutlineWidthName));

        // As a cut scene's backlight does.
        skin.SetMaterials(new Material(Shaders.Toon));
        // Replay has to ask the renderer for its material again. If it kept the first one, the new
        // material would never receive the width.
        swell.Replay();
        Assert.Equal(2, skin.SharedMaterial!.GetFloat(TweenToonOutlineWidth.OutlineWidthName));
        // Twenty frames are about 0.67 seconds, past the half second of the tween.
        GameLoop.StepFrames(20);
        Assert.Equal(1, skin.SharedMaterial.GetFloat(TweenToonOutlineWidth.OutlineWidthName));
    }

    /// <summary>
    /// The camera stands 6 up and 8 back, 10 units from the halo, so the line of sight has a slope
    /// of 6 / 10 = 0.6. Without following the height the forward stays level.
    /// </summary>
    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(false, 0)]
    public void A_billboard_turns_what_it_holds_to_the_camera_and_may_stay_upright(bool followsHeight, float rise)
    {
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        camera.Object.Tag = Camera.MainTag;
        camera.Transform.Position = new(0, 6, -8);
        var halo = SceneObject.Spawn("Halo");
        halo.Add(new Billboard { updateOrientationY = followsHeight });
        var rays = halo.NewChild("Rays").Add(new SpriteRenderer { Sprite = Sprite.White });
        GameLoop.StepFrames(2);

        // Its forward runs along the line of sight, so that the face of what it holds looks back at the camera.
        Assert.Equal(-rise, rays.Transform.Forward.Y, 0.001f);
        // Six indices are the two triangles of a single quad, which shows that the turned sprite
        // still reaches the draw list.
        var list = new DrawList();
        list.Begin(camera);
        Drawables.Fill(list);
        Assert.Equal(6, Assert.Single(list.Commands.ToArray()).IndexCount);
    }

    /// <summary>
    /// The figures work out to a 9 to 16 view. At 1080 by 2340 it is 1920 high, a share of 0.8205.
    /// At 1536 by 2048 it is 1152 wide, which leaves 0.125 of the width on each side.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 0, 0.8205f)]
    [InlineData(1536, 2048, 0.125f, 1)]
    public void An_upright_view_is_kept_by_bands(int width, int height, float left, float share)
    {
        var view = CameraAspectRatioController.ViewportFor(width, height);
        Assert.Equal(left, view.X, 0.001f);
        Assert.Equal(share, view.Height, 0.001f);
    }
}
