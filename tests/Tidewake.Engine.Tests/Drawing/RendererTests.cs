/*
 * Checks how renderers come by their own materials, and how sprites become draw commands: a
 * DrawList collects them in order and DrawBatches gathers runs of one texture where the picture
 * allows it. The last test feeds bad bytes to the texture decoder.
 */
namespace Tidewake.Engine.Tests;

public sealed class RendererTests : EngineTest
{
    [Fact]
    public void A_renderer_copies_a_material_once_and_a_copied_renderer_makes_its_own()
    {
        var shared = new Material(Shaders.Toon) { Name = "Coat" };
        var renderer = SceneObject.Spawn("Figure").Add(new MeshRenderer { SharedMaterials = { shared } });

        // With changes the renderer's own copy in place and returns it, so the shared material
        // keeps its outline of 1. The copied renderer starts from the changed values, hence 3, but
        // in a material of its own.
        var own = renderer.GetMaterial()!.With("_Outline", 3);
        var twins = renderer.Object.Copy().Get<MeshRenderer>()!.GetMaterial()!;

        Assert.Same(own, renderer.GetMaterial());
        Assert.NotSame(own, twins);
        Assert.Equal([1, 3, 3], new[] { shared, own, twins }.Select(material => material.GetFloat("_Outline")));
        Assert.Equal("Coat (Instance)", twins.Name);
    }

    [Fact]
    public void Neighbours_with_one_texture_are_drawn_in_one_run_and_refilling_allocates_nothing()
    {
        var camera = SceneObject.Spawn("Camera").Add<Camera>();
        for (var i = 0; i < 50; i++)
            SceneObject.Spawn("Sprite").Add(new SpriteRenderer { Sprite = Sprite.White, SortingOrder = -i });
        var list = new DrawList();
        // The first fill lets the buffers grow, so that the second, measured below, has no reason
        // to allocate.
        Fill();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Fill();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Fifty sprites of two triangles each make 300 indices in one command, though their
        // sorting orders all differ.
        Assert.Equal(50 * 6, Assert.Single(list.Commands.ToArray()).IndexCount);

        void Fill()
        {
            list.Begin(camera);
            Drawables.Fill(list);
        }
    }

    /// <summary>
    /// The sprites are 10 wide. At 20 the pairs lie apart, so both plates can go before both
    /// labels. At 5 the second plate covers part of the first label and must stay after it. At 2000
    /// the second pair is off the screen and dropped, which leaves 8 corners and not 16.
    /// </summary>
    [Theory]
    [InlineData(20, "plate label")]
    [InlineData(5, "plate label plate label")]
    [InlineData(2000, "plate label")]
    public void Runs_are_gathered_only_where_that_cannot_change_the_picture(float secondX, string expected)
    {
        var (plate, label) = (new RenderTexture(1, 1) { Name = "plate" }, new RenderTexture(1, 1) { Name = "label" });
        var (list, batches) = (new DrawList(), new DrawBatches());
        list.Begin(null);
        foreach (var (texture, x) in new[] { (plate, 0), (label, 0), (plate, secondX), (label, secondX) })
            list.AddSprite(new Sprite(texture), new Rect(x, 0, 10, 10), Color.White);

        batches.Gather(list);

        Assert.Equal(expected, string.Join(' ', batches.Commands.ToArray().Select(batch => batch.Texture.Name)));
        Assert.Equal(secondX < Screen.Width ? 16 : 8, batches.Indices.ToArray().Distinct().Count());
    }

    /// <summary>
    /// Bad bytes, or none, must give null and not an exception. An error in the log would fail the
    /// test too, through the base class.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("89504E470D0A1A0A")]
    [InlineData("89504E470D0A1A0A0000000D494844527FFFFFFF00000001")]
    [InlineData("FFD8FFE0FFFF0000000000000000")]
    public void Bytes_that_are_no_picture_give_none(string hex) =>
        Assert.Null(Texture.FromEncoded("Bad", Convert.FromHexString(hex)));
}
