/*
 * Plays movies through a bare VideoPlayer, checking sound, framing and failure. Each journey sets
 * up ServedFiles first, because the player is given an address under its site. Play then shows the
 * player, joins an audio source to it and starts it, so a journey takes over once playback has
 * been asked for and waits for the state it needs.
 */
using SkiaSharp;
using Tidewake.Formats;

namespace Tidewake.Journeys;

/// <summary>The video player by itself, without the dialog around it.</summary>
public static class VideoJourneys
{
    [Journey]
    public static void The_opening_plays_to_its_end_with_sound(Player player)
    {
        _ = new ServedFiles();
        var video = Play(player, Constants.IntroMoviePath);
        player.WaitUntil(() => video.Time > 13.5);
        player.Picture("engine-movie", settle: 0);

        var heard = new float[512];
        video.AudioSource!.GetOutputSamples(heard, 0);
        // The loudest of the 512 samples must rise above silence yet stay short of full scale, 1.
        Assert.InRange(heard.Max(), 0.02f, 0.9f);
        Assert.Equal(video.Time, video.AudioSource.Time, 0.1);
        player.WaitUntil(() => !video.IsPlaying, seconds: 10);
    }

    [Journey(NeedsWindow = true)]
    public static void A_picture_stands_upright_between_black_bars(Player player)
    {
        new ServedFiles().Extra["corner.mp4"] = Mp4Writer.Write(new Movie(64, 64, 5, [new(0, RedInUpperLeft())], null));
        var video = Play(player, "corner.mp4");
        player.WaitUntil(() => video.IsPrepared);

        // The square picture stands as high as the window, in the middle; places are shares of its side.
        var shown = player.Window.Capture();
        var side = Math.Min(shown.Width, shown.Height);
        var (left, bottom) = ((shown.Width - side) / 2f, (shown.Height - side) / 2f);
        // In a window of 1280 by 720 the side is 720 and left is 280, so At(1/6, 5/6) reads near
        // (400, 600), and an across of -1/72 falls ten pixels outside the picture, in the left
        // bar.
        Color At(float across, float up) => shown[(int)(left + across * side), (int)(bottom + up * side)];
        Assert.True(At(1 / 6f, 5 / 6f) is { R: > 0.8f, B: < 0.2f });
        Assert.All([At(5 / 6f, 5 / 6f), At(1 / 6f, 1 / 6f)], pixel => Assert.True(pixel is { R: < 0.2f, B: > 0.8f }));
        Assert.Equal(Color.Black, At(-1 / 72f, 0.5f));
    }

    [Journey]
    public static void A_missing_or_unreadable_movie_is_a_player_error(Player player)
    {
        new ServedFiles().Extra["noise.mp4"] = Mp4Writer.Write(new Movie(64, 64, 1, [new(0, new byte[100])], null));
        foreach (var name in (string[])["gone.mp4", "news.html", "noise.mp4"])
        {
            var (video, failed) = (Play(player, name), false);
            // Joined after Play has returned, so the failure has to come in a later frame to be
            // heard.
            video.Failed += _ => failed = true;
            player.WaitUntil(() => failed, seconds: 1);
            Assert.False(video.IsPrepared || video.IsPlaying);
        }
    }

    private static VideoPlayer Play(Player player, string name)
    {
        var video = player.Show(() => Kit.Node("Video", new VideoPlayer { Url = ServedFiles.Site + name }).Fill());
        video.AudioSource = video.Add<AudioSource>();
        video.Play();
        return video;
    }

    private static byte[] RedInUpperLeft()
    {
        using var bitmap = new SKBitmap(64, 64);
        bitmap.Erase(SKColors.Blue);
        // Skia counts rows down from the top, so this square at the origin is the upper left
        // quarter.
        bitmap.Erase(SKColors.Red, SKRectI.Create(32, 32));
        return bitmap.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }
}
