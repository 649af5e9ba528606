using System.Net;
using System.Net.Http.Headers;
using System.Net.Security;

namespace RestClient;

/// <summary>
/// The transport for "https://" addresses: GET with a byte range from the resume offset, the server certificate
/// validated normally, a login presented when the server asks for one; success on 200 or 206 with the whole length.
/// </summary>
public sealed class HttpsBundleLoadRequest : ANetworkBundleLoadRequest
{
    public HttpsBundleLoadRequest()
        : base((int)HttpStatusCode.Unused)
    {
    }

    private RemoteCertificateValidationCallback? mCertificateCheck;
    private bool mCertificateCheckGiven;

    /// <summary>
    /// The check of the server certificate; none means the system's normal validation. Unless given, each
    /// <see cref="Init"/> takes the current engine's web check, so both transports trust the same roots.
    /// </summary>
    public RemoteCertificateValidationCallback? CertificateCheck
    {
        get => mCertificateCheck;
        set
        {
            mCertificateCheck = value;
            mCertificateCheckGiven = true;
        }
    }

    public HttpStatusCode StatusCode
    {
        get => (HttpStatusCode)StatusValue;
        set => StatusValue = (int)value;
    }

    protected override string Scheme => "https://";

    protected override string MetaSecondLine => "File: " + mFile;

    public override bool Init(string url, string file, string username, string password, long size)
    {
        if (!mCertificateCheckGiven)
            mCertificateCheck = EngineCertificateCheck();
        return base.Init(url, file, username, password, size);
    }

    protected override bool IsSuccessStatus(int status) => status is (int)HttpStatusCode.OK or (int)HttpStatusCode.PartialContent;

    /// <summary>A range past the end is refused with 416; the held bytes are the whole file only when the server's length says so.</summary>
    private protected override bool HoldsWholeFile(TransportStatusException refusal) =>
        refusal.Status == (int)HttpStatusCode.RequestedRangeNotSatisfiable && mStartRange > 0 && refusal.WholeLength == mStartRange;

    private protected override void CheckRequest()
    {
        var address = new Uri(mUrl);
        if (address.Scheme != Uri.UriSchemeHttps)
            throw new ArgumentException("Not an https address.");
    }

    private protected override async Task<TransportResponse> OpenResponseAsync(CancellationToken token)
    {
        var client = new HttpClient(CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };
        HttpResponseMessage? response = null;
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, mUrl);
            request.Headers.ConnectionClose = true;
            request.Headers.ExpectContinue = true;
            if (mStartRange >= 1)
                request.Headers.Range = new RangeHeaderValue(mStartRange, null);
            response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            var status = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
                throw new TransportStatusException(status, $"The remote server returned an error: ({status}) {response.ReasonPhrase}.",
                    response.Content.Headers.ContentRange?.Length);
            if (response.StatusCode == HttpStatusCode.PartialContent && response.Content.Headers.ContentRange?.From is { } from && from != mStartRange)
                throw new IOException($"The server sent the file from byte {from} instead of byte {mStartRange}.");
            var body = await response.Content.ReadAsStreamAsync(token);
            return new HttpsResponse(client, response)
            {
                Status = status,
                Body = body,
                WholeFile = mStartRange > 0 && response.StatusCode == HttpStatusCode.OK,
            };
        }
        catch
        {
            response?.Dispose();
            client.Dispose();
            throw;
        }
    }

    /// <summary>The held bytes plus the content length; an unknown content length accepts any length up to the cap.</summary>
    private protected override Task<long> ExpectedLengthAsync(TransportResponse response, CancellationToken token)
    {
        var contentLength = ((HttpsResponse)response).ContentLength;
        return Task.FromResult(contentLength is { } length ? checked(mStartRange + length) : -1L);
    }

    private SocketsHttpHandler CreateHandler()
    {
        var handler = new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero };
        if (mUsername.Length > 0)
        {
            // Only the content server itself gets the login, not a host it redirects to.
            var origin = new Uri(new Uri(mUrl).GetLeftPart(UriPartial.Authority));
            var login = new NetworkCredential(mUsername, mPassword);
            handler.Credentials = new CredentialCache { { origin, "Basic", login }, { origin, "Digest", login } };
        }
        handler.SslOptions.RemoteCertificateValidationCallback = mCertificateCheck;
        return handler;
    }

    private static RemoteCertificateValidationCallback? EngineCertificateCheck() =>
        EngineCore.TryGetCurrent() is { } engine && engine.Services.TryGet<WebService>(out var web) ? web?.CertificateCheck : null;
}
