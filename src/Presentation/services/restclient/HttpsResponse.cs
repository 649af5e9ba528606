namespace RestClient;

/// <summary>The answer to GET: the body, with the client and response to release after it.</summary>
internal sealed class HttpsResponse(HttpClient client, HttpResponseMessage response) : TransportResponse
{
    public long? ContentLength => response.Content.Headers.ContentLength;

    public override ValueTask DisposeAsync()
    {
        response.Dispose();
        client.Dispose();
        return ValueTask.CompletedTask;
    }
}
