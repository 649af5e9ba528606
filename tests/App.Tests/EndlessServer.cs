using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SlotKiosk.App.Tests;

/// <summary>
/// An HTTP server on 127.0.0.1 that answers every GET with a JSON array of posts that never ends, and a HEAD with
/// its headers alone; it counts the requests per path.
/// </summary>
internal sealed class EndlessServer : IDisposable
{
    private readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource mStop = new();
    private readonly Dictionary<string, int> mRequests = [];

    public EndlessServer()
    {
        mListener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)mListener.LocalEndpoint).Port}";

    public int RequestsOf(string path)
    {
        lock (mRequests)
            return mRequests.GetValueOrDefault(path);
    }

    public void Dispose()
    {
        mStop.Cancel();
        mListener.Stop();
    }

    private async Task AcceptLoop()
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
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                string[] request = (await ReadHead(stream)).Split(' ');
                lock (mRequests)
                    mRequests[request[1]] = mRequests.GetValueOrDefault(request[1]) + 1;
                await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n"u8.ToArray());
                if (request[0] == "HEAD")
                    return;
                await stream.WriteAsync("["u8.ToArray());
                byte[] posts = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(
                    "{\"categories\":[\"News-App\"],\"id\":\"1\",\"title\":\"Endlos\",\"content\":\"immer mehr\"},", 500)));
                while (!mStop.IsCancellationRequested)
                    await stream.WriteAsync(posts, mStop.Token);
            }
            catch (Exception)
            {
                // The client gave up on the body: that is what it should do.
            }
        }
    }

    private static async Task<string> ReadHead(Stream stream)
    {
        var received = new StringBuilder();
        var buffer = new byte[1024];
        while (!received.ToString().Contains("\r\n\r\n"))
        {
            int read = await stream.ReadAsync(buffer);
            if (read == 0)
                break;
            received.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        return received.ToString();
    }
}
