namespace RestClient;

/// <summary>A transport's answer to a started transfer: its status, its length facts and the body to read.</summary>
internal abstract class TransportResponse : IAsyncDisposable
{
    public required int Status { get; init; }

    public required Stream Body { get; init; }

    /// <summary>The body starts at byte 0 although the rest of the file was asked for.</summary>
    public bool WholeFile { get; init; }

    /// <summary>The status once the body has been read to its end.</summary>
    public virtual Task<int> CompleteAsync(CancellationToken token) => Task.FromResult(Status);

    public abstract ValueTask DisposeAsync();
}
