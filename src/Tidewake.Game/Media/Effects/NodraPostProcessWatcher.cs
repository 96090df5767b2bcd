/*
 * Keeps a count of running post effects and a list of effect cameras. PostProcessing.Switched
 * moves the count, and when it leaves or reaches 0 each listed camera runs RefreshRev, which reads
 * HasPostProcessBehaviourActive back from here.
 */
namespace Tidewake.Game.Media;

/// <summary>Counts the full-screen post effects that are running, and tells the effect cameras when that starts or ends.</summary>
public sealed class NodraPostProcessWatcher : SimpleSingleton<NodraPostProcessWatcher>
{
    private readonly List<NodraCamera> cameras = [];
    private int postProcessBehaviourCount;

    /// <summary>
    /// Subscribed once for the type, not per instance, so the current instance is looked up at each
    /// switch.
    /// </summary>
    static NodraPostProcessWatcher() =>
        PostProcessing.Switched += isOn =>
        {
            if (isOn)
                TryFindInstance()?.AddPostProcessingBehaviour();
            else
                TryFindInstance()?.RemovePostProcessingBehaviour();
        };

    public IReadOnlyList<NodraCamera> Cameras => cameras;

    public bool HasPostProcessBehaviourActive => postProcessBehaviourCount > 0;

    public void RegisterCamera(NodraCamera camera)
    {
        // RefreshRev registers its camera every time. This check prevents duplicates and also
        // keeps the list unchanged while SetRevForAllCameras walks it.
        if (!cameras.Contains(camera))
            cameras.Add(camera);
    }

    public void UnregisterCamera(NodraCamera camera) => cameras.Remove(camera);

    public void AddPostProcessingBehaviour()
    {
        if (++postProcessBehaviourCount == 1)
            SetRevForAllCameras();
    }

    public void RemovePostProcessingBehaviour()
    {
        // A removal at 0 is ignored, and going from 2 to 1 tells nobody.
        if (postProcessBehaviourCount > 0 && --postProcessBehaviourCount == 0)
            SetRevForAllCameras();
    }

    private void SetRevForAllCameras()
    {
        foreach (var camera in cameras.Where(camera => camera != null))
            camera.RefreshRev();
    }
}
