/*
 * Plays the server side of an FTP session from a script, so that a test can provoke replies a real
 * server would not give. The constructor starts listening and accepting at once; each client gets
 * its own SessionAsync loop, which reads a command line, records it in Commands and answers from
 * the overrides or the built-in switch. A download needs PASV before RETR, because RETR waits on
 * the listener that PASV opened. DisposeAsync cancels the shared token and waits for the accept
 * loop, which in turn waits for the sessions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SlotKiosk.Presentation.Tests.Services.RestClient;

/// <summary>
/// A small FTP server on a free loopback port for answers vsftpd never gives: each command gets a canned reply,
/// which a test may override; RETR sends the file from the last REST offset over a passive connection.
/// </summary>
internal sealed class ScriptedFtpServer : IAsyncDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start; Url reads it
    /// from the listener.
    /// </summary>
    private readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource mStop = new();
    private readonly byte[] mFile;
    /// <summary>
    /// Keyed by the command's first word, matched case-sensitively. An override replaces the whole
    /// handling, not just the text: overriding REST leaves the offset unchanged, and overriding
    /// PASV opens no listener.
    /// </summary>
    private readonly Dictionary<string, string> mOverrides;
    private readonly Task mAccepting;

    public ScriptedFtpServer(byte[] file, Dictionary<string, string>? overrides = null)
    {
        mFile = file;
        mOverrides = overrides ?? [];
        mListener.Start();
        mAccepting = AcceptAsync();
    }

    /// <summary>Every command line received, in order, over all sessions.</summary>
    public List<string> Commands { get; } = [];

    public string Url(string path) => $"ftp://127.0.0.1:{((IPEndPoint)mListener.LocalEndpoint).Port}/{path}";

    public async ValueTask DisposeAsync()
    {
        await mStop.CancelAsync();
        mListener.Stop();
        // The empty continuation waits for the loop without rethrowing its failure, so disposal
        // does not hide a test's own result.
        await mAccepting.ContinueWith(_ => { });
    }

    private async Task AcceptAsync()
    {
        var sessions = new List<Task>();
        try
        {
            while (true)
            {
                var client = await mListener.AcceptTcpClientAsync(mStop.Token);
                sessions.Add(SessionAsync(client));
            }
        }
        catch (Exception error) when (error is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Cancelling or stopping the listener lands here, and the sessions still running are
            // awaited before the loop ends.
            await Task.WhenAll(sessions).ContinueWith(_ => { });
        }
    }

    private async Task SessionAsync(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.ASCII);
        TcpListener? passive = null;
        long offset = 0;
        try
        {
            // A multi-line greeting: "220-" announces more lines and "220 " with a space marks the
            // last, so a client must read both before sending.
            await Reply(stream, "220-Welcome\r\n220 Ready");
            while (await reader.ReadLineAsync(mStop.Token) is { } line)
            {
                // Sessions can overlap, and List is not made for concurrent adds.
                lock (Commands)
                    Commands.Add(line);
                var verb = line.Split(' ')[0];
                if (mOverrides.TryGetValue(verb, out var canned))
                {
                    await Reply(stream, canned);
                    continue;
                }
                switch (verb)
                {
                    case "USER":
                        await Reply(stream, "331 Password please");
                        break;
                    case "PASS":
                        await Reply(stream, "230 Logged in");
                        break;
                    case "TYPE":
                        await Reply(stream, "200 Binary");
                        break;
                    case "SIZE":
                        await Reply(stream, $"213 {mFile.Length}");
                        break;
                    case "REST":
                        // "REST 600" gives 600. The offset lasts for the session until another
                        // REST changes it.
                        offset = long.Parse(line[5..]);
                        await Reply(stream, "350 Restarting");
                        break;
                    case "PASV":
                        passive = new TcpListener(IPAddress.Loopback, 0);
                        passive.Start();
                        // The reply carries the port as two bytes: 50000 is sent as 195,80, since
                        // 195 * 256 + 80 = 50000.
                        var port = ((IPEndPoint)passive.LocalEndpoint).Port;
                        // Names another host on purpose: the client must stay with the control connection's peer.
                        await Reply(stream, $"227 Entering Passive Mode (10,9,8,7,{port / 256},{port % 256})");
                        break;
                    case "RETR":
                        await Reply(stream, "150 Opening data connection");
                        // Disposing the data connection before the 226 reply matters, because its
                        // closing is what tells the client that the file has ended.
                        using (var data = await passive!.AcceptTcpClientAsync(mStop.Token))
                            await data.GetStream().WriteAsync(mFile.AsMemory((int)offset), mStop.Token);
                        passive.Stop();
                        await Reply(stream, "226 Transfer complete");
                        break;
                    case "QUIT":
                        await Reply(stream, "221 Goodbye");
                        return;
                    default:
                        await Reply(stream, "502 Not implemented");
                        break;
                }
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // The client hung up or the test ended.
        }
        finally
        {
            // Covers a session that ends after PASV but before RETR has stopped the listener.
            passive?.Stop();
        }
    }

    private async Task Reply(NetworkStream stream, string text) =>
        await stream.WriteAsync(Encoding.ASCII.GetBytes(text + "\r\n"), mStop.Token);
}
