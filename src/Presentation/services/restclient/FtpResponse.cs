namespace RestClient;

/// <summary>The answer to RETR: the data stream, and the session that tells how the transfer ended.</summary>
internal sealed class FtpResponse(FtpSession session) : TransportResponse
{
    public override Task<int> CompleteAsync(CancellationToken token) => session.CompleteAsync(token);

    public override ValueTask DisposeAsync() => session.DisposeAsync();
}
