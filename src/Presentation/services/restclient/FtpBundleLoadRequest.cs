using System.Net;

namespace RestClient;

/// <summary>
/// The transport for "ftp://" addresses: binary, passive RETR from the resume offset; the expected length comes
/// from a SIZE request of its own; a transfer ends well only when the server closes the session with 221.
/// </summary>
public sealed class FtpBundleLoadRequest : ANetworkBundleLoadRequest
{
    public FtpBundleLoadRequest()
        : base(0)
    {
    }

    public FtpStatusCode StatusCode
    {
        get => (FtpStatusCode)StatusValue;
        set => StatusValue = (int)value;
    }

    protected override string Scheme => "ftp://";

    protected override string MetaSecondLine => "Url: " + WithoutUserInfo(mUrl);

    /// <summary>The size of the file on the server, by a SIZE request with the same login.</summary>
    public long GetRemoteFileLength() => RemoteFileLengthAsync(CancellationToken.None).GetAwaiter().GetResult();

    protected override bool IsSuccessStatus(int status) => status == (int)FtpStatusCode.ClosingControl;

    private protected override void CheckRequest()
    {
        FtpSession.PathOf(new Uri(mUrl));
        FtpSession.CheckText(mUsername, "user name");
        FtpSession.CheckText(mPassword, "password");
    }

    private protected override async Task<TransportResponse> OpenResponseAsync(CancellationToken token)
    {
        var address = new Uri(mUrl);
        var session = await FtpSession.OpenAsync(address, mUsername, mPassword, token);
        try
        {
            var (status, data) = await session.RetrieveAsync(FtpSession.PathOf(address), mStartRange, token);
            return new FtpResponse(session) { Status = status, Body = data };
        }
        catch
        {
            await session.DisposeAsync();
            throw;
        }
    }

    private protected override async Task<long> ExpectedLengthAsync(TransportResponse response, CancellationToken token) =>
        await RemoteFileLengthAsync(token);

    private async Task<long> RemoteFileLengthAsync(CancellationToken token)
    {
        var address = new Uri(mUrl);
        await using var session = await FtpSession.OpenAsync(address, mUsername, mPassword, token);
        var size = await session.SizeAsync(FtpSession.PathOf(address), token);
        await session.QuitAsync(token);
        return size;
    }
}
