/*
 * Sways a fog picture round its starting place on a sine wave, and after a stop carries it along
 * Wind while it turns transparent. Play and the setters only change state; OnUpdate does the
 * moving, and deactivates the object once the fade is complete, which is what IsPlaying reports.
 */
namespace Tidewake.Game.Quest;

/// <summary>A picture of fog that sways, and blows away when stopped. Unlike particles it keeps its place among the UI.</summary>
[Bundled]
public sealed class FXController_FogBank : AFXController
{
    private const float SwaySeconds = 11;
    private const float FadeSeconds = 7;
    private static readonly Vector2 Sway = new(18, 5);

    private Vector2 home;
    private float time;
    private float speed = 1;
    /// <summary>
    /// Null while the fog stands. Adding to null gives null, so OnUpdate advances it only after
    /// Stop has set it; 3.5 seconds at speed 1 then bring it to 0.5.
    /// </summary>
    private float? fade;

    public RawImage Picture { get; set; } = null!;

    /// <summary>Where the bank is carried while it fades.</summary>
    public Vector2 Wind { get; set; }

    public override bool IsPlaying => Object.ActiveSelf;

    public override void Play()
    {
        fade = null;
        Object.SetActive(true);
    }

    /// <summary>
    /// A repeated soft stop keeps the progress made, while a hard one jumps to 1, so that the next
    /// update ends the fade.
    /// </summary>
    public override void Stop(bool useSoftDeactivation) => fade = useSoftDeactivation ? fade ?? 0 : 1;

    public override void SetSimulationSpeed(float simulationSpeed) => speed = simulationSpeed;

    protected override void OnCreated()
    {
        home = Picture.RectTransform.AnchoredPosition;
        // The phase starts from the position, so that banks in different places can sway out of
        // step.
        time = home.X + home.Y;
    }

    protected override void OnUpdate()
    {
        time += Clock.DeltaTime * speed;
        fade += Clock.DeltaTime * speed / FadeSeconds;
        var gone = Maths.SmoothStep(0, 1, fade ?? 0);
        Picture.RectTransform.AnchoredPosition = home + Sway * MathF.Sin(time * MathF.Tau / SwaySeconds) + Wind * gone;
        Picture.Color = Color.White.WithAlpha(1 - gone);
        if (fade >= 1)
            Object.SetActive(false);
    }
}
