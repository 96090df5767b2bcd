/*
 * Turns one description into a battle model: the constructor sculpts mesh and skeleton, PaintFaces
 * draws the face sheet, and BuildTemplate assembles the scene object, which refers to mesh and
 * faces by path only. Clips are baked on demand while the animator is being built, and that pass
 * also fills the clip cache and the set of effects. Later steps of BuildTemplate read both, so the
 * order there is body, animator, attack data, effect list. Colours come from the sculptor's
 * palette, which is given the drawing's colours when the description names a character.
 */
using Tidewake.ContentBuilder.Art;
using Tidewake.Game.Battle;
using Tidewake.Game.Data;
using Tidewake.Game.Media;
using static Tidewake.Game.Battle.ModelBoneAttacher;

namespace Tidewake.ContentBuilder.Models;

/// <summary>One battle model, from its description to its mesh, its faces and the template that ties them together.</summary>
public sealed class Fighter
{
    private const float OutlineWidth = 2.4f;
    /// <summary>
    /// Start of a tween that ends at 1, so it is on another scale than OutlineWidth, which goes
    /// straight into the materials.
    /// </summary>
    private const float PickedOutline = 2.2f;

    private readonly Description description;
    /// <summary>
    /// Null when the description sets no character; the model then gets lamps for a face and
    /// slightly shinier cloth.
    /// </summary>
    private readonly Figure? drawing;
    private readonly Sculptor sculptor;
    /// <summary>
    /// Filled by ClipNamed. The movement is kept beside its clip because AttackData needs the
    /// number of hits.
    /// </summary>
    private readonly Dictionary<string, (Movement Movement, AnimationClip Clip)> clips = [];
    /// <summary>
    /// Collected by AddEvent while clips are baked. A set, because several cues may ask for one
    /// effect and the model should list it once.
    /// </summary>
    private readonly SortedSet<MotionEffect> effects = [];
    private readonly AttackTemplates attacks;

    /// <summary>
    /// Sculpts at once, so a description without a face fails here and not when the template is
    /// built.
    /// </summary>
    public Fighter(Description description, Cast cast)
    {
        this.description = description;
        drawing = description.Find("set", "character") is { } character ? cast[(int)character.Number(2)] : null;
        sculptor = new Sculptor(
            description,
            drawing?.Colours((int)description.Number("colourway", 0)) ?? Palette.Empty
        );
        Sculpture = sculptor.Sculpt();
        if (!Sculpture.Parts.ContainsKey(Finish.Face))
            throw new ContentException(description.Place, "a fighter needs a face");
        // Accent reads the sculptor's palette, so this has to follow the creation of the sculptor.
        attacks = new AttackTemplates(description, Accent);
    }

    public Sculpture Sculpture { get; }

    private Color Accent => Sculptor.ToColor(sculptor.Palette["accent"]);

    /// <summary>
    /// Glasses count only for a drawn character; a machine's face depends on two palette colours
    /// alone.
    /// </summary>
    public byte[] PaintFaces() =>
        drawing is null
            ? FaceSheet.Machine(sculptor.Palette["glass"], sculptor.Palette["lamp"])
            : FaceSheet.Keeper(drawing, wearsGlasses: description.Find("set", "glasses") != null);

    /// <param name="path">Where the template, its mesh and its faces are all stored, each as its own kind of asset.</param>
    public SceneObject BuildTemplate(string path)
    {
        var root = new SceneObject(Path.GetFileName(path));
        root.Transform.LocalScale = new Vector3(description.Number("scale", 1));
        var rig = root.NewChild("Rig");
        var body = AddBody(rig, path);
        // Building the controller calls ClipNamed for each state, which fills clips and effects.
        // AddInfos and the effect list below would find them empty if they ran earlier.
        var animator = rig.Add(new Animator { Controller = FighterAnimator.Build(ClipNamed, StandInClips) });
        rig.Add<AnimatorEventDispatcher>();

        AddInfos(root, animator);
        root.Add(
            new ModelBoneAttacher
            {
                ShadowObject = BlobShadow.Add(root, description.Setting("radius").Number(2) * 1.1f),
            }
        );
        // Matches the two clips, Fidget and Flourish, in the IdleAction blend of FighterAnimator;
        // change both together.
        root.Add(new ModelIdleData { IdleActionCount = 2 });
        root.Add(new ModelExpressionInfos { FaceRenderer = body });
        root.Add<ModelCutsceneData>();
        // The first two materials are the cloth and the face. The lamps come third and get no
        // backlit copy.
        root.Add(new ModelMaterialInfos { Renderer = body })
            .MaterialLists.AddRange(body.SharedMaterials.Take(2).Select(Backlit));
        // Only effects that a baked clip asks for are built, in the order of their numbers.
        root.Add<ModelFXAttacher>().FXList.AddRange(effects.Select(Attach));
        return root;
    }

    private SkinnedMeshRenderer AddBody(SceneObject rig, string path)
    {
        var body = rig.NewChild("Skin").Add(new SkinnedMeshRenderer { Mesh = AssetLink.To<Mesh>(path) });
        var skeleton = Sculpture.Skeleton;
        // Bones are added in joint order, so that a bone's index equals its joint's index. A
        // parent must come before its children, since it is looked up among the bones already
        // added; a negative parent hangs the joint on the rig itself.
        foreach (var (index, joint) in skeleton.Joints.Index())
            body.Bones.Add(
                (joint.Parent < 0 ? rig : body.Bones[joint.Parent].Object)
                    .NewChild(joint.ObjectName, skeleton.Offset(index))
                    .Transform
            );

        // A hard shadow across a face looks like a beard, so faces are lit from nearly all round.
        var face = new Material(Shaders.Toon) { Name = "Face", MainTexture = AssetLink.To<Texture>(path) }
            .With("_BaseColor", new Color(0.99f, 0.96f, 0.9f))
            .With("_Outline_Width", OutlineWidth)
            .With("_RampValue", 0.12f)
            .With("_SpecularRampValue", 0)
            .With("_ShadeColor", new Color(0.94f, 0.86f, 0.87f))
            .With("_Rim_Color", Color.Clear);
        var cloth = new Material(Shaders.Toon) { Name = "Body" }
            .With("_BaseColor", new Color(1, 0.99f, 0.94f))
            .With("_Outline_Width", OutlineWidth)
            .With("_RampValue", 0.46f)
            .With("_SpecularRampValue", drawing is null ? 0.02f : 0)
            .With("_Rim_Color", new Color(1, 0.97f, 0.9f, 0.13f));
        // The order matters: BuildTemplate takes the first two of these for the backlit list.
        body.SetMaterials(cloth, face, new Material(Shaders.Unlit) { Name = "Lamps" });
        // The outline swells and settles again when the figure is picked as a target.
        body.Object.Add(
            new TweenToonOutlineWidth
            {
                From = PickedOutline,
                To = 1,
                Duration = 0.35f,
                Ease = Ease.OutCubic,
                Enabled = false,
            }
        );
        return body;
    }

    /// <summary>
    /// Needs the skeleton from AddBody, for the pivot, and the baked attack clips, for AttackData.
    /// </summary>
    private void AddInfos(SceneObject root, Animator animator)
    {
        var (height, radius) = (description.Setting("height").Number(2), description.Setting("radius").Number(2));
        var weapon = description.Setting("weapon");
        var isBoss = description.Find("set", "boss") != null;
        var pivot = animator.Transform.Find(BoneNameForType[Bones.Pivot])!.Object;
        // Both helpers hang on the pivot and scale with the height: at a height of 1.6 the gauges
        // sit at 1.72 and the target mark at 0.88.
        pivot.NewChild(BoneNameForType[Bones.Helper_UIGauges], new(0, height + 0.12f, 0));
        pivot.NewChild(BoneNameForType[Bones.Helper_UITarget], new(0, height * 0.55f, 0));

        // Measured from the skeleton, not from the height setting, so the camera meets the face
        // whatever the proportions. A skeleton without a joint named "Head" throws here.
        var eyeLevel = Sculpture.Skeleton.Joints.First(joint => joint.Name == "Head").Position.Y;
        root.Add(
            new ModelInfos
            {
                Animator = animator,
                DefaultCollider = root.NewChild("Collider")
                    .Add(
                        new CapsuleCollider
                        {
                            Center = new(0, height / 2, 0),
                            Height = height,
                            Radius = radius,
                        }
                    ),
                DefaultTopTransform = root.NewChild("Top", new(0, height, 0)).Transform,
                DefaultFXReference = root.NewChild("FXReference").Transform,
                DefaultFocusCameraParameters = Focus("Focus", eyeLevel),
                LowHPFocusCameraParameters = Focus("LowHPFocus", eyeLevel - 0.12f),
                DeathFX = isBoss ? BattleFXManager.CommonFXTypes.BossDeath : BattleFXManager.CommonFXTypes.GenericDeath,
                RemainOnDeath = isBoss,
                UseAttackDelay = isBoss,
                WeaponType = weapon.ToChoice<WeaponType>(weapon.Word(2)),
                AttackSEPattern = weapon.ToChoice<EntitySEController.AttackSEPatterns>(weapon.Word(3)),
                NormalAttackData = AttackData("Attack", ModelInfos.DirectionTypes.LookAtMainTarget),
                ExNormalAttackData = AttackData("Attack", ModelInfos.DirectionTypes.LookAtMainTarget),
                ExAttackData = AttackData("ExAttack", ModelInfos.DirectionTypes.LookAtGroupCenter),
            }
        );

        // The eye stands 0.3 above the point it looks at, so the view tilts slightly down. With an
        // eye level of 1.2 the normal focus looks from 1.5 to 1.2, and the low one from 1.38 to
        // 1.08.
        ModelCameraParameters Focus(string name, float level)
        {
            var focus = root.NewChild(name);
            return focus.Add(
                new ModelCameraParameters
                {
                    Position = focus.NewChild("Eye", new(0.9f, level + 0.3f, 2.9f)).Transform,
                    LookAt = focus.NewChild("Aim", new(0, level, 0)).Transform,
                }
            );
        }
    }

    /// <summary>
    /// The clip must have been baked already, because this reads the cache directly and does not go
    /// through ClipNamed. "ex-range" is optional and falls back to "range", so a model with a range
    /// of 2 and no "ex-range" uses 2 for both attacks. A clip without a hit is refused, with the
    /// fault reported at its own entry in the description.
    /// </summary>
    private ModelInfos.AttackData AttackData(string clip, ModelInfos.DirectionTypes facing) =>
        new()
        {
            AttackRange = description.Number(
                clip == "ExAttack" ? "ex-range" : "range",
                description.Setting("range").Number(2)
            ),
            AttackHitCount = clips[clip].Movement.HitCount is > 0 and var hits
                ? hits
                : throw description.Require("clip", clip).Fault("an attack needs a hit"),
            AttackDirectionType = facing,
        };

    // A stand-in pose is for the model viewer alone; no state of the battle leads to it.
    private IEnumerable<string> StandInClips =>
        description
            .All("clip")
            .Select(clip => clip.Word(1))
            .Where(name => name.StartsWith(FighterAnimator.StandInPrefix, StringComparison.Ordinal))
            .Distinct();

    /// <summary>
    /// FighterAnimator asks for some names repeatedly, such as "StepBack" for both attacks and for
    /// "SetBack", and expects the same clip each time. The cache ensures that, and a clip gets its
    /// events only once.
    /// </summary>
    private AnimationClip ClipNamed(string name)
    {
        if (clips.TryGetValue(name, out var known))
            return known.Clip;
        var movement = Movement.Read(description, Sculpture.Skeleton, name);
        var clip = ClipBaker.Bake(Sculpture.Skeleton, movement);
        // Of three hits, the first two launch an ordinary blow and the third the final one; a
        // single hit is itself the final blow.
        var lastHit = movement.Cues.FindLast(cue => cue.Kind == Cue.Hit);
        foreach (var cue in movement.Cues)
            AddEvent(clip, cue, isFinalBlow: cue == lastHit);
        clips[name] = (movement, clip);
        return clip;
    }

    /// <summary>
    /// Translates a cue into a call on the dispatcher beside the animator. A cue of any other kind
    /// adds no event.
    /// </summary>
    private void AddEvent(AnimationClip clip, Cue cue, bool isFinalBlow)
    {
        switch (cue.Kind)
        {
            case Cue.Hit:
                clip.Event(
                    cue.Time,
                    nameof(AnimatorEventDispatcher.LaunchAttack),
                    reference: isFinalBlow ? attacks.FinalBlow : attacks.Blow
                );
                break;
            case Cue.Face:
                clip.Event(
                    cue.Time,
                    nameof(AnimatorEventDispatcher.SetExpression),
                    (int)cue.Source.ToChoice<Face>(cue.Value)
                );
                break;
            case Cue.Effect:
                var effect = cue.Source.ToChoice<MotionEffect>(cue.Value);
                // Without this the clip would ask for an effect that the model does not carry.
                effects.Add(effect);
                clip.Event(cue.Time, nameof(AnimatorEventDispatcher.PlayFX), (int)effect);
                break;
            case Cue.Voice:
                // The event is dropped unless it carries an object; any will do.
                var voice = cue.Source.ToChoice<VoiceBattleDataWrapper.BattleVoices>(cue.Value);
                clip.Event(cue.Time, nameof(AnimatorEventDispatcher.PlayVoiceTrigger), (int)voice, clip);
                break;
        }
    }

    /// <summary>
    /// The cast holds because MotionEffect takes its values from FXIds.
    /// </summary>
    private ModelFXAttacher.FXAttach Attach(MotionEffect effect) =>
        new()
        {
            ID = (ModelFXAttacher.FXIds)effect,
            BoneTarget = Bones.Pivot,
            FXPrefab = MotionEffects.Build(effect, Accent).Get<AFXController>(),
        };

    /// <summary>
    /// Copies the usual material first, so only the ramp and the rim differ and later changes to
    /// the usual look carry over.
    /// </summary>
    private ModelMaterialInfos.ModelMaterial Backlit(Material usual) =>
        new(
            usual,
            new Material(usual) { Name = usual.Name + " backlit" }
                .With("_RampValue", 0.8f)
                .With("_Rim_Color", Accent.WithAlpha(0.9f))
                .With("_Rim_Sharpness", 2.5f)
        );
}
