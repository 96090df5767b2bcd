/*
 * Assembles the battle scene in code, in an order that matters. Build adds the controllers, the
 * rosters with their lines and loaders, then the managers, lets the scene parts join, and creates
 * BattlePhaseManager at the end. AddRosters describes where each side stands, Line turns such a
 * description into a positioner, and Holder makes the spot for one unit.
 */
namespace Tidewake.Game.Battle;

/// <summary>The battle's managers and the lines that its units stand on. Camera, effects and HUD join as scene parts.</summary>
public sealed class BattleScene : SceneLayout
{
    public override string Name => Constants.Scene_Battle;

    public override void Build(Scene scene)
    {
        scene.AddRoot<BattleSceneController>();
        scene.AddRoot<BattleMapLoader>();
        AddRosters(scene);
        scene.AddRoot<BattleStateManager>();
        scene.AddRoot<DamageManager>();
        scene.AddRoot<BattleDropManager>();
        scene.AddRoot<BattleSoundManager>();
        // The initialiser runs before the outer AddRoot, so both helper controllers are in the
        // scene before the wave manager that refers to them.
        scene.AddRoot(
            new BattleWaveManager
            {
                SituationalActController = scene.AddRoot<ImpulseActController>(),
                continueAPIController = scene.AddRoot<BattleContinueAPIController>(),
            }
        );
        // The parts must be built before the phase manager below, which would otherwise start the
        // battle without them.
        ScenePart.BuildAll(scene);

        // Last, because the battle starts to run the moment it is created.
        scene.AddRoot<BattlePhaseManager>();
    }

    /// <summary>The party looks along +z at the enemies. Both are staggered, so that nobody hides another from the camera at +x.</summary>
    private static void AddRosters(Scene scene)
    {
        scene.AddRoot(
            new PlayerManager
            {
                Positioner = Line(
                    scene,
                    "PlayerLine",
                    -2.5f,
                    facing: 0,
                    new(1.1f, 0, -1),
                    new(0, 0, 0.15f),
                    new(-1.2f, 0, 1.5f)
                ),
                WinPositioner = Line(
                    scene,
                    "WinLine",
                    0,
                    facing: 180,
                    new(0, 0, -0.5f),
                    new(1.5f, 0, 0),
                    new(-1.5f, 0, 0)
                ),
            }
        );
        // The opposite sign of the distance and the half turn place the enemies across from the
        // party, looking back along -z.
        scene.AddRoot(
            new EnemyManager
            {
                Positioner = Line(
                    scene,
                    "EnemyLine",
                    2.5f,
                    facing: 180,
                    new(-1.7f, 0, 3.1f),
                    new(0, 0, 0.6f),
                    new(1.7f, 0, -1.35f)
                ),
            }
        );
        scene.AddRoot(
            new PlayerLoader { PlayerContainerPrefab = UnitTemplate.Container(new EntityContainer_Player()) }
        );
        scene.AddRoot(new EnemyLoader { ContainerPrefab = UnitTemplate.Container(new AEntityContainer()) });
    }

    /// <summary>
    /// Points are offsets within the line, while distance tells how far the line lies from its
    /// origin.
    /// </summary>
    private static BattlePositioner_Line Line(
        Scene scene,
        string name,
        float distance,
        float facing,
        params Vector3[] points
    )
    {
        var root = scene.Add(new SceneObject(name));
        // PointData takes z first and then x, and y is not used: (1.1, 0, -1) becomes
        // PointData(-1, 1.1). Holders are made from the same array, so holder i belongs to point
        // i.
        var line = root.Add(
            new BattlePositioner_Line
            {
                Origin = root.Transform,
                CircleCenter = root.NewChild("Centre").Transform,
                DistFromOrigin = distance,
                PointDatas = [.. points.Select(point => new BattlePositioner_Line.PointData(point.Z, point.X))],
                Holders = [.. points.Select((_, index) => Holder(root, index, facing))],
            }
        );
        // Needs the points and holders set above, so it comes after the initialiser.
        line.RefreshPosition();
        return line;
    }

    private static BattleHolderData Holder(SceneObject line, int index, float facing)
    {
        var holder = line.NewChild($"Holder{index}").Transform;
        // Turns about the vertical axis: 0 looks along the line's +z and 180 along its -z.
        holder.LocalRotation = Quaternion.Euler(0, facing, 0);
        return new BattleHolderData { Index = index, Transform = holder };
    }
}
