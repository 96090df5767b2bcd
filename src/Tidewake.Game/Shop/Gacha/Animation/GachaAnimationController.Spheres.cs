namespace Tidewake.Game.Shop;

// The floats on the wheel. Each turn raises those that are rare enough, and bluffs with those that just are not.
public sealed partial class GachaAnimationController
{
    public const string SphereBoneName = "Sphere_{0:00}";
    public const int SphereCount = 10;

    /// <summary>With four turns, the best floats keep their colour at this level and change at the next.</summary>
    private const int HeldBackLevel = 3;

    private static readonly Dictionary<int, int> MinRarityForTurnLevel = new()
    {
        [0] = 0,
        [1] = 0,
        [2] = 4,
        [3] = 5,
        [4] = 5,
    };

    /// <summary>Sphere i stands for drawn card i.</summary>
    private readonly List<GachaAnim_SphereController> SphereControllers = [];
    private int currTurnLevel;
    private bool executedSphereLevelUP;

    private void GenerateSphere(int sphereIndex)
    {
        var anchor = GachaAnim.GachaContainer.Transform.FindChildRecursively(SphereBoneName.Fmt(sphereIndex + 1));
        if (anchor == null)
            return;

        var sphere = GachaAnim.SphereControllerTemplate.Copy(anchor);
        sphere.Object.SetLayerRecursively(anchor.Object.Layer);
        sphere.OnLevelUp += OnSphereLevelUp;
        SphereControllers.Add(sphere);
    }

    private void OnTurnLevelUp(int tweenPatternIndex)
    {
        var hasOld = MinRarityForTurnLevel.TryGetValue(currTurnLevel, out var minOld);
        var hasNew = MinRarityForTurnLevel.TryGetValue(++currTurnLevel, out var minNew);
        if (!hasOld && !hasNew)
            Debug.LogError("Undefined min rarity for turn level.");

        executedSphereLevelUP = false;
        var holdsBack = gachaTurn == GachaTurns.Turn_4 && currTurnLevel == HeldBackLevel;
        foreach (var (card, sphere) in obtainedCards.Zip(SphereControllers))
        {
            if (card.Rarity >= minOld)
                sphere.LevelUp(
                    tweenPatternIndex,
                    card.Rarity < minNew || (holdsBack && card.Rarity >= RarityFor4Turns)
                );
        }
    }

    private void OnTurnLevelMax(int tweenPatternIndex)
    {
        foreach (var (card, sphere) in obtainedCards.Zip(SphereControllers))
            sphere.LevelMax(tweenPatternIndex, card.Rarity);
    }

    /// <summary>One sound a turn, however many floats change.</summary>
    private void OnSphereLevelUp(GachaAnim_SphereController sphere)
    {
        if (executedSphereLevelUP)
            return;
        executedSphereLevelUP = true;
        PlayClamped(GachaAnim.ClipForLevels, currTurnLevel);
    }
}
