using System.Net.Http.Headers;
using System.Net.Security;
using System.Text;

namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// Brings one server file into the local folder when the server's copy is newer than the local one: a HEAD for its
/// time and length, then a GET. Both carry a time-out; a body shorter than announced, or an announced length above
/// the file's cap (<see cref="DownloadLimits"/>: the table as a list, pictures as pictures), is a failure and leaves no file.
/// Touches no shared state, so it runs on any thread. Credentials are sent as basic authentication and never logged.
/// </summary>
public sealed class GamesInfoFileSync : IDisposable
{
    readonly HttpClient mClient;
    readonly AuthenticationHeaderValue? mAuthorization;
    readonly bool mLogFailures;

    public GamesInfoFileSync(string username, string password, RemoteCertificateValidationCallback? certificateCheck, bool logFailures)
    {
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false };
        handler.SslOptions.RemoteCertificateValidationCallback = certificateCheck;
        mClient = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        if (username.Length > 0 || password.Length > 0)
            mAuthorization = new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(username + ":" + password)));
        mLogFailures = logFailures;
    }

    public TimeSpan HeadTimeout { get; init; } = TimeSpan.FromMilliseconds(7000);

    public TimeSpan GetTimeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Brings <paramref name="serverFile"/> into <paramref name="localFile"/>; its ".meta" file keeps the server's time.
    /// A download that <paramref name="accepts"/> refuses (given the downloaded file's path) is dropped with a warning
    /// and the local file and its time stay as they were.
    /// </summary>
    public ServerSyncResult Sync(bool onlyCheckFlag, string serverFile, string localFile, DateTime syncDateTime, CancellationToken stop,
        Func<string, bool>? accepts = null)
    {
        var metaFile = localFile + GamesInfoMetaTime.MetaSuffix;
        if (Head(serverFile, stop) is not var (serverTime, length))
            return ServerSyncResult.SSR_ERROR;
        var localTime = GamesInfoMetaTime.Read(metaFile) ?? syncDateTime.ToUniversalTime();
        // A server that names no time counts as unchanged once a local copy exists.
        var newer = serverTime is { } time ? time > localTime : !File.Exists(localFile);
        if (!newer)
            return ServerSyncResult.SSR_NOCHANGES;
        if (onlyCheckFlag)
            return ServerSyncResult.SSR_NEWUPDATE;
        try
        {
            if (!Download(serverFile, localFile, length, accepts, stop))
            {
                EngineLog.Warning($"Games info: the server's {Path.GetFileName(localFile)} is refused, it does not parse; the one before is kept");
                return ServerSyncResult.SSR_ERROR;
            }
            GamesInfoMetaTime.Write(metaFile, serverTime ?? DateTime.UtcNow);
            return ServerSyncResult.SSR_NEWUPDATE;
        }
        catch (Exception error)
        {
            if (mLogFailures)
                EngineLog.Warning("GamesInfoFtpSyncWrite Exception!!! " + error.GetType().Name + "  " + error.Message);
            TryDelete(localFile);
            TryDelete(metaFile);
            return ServerSyncResult.SSR_ERROR;
        }
    }

    public void Dispose() => mClient.Dispose();

    (DateTime? Time, long? Length)? Head(string serverFile, CancellationToken stop)
    {
        try
        {
            using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop);
            timeout.CancelAfter(HeadTimeout);
            using var request = NewRequest(HttpMethod.Head, serverFile);
            using var response = mClient.Send(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            if (!response.IsSuccessStatusCode)
                return null;
            return (response.Content.Headers.LastModified?.UtcDateTime, response.Content.Headers.ContentLength);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>False when <paramref name="accepts"/> refused the downloaded file, which is then gone.</summary>
    bool Download(string serverFile, string localFile, long? length, Func<string, bool>? accepts, CancellationToken stop)
    {
        if (length is not >= 0)
            throw new InvalidDataException("The server announced no length.");
        var limit = LimitOf(localFile);
        if (length > limit)
            throw new InvalidDataException(DownloadLimits.TooLarge(limit));
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stop);
        timeout.CancelAfter(GetTimeout);
        using var request = NewRequest(HttpMethod.Get, serverFile);
        using var response = mClient.Send(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
        response.EnsureSuccessStatusCode();
        var partFile = localFile + ".part";
        using (var body = response.Content.ReadAsStream(timeout.Token))
        using (var file = File.Create(partFile))
        {
            var buffer = new byte[81920];
            long total = 0;
            int read;
            while (total < length && (read = body.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, length.Value - total)), timeout.Token)
                       .AsTask().GetAwaiter().GetResult()) > 0)
            {
                file.Write(buffer, 0, read);
                total += read;
            }
            if (total < length)
                throw new InvalidDataException($"The body ended after {total} of {length} bytes.");
        }
        if (accepts is not null && !accepts(partFile))
        {
            File.Delete(partFile);
            return false;
        }
        File.Move(partFile, localFile, overwrite: true);
        return true;
    }

    static long LimitOf(string localFile) =>
        localFile.EndsWith(".csv", StringComparison.OrdinalIgnoreCase) ? DownloadLimits.List : DownloadLimits.Picture;

    HttpRequestMessage NewRequest(HttpMethod method, string serverFile)
    {
        var request = new HttpRequestMessage(method, serverFile);
        request.Headers.ConnectionClose = true;
        request.Headers.Authorization = mAuthorization;
        return request;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            File.Delete(path + ".part");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
        }
    }
}
