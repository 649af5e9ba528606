namespace RestClient;

/// <summary>A server's refusal, with the status it answered and, where the server told it, the file's whole length.</summary>
internal sealed class TransportStatusException(int status, string message, long? wholeLength = null) : IOException(message)
{
    public int Status { get; } = status;

    public long? WholeLength { get; } = wholeLength;
}
