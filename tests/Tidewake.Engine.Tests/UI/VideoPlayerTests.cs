/*
 * Plays a four-picture movie through VideoPlayer and checks which picture is up after each frame,
 * how a failure is reported and when the decoding thread ends. Start builds the movie, serves it
 * over a fake HTTP handler and plays it; Step then lets the download and the decoder catch up
 * before it runs one frame, which makes the timing repeatable. StandInDecoder runs on the player's
 * own thread and paints a picture in its last byte, so a pixel tells which picture is shown.
 * Texture.Decoder and Http are static, so they must be set before the player starts.
 */
using System.Net;
using Tidewake.Formats;

namespace Tidewake.Engine.Tests;

/// <summary>
/// The player with a stand-in for the host's decoder, which paints each picture in the red of its last byte. Frames
/// wait for the decoder's thread as a journey's do, unless a test says otherwise.
/// </summary>
public sealed class VideoPlayerTests : UITest, IDisposable
{
    /// <summary>
    /// The size of the movie, which Jpeg also writes into its header with one byte for each side,
    /// so neither may pass 255.
    /// </summary>
    private const int Wide = 64;
    private const int High = 32;
    /// <summary>
    /// A picture of this red is painted, but Decode returns false for it.
    /// </summary>
    private const byte Damaged = 0xEE;
    /// <summary>
    /// A picture of this red makes Decode throw before it paints anything.
    /// </summary>
    private const byte Broken = 0xBB;

    /// <summary>
    /// Start times in seconds, by picture number. The movie lasts 0.4, so the last picture has a
    /// tenth of a second like the others, and Start can take at most four reds.
    /// </summary>
    private static readonly double[] Starts = [0, 0.1, 0.2, 0.3];

    private readonly StandInDecoder decoder = new();
    private readonly List<string> failures = [];
    private int mainThread;

    public VideoPlayerTests() => Texture.Decoder = decoder;

    /// <summary>
    /// The class names IDisposable again, so a call through the interface lands here first. The
    /// inner Dispose() is the inherited one, as an explicit implementation can't be reached by its
    /// plain name, so this does not call itself.
    /// </summary>
    void IDisposable.Dispose()
    {
        Texture.Decoder = null;
        Dispose();
    }

    /// <summary>
    /// The third case shows that the shape of the picture counts: SizeFor(20, 8) would give 32 by
    /// 16, so 16 by 8 comes out only if the player asks for the 2:1 picture as fitted into the box.
    /// </summary>
    [Theory]
    [InlineData(32, 16, 32, 16)]
    [InlineData(40, 40, 64, 32)]
    [InlineData(20, 8, 16, 8)]
    public void Pictures_decoded_ahead_come_up_in_time_and_in_order_no_larger_than_they_are_drawn(
        float boxWidth,
        float boxHeight,
        int decodedWidth,
        int decodedHeight
    )
    {
        var video = Start(boxWidth, boxHeight, [10, 20, 30, 40], loop: true);
        WaitForFirstPicture(video);

        // Frames of a thirtieth of a second against pictures of a tenth, and round again.
        int[] expected = [0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 0, 0, 0, 1];
        var shown = new List<(int Frame, byte Red)>();
        // Time stands at 0 before the loop. The third step reaches 0.1 and brings picture 1, and
        // the twelfth reaches 0.4, the movie's end, and brings picture 0 again.
        foreach (var _ in expected)
        {
            Step();
            shown.Add((video.Frame, Red()));
        }

        // Picture n has the red 10 * (n + 1). Comparing it along with the frame number catches a
        // texture that lags behind the count.
        Assert.Equal(expected.Select(frame => (frame, (byte)(10 * (frame + 1)))), shown);
        var picture = Picture();
        Assert.Equal((decodedWidth, decodedHeight, true), (picture.Width, picture.Height, picture.IsOpaque));
        Assert.NotEqual(mainThread, decoder.Thread!.ManagedThreadId);
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData(0, Damaged, "Picture 0 of the movie is damaged.")]
    [InlineData(2, Damaged, "Picture 2 of the movie is damaged.")]
    [InlineData(2, Broken, "Picture 2 of the movie could not be decoded: The decoder broke.")]
    public void A_picture_that_will_not_decode_stops_the_player_on_the_main_thread(int at, byte fault, string reason)
    {
        byte[] reds = [10, 20, 30, 40];
        reds[at] = fault;
        var video = Start(Wide, High, reds);
        // Thirty frames are a second, well past the movie's end, so a failure that is never
        // reported ends in a failed assertion and not in an endless loop.
        for (var i = 0; i < 30 && failures.Count == 0; i++)
            Step();

        Assert.Equal([reason], failures);
        // The failure comes when the bad picture is due, not when it is decoded ahead: for picture
        // 2, between 0.2 and one frame later.
        Assert.InRange(video.Time, Starts[at], Starts[at] + GameLoop.FrameSeconds);
        Assert.False(video.IsPrepared || video.IsPlaying);
        Assert.DoesNotContain(Texture.Loaded, texture => texture.Name == "Movie");
        Assert.True(decoder.Thread!.Join(TimeSpan.FromSeconds(10)));
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("over")]
    public void The_decoding_thread_ends_with_the_movie(string how)
    {
        var video = Start(Wide, High, [10, 20, 30, 40]);
        WaitForFirstPicture(video);
        Step();

        if (how == "stopped")
            video.Stop();
        else if (how == "hidden")
            video.Object.SetActive(false);
        else if (how == "destroyed")
            video.Object.Destroy();
        else
            while (video.IsPlaying)
                Step();
        GameLoop.Step();

        Assert.True(decoder.Thread!.Join(TimeSpan.FromSeconds(10)));
        // A movie that has played out keeps its last picture, number 3 with red 40, while the
        // other three endings give the texture up.
        if (how == "over")
            Assert.Equal((true, 3, 40), (video.IsPrepared, video.Frame, Red()));
        else
            Assert.DoesNotContain(Texture.Loaded, texture => texture.Name == "Movie");
        Assert.Empty(failures);
    }

    [Theory]
    [InlineData(1, new byte[] { 10, 20, 30 })]
    [InlineData(3, new byte[] { 10, 20, 40 })]
    public void A_late_picture_goes_up_when_it_comes_unless_a_later_one_is_due_by_then(int dueAtRelease, byte[] painted)
    {
        var video = Start(Wide, High, [10, 20, 30, 40]);
        // Must come before the first frames, since the thread goes on to the second picture, red
        // 20, as soon as it has painted the first.
        decoder.Hold(20);
        WaitForFirstPicture(video);
        // The thread must be stuck on the held picture before time runs ahead, or it would skip it.
        Assert.True(decoder.IsHolding.Wait(TimeSpan.FromSeconds(10)));

        // As in real time with a slow decoder: the frames go on without waiting for it.
        while (video.Time < Starts[dueAtRelease])
            GameLoop.Step();
        Assert.Equal(0, video.Frame);
        decoder.Release();
        // Time goes on by one more frame, to about 0.13 or 0.33, which is still within the picture
        // due at the release. With 3 due, picture 2 is passed over and its red 30 is missing from
        // the painted ones.
        Step();

        Assert.Equal((dueAtRelease, 10 * (dueAtRelease + 1)), (video.Frame, (int)Red()));
        while (video.IsPlaying)
            Step();
        // Past the last picture it goes on into the next round, in case the movie loops.
        Assert.Equal(painted, decoder.Decoded.Take(3));
    }

    [Fact]
    public void Without_a_decoder_each_due_picture_goes_to_the_host_as_it_stands()
    {
        // Undoes what the constructor set, before the player starts.
        Texture.Decoder = null;
        var video = Start(Wide, High, [10, 20, 30, 40]);
        for (var i = 0; i < 4; i++)
            Step();

        // The last byte of the encoded data is the picture's red, so 20 shows that the texture was
        // handed the second picture's own bytes.
        Assert.Equal((1, 20), (video.Frame, Picture().Encoded.Span[^1]));
        Assert.Null(decoder.Thread);
    }

    /// <summary>
    /// The handler and the thread's number are set before Play, because the download and the
    /// failure callback depend on them. The movie has no sound.
    /// </summary>
    private VideoPlayer Start(float width, float height, byte[] reds, bool loop = false)
    {
        var frames = reds.Select((red, i) => new MovieFrame(Starts[i], Jpeg(red))).ToList();
        Http.Use(new Served(Mp4Writer.Write(new Movie(Wide, High, 0.4, frames, null))));
        mainThread = Environment.CurrentManagedThreadId;
        var video = Box(0, 0, width, height)
            .Object.Add(new VideoPlayer { Url = "https://films.test/a.mp4", Loop = loop });
        video.Failed += reason =>
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            failures.Add(reason);
        };
        video.Play();
        return video;
    }

    /// <summary>
    /// Leaves the player at time 0 with picture 0 up, so that callers can count frames from there.
    /// </summary>
    private void WaitForFirstPicture(VideoPlayer video)
    {
        // One frame for the download, one for the picture.
        Step();
        Step();
        Assert.True(video.IsPrepared && video.IsPlaying);
        Assert.Equal(0, video.Time);
    }

    /// <summary>
    /// The order matters: the download has to be in before there are pictures to wait for, and both
    /// before the frame that uses them.
    /// </summary>
    private static void Step()
    {
        Http.WaitForExchanges();
        Assert.True(VideoPlayer.WaitForPictures(TimeSpan.FromSeconds(10)));
        GameLoop.Step();
    }

    /// <summary>
    /// Single throws unless exactly one such texture is loaded, so each use also checks that the
    /// player does not pile them up.
    /// </summary>
    private static Texture Picture() => Texture.Loaded.Single(texture => texture.Name == "Movie");

    private static byte Red() => Picture().Pixels.Span[0];

    // Only a picture's header and its last byte matter here.
    private static byte[] Jpeg(byte red) =>
        [0xFF, 0xD8, 0xFF, 0xC0, 0, 17, 8, 0, High, 0, Wide, 3, .. new byte[9], red];

    private sealed class StandInDecoder : IPictureDecoder
    {
        /// <summary>
        /// Starts out set, so no picture waits unless Hold was called.
        /// </summary>
        private readonly ManualResetEventSlim released = new(true);
        private readonly List<byte> painted = [];
        /// <summary>
        /// Zero until Hold is called, which matches none of the reds used here.
        /// </summary>
        private byte held;

        public Thread? Thread { get; private set; }

        /// <summary>Set once the held picture has reached the decoder.</summary>
        public ManualResetEventSlim IsHolding { get; } = new(false);

        /// <summary>The reds it has painted, in order.</summary>
        public List<byte> Decoded
        {
            get
            {
                // The decoding thread may be adding at this moment, so the caller gets a copy made
                // under the lock.
                lock (painted)
                    return [.. painted];
            }
        }

        /// <summary>Keeps the picture of this red from being painted until <see cref="Release"/>.</summary>
        public void Hold(byte red)
        {
            held = red;
            released.Reset();
        }

        public void Release() => released.Set();

        /// <summary>
        /// Tries an eighth, a quarter and a half of the movie's size and takes the first that
        /// covers what is asked, or else the full size. For 16 by 8 an eighth is 8 by 4, too small,
        /// and a quarter fits exactly; 40 by 20 ends at 64 by 32.
        /// </summary>
        public (int Width, int Height)? SizeFor(ReadOnlySpan<byte> bytes, int width, int height)
        {
            var share = 8;
            while (share > 1 && (Wide / share < width || High / share < height))
                share /= 2;
            return (Wide / share, High / share);
        }

        public bool Decode(ReadOnlySpan<byte> bytes, int width, int height, Span<byte> rgba, out bool isOpaque)
        {
            Thread = Thread.CurrentThread;
            var red = bytes[^1];
            if (red == held)
            {
                IsHolding.Set();
                released.Wait();
            }
            if (red == Broken)
                throw new InvalidOperationException("The decoder broke.");
            for (var at = 0; at < rgba.Length; at += 4)
                (rgba[at], rgba[at + 1], rgba[at + 2], rgba[at + 3]) = (red, 0, 0, 255);
            // A damaged picture is recorded too, as only the result tells it apart.
            lock (painted)
                painted.Add(red);
            isOpaque = true;
            return red != Damaged;
        }
    }

    private sealed class Served(byte[] movie) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        ) => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(movie) });
    }
}
