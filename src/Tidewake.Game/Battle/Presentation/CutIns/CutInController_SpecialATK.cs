/*
 * Shows one unit through five copies of the same effect, each started with its own trigger. The
 * copies are built on the unit's first launch and reused afterwards; the inherited play then waits
 * on the first of them and hides them all at its end.
 */
namespace Tidewake.Game.Battle;

/// <summary>Announces a special attack in five layers, with the picture and the colour of whoever makes it.</summary>
public sealed class CutInController_SpecialATK : CutInController_Nodra
{
    public const int triggerCount = 5;

    /// <summary>
    /// Zero-based layers that take the unit's colour: the second and the fourth.
    /// </summary>
    private static readonly int[] IndexesForColor = [1, 3];

    private readonly Dictionary<AEntityContainer, FXController_Nodra[]> CachedInstancesForEntities = [];
    private FXController_Nodra[] currentInstances = [];

    public int TextureIndex { get; set; }

    public TaskHandle? LaunchAnimation(AEntityContainer subject)
    {
        // NewLayer copies the prefab, which is loaded here.
        Initialize();
        if (!CachedInstancesForEntities.TryGetValue(subject, out var layers))
        {
            layers =
            [
                .. Enumerable
                    .Range(0, triggerCount)
                    .Select(index => NewLayer(subject, TextureIndex, index, IndexesForColor.Contains(index))),
            ];
            CachedInstancesForEntities[subject] = layers;
        }
        (currentInstances, FXController) = (layers, layers[0]);
        // Layers 0 to 4 get triggers 1 to 5. They start before the launch because its loop ends as
        // soon as layer 0 is not playing.
        foreach (var (index, layer) in layers.Index())
            PlayVariant(layer, index + 1);
        return LaunchAnimation();
    }

    protected override void OnStopPlaying() => Array.ForEach(currentInstances, layer => layer.Object.SetActive(false));
}
