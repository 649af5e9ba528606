/*
 * Serves canned HTTP or HTTPS answers to tests from a background accept loop that the constructor
 * starts. Each accepted connection gets its own task, which wraps the socket in TLS when a
 * certificate was given, reads the request head and writes what the responder returns for the
 * path. Dispose cancels the one token that the loop and the waiting connections share, then stops
 * the listener.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace SlotKiosk.Engine.Tests.Services.Web;

/// <summary>
/// A tiny HTTP or HTTPS server on 127.0.0.1 answering fixed responses by path, one request per connection;
/// "/hang" never answers and "/endless" sends a body that never ends.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    public delegate (int Status, string Reason, string ContentType, byte[] Body, string ExtraHeaders) Responder(string path);

    /// <summary>
    /// Port 0 lets the system pick a free port, so servers running side by side do not collide; the
    /// number is known once Start has run.
    /// </summary>
    readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    readonly X509Certificate2? mCertificate;
    readonly Responder mRespond;
    readonly CancellationTokenSource mStop = new();

    public LoopbackServer(Responder respond, X509Certificate2? certificate = null)
    {
        mRespond = respond;
        mCertificate = certificate;
        mListener.Start();
        // Runs after Start, so the port is bound when the constructor returns and an early client
        // waits in the listen queue.
        _ = Task.Run(AcceptLoop);
    }

    public int Port => ((IPEndPoint)mListener.LocalEndpoint).Port;

    public string Url(string path, string host = "127.0.0.1") =>
        $"{(mCertificate is null ? "http" : "https")}://{host}:{Port}{path}";

    public static (int, string, string, byte[], string) Ok(string body, string contentType = "text/plain; charset=utf-8") =>
        (200, "OK", contentType, Encoding.UTF8.GetBytes(body), "");

    public void Dispose()
    {
        // Cancelled before Stop, because AcceptLoop swallows a failed accept only when the token
        // is already cancelled.
        mStop.Cancel();
        mListener.Stop();
    }

    async Task AcceptLoop()
    {
        while (!mStop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await mListener.AcceptTcpClientAsync(mStop.Token);
            }
            catch (Exception) when (mStop.IsCancellationRequested)
            {
                return;
            }
            // Not awaited, so a connection held by "/hang" does not keep the next one from being
            // accepted.
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                Stream stream = client.GetStream();
                if (mCertificate is not null)
                {
                    var tls = new SslStream(stream);
                    await tls.AuthenticateAsServerAsync(mCertificate);
                    stream = tls;
                }
                var path = await ReadRequestPath(stream);
                if (path == "/hang")
                {
                    await Task.Delay(Timeout.Infinite, mStop.Token);
                    return;
                }
                if (path == "/endless")
                {
                    // Sends no Content-Length, so the client cannot learn the size in advance and
                    // has to count what arrives.
                    await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n["u8.ToArray());
                    var chunk = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("{\"title\":\"more\"},", 1000)));
                    while (!mStop.IsCancellationRequested)
                        await stream.WriteAsync(chunk, mStop.Token);
                    return;
                }
                var (status, reason, contentType, body, extra) = mRespond(path);
                // A non-empty extra must end in its own line break, since the Connection header
                // follows it directly.
                var head = $"HTTP/1.1 {status} {reason}\r\nContent-Type: {contentType}\r\nContent-Length: {body.Length}\r\n{extra}Connection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
                await stream.WriteAsync(body);
                await stream.FlushAsync();
            }
            catch (Exception)
            {
                // A client that gives up or refuses the certificate ends its connection; nothing to answer.
            }
        }
    }

    static async Task<string> ReadRequestPath(Stream stream)
    {
        var received = new StringBuilder();
        var buffer = new byte[1024];
        // The head may arrive in several reads, so reading goes on until its blank line or the end
        // of the stream.
        while (!received.ToString().Contains("\r\n\r\n"))
        {
            var read = await stream.ReadAsync(buffer);
            if (read == 0)
                break;
            received.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        // "GET /two-kb HTTP/1.1" gives "/two-kb". A client that closes without sending leaves a
        // single element, and the index exception ends in Serve's catch.
        return received.ToString().Split(' ')[1];
    }
}
