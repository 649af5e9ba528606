/*
 * Builds two headless engines that talk over loopback, so replication can be tested without a
 * second process. Tests call StartServer, then Connect, and then step both hosts until a condition
 * holds. Networking advances as the hosts are stepped, so neither call waits for the join to
 * finish.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Replication;

/// <summary>A server host and a client host in one process, stepped alternately over loopback.</summary>
internal sealed class ReplicationPair : IDisposable
{
    public const string Token = "pair-token";

    public ReplicationPair(Action<Scene>? build = null)
    {
        Server = NewHost(build);
        Client = NewHost(build);
    }

    public HeadlessHost Server { get; }

    public HeadlessHost Client { get; }

    public ReplicationSession ServerSession => Server.Engine.Services.Get<ReplicationSession>();

    public ReplicationSession ClientSession => Client.Engine.Services.Get<ReplicationSession>();

    /// <summary>
    /// The scene is loaded and stepped once before the host is returned, since tests look up its
    /// objects straight away. Without a build action the scene stays empty.
    /// </summary>
    public static HeadlessHost NewHost(Action<Scene>? build = null, bool development = true)
    {
        var host = new HeadlessHost(o => o.Engine.DevelopmentBuild = development);
        host.RegisterScene("Net", 0, scene => build?.Invoke(scene));
        host.LoadScene("Net");
        host.Step();
        return host;
    }

    public void StartServer(string token = Token)
    {
        // Two engines share the process, so the one about to be used is made current first.
        Server.Engine.MakeCurrent();
        ServerSession.JoinToken = token;
        // Port 0 lets the system pick a free port, which keeps parallel runs from colliding;
        // Connect reads the real one from ListenPort.
        ServerSession.InitializeServer(4, 0);
    }

    /// <summary>
    /// StartServer must have run before this, because the server's port is read here.
    /// </summary>
    public void Connect(string token = Token)
    {
        Client.Engine.MakeCurrent();
        ClientSession.JoinToken = token;
        ClientSession.Connect(ReplicationSession.LoopbackAddress, ServerSession.ListenPort);
    }

    public void StepBoth(Func<bool> condition, string description) => StepBoth(Server, Client, condition, description);

    public static void StepBoth(HeadlessHost first, HeadlessHost second, Func<bool> condition, string description)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The condition is tested before stepping, so one that already holds costs no frame. The
        // limit is five seconds of real time, whatever clock the sessions use.
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > 5)
                throw new TimeoutException($"{description} did not hold.");
            first.Step();
            second.Step();
            // The short sleep gives the loopback sockets time to deliver between frames.
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps both a few frames so anything in flight arrives.</summary>
    public void Settle(int frames = 10)
    {
        for (int i = 0; i < frames; i++)
        {
            Server.Step();
            Client.Step();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        Client.Dispose();
        Server.Dispose();
    }
}
