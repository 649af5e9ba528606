namespace RestClient;

/// <summary>A simple request for a local "file://" address, polled once per frame.</summary>
public interface ILocalFileRequest : IDisposable
{
    bool IsDone { get; }

    /// <summary>0 to 1.</summary>
    float Progress { get; }

    /// <summary>Null on success.</summary>
    string? Error { get; }

    /// <summary>The file's bytes once done without error.</summary>
    byte[] Bytes { get; }
}
