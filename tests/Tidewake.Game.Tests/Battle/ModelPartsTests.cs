/*
 * Checks three parts of the battle scene: the size and top marker a model reads from its
 * colliders, its material swap, and the line that places holders. Each test builds its own objects
 * on the shared GameLoop, which is reset before and after it.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.EntityAnimationController;

namespace Tidewake.Game.Tests.Battle;

public sealed class ModelPartsTests : IDisposable
{
    public ModelPartsTests() => GameLoop.Reset();

    public void Dispose() => GameLoop.Reset();

    /// <summary>
    /// The model stands at height 1 with scale 2. An authored marker at 3 gives 1 + 2 x 3 = 7;
    /// without one the default capsule's top, 1 + 2 / 2 = 2, gives 1 + 2 x 2 = 5.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 5)]
    public void The_top_marker_of_a_raised_and_scaled_model_does_not_drift(bool isAuthored, float height)
    {
        var template = new SceneObject("Model");
        (template.Transform.LocalPosition, template.Transform.LocalScale) = (new(0, 1, 0), new(2));
        template.Add(
            new ModelInfos
            {
                DefaultCollider = template.Add(new CapsuleCollider { Center = new(0, 1, 0), Height = 2 }),
                LowHPCollider = template.Add(new CapsuleCollider { Radius = 3 }),
                DefaultTopTransform = isAuthored ? template.NewChild("Top", new(0, 3, 0)).Transform : null,
            }
        );
        var model = template.Copy().Get<ModelInfos>()!;

        model.RefreshCollider(IdleTypes.LowHP);
        Assert.Equal(6, model.Radius);
        // ExMode has no collider of its own here, so the default one is used again. The height
        // must not have moved with the earlier change to the LowHP collider, whose radius is 3 x 2
        // = 6.
        model.RefreshCollider(IdleTypes.ExMode);
        Assert.Equal((1, height), (model.Radius, model.Height));
    }

    [Fact]
    public void Swapping_twice_brings_back_the_usual_material_and_leaves_strangers_alone()
    {
        var (usual, backlit) = (
            new Material(Shaders.Toon) { Name = "Coat" },
            new Material(Shaders.Toon) { Name = "Dusk" }
        );
        var skin = SceneObject
            .Spawn("Model")
            .Add(
                new MeshRenderer
                {
                    SharedMaterials =
                    {
                        usual,
                        new Material(Shaders.Unlit) { Name = "Lamp" },
                    },
                }
            );
        // Only Coat is paired with another material; Lamp is in no list and must stay in its slot.
        var materials = skin.Object.Add(
            new ModelMaterialInfos { Renderer = skin, MaterialLists = { new(usual, backlit) } }
        );

        materials.SwapMaterials();
        // The names are cut to their own four letters, so a suffix on a swapped material's name
        // would not matter.
        Assert.Equal(["Dusk", "Lamp"], skin.SharedMaterials.Select(material => material.Name[..4]));
        materials.SwapMaterials();
        Assert.Equal(["Coat", "Lamp"], skin.SharedMaterials.Select(material => material.Name[..4]));
    }

    [Fact]
    public void A_widened_line_starts_the_next_wave_from_its_defaults()
    {
        var root = SceneObject.Spawn("Line");
        var holder = root.NewChild("Holder").Transform;
        var line = root.Add(
            new BattlePositioner_Line
            {
                Origin = root.Transform,
                CircleCenter = root.NewChild("Centre").Transform,
                DistFromOrigin = 2,
                Holders = [new() { Transform = holder }],
                PointDatas = [new(ZOffset: 0.5f, XOffset: -3), new(9, 9)],
            }
        );
        GameLoop.Step();

        // The shift is made on the live point after one frame has run with -3, the default that
        // RestorePositions must bring back.
        line.PointDatas[0].XOffset -= 1;
        line.RefreshPosition();
        // X is -3 - 1, and Z is the distance 2 plus the offset 0.5. The second point has no holder
        // to move.
        Assert.Equal(new Vector3(-4, 0, 2.5f), holder.Position);
        line.RestorePositions();
        // The holder is checked only after a refresh, which places it by the restored offsets.
        line.RefreshPosition();
        Assert.Equal(new Vector3(-3, 0, 2.5f), holder.Position);
    }
}
