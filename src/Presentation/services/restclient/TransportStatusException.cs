namespace RestClient;

/// <summary>A server's refusal, with the status it answered.</summary>
internal sealed class TransportStatusException(int status, string message) : IOException(message)
{
    public int Status { get; } = status;
}
