/*
 * Sends real exchanges to a small local server and checks their state, content and refusals.
 * InitializeAsync starts the server before each test, pins its certificate and makes one exchange
 * in advance; the path of a request then chooses how Answer behaves. A test waits with
 * Http.WaitForExchanges until the network side has ended, then steps the game loop, which is when
 * an exchange shows its final state. The limits in Http are static, so DisposeAsync sets them back
 * for the next test.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Tidewake.Formats;

namespace Tidewake.Engine.Tests;

/// <summary>Against a real server on a loopback port, over TLS.</summary>
/// <remarks>
/// The limits in time are set so that a loaded machine keeps them: what must time out is slower than its limit by a
/// second or more, and what must not is given ten times what it needs.
/// </remarks>
public sealed class HttpTests : EngineTest, IAsyncLifetime
{
    // The server's pause between two bytes of a slow answer, in milliseconds.
    private const int Gap = 80;

    // Any exchange here ends well within it, however loaded the machine: only a hang takes longer.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Self-signed, so the system's own trust does not accept it and the pin alone lets exchanges
    /// through. It is valid for a day either side of now.
    /// </summary>
    private readonly X509Certificate2 certificate = new CertificateRequest(
        "CN=test",
        ECDsa.Create(ECCurve.NamedCurves.nistP256),
        HashAlgorithmName.SHA256
    ).CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

    /// <summary>
    /// Set in InitializeAsync, which xUnit awaits before it runs the test.
    /// </summary>
    private WebApplication server = null!;

    /// <summary>
    /// The server listens on port 0, which lets the system choose one, so the address is known only
    /// once StartAsync has finished.
    /// </summary>
    private string Address => server.Urls.Single();

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, port => port.UseHttps(certificate))
        );
        server = builder.Build();
        server.Run(Answer);
        await server.StartAsync();
        // The pin needs the real port, so it can be set only after the start, and it must be in
        // place before the first exchange or that one is refused.
        Http.Trust(new Uri(Address), ConnectionFile.PinOf(certificate));
        // The first exchange of a run readies TLS, which a loaded machine may be slow at, and opens the connection that
        // the test's own exchange then finds: the limits a test sets are for the answer alone.
        new HttpExchange("GET", Address + "/echo").Send();
        Assert.True(Http.WaitForExchanges(Patience));
        // Takes in the end of the first exchange, so that the steps of the test deal with its own.
        GameLoop.Step();
    }

    /// <summary>
    /// Several tests shorten these limits. Left as they were, a limit of 200 ms or a rate of one
    /// byte a second would carry over into whatever runs next.
    /// </summary>
    public async Task DisposeAsync()
    {
        (Http.Timeout, Http.Limit, Http.SlowestRate) = (TimeSpan.FromSeconds(30), TimeSpan.FromMinutes(2), 32 * 1024);
        await server.DisposeAsync();
    }

    [Fact]
    public void A_get_carries_its_body_and_headers_and_any_status_is_a_finished_exchange()
    {
        var exchange = new HttpExchange("GET", Address + "/echo") { Body = "hello"u8.ToArray() };
        exchange.SetHeader("Content-Type", "application/json");
        exchange.AddHeader("X_APP_OS", "android/14");

        exchange.Send();
        Http.WaitForExchanges();
        // The answer has arrived, but the exchange is not done until a frame has seen it. The
        // server answers 500 here, which for a plain exchange is a result like any other.
        Assert.False(exchange.IsDone);
        GameLoop.Step();

        Assert.Equal(
            (HttpState.Finished, 500, "GET application/json android/14 hello"),
            (exchange.State, exchange.StatusCode, exchange.Text)
        );
    }

    // A cut answer came from a server that was reached; a silent one tells nothing of it.
    [Theory]
    [InlineData("/echo", HttpState.Finished, true)]
    [InlineData("/cut", HttpState.Error, true)]
    [InlineData("/silent", HttpState.TimedOut, false)]
    public void A_download_fails_on_an_error_status_a_cut_and_a_silence(string path, HttpState state, bool answered)
    {
        // Well below the default, as the server sends nothing at all on this path and the test
        // would otherwise wait for the full timeout.
        if (state == HttpState.TimedOut)
            Http.Timeout = TimeSpan.FromMilliseconds(200);

        var download = Finish(Download.Start(Address + path));

        // The 500 from /echo leaves the download Finished, because the exchange itself went
        // through, but Error is still set. Callers that look at State alone would miss it.
        Assert.Equal((state, answered), (download.State, download.WasAnswered));
        Assert.NotNull(download.Error);
    }

    [Theory]
    [InlineData("0123")]
    [InlineData(null)]
    public void A_certificate_that_is_neither_pinned_nor_trusted_is_refused(string? pin)
    {
        // A wrong pin refuses the certificate, and null leaves the decision to the system, which
        // refuses it too. The connection opened earlier under the right pin must not be used to
        // get round this.
        Http.Trust(new Uri(Address), pin);

        var refused = Finish(Download.Start(Address + "/echo"));
        Assert.Equal((HttpState.Error, false), (refused.State, refused.WasAnswered));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void Only_a_page_may_be_fetched_over_plain_http_and_the_games_own_exchanges_send_nothing_there(
        bool fromTheWeb,
        bool reached
    )
    {
        // Nothing accepts connections from this listener. The system still completes them in its
        // queue, so Pending tells whether anyone connected, and one who did gets no answer and
        // times out after the second set below.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        Http.Timeout = TimeSpan.FromSeconds(1);

        var call = new HttpExchange("POST", address + "user/auth") { FromTheWeb = fromTheWeb };
        call.SetHeader("Authorization", "Bearer secret");
        call.Send();
        var download = Download.Start(address + "masters", fromTheWeb);
        Http.WaitForExchanges();
        GameLoop.Step();

        // For the game's own exchanges the refusal comes before any connection, so even the
        // Authorization header has not left. Both the call and the download are covered, as either
        // would make Pending true.
        Assert.Equal(reached, listener.Pending());
        Assert.Equal(reached ? HttpState.TimedOut : HttpState.Error, call.State);
        Assert.True(download.IsNetworkError);
    }

    [Fact]
    public void The_room_of_a_large_answer_let_go_of_is_freed_before_the_next_answer_is_read()
    {
        // The index of the latest full blocking collection. It grows with each collection, so a
        // higher value afterwards proves that one ran in between.
        static long LastFull() => GC.GetGCMemoryInfo(GCKind.FullBlocking).Index;
        var before = LastFull();

        // This only asks for the collection; the next answer to arrive sets it off, which is why
        // an exchange follows.
        HeldMemory.GiveBackBeforeNextAnswer(HeldMemory.Large);
        var next = new HttpExchange("GET", Address + "/echo").Send();
        Http.WaitForExchanges();
        GameLoop.Step();

        Assert.Equal(HttpState.Finished, next.State);
        Assert.True(LastFull() > before, "no full collection ran before the answer was read");
    }

    /// <summary>
    /// The scheme decides, in any case of letters. A path such as /documents/terms.txt counts as an
    /// absolute file address on Unix, so being absolute is not enough, and null or empty text gives
    /// false without an exception.
    /// </summary>
    [Theory]
    [InlineData("https://harbour.test/documents/terms.txt", true)]
    [InlineData("HTTPS://127.0.0.1:5001/documents", true)]
    [InlineData("http://harbour.test/documents/terms.txt", false)]
    [InlineData("ftp://harbour.test/terms.txt", false)]
    [InlineData("/documents/terms.txt", false)]
    [InlineData("harbour.test/documents", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_an_https_address_carries_the_games_own_exchanges(string? address, bool secure) =>
        Assert.Equal(secure, Http.TryParseSecureAddress(address, out _));

    [Fact]
    public void The_pin_holds_on_every_host_the_server_names_and_another_certificate_is_sent_nothing()
    {
        using var stranger = new CountingHost();
        // The same server and certificate under another host name. The pin was set with the
        // numeric address and must hold here as well.
        var sameServerByName = Address.Replace("127.0.0.1", "localhost");

        var pinned = Finish(Download.Start(sameServerByName + "/echo"));
        var other = Finish(Download.Start(stranger.Address + "/echo"));
        var otherPage = Finish(Download.Start(stranger.Address + "/echo", fromTheWeb: true));

        Assert.Equal((HttpState.Finished, 500), (pinned.State, pinned.StatusCode));
        Assert.Equal((HttpState.Error, HttpState.Error), (other.State, otherPage.State));
        // Both downloads fail while the connection is being secured, so the other host gets no
        // request, not even for a page from the web.
        Assert.Equal(0, stranger.Requests);
    }

    [Theory]
    [InlineData(false, HttpState.TimedOut)]
    [InlineData(true, HttpState.Finished)]
    public void A_call_may_take_only_so_long_however_it_trickles_and_a_download_as_long_as_its_length_needs(
        bool isDownload,
        HttpState state
    )
    {
        // Twenty bytes, one every 80 ms: never silent for long, and a second longer than the limit for a call. The
        // download is given twenty seconds more for its length.
        (Http.Timeout, Http.Limit, Http.SlowestRate) = (TimeSpan.FromSeconds(10), TimeSpan.FromMilliseconds(500), 1);
        // Both ask for the same answer, which takes about 20 * 80 = 1600 ms. The call has 500 ms
        // in all; the download has 500 ms and 20 s for its 20 bytes at a byte a second.
        HttpExchange exchange = isDownload
            ? Download.Start(Address + "/drip")
            : new HttpExchange("GET", Address + "/drip").Send();

        Assert.True(Http.WaitForExchanges(Patience));
        GameLoop.Step();

        Assert.Equal(state, exchange.State);
        // The wording tells the limit on the whole exchange from the limit on silence, which also
        // ends as TimedOut.
        if (state == HttpState.TimedOut)
            Assert.Contains("too long", exchange.Exception!.Message);
        else
            Assert.Equal(new string('.', 20), exchange.Text);
    }

    // Twenty bytes, one every 80 ms, announced or not; or a byte every 80 ms for ever under a length of 512 MiB. The
    // time allowed is 500 ms and the known length at the rate: twenty seconds more at a byte a second, 20 ms at 1000.
    [Theory]
    [InlineData("/drip", 20, 1, HttpState.Finished)]
    [InlineData("/trickle", 20, 1, HttpState.Finished)]
    [InlineData("/trickle", 20, 1000, HttpState.TimedOut)]
    [InlineData("/drip", 19, 1, HttpState.Error)]
    [InlineData("/trickle", 19, 1, HttpState.Error)]
    [InlineData("/endless", 20, 1, HttpState.Error)]
    public void A_download_of_known_length_is_held_to_it_whatever_the_answer_announces(
        string path,
        long length,
        int rate,
        HttpState state
    )
    {
        (Http.Timeout, Http.Limit, Http.SlowestRate) = (TimeSpan.FromSeconds(10), TimeSpan.FromMilliseconds(500), rate);

        // The known length takes the place of the announced one. At a rate of 1000, /trickle has
        // 520 ms for an answer of 1600 ms. With a length of 19, /drip is refused for announcing 20
        // and /trickle for its twentieth byte. For /endless, time reckoned from the announced 512
        // MiB at a byte a second would run for years.
        var download = Download.Start(Address + path, length: length);
        Assert.True(Http.WaitForExchanges(Patience));
        GameLoop.Step();

        Assert.Equal(state, download.State);
        if (state == HttpState.Finished)
            Assert.Equal(new string('.', 20), download.Text);
    }

    // Twenty bytes announced or not, or an answer that never ends: the most a page may be ends it as it arrives.
    [Theory]
    [InlineData("/drip", 20, HttpState.Finished, null)]
    [InlineData("/trickle", 20, HttpState.Finished, null)]
    [InlineData("/drip", 19, HttpState.Error, "The answer announces 20 bytes, more than the 19 it may have.")]
    [InlineData("/trickle", 19, HttpState.Error, "The answer runs past the 19 bytes it may have.")]
    [InlineData("/flood", 1 << 20, HttpState.Error, "The answer runs past the 1048576 bytes it may have.")]
    public void A_page_longer_than_it_may_be_is_refused_while_it_arrives(
        string path,
        long longest,
        HttpState state,
        string? refusal
    )
    {
        var page = Download.Start(Address + path, fromTheWeb: true, longest: longest);
        Assert.True(Http.WaitForExchanges(Patience));
        GameLoop.Step();

        Assert.Equal((state, refusal, true), (page.State, page.Exception?.Message, page.WasAnswered));
        // Bytes past the limit are not counted as received. For /flood the limit of 1 MiB is
        // sixteen of the server's 64 KiB chunks.
        Assert.InRange(page.Received, 0, longest);
        if (state == HttpState.Finished)
            Assert.Equal(new string('.', 20), page.Text);
    }

    [Fact]
    public void A_download_of_known_length_shows_the_share_of_it_that_has_arrived()
    {
        var download = Download.Start(Address + "/trickle", length: 40);

        Assert.True(Http.WaitForExchanges(Patience));
        // Twenty of the forty bytes have come, and Progress shows that before any frame has run.
        // Once the step finishes the download it reads 1, whatever share arrived.
        Assert.Equal(0.5f, download.Progress);
        GameLoop.Step();
        Assert.Equal((HttpState.Finished, 1f), (download.State, download.Progress));
    }

    [Fact]
    public void A_body_read_off_the_frame_is_handed_over_with_its_log_lines_when_the_frame_sees_it_end()
    {
        var read = new HttpExchange("GET", Address + "/echo")
        {
            ReadOffFrame = body =>
            {
                Log.Error("read on its own thread");
                return (Environment.CurrentManagedThreadId, body.Length);
            },
        };
        // An exception from the reader must not escape on its thread: it becomes the Error state
        // of its exchange and is kept in Exception.
        var torn = new HttpExchange("GET", Address + "/echo")
        {
            ReadOffFrame = _ => throw new InvalidDataException("torn"),
        };

        read.Send();
        torn.Send();
        Assert.True(Http.WaitForExchanges(Patience));
        // The reader has already logged by now, but its line is held back until the step, so the
        // log changes only on the frame's own thread.
        Assert.Empty(TakeErrors());
        GameLoop.Step();

        Assert.Equal(["[Error] read on its own thread"], TakeErrors());
        // The reader's result is handed over in Read, and the raw bytes are not kept beside it.
        Assert.Equal((HttpState.Finished, null), (read.State, read.Bytes));
        var (thread, length) = ((int, int))read.Read!;
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        // The echo of a bare GET: the method and three empty fields.
        Assert.Equal("GET   ".Length, length);
        Assert.Equal((HttpState.Error, "torn"), (torn.State, torn.Exception?.Message));
    }

    /// <summary>
    /// Start does not throw for a path like this; the download it returns ends as a network error.
    /// </summary>
    [Fact]
    public void A_local_file_is_not_an_address() => Assert.True(Finish(Download.Start("/etc/passwd")).IsNetworkError);

    /// <summary>
    /// The order matters: a step taken before the wait could run while the answer is still on its
    /// way and leave the download unfinished.
    /// </summary>
    private static Download Finish(Download download)
    {
        Http.WaitForExchanges();
        GameLoop.Step();
        return download;
    }

    /// <summary>
    /// Any path not named here gets the echo with status 500. The waits and the writes in loops
    /// take RequestAborted, so they end when the client gives up; /silent and /endless have no
    /// other end.
    /// </summary>
    private static async Task Answer(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        if (request.Path == "/silent")
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        else if (request.Path == "/endless")
        {
            response.ContentLength = HttpExchange.MaxAnswerLength;
            while (!context.RequestAborted.IsCancellationRequested)
            {
                await response.WriteAsync(".", context.RequestAborted);
                // Without a flush the single bytes could gather in a buffer and arrive together,
                // and the answer would no longer be slow.
                await response.Body.FlushAsync(context.RequestAborted);
                await Task.Delay(Gap, context.RequestAborted);
            }
        }
        else if (request.Path == "/flood")
        {
            // No length is announced and there is no pause, so the client's own limit has to end
            // this answer.
            var chunk = new byte[64 << 10];
            while (!context.RequestAborted.IsCancellationRequested)
                await response.Body.WriteAsync(chunk, context.RequestAborted);
        }
        else if (request.Path.Value is "/drip" or "/trickle")
        {
            // With null the answer carries no length, so a client learns its size only by reading
            // to the end. That is the difference between the two paths.
            response.ContentLength = request.Path == "/drip" ? 20 : null;
            for (var sent = 0; sent < 20; sent++)
            {
                await response.WriteAsync(".", context.RequestAborted);
                await response.Body.FlushAsync(context.RequestAborted);
                await Task.Delay(Gap, context.RequestAborted);
            }
        }
        else if (request.Path == "/cut")
        {
            // Only 9 of the announced 1000 bytes are written. Kestrel breaks off such an answer
            // when the handler returns, which the client sees as a cut.
            response.ContentLength = 1000;
            await response.WriteAsync("only this");
        }
        else
        {
            // An error status with a complete body lets one path show both that the exchange
            // finished and that the status was reported.
            response.StatusCode = 500;
            var body = await new StreamReader(request.Body).ReadToEndAsync();
            await response.WriteAsync($"{request.Method} {request.ContentType} {request.Headers["X_APP_OS"]} {body}");
        }
    }
}
