/*
 * Builds the battle scene's main camera and the rig of camera profiles that steer it. Build
 * creates the camera first, because the rig and its brain are attached to it, then asks one small
 * factory per kind of shot for the profiles. Each factory passes its profile to Rigged, which
 * gives it two anchors and two pairs of virtual camera and target group, then lets the factory
 * override the defaults. The profiles start disabled; once enabled, a profile fills a group with
 * the units to frame and raises the priority of the matching camera.
 */
using static Tidewake.Game.Battle.CameraProfile;
using static Tidewake.Game.Battle.CameraProfile_SubjectLock;

namespace Tidewake.Game.Battle;

/// <summary>The battle's camera and its profiles. The party stands at -z and faces the enemies at +z.</summary>
public sealed class BattleCameraLayout : ScenePart
{
    /// <summary>
    /// Shared by the main camera, the virtual cameras and the FOV from which each profile's zoom
    /// effects start. Giving one of them another value would make the picture jump when a zoom
    /// begins.
    /// </summary>
    private const float FieldOfView = 32;

    /// <summary>Short of the cut scenes' sets, so that neither they nor the stage show from the other.</summary>
    private const float FarClip = 400;

    /// <summary>Above the party's blocks, and below the top bar and the gauges over the enemies' heads.</summary>
    private static readonly Rect ClearOfTheHud = new(0.05f, 0.18f, 0.9f, 0.7f);

    /// <summary>While a command is chosen, its description stands above the buttons too.</summary>
    private static readonly Rect ClearOfTheMenu = new(0.03f, 0.22f, 0.925f, 0.67f);

    /// <summary>
    /// Slightly on the enemies' side of the centre, since they stand at +z. The overviews use it
    /// both as the point to follow and as the point to aim at.
    /// </summary>
    private static readonly Vector3 MiddleOfTheField = new(0, 0.8f, 0.3f);
    private static readonly NoiseProfile Drift = new() { Shift = new(0.04f, 0.025f, 0), Frequency = 0.11f };

    public override string SceneName => Constants.Scene_Battle;

    public override void Build(Scene scene)
    {
        // The cast keeps the aspect from being an integer division: 1920 by 1080, for instance,
        // would give 1 instead of about 1.78. The mask sets every bit except that of the UI layer,
        // so this camera draws everything but the UI.
        var camera = scene.AddRoot(
            new Camera
            {
                FieldOfView = FieldOfView,
                NarrowestAspect = (float)Screen.DesignWidth / Screen.DesignHeight,
                FarClip = FarClip,
                BackgroundColor = Palette.Ground,
                LayerMask = ~(1 << Kit.UILayer),
            }
        );
        camera.Object.Tag = Camera.MainTag;
        camera.With(new NodraCamera()).With(new CustomPostProcess()).With(new PostProcessing());

        // The two sides face each other along z, so most shots stand well out on x, with little z,
        // and look across the field. The three overviews differ only in their starting point, from
        // 10 out and 2.3 up down to 9.2 out and 1.9 up. The zoom curve peaks at 0.3 and is back at
        // 0 by 1, so it ends where it began.
        var rig = new BattleCameraController
        {
            Camera = camera,
            Brain = camera.Object.Add(new CameraBrain { BlendSeconds = 0.55f }),
            CameraShakeSettings = new()
            {
                Shift = new(0.07f, 0.09f, 0),
                Turn = new(0.2f, 0.2f, 0.7f),
                Frequency = 11,
            },
            ZoomCurve = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
            CameraBVR_Free = Overview("Free", from: new(10, 2.3f, 0)),
            CameraBVR_Free_Duo = Overview("Free_Duo", from: new(9.6f, 2.1f, 0)),
            CameraBVR_Free_Solo = Overview("Free_Solo", from: new(9.2f, 1.9f, 0)),
            CameraBVR_TargetSelection = Choosing(),
            CameraBVR_PlayerExecuteAction = Beside("PlayerExecuteAction"),
            CameraBVR_EnemyExecuteAction = Watching(
                "EnemyExecuteAction",
                CameraTargetTypes.ActionSubjectAndTargets,
                from: new(6.4f, 1.6f, 0.4f)
            ),
            CameraBVR_SKILL_Self = Portrait("SkillSelf", CameraTargetTypes.SubjectOnly),
            CameraBVR_SKILL_SelfTeam = Portrait("SkillSelfTeam", CameraTargetTypes.ActionSubjectAndTargets),
            CameraBVR_SKILL_PLAYER_Target = Watching(
                "SkillTarget_Player",
                CameraTargetTypes.ActionSubjectAndTargets,
                from: new(6.4f, 1.7f, 0.8f)
            ),
            CameraBVR_SKILL_PLAYER_TargetTeam = Watching(
                "SkillTargetTeam_Player",
                CameraTargetTypes.ActionSubjectAndTargets,
                from: new(7, 1.7f, 0)
            ),
            CameraBVR_SKILL_ENEMY_Target = Watching(
                "SkillTarget_Enemy",
                CameraTargetTypes.ActionSubjectAndTargets,
                from: new(6.4f, 1.6f, 0)
            ),
            CameraBVR_SKILL_ENEMY_TargetTeam = Watching(
                "SkillTargetTeam_Enemy",
                CameraTargetTypes.ActionSubjectAndTargets,
                from: new(7, 1.6f, 0.6f)
            ),
            CameraBVR_EXAttack = Watching(
                "BossExAttack",
                CameraTargetTypes.ActionSubjectAndTargets,
                from: new(7, 0.9f, -1.6f)
            ),
            CameraBVR_Impulse = CloseUp(),
        };
        // Rigged makes its objects outside the scene, and the properties above are only references
        // to the profiles. A profile added to the rig therefore has to be listed here as well.
        scene
            .AddRoot(rig)
            .Holding(
                rig.CameraBVR_Free,
                rig.CameraBVR_Free_Duo,
                rig.CameraBVR_Free_Solo,
                rig.CameraBVR_TargetSelection,
                rig.CameraBVR_PlayerExecuteAction,
                rig.CameraBVR_EnemyExecuteAction,
                rig.CameraBVR_SKILL_Self,
                rig.CameraBVR_SKILL_SelfTeam,
                rig.CameraBVR_SKILL_PLAYER_Target,
                rig.CameraBVR_SKILL_PLAYER_TargetTeam,
                rig.CameraBVR_SKILL_ENEMY_Target,
                rig.CameraBVR_SKILL_ENEMY_TargetTeam,
                rig.CameraBVR_EXAttack,
                rig.CameraBVR_Impulse
            );
    }

    /// <summary>Takes in the enemies' half of the field even before they have come.</summary>
    private static CameraProfile Overview(string name, Vector3 from)
    {
        // Held in a local because the lambda reads LookAtTarget, which is null until Rigged has
        // created the anchor.
        var profile = new CameraProfile { CameraTargetType = CameraTargetTypes.All };
        // Aims at the fixed anchor instead of the group, so the direction of view does not depend
        // on who is present. KeepInView is still the group of all units.
        Rigged(name, profile, (camera, _) => (camera.LookAt, camera.FollowOffset) = (profile.LookAtTarget, from));
        // Has to follow Rigged, which creates both anchors. A plain CameraProfile does not move
        // them afterwards, so they stay here, and the offset of the first overview starts the
        // camera at a height of 0.8 + 2.3 = 3.1.
        profile.TargetTransform.LocalPosition = profile.LookAtTarget.LocalPosition = MiddleOfTheField;
        return profile;
    }

    /// <summary>Looks at its targets from a fixed direction, and from as far as it takes to see them all.</summary>
    private static CameraProfile Watching(string name, CameraTargetTypes targets, Vector3 from) =>
        Rigged(
            name,
            new CameraProfile { CameraTargetType = targets },
            (camera, group) => (camera.Follow, camera.FollowOffset) = (group.Transform, from)
        );

    /// <summary>
    /// The anchor supplies the height and the sideways shift, and FollowOffset only the distance.
    /// With the subject at x 1.5 and the aim at height 1.5, the profile sets X to -0.5 and reads
    /// 3.2 from the curve. Both count from the anchor's authored place, not from the subject.
    /// </summary>
    private static CameraProfile Choosing() =>
        Rigged(
            "SelectTarget",
            new CameraProfile_SelectTarget
            {
                CameraTargetType = CameraTargetTypes.All,
                UseSubjectAsTargetPosition = false,
                OffsetType = OffsetTypes.WorldOffset,
                YOffsetForTargetY = Curve.Linear((0, 2), (3, 4.4f)),
            },
            (camera, _) => (camera.FollowOffset, camera.ViewFrame) = (new(8, 0, 0.3f), ClearOfTheMenu)
        );

    /// <summary>
    /// The zero X is only a placeholder: on enabling, the profile replaces it with -1.5 for a
    /// subject at positive x and with 1.5 otherwise. The Z of 0.8 moves the anchor from the subject
    /// towards the framed group.
    /// </summary>
    private static CameraProfile Beside(string name) =>
        Rigged(
            name,
            new CameraProfile_ExecuteAction
            {
                CameraTargetType = CameraTargetTypes.ActionSubjectAndTargets,
                PositionOffset = new(0, 2.9f, 0.8f),
            },
            (camera, _) => camera.FollowOffset = new(6, 0, 1.8f)
        );

    /// <summary>From the front, with the other side out of the way.</summary>
    private static CameraProfile Portrait(string name, CameraTargetTypes targets) =>
        Rigged(
            name,
            new CameraProfile_SubjectLock
            {
                CameraTargetType = targets,
                HideOpponentTeam = true,
                OffsetType = OffsetTypes.ModelForward,
                PositionOffset = new(2.6f, 1.7f, 4.8f),
            }
        );

    private static CameraProfile CloseUp()
    {
        // CameraTargetType stays None, so GetTargets returns null and the groups are left without
        // members. That is why the cameras aim at the anchor and have KeepInView cleared.
        var profile = new CameraProfile_Impulse();
        return Rigged(
            "Impulse",
            profile,
            (camera, _) => (camera.LookAt, camera.KeepInView) = (profile.LookAtTarget, null)
        );
    }

    // Each camera aims at its own group, so that the one being blended away from keeps its picture.
    private static T Rigged<T>(string name, T profile, Action<VirtualCamera, TargetGroup>? adjust = null)
        where T : CameraProfile
    {
        // The subject gets the same weight as the targets, so neither side pulls the group's
        // centre more than the other.
        var root = new SceneObject(name);
        (profile.Enabled, profile.FOV) = (false, FieldOfView);
        (profile.SubjectWeight, profile.SubjectRadius, profile.TargetRadius) = (profile.TargetWeight, 0.4f, 0.55f);
        // Both anchors must exist before the loop, where the cameras take the first as Follow and
        // the adjust callbacks may read the second.
        profile.TargetTransform = root.NewChild("Follow").Transform;
        profile.LookAtTarget = root.NewChild("Aim").Transform;
        foreach (var side in (string[])["A", "B"])
        {
            // The profile uses one index for its cameras and its groups, so each side must add one
            // of each, in the same order. The index moves on before use, so the first enabling
            // shows side B.
            var group = root.NewChild("Group" + side).Add(new TargetGroup { Enabled = false });
            var camera = root.NewChild("Camera" + side)
                .Add(
                    new VirtualCamera
                    {
                        Enabled = false,
                        Priority = defaultPriority,
                        FieldOfView = FieldOfView,
                        Follow = profile.TargetTransform,
                        LookAt = group.Transform,
                        KeepInView = group,
                        ViewFrame = ClearOfTheHud,
                        Damping = 0.45f,
                    }
                );
            camera.Object.Add(new CameraNoise { Profile = Drift });
            (profile as CameraProfile_SubjectLock)?.TargetGroup ??= group;
            // Runs once per side and after the defaults, so whatever it sets replaces them.
            adjust?.Invoke(camera, group);
        }
        // Comes last because the profile's OnCreated collects the cameras and groups from the
        // children, and CameraProfile_SubjectLock also reads the anchor's position there.
        return root.Add(profile);
    }
}
