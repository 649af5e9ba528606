/*
 * Tests WebService against real loopback servers and temporary files rather than mocks. A test
 * usually starts a server through Own, calls Get, lets Finished poll until the request is done,
 * and then checks its error, status, text or bytes. Failures are expected as values on the
 * request, not as exceptions. Dispose ends the servers and deletes the folder after each test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SlotKiosk.Engine.Tests.Services.Web;

public sealed class WebServiceTests : IDisposable
{
    readonly string mFolder = Directory.CreateTempSubdirectory("slotkiosk-web-").FullName;
    readonly List<IDisposable> mOwned = [];

    public void Dispose()
    {
        // Stopping the servers also cancels connections still held open by "/hang" or "/endless".
        foreach (var owned in mOwned)
            owned.Dispose();
        Directory.Delete(mFolder, recursive: true);
    }

    /// <summary>
    /// Blocks by polling and returns the same request, so a Get call can be wrapped in place.
    /// </summary>
    static WebRequest Finished(WebRequest request)
    {
        // a loaded machine may take long to schedule the loopback server; a request that never ends still fails
        var limit = DateTime.UtcNow.AddSeconds(90);
        while (!request.IsDone && DateTime.UtcNow < limit)
            Thread.Sleep(5);
        Assert.True(request.IsDone, "request did not finish");
        return request;
    }

    /// <summary>
    /// Ties the object's life to the test class instance, of which xUnit makes a new one per test
    /// case.
    /// </summary>
    T Own<T>(T disposable) where T : IDisposable
    {
        mOwned.Add(disposable);
        return disposable;
    }

    /// <summary>
    /// Any path without an entry gets 400, while "/hang" and "/endless" never reach this switch
    /// because the server handles them before asking the responder.
    /// </summary>
    LoopbackServer HttpServer() => Own(new LoopbackServer(path => path switch
    {
        "/feed/news.json" => LoopbackServer.Ok("[{\"title\":\"Neu – jetzt\"}]", "application/json"),
        "/latin1" => (200, "OK", "text/csv; charset=iso-8859-1", Encoding.Latin1.GetBytes("Spiel;beträgt"), ""),
        "/missing" => (404, "Not Found", "text/html", "<h1>gone</h1>"u8.ToArray(), ""),
        "/broken" => (500, "Internal Server Error", "text/plain", [], ""),
        "/picture.png" => (200, "OK", "image/png", Picture(), ""),
        "/two-kb" => (200, "OK", "text/plain", new byte[2048], ""),
        _ => (400, "Bad Request", "text/plain", [], ""),
    }));

    /// <summary>
    /// Width and height differ, so a decoder that swapped them would fail the (3, 2) check.
    /// </summary>
    static byte[] Picture()
    {
        using var bitmap = new SkiaSharp.SKBitmap(3, 2);
        bitmap.Erase(SkiaSharp.SKColors.Red);
        using var image = SkiaSharp.SKImage.FromBitmap(bitmap);
        return image.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
    }

    [Fact]
    public void APictureDecodesIntoATextureAndTextIsNoPicture()
    {
        var server = HttpServer();
        using var web = new WebService();

        var picture = Finished(web.Get(server.Url("/picture.png")));
        var text = Finished(web.Get(server.Url("/feed/news.json")));
        var missing = Finished(web.Get(server.Url("/missing")));

        Assert.Equal((3, 2), (picture.Texture!.Width, picture.Texture.Height));
        // Reading the property twice must give one and the same object, not a second decoded
        // texture.
        Assert.Same(picture.Texture, picture.Texture);
        var existing = new Texture2D(4, 4);
        Assert.True(picture.LoadImageInto(existing));
        // The 4×4 texture takes on the picture's own size instead of keeping its old one.
        Assert.Equal(3, existing.Width);
        Assert.Null(text.Texture);
        Assert.Null(missing.Texture);
    }

    [Fact]
    public void AFileUrlGivesItsTextAndBytes()
    {
        // The space turns into %20 in the file URL, so the request succeeds only if the path is
        // unescaped again.
        var path = Path.Combine(mFolder, "data games.txt");
        File.WriteAllText(path, "KIOSK\nYrma");
        using var web = new WebService();

        var request = Finished(web.Get(new Uri(path).AbsoluteUri));

        Assert.Null(request.Error);
        Assert.Equal("KIOSK\nYrma", request.Text);
        // Five letters, one line break and four letters make 10 bytes, as WriteAllText adds no
        // byte order mark.
        Assert.Equal(10, request.Bytes.Length);
        Assert.Equal(1f, request.Progress);
    }

    [Fact]
    public void AMissingFileIsAnError()
    {
        using var web = new WebService();

        var request = Finished(web.Get(new Uri(Path.Combine(mFolder, "none.png")).AbsoluteUri));

        Assert.Contains("none.png", request.Error);
        Assert.Empty(request.Bytes);
    }

    /// <summary>
    /// The news body has a dash outside ASCII and no charset in its header, so UTF-8 must be the
    /// default; the "ä" in "/latin1" is one byte and reads correctly only if the named charset is
    /// used. An error status still keeps the body's text.
    /// </summary>
    [Theory]
    [InlineData("/feed/news.json", null, 200, "[{\"title\":\"Neu – jetzt\"}]")]
    [InlineData("/latin1", null, 200, "Spiel;beträgt")]
    [InlineData("/missing", "404 Not Found", 404, "<h1>gone</h1>")]
    [InlineData("/broken", "500 Internal Server Error", 500, "")]
    public void HttpRequestsCompleteWithTextOrAnError(string path, string? error, int status, string text)
    {
        var server = HttpServer();
        using var web = new WebService();

        var request = Finished(web.Get(server.Url(path)));

        Assert.Equal((error, status, text), (request.Error, request.StatusCode, request.Text));
        Assert.True(request.Headers.ContainsKey("Content-Type"));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/file", "Unsupported URL scheme: ftp")]
    [InlineData("no url at all", "Malformed URL: no url at all")]
    public void UnsupportedUrlsFailAtOnce(string url, string error)
    {
        using var web = new WebService();

        var request = web.Get(url);

        // Checked without Finished, because a URL that cannot be requested must be done when Get
        // returns.
        Assert.True(request.IsDone);
        Assert.Equal(error, request.Error);
    }

    [Fact]
    public void ARefusedConnectionIsAnError()
    {
        // Binding and stopping a listener yields a port number on which nothing listens any more.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        using var web = new WebService();

        var request = Finished(web.Get($"http://127.0.0.1:{port}/"));

        // The wording comes from below the service, so only its presence is checked; status 0
        // means no response arrived.
        Assert.False(string.IsNullOrEmpty(request.Error));
        Assert.Equal(0, request.StatusCode);
    }

    /// <summary>
    /// "/endless" declares no length, so its cap (1L &lt;&lt; 20 is 1,048,576 bytes) can take
    /// effect only while the body is read. "/two-kb" declares 2048, one byte over its cap of 2047.
    /// </summary>
    [Theory]
    [InlineData("/endless", 1L << 20)]
    [InlineData("/endless", DownloadLimits.Feed)]
    [InlineData("/two-kb", 2047L)]
    public void ABodyLongerThanItsCapEndsTheRequestWithAnError(string path, long cap)
    {
        var server = HttpServer();
        using var web = new WebService();

        var request = Finished(web.Get(server.Url(path), cap));

        Assert.Equal(DownloadLimits.TooLarge(cap), request.Error);
        // What was received before the cap was hit is dropped, not handed out as a partial body.
        Assert.Empty(request.Bytes);
    }

    [Fact]
    public void ABodyOfExactlyItsCapArrivesWhole()
    {
        var server = HttpServer();
        using var web = new WebService();

        // The cap is inclusive: 2048 bytes pass under 2048, while the case above fails under 2047.
        var request = Finished(web.Get(server.Url("/two-kb"), 2048));

        Assert.Null(request.Error);
        Assert.Equal(2048, request.Bytes.Length);
    }

    [Fact]
    public void AFileLongerThanTheCapIsAnErrorAndRequestsWithoutACapTakePictureSizes()
    {
        var path = Path.Combine(mFolder, "big.json");
        File.WriteAllBytes(path, new byte[4096]);
        using var web = new WebService();

        // One byte under the file's 4096, so the same limit and message apply to file URLs as to
        // HTTP.
        Assert.Equal(DownloadLimits.TooLarge(4095), Finished(web.Get(new Uri(path).AbsoluteUri, 4095)).Error);
        Assert.Null(Finished(web.Get(new Uri(path).AbsoluteUri)).Error);
        // With no cap given, DownloadLimits.Picture applies: the 4096 bytes passed just now, and
        // one byte over the limit fails.
        File.WriteAllBytes(path, new byte[DownloadLimits.Picture + 1]);
        Assert.Equal(DownloadLimits.TooLarge(DownloadLimits.Picture), Finished(web.Get(new Uri(path).AbsoluteUri)).Error);
    }

    [Fact]
    public void ATimeOutAndAnAbortEndARequestThatGetsNoAnswer()
    {
        var server = HttpServer();
        using var patient = new WebService();
        // The short limit belongs to this service alone; the other keeps its default, so its
        // request cannot run into these 100 ms.
        using var impatient = new WebService(timeout: TimeSpan.FromMilliseconds(100));

        var timedOut = Finished(impatient.Get(server.Url("/hang")));
        var aborted = patient.Get(server.Url("/hang"));
        // Disposing is the abort. The request is still read afterwards, so IsDone and Error have
        // to work on a disposed request.
        aborted.Dispose();

        Assert.Equal("Request timed out", timedOut.Error);
        Assert.Equal("Request aborted", Finished(aborted).Error);
    }

    [Fact]
    public void HttpsWorksWithTheExtraTrustRoot()
    {
        var server = Own(new LoopbackServer(_ => LoopbackServer.Ok("secure"), TestCertificates.Current("127.0.0.1")));
        // Both services call the same server, so the root passed here is the one difference
        // between success and failure.
        using var trusting = new WebService(TestCertificates.Root.Value);
        using var plain = new WebService();

        var trusted = Finished(trusting.Get(server.Url("/")));
        var untrusted = Finished(plain.Get(server.Url("/")));

        Assert.Equal((null, "secure"), (trusted.Error, trusted.Text));
        Assert.NotNull(untrusted.Error);
        Assert.Equal("", untrusted.Text);
        Assert.NotNull(trusting.CertificateCheck);
        // Without an extra root no check of its own is installed, which leaves validation to the
        // platform.
        Assert.Null(plain.CertificateCheck);
    }

    /// <summary>
    /// Each row spoils one property and keeps the others valid. The "other root" comes from a
    /// second MakeRoot call, so it has the same subject name as the trusted one and differs by its
    /// key. The functions delay creation until the test body calls them.
    /// </summary>
    public static TheoryData<string, Func<System.Security.Cryptography.X509Certificates.X509Certificate2>> BadCertificates => new()
    {
        { "other name", () => TestCertificates.Current("other.example") },
        { "expired", () => TestCertificates.Server("127.0.0.1", DateTimeOffset.UtcNow.AddDays(-10), DateTimeOffset.UtcNow.AddDays(-1)) },
        { "other root", () => TestCertificates.Server("127.0.0.1", DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1), TestCertificates.MakeRoot()) },
    };

    [Theory]
    [MemberData(nameof(BadCertificates))]
    public void TheExtraRootStillChecksNameDatesAndChain(string why, Func<System.Security.Cryptography.X509Certificates.X509Certificate2> certificate)
    {
        var server = Own(new LoopbackServer(_ => LoopbackServer.Ok("secure"), certificate()));
        using var web = new WebService(TestCertificates.Root.Value);

        var request = Finished(web.Get(server.Url("/")));

        // Passes the row's label as the message, so a failure tells which bad certificate was
        // accepted.
        Assert.True(request.Error is not null, why);
        Assert.Equal("", request.Text);
    }

    [Fact]
    public void ARedirectFromHttpsToHttpIsRefused()
    {
        var plain = HttpServer();
        var target = plain.Url("/feed/news.json");
        // The target is a live server that would answer 200 with the feed, so following the
        // redirect would leave Error null and fail the test.
        var secure = Own(new LoopbackServer(
            _ => (302, "Found", "text/plain", [], $"Location: {target}\r\n"), TestCertificates.Current("127.0.0.1")));
        using var web = new WebService(TestCertificates.Root.Value);

        var request = Finished(web.Get(secure.Url("/")));

        Assert.Equal($"Redirect from https to http refused: {target}", request.Error);
    }
}
