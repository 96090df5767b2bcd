/*
 * Shows a closed chest with its count, and swaps it for the open one when the model's observable
 * fires. The opening plays an effect and starts a short rattle of the open image. The isOpened
 * flag lets only the first signal through until SetModel closes the chest again.
 */
namespace Tidewake.Game.Quest;

/// <summary>How many drops a box holds, and the moment at which it opens.</summary>
public sealed record TreasureBoxIconModel(int quantity, Observable<Unit> observable_OpenTheTreasureBox);

/// <summary>The chest of one class of drops.</summary>
public sealed class TreasureBoxIconView : Component
{
    private const float RattleSeconds = 0.4f;
    private const float RattleReach = 4;

    private bool isOpened;

    public SceneObject boxImageObj { get; set; } = null!;
    public SceneObject openImageObj { get; set; } = null!;
    public Text quantity { get; set; } = null!;
    public AFXController openTreasureFxController { get; set; } = null!;

    public void SetModel(TreasureBoxIconModel model)
    {
        ShowOpened(false);
        quantity.Content = $"×{model.quantity}";
        // AddTo ties the subscription to this component's lifetime.
        model.observable_OpenTheTreasureBox.Subscribe(_ => OpenTheTreasureBox()).AddTo(this);
    }

    private void OpenTheTreasureBox()
    {
        if (isOpened)
            return;
        openTreasureFxController.Play();
        ShowOpened(true);
        StartTask(Rattle_IE((RectTransform)openImageObj.Transform));
    }

    // The lid bursts open with a rattle that dies away.
    private static IEnumerator Rattle_IE(RectTransform chest)
    {
        var rest = chest.AnchoredPosition;
        for (var time = 0f; time < RattleSeconds; time += Clock.DeltaTime)
        {
            // The shake is asked for by progress from 0 towards 1: after 0.1 of the 0.4 seconds it
            // is 0.25.
            chest.AnchoredPosition = rest + Shaker.GetShakeValue(time / RattleSeconds).XY * RattleReach;
            yield return null;
        }
        // The last frame may leave an offset, so the chest is put back exactly where it stood.
        chest.AnchoredPosition = rest;
    }

    private void ShowOpened(bool opened)
    {
        isOpened = opened;
        boxImageObj.SetActive(!opened);
        openImageObj.SetActive(opened);
    }
}
