using System.Net;
using System.Net.Sockets;
using System.Text;

namespace SlotKiosk.App.Tests;

/// <summary>
/// An HTTP server on 127.0.0.1 that answers every GET with a JSON array of posts that never ends, and a HEAD with
/// its headers alone; it counts the requests per path. It serves on threads of its own: the test process's pool is
/// busy with the hands of other tests, and a feed that came slower than the app's read time-out would not show the
/// app's cap.
/// </summary>
internal sealed class EndlessServer : IDisposable
{
    /// <summary>About a megabyte of posts a write, so the app's cap is passed in a few writes.</summary>
    private static readonly byte[] Posts = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat(
        "{\"categories\":[\"News-App\"],\"id\":\"1\",\"title\":\"Endlos\",\"content\":\"immer mehr\"},", 12_000)));

    private readonly TcpListener mListener = new(IPAddress.Loopback, 0);
    private readonly Dictionary<string, int> mRequests = [];
    private volatile bool mStopped;

    public EndlessServer()
    {
        mListener.Start();
        new Thread(AcceptLoop) { IsBackground = true, Name = "endless feed" }.Start();
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)mListener.LocalEndpoint).Port}";

    public int RequestsOf(string path)
    {
        lock (mRequests)
            return mRequests.GetValueOrDefault(path);
    }

    public void Dispose()
    {
        mStopped = true;
        mListener.Stop();
    }

    private void AcceptLoop()
    {
        while (!mStopped)
        {
            TcpClient client;
            try
            {
                client = mListener.AcceptTcpClient();
            }
            catch (Exception) when (mStopped)
            {
                return;
            }
            new Thread(() => Serve(client)) { IsBackground = true, Name = "endless feed answer" }.Start();
        }
    }

    private void Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                NetworkStream stream = client.GetStream();
                string[] request = ReadHead(stream).Split(' ');
                lock (mRequests)
                    mRequests[request[1]] = mRequests.GetValueOrDefault(request[1]) + 1;
                stream.Write("HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n"u8);
                if (request[0] == "HEAD")
                    return;
                stream.Write("["u8);
                while (!mStopped)
                    stream.Write(Posts);
            }
            catch (Exception)
            {
                // The client gave up on the body: that is what it should do.
            }
        }
    }

    private static string ReadHead(Stream stream)
    {
        var received = new StringBuilder();
        var buffer = new byte[1024];
        while (!received.ToString().Contains("\r\n\r\n"))
        {
            int read = stream.Read(buffer);
            if (read == 0)
                break;
            received.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
        return received.ToString();
    }
}
