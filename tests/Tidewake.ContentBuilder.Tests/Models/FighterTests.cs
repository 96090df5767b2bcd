/*
 * Drives the fighters through their animators and checks tags, hits, meshes and bones. BuiltModels
 * builds all of them once for the class into a temporary folder, and each test spawns its own copy
 * from there. Time moves only when a test calls GameLoop.Step, mostly through TagsAfter, which
 * raises triggers and records the states that follow. The loop is shared and static, so it is
 * reset after each test.
 */
using Tidewake.ContentBuilder.Models;
using Tidewake.Formats;
using Tidewake.Game.Battle;

namespace Tidewake.ContentBuilder.Tests;

/// <summary>The real models, built and loaded from their bundles, given the orders that a battle gives.</summary>
public sealed class FighterTests(FighterTests.BuiltModels models) : IClassFixture<FighterTests.BuiltModels>, IDisposable
{
    private const int TriangleLimit = 2800;

    /// <summary>
    /// Each file in the folder must be named by a number, the id that Spawn takes.
    /// </summary>
    public static TheoryData<int> Ids =>
        [
            .. Directory
                .GetFiles(Path.Combine(ContentFolder.FindRepository(), "content", "models", "fighters"))
                .Select(file => int.Parse(Path.GetFileNameWithoutExtension(file))),
        ];

    /// <summary>
    /// Without this, models from an earlier case would still be in the loop when the next one steps
    /// it.
    /// </summary>
    public void Dispose() => GameLoop.Reset();

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_order_shows_its_tagged_states_and_lands_its_hits(int id)
    {
        var model = models.Spawn(id);
        var animator = model.Animator!;
        var hits = 0;
        // Counts launches that do damage. The cast is reached only for LaunchAttack, so cues of
        // other kinds may carry any object or none.
        model.AnimatorEventDispatcher!.OnAnimationEvent += (kind, cue) =>
            hits +=
                kind == AnimatorEventDispatcher.AnimEvents.LaunchAttack && DoesDamage((AAttack)cue.ObjectParameter!)
                    ? 1
                    : 0;

        // From thirty frames a second down to two. Even when a step covers half a second, no
        // tagged state and no hit may be skipped.
        foreach (var frame in (float[])[1f / 30, 2f / 30, 0.5f])
        {
            foreach (
                var (trigger, data) in new[] { ("Attack", model.NormalAttackData), ("ExAttack", model.ExAttackData) }
            )
            {
                hits = 0;
                animator.SetBool("ExecuteAttackSteps", true);
                // Knockback and IdleAction are raised along with the attack and must neither break
                // into it nor add a tag.
                Assert.Equal(
                    ["stepForward", "attack", "stepBack"],
                    TagsAfter(animator, frame, "Reset", trigger, "Knockback", "IdleAction")
                );
                animator.SetBool("ExecuteAttackSteps", false);
                Assert.Equal(["attack"], TagsAfter(animator, frame, trigger));
                // The attack ran twice since the count was cleared, with steps and without. With
                // an AttackHitCount of 3, that makes 6.
                Assert.Equal(2 * data.AttackHitCount, hits);
            }
            Assert.Equal(["attachment"], TagsAfter(animator, frame, "Attachment"));
            Assert.Equal(["stepBack"], TagsAfter(animator, frame, "Reset", "SetBack"));
            Assert.Empty(TagsAfter(animator, frame, "CutScene_Special"));
            // The count was last cleared for ExAttack, so an equal number here proves that the
            // attachment, the step back and the cutscene did no damage.
            Assert.Equal(2 * model.ExAttackData.AttackHitCount, hits);
            Assert.Equal("Idle", animator.CurrentState.Name);
        }
    }

    [Fact]
    public void The_dead_stay_down_until_they_are_revived()
    {
        var animator = models.Spawn(101000000).Animator!;

        Assert.Equal(["DeadLoop"], TagsAfter(animator, 0.1f, "ForceDead", "Knockback", "Dead"));
        // Reset raised together with ForceDead does not revive; only the Reset on its own below
        // leads back to Idle.
        TagsAfter(animator, 0.1f, "Reset", "ForceDead");
        Assert.True(animator.CurrentState.IsTag("DeadLoop"));
        TagsAfter(animator, 0.1f, "Reset");
        Assert.Equal("Idle", animator.CurrentState.Name);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_figure_is_light_and_its_skin_fits_its_bones(int id)
    {
        var model = models.Spawn(id);
        var skin = model.GetInChildren<SkinnedMeshRenderer>()!;

        // Each part is a list of corner indices, three to a triangle, so 8400 indices are the most
        // that the limit of 2800 allows.
        Assert.InRange(skin.Mesh!.Parts.Sum(part => part.Length) / 3, 500, TriangleLimit);
        // A bind pose takes a point from the model's space into its bone's space, so the bone's
        // own position must land on the origin, give or take rounding.
        foreach (var (bone, bindPose) in skin.Bones.Zip(skin.Mesh.BindPoses))
            Assert.InRange(
                Vector3.Transform(model.Transform.InverseTransformPoint(bone.Position), bindPose).Length(),
                0,
                1e-4f
            );
        Assert.NotNull(skin.SharedMaterials[1].MainTexture);
    }

    [Fact]
    public void A_keeper_has_the_bones_the_battle_asks_for_and_a_face_that_changes()
    {
        var model = models.Spawn(101000000);
        var unused = (ModelBoneAttacher.Bones[])
            [
                ModelBoneAttacher.Bones.Helper_Generic1,
                ModelBoneAttacher.Bones.Helper_Generic2,
                ModelBoneAttacher.Bones.Helper_Generic3,
            ];
        Assert.All(
            ModelBoneAttacher.BoneNameForType.Keys.Except(unused),
            bone => Assert.NotNull(model.ModelBoneAttacher!.GetTransformForBone(bone))
        );
        // Catches a skeleton built the wrong way round: the right hand belongs on the positive X
        // side.
        Assert.True(model.ModelBoneAttacher!.GetTransformForBone(ModelBoneAttacher.Bones.RightHand)!.Position.X > 0);

        GameLoop.Step();
        model.Animator!.SetTrigger("Facial_Pattern_02");
        GameLoop.Step();
        // The face changes by shifting the texture of the second material. The offsets are 170/256
        // and -85/256, which a float holds exactly, so they can be compared without a tolerance.
        Assert.Equal(
            new Vector2(0.6640625f, -0.33203125f),
            model.GetInChildren<SkinnedMeshRenderer>()!.SharedMaterials[1].MainTextureOffset
        );
    }

    [Fact]
    public void A_mesh_that_is_cut_short_is_refused()
    {
        var sculpture = new Sculpture();
        sculpture.Add(
            Finish.Shaded,
            Models
                .Shapes.Ball(new([], Color.Red, default), 6)
                .Triangles(Matrix4x4.Identity, isFaceted: false)
                .SelectMany(corners => corners)
        );
        var bytes = GlbWriter.Write("Ball", sculpture);

        // Reading the whole file first shows that the bytes are good, so the exception below can
        // only come from the cut.
        Assert.Equal(Color.Red, GltfMesh.Read(bytes).Colors[0]);
        Assert.Throws<InvalidDataException>(() => GltfMesh.Read(bytes[..(bytes.Length / 2)]));
    }

    /// <summary>
    /// A projectile carries its damage on the prefab it launches. Other attacks, and a projectile
    /// with no prefab, are searched themselves.
    /// </summary>
    private static bool DoesDamage(AAttack attack) =>
        ((attack as AttackProjectile)?.ProjectilePrefab ?? attack).Get<HitEffect_Damage>() != null;

    /// <summary>
    /// Raises all triggers before the first step, so they compete within one frame, then plays nine
    /// seconds: 18 steps at half a second each. The tags come back in the order first seen, without
    /// untagged states and with repeats dropped, so a state visited twice shows once.
    /// </summary>
    private static List<string> TagsAfter(Animator animator, float frame, params string[] triggers)
    {
        Array.ForEach(triggers, animator.SetTrigger);
        List<string> tags = [];
        for (var time = 0f; time < 9; time += frame)
        {
            GameLoop.Step(frame);
            tags.Add(animator.CurrentState.Tag);
        }
        return [.. tags.Where(tag => tag != "").Distinct()];
    }

    public sealed class BuiltModels : IDisposable
    {
        private readonly ContentFolder output = new(Directory.CreateTempSubdirectory("tidewake-models-").FullName);

        /// <summary>
        /// A problem in the build fails the fixture, and with it each test of the class, before any
        /// model is loaded.
        /// </summary>
        public BuiltModels() =>
            Assert.Empty(
                new ContentBuild(new BuildOptions(ContentFolder.FindRepository()) { Output = output.Root }).Run(
                    [new BattleModels()],
                    [new TreeCheck()]
                )
            );

        public ModelInfos Spawn(int id)
        {
            // The folder part of the path names the bundle and the last part names the object in
            // it, both in lower case.
            var path = BattleModels.PathOf(id).ToLowerInvariant();
            var bundle = AssetBundle.FromFile(output.BundlePath(Path.GetDirectoryName(path)!))!;
            var model = bundle.Load<SceneObject>(Path.GetFileName(path))!.Copy().Get<ModelInfos>()!;
            // Lets go of the bundle but keeps the objects loaded from it, which the copy still
            // needs for its mesh and materials.
            bundle.Unload(withObjects: false);
            model.Initialize();
            return model;
        }

        public void Dispose() => Directory.Delete(output.Root, recursive: true);
    }
}
