using Tidewake.Journeys;

namespace Tidewake.Benchmarks;

/// <summary>Update and drawing while the opening film plays in a window of the given size, in real time.</summary>
public abstract class FilmFrame(int width, int height) : Benchmark
{
    public override string Unit => "ms";
    public override double Target => 33;

    public override double Measure() =>
        Rehearsal.Play(
            player =>
            {
                _ = new ServedFiles();
                var video = player.Show(() =>
                    Kit.Node(
                            "Video",
                            new VideoPlayer { Url = ServedFiles.Site + Constants.IntroMoviePath, Loop = true }
                        )
                        .Fill()
                );
                video.AudioSource = video.Add<AudioSource>();
                video.Play();
                player.WaitUntil(() => video.IsPlaying);
                // The film keeps real time, so frames come at the game's pace and not as fast as they can, and they do not
                // wait for its pictures as a journey's do.
                return FrameTimes.Percentile(
                    99,
                    () =>
                    {
                        GameLoop.Step();
                        player.Window.Draw();
                    },
                    inRealTime: true
                );
            },
            settings: new JourneyAttribute { Width = width, Height = height }
        );
}

public sealed class FilmFrameAtDesignSize() : FilmFrame(Screen.DesignWidth, Screen.DesignHeight)
{
    public override string Name => "frame-film";
}

public sealed class FilmFrameAtFullHd() : FilmFrame(1920, 1080)
{
    public override string Name => "frame-film-1080";
}
