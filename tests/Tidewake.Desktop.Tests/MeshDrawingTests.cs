/*
 * Draws solid meshes with a perspective camera and checks pixels for orientation, hiding, fog,
 * skinning, toon shading, edge smoothing and trails. The constructor puts a camera with a cyan
 * background five units in front of the origin, so cyan means that nothing was drawn there. Tests
 * add objects with Solid or Put, call Shoot, and sample fixed pixels or let At turn a world point
 * into one.
 */
using static Tidewake.Desktop.Tests.Props;

namespace Tidewake.Desktop.Tests;

public sealed class MeshDrawingTests : WindowTest
{
    /// <summary>
    /// Two units wide and centred, so it reaches from -1 to 1 on both axes.
    /// </summary>
    private static readonly Mesh Card = Mesh.Quad(new Rect(-1, -1, 2, 2), Rect.Unit);

    private readonly Camera camera;

    public MeshDrawingTests() => camera = Put(new Camera { BackgroundColor = Color.Cyan }, new Vector3(0, 0, -5));

    [Fact]
    public void The_world_is_left_handed_and_shows_where_the_camera_says()
    {
        // Turned by 90 degrees the camera looks along positive X, and in a left-handed world
        // positive Z is then on its left. The red upper left quarter must therefore show at Z 0.9,
        // and at 1.1 the card has ended.
        camera.Transform.Position = Vector3.Zero;
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        var card = Solid(Card, new Material(Shaders.Unlit) { MainTexture = Quarters }, new Vector3(5, 0, 0));
        card.Transform.EulerAngles = new Vector3(0, 90, 0);

        var picture = Shoot();

        AssertColor(Color.Red, picture[600, 400]);
        AssertColor(Color.White, picture[680, 320]);
        AssertColor(Color.Red, At(picture, new Vector3(5, 0.9f, 0.9f)));
        AssertColor(Color.Cyan, At(picture, new Vector3(5, 0.9f, 1.1f)));
    }

    /// <summary>
    /// A half turn shows the back, which only a double-sided material draws. Scale -1 reverses the
    /// winding of the triangles, yet the front must still show; scale 0 leaves nothing to draw.
    /// </summary>
    [Theory]
    [InlineData(180, 1, false, false)]
    [InlineData(180, 1, true, true)]
    [InlineData(0, -1, false, true)]
    [InlineData(0, 0, false, false)]
    public void Only_the_front_shows_also_when_mirrored(float yaw, float scale, bool doubleSided, bool shows)
    {
        var card = Solid(Card, new Material(Shaders.Unlit) { DoubleSided = doubleSided });
        (card.Transform.EulerAngles, card.Transform.LocalScale) = (new Vector3(0, yaw, 0), new Vector3(scale, 1, 1));

        AssertColor(shows ? Color.White : Color.Cyan, Shoot()[640, 360]);
    }

    [Fact]
    public void Nearer_solids_hide_meshes_and_sprites_but_not_a_later_camera()
    {
        // The red card has the lower sorting order and would be painted over if order decided. It
        // is nearest, so depth must keep it in front of the green card at pixel 680 and of the
        // sprite at pixel 600.
        Solid(Card, new Material(Shaders.Unlit) { Color = Color.Red }).SortingOrder = -1;
        Solid(Card, new Material(Shaders.Unlit) { Color = Color.Green }, new Vector3(1, 0, 1));
        var sprite = Show(Texture.White, new Rect(-3, -3, 3, 6), Color.Blue);
        sprite.Transform.Position += new Vector3(0, 0, 2);

        var picture = Shoot();
        Assert.All([picture[600, 360], picture[680, 360]], color => AssertColor(Color.Red, color));
        AssertColor(Color.Blue, picture[450, 360]);

        // Layer 1 is the bit 2 in the new camera's mask. That camera clears depth but keeps the
        // colours, so the sprite now appears over the red card that hid it before.
        sprite.Object.Layer = 1;
        Put(
            new Camera
            {
                Order = 1,
                LayerMask = 2,
                Clear = CameraClear.Depth,
            },
            camera.Transform.Position
        );
        AssertColor(Color.Blue, Shoot()[600, 360]);
    }

    [Fact]
    public void Fog_thickens_evenly_with_distance()
    {
        Solid(Card, new Material(Shaders.Unlit));
        (Lighting.Fog, Lighting.FogColor, Lighting.FogStart, Lighting.FogEnd) = (true, Color.Red, 4, 8);

        // The card is 5 away in a fog from 4 to 8, so (5 - 4) / (8 - 4) = 0.25 of the white turns
        // to red, leaving 0.75 in green and blue.
        AssertColor(new Color(1, 0.75f, 0.75f), Shoot()[640, 360]);
    }

    [Fact]
    public void A_texture_offset_picks_another_face_for_that_renderer_alone()
    {
        var face = Mesh.Quad(new Rect(-1, -1, 2, 2), new Rect(0, 0.5f, 0.5f, 0.5f));
        var shared = new Material(Shaders.Unlit) { MainTexture = Quarters };
        Solid(face, shared, new Vector3(-2, 0, 0));
        // The mesh shows the upper left quarter of the texture, which is red; moving down by 0.5
        // reaches the blue one. The first card uses the same shared material and must stay red.
        Solid(face, shared).GetMaterial()!.MainTextureOffset = new Vector2(0, -0.5f);

        var picture = Shoot();

        AssertColor(Color.Red, At(picture, new Vector3(-2, 0, 0)));
        AssertColor(Color.Blue, At(picture, Vector3.Zero));
    }

    [Fact]
    public void Figures_that_share_a_mesh_follow_their_own_bones()
    {
        // Each corner follows two bones by half. One stays at the origin and the other is at -6 or
        // 6, so the cards land at -3 and 3. If the figures shared bones, one of these places would
        // be empty.
        var mesh = new Mesh
        {
            Positions = Card.Positions,
            Parts = Card.Parts,
            BoneWeights = [.. Card.Positions.Select(_ => new BoneWeight(0, 1, 0, 0, new Vector4(0.5f, 0.5f, 0, 0)))],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        foreach (var x in new[] { -6, 6 })
        {
            var figure = Put(
                new SkinnedMeshRenderer { Mesh = mesh, SharedMaterials = { new Material(Shaders.Unlit) } }
            );
            figure.Bones.AddRange(figure.Transform, Put(new RigidBody(), new Vector3(x, 0, 0)).Transform);
        }

        var picture = Shoot();

        Assert.Equal([1, 0, 1], new[] { -3, 0, 3 }.Select(x => At(picture, new Vector3(x, 0, 0)).R));
    }

    [Fact]
    public void A_toon_figure_has_a_lit_side_a_shaded_side_and_an_outline()
    {
        Put(new Light()).Transform.EulerAngles = new Vector3(0, 90, 0);
        var toon = new Material(Shaders.Toon).With("_Outline_Width", 8).With("_OutlineColor", Color.Red);
        Solid(Ball(1), toon);
        // Seen from 5 away, the visible rim of a unit ball is a little wider than 1: 5 / √24 is
        // about 1.02. The outline is 8 wide, so 4 pixels out is red and 11 is background.
        var edge = (int)camera.WorldToScreenPoint(new Vector3(1.02f, 0, 0)).X;

        var picture = Shoot();

        Assert.True(picture[600, 360].G > picture[680, 360].G + 0.2f);
        // Two points on the shaded side must match, since toon shading gives flat tones and not a
        // gradual falloff.
        AssertColor(picture[680, 360], picture[700, 360]);
        AssertColor(Color.Red, picture[edge + 4, 360]);
        AssertColor(Color.Cyan, picture[edge + 11, 360]);
    }

    [Theory]
    [InlineData("_Outline")]
    [InlineData("_Outline_Width")]
    [InlineData("_RampValue")]
    [InlineData("_SpecularRampValue")]
    [InlineData("_Rim_Sharpness")]
    [InlineData("_BaseColor")]
    [InlineData("_Rim_Color")]
    [InlineData("_OverrideColorLerpValue")]
    public void Each_toon_property_changes_the_figure(string property)
    {
        Put(new Light()).Transform.EulerAngles = new Vector3(0, 60, 0);
        var toon = new Material(Shaders.Toon) { Color = Color.Grey };
        Solid(Ball(1), toon);
        var before = Shoot();

        // Properties the material holds as numbers get a number, and the rest are set as colours.
        // The change comes after a first frame, so it must reach a material already in use.
        if (toon.Floats.ContainsKey(property))
            toon.SetFloat(property, 0.1f);
        else
            toon.SetColor(property, Color.Red);
        var after = Shoot();

        // Compares the pixel row through the middle of the ball and asks for at least two clearly
        // changed pixels, so one stray pixel is not enough.
        Assert.True(Enumerable.Range(0, 1280).Count(x => Difference(before[x, 360], after[x, 360]) > 0.08f) >= 2);
    }

    [Fact]
    public void Slanting_edges_are_smoothed()
    {
        Solid(Card, new Material(Shaders.Unlit) { Color = Color.Black }).Transform.EulerAngles = new Vector3(0, 0, 20);
        // Counts pixels in rows 300 to 399 whose green lies between the black card's 0 and the
        // cyan background's 1. Such values arise only where an edge is blended.
        int Blended(Picture picture) =>
            Enumerable.Range(300 * 1280, 100 * 1280).Count(i => picture[i % 1280, i / 1280].G is > 0.1f and < 0.9f);

        Assert.True(Blended(Shoot()) > 100);
        camera.SmoothEdges = false;
        Assert.Equal(0, Blended(Shoot()));
    }

    [Fact]
    public void A_trail_lies_where_its_object_went_and_then_fades()
    {
        var trail = Put(
            new TrailRenderer
            {
                Lifetime = 1,
                StartWidth = 1,
                StartColor = Color.Red,
                EndColor = Color.Red,
            }
        );
        // The object jumps from -2 to 1 and is never at 0, the point sampled below. Red there
        // shows that the trail joins the places and does not just mark them.
        foreach (var x in new[] { -2, 1, 2 })
        {
            trail.Transform.Position = new Vector3(x, 0, 0);
            GameLoop.Step();
        }

        AssertColor(Color.Red, Shoot()[640, 360]);
        // One step as long as the trail's lifetime, after which its middle must be gone.
        GameLoop.Step(1);
        AssertColor(Color.Cyan, Shoot()[640, 360]);
    }

    [Fact]
    public void Materials_drawn_ahead_leave_no_mark_on_the_frames_that_draw_them()
    {
        Solid(Card, new Material(Shaders.Toon) { MainTexture = Quarters });
        var before = Shoot();

        foreach (var shader in (string[])[Shaders.Toon, Shaders.Lit, Shaders.Additive])
        {
            // Prepare runs between two drawn frames. The picture is compared with the one taken
            // before any shader was prepared, so marks would also show if they added up.
            new Material(shader).Prepare();
            var after = Shoot();
            Assert.All(
                (Vector2[])[new(0, 0), new(1, 1), new(2, 2), new(640, 360), new(600, 400), new(1279, 719)],
                point => AssertColor(before[point], after[point])
            );
        }
    }

    /// <summary>
    /// Uses the camera of the constructor, so the point is right only for what that camera draws.
    /// </summary>
    private Color At(Picture picture, Vector3 world) => picture[camera.WorldToScreenPoint(world).AsVector2()];
}
