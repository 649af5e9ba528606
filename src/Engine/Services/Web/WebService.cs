using System.Net;
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace SlotKiosk.Engine;

/// <summary>
/// Starts <see cref="WebRequest"/>s for http, https and file URLs. HTTPS certificates are checked against the
/// system store; one extra trust root may be given (tests), and then chain, host name and dates are still
/// checked. Redirects from https to http are refused. There is no time-out unless one is given. Every body is
/// capped (<see cref="DownloadLimits"/>): a longer one ends the request with an error as soon as it is seen.
/// </summary>
public sealed class WebService : IDisposable
{
    readonly HttpClient _client;
    readonly TimeSpan? _timeout;

    public WebService(X509Certificate2? extraTrustRoot = null, TimeSpan? timeout = null)
    {
        var handler = new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 10 };
        if (extraTrustRoot is not null)
            CertificateCheck = (_, certificate, chain, errors) => Validate(extraTrustRoot, certificate, chain, errors);
        handler.SslOptions.RemoteCertificateValidationCallback = CertificateCheck;
        _client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        _timeout = timeout;
    }

    /// <summary>
    /// The certificate check other transports (FTP over TLS, ranged downloads) must use to trust the same roots;
    /// null means the system's normal validation.
    /// </summary>
    public RemoteCertificateValidationCallback? CertificateCheck { get; }

    /// <summary>The current engine's service; a host may set its own (a loopback trust root, a time-out).</summary>
    public static WebService Current => EngineCore.Current.Services.Get<WebService>();

    /// <summary>A GET whose body may hold up to <see cref="DownloadLimits.Picture"/> bytes.</summary>
    public WebRequest Get(string url) => Get(url, DownloadLimits.Picture);

    /// <summary>A GET whose body may hold up to <paramref name="maxBytes"/> bytes.</summary>
    public WebRequest Get(string url, long maxBytes)
    {
        ArgumentNullException.ThrowIfNull(url);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        var request = new WebRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            request.Fail($"Malformed URL: {url}");
        else if (uri.IsFile)
            _ = Task.Run(() => ReadFile(request, uri.LocalPath, maxBytes));
        else if (uri.Scheme is "http" or "https")
            _ = Task.Run(() => Fetch(request, uri, maxBytes));
        else
            request.Fail($"Unsupported URL scheme: {uri.Scheme}");
        return request;
    }

    public void Dispose() => _client.Dispose();

    static async Task ReadFile(WebRequest request, string path, long maxBytes)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
            {
                request.Fail(DownloadLimits.TooLarge(maxBytes));
                return;
            }
            var bytes = await File.ReadAllBytesAsync(path, request.AbortToken);
            request.Complete(0, new Dictionary<string, string>(), bytes, null, null);
        }
        catch (OperationCanceledException)
        {
            request.Fail("Request aborted");
        }
        catch (Exception error)
        {
            request.Fail(error.Message);
        }
    }

    async Task Fetch(WebRequest request, Uri uri, long maxBytes)
    {
        using var timeout = _timeout is { } limit ? new CancellationTokenSource(limit) : new CancellationTokenSource();
        using (var linked = CancellationTokenSource.CreateLinkedTokenSource(request.AbortToken, timeout.Token))
        {
            try
            {
                using var response = await _client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, linked.Token);
                var expected = response.Content.Headers.ContentLength ?? -1;
                if (expected > maxBytes)
                {
                    request.Fail(DownloadLimits.TooLarge(maxBytes));
                    return;
                }
                var body = new MemoryStream();
                await using (var stream = await response.Content.ReadAsStreamAsync(linked.Token))
                {
                    var buffer = new byte[81920];
                    int read;
                    while ((read = await stream.ReadAsync(buffer, linked.Token)) > 0)
                    {
                        if (body.Length + read > maxBytes)
                        {
                            request.Fail(DownloadLimits.TooLarge(maxBytes));
                            return;
                        }
                        body.Write(buffer, 0, read);
                        request.ReportProgress(body.Length, expected);
                    }
                }
                request.Complete((int)response.StatusCode, WebRequest.HeadersOf(response), body.ToArray(),
                    WebRequest.CharsetOf(response.Content.Headers), ErrorOf(uri, response));
            }
            catch (OperationCanceledException)
            {
                request.Fail(timeout.IsCancellationRequested ? "Request timed out" : "Request aborted");
            }
            catch (HttpRequestException error)
            {
                request.Fail(error.InnerException is { } inner ? $"{error.Message} ({inner.Message})" : error.Message);
            }
            catch (Exception error)
            {
                // Whatever goes wrong, a poller must see the request end.
                request.Fail(error.Message);
            }
        }
    }

    static string? ErrorOf(Uri requested, HttpResponseMessage response)
    {
        var status = (int)response.StatusCode;
        if (status is >= 200 and < 300)
            return null;
        if (status is >= 300 and < 400 && requested.Scheme == "https"
            && response.Headers.Location is { } location && (location.IsAbsoluteUri ? location.Scheme : "https") == "http")
            return $"Redirect from https to http refused: {location}";
        var reason = string.IsNullOrEmpty(response.ReasonPhrase) ? ((HttpStatusCode)status).ToString() : response.ReasonPhrase;
        return $"{status} {reason}";
    }

    static bool Validate(X509Certificate2 root, X509Certificate? certificate, X509Chain? presented, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
            return true;
        if (certificate is null || (errors & ~SslPolicyErrors.RemoteCertificateChainErrors) != 0)
            return false;
        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Add(root);
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        if (presented is not null)
        {
            foreach (var element in presented.ChainElements)
                chain.ChainPolicy.ExtraStore.Add(element.Certificate);
        }
        using var leaf = new X509Certificate2(certificate);
        return chain.Build(leaf);
    }
}
