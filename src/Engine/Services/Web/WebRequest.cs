using System.Net.Http.Headers;
using System.Text;

namespace SlotKiosk.Engine;

/// <summary>
/// A GET request that starts when it is made and is polled from the main thread. Every result field is written
/// before <see cref="IsDone"/> turns true. A failure (a status outside 2xx, a transport error, a refused
/// certificate, a time-out, an abort) sets <see cref="Error"/>: "404 Not Found" for a status, the transport's
/// message otherwise; the body of a failed response is still in <see cref="Bytes"/> and <see cref="Text"/>.
/// Disposing aborts a request still running.
/// </summary>
public sealed class WebRequest : IAsyncOperation, IDisposable
{
    readonly CancellationTokenSource _abort = new();
    Texture2D? _texture;
    long _received;
    long _expected = -1;
    volatile bool _done;

    internal WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => _done;

    /// <summary>Share of the body received, 0 to 1; 1 once done.</summary>
    public float Progress => _done ? 1f : Interlocked.Read(ref _expected) is > 0 and var expected
        ? Math.Clamp((float)Interlocked.Read(ref _received) / expected, 0f, 0.99f) : 0f;

    /// <summary>Null on success.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status code; 0 for file URLs and when no response arrived.</summary>
    public int StatusCode { get; private set; }

    public IReadOnlyDictionary<string, string> Headers { get; private set; } =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    public byte[] Bytes { get; private set; } = [];

    /// <summary>The body decoded by the response's charset, UTF-8 when none is given.</summary>
    public string Text { get; private set; } = "";

    internal CancellationToken AbortToken => _abort.Token;

    /// <summary>
    /// The body decoded as a PNG or JPEG picture, made on first access (main thread); null while not done,
    /// after a failure, or when the bytes are no picture.
    /// </summary>
    public Texture2D? Texture
    {
        get
        {
            if (_texture is null && _done && Error is null)
            {
                var texture = new Texture2D(2, 2);
                _texture = texture.LoadImage(Bytes) ? texture : null;
            }
            return _texture;
        }
    }

    /// <summary>Decodes the body into an existing texture, which takes the picture's size; false when it is no picture.</summary>
    public bool LoadImageInto(Texture2D texture) => _done && Error is null && texture.LoadImage(Bytes);

    public void Dispose()
    {
        if (!_done)
            _abort.Cancel();
    }

    internal void ReportProgress(long received, long expected)
    {
        Interlocked.Exchange(ref _expected, expected);
        Interlocked.Exchange(ref _received, received);
    }

    internal void Complete(int statusCode, IReadOnlyDictionary<string, string> headers, byte[] bytes, string? charset, string? error)
    {
        StatusCode = statusCode;
        Headers = headers;
        Bytes = bytes;
        Text = Decode(bytes, charset);
        Error = error;
        _done = true;
    }

    internal void Fail(string error) => Complete(StatusCode, Headers, Bytes, null, error);

    static string Decode(byte[] bytes, string? charset)
    {
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(charset))
        {
            try
            {
                encoding = Encoding.GetEncoding(charset.Trim('"', ' '));
            }
            catch (ArgumentException)
            {
            }
        }
        var preamble = encoding.GetPreamble();
        var skip = bytes.AsSpan().StartsWith(preamble) ? preamble.Length : 0;
        return encoding.GetString(bytes, skip, bytes.Length - skip);
    }

    internal static IReadOnlyDictionary<string, string> HeadersOf(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.Concat<KeyValuePair<string, IEnumerable<string>>>(response.Content.Headers))
            headers[name] = string.Join(", ", values);
        return headers;
    }

    internal static string? CharsetOf(HttpContentHeaders headers) => headers.ContentType?.CharSet;
}
