/*
 * Tests how replication sessions join, exchange calls and state, and drop peers that break the
 * protocol. The ordinary cases use a ReplicationPair: view ids are assigned on both sides, the
 * client connects and both hosts are stepped until the result shows. The protocol cases replace
 * one side with a plain TCP socket and write frames by hand, each a four-byte little-endian length
 * followed by a body. Results are read from session events, peer types, log entries and the
 * recorder components in the scene.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Replication;

public sealed class ReplicationSessionTests
{
    /// <summary>
    /// Both hosts run this, so each has its own Node. The views start without a shared id; a test
    /// must give both the same one before traffic can pair them.
    /// </summary>
    static void BuildViewScene(Scene scene)
    {
        var node = new GameObject("Node");
        node.AddComponent<NetworkView>();
        node.AddComponent<RpcRecorder>();
    }

    [Theory]
    [InlineData("s3cret", "s3cret", true)]
    [InlineData("s3cret", "wrong", false)]
    [InlineData("s3cret", "", false)]
    [InlineData("", "", false)]
    public void AClientJoinsOnlyWithTheServersNonEmptyToken(string serverToken, string clientToken, bool joins)
    {
        using var pair = new ReplicationPair();
        var failures = new List<string>();
        var connected = false;
        pair.ClientSession.FailedToConnect += failures.Add;
        pair.ClientSession.ConnectedToServer += () => connected = true;
        pair.StartServer(serverToken);
        pair.Connect(clientToken);

        // Waiting for either outcome lets joining and refused rows share one wait, and a wrong
        // outcome fails in the asserts, not by timeout.
        pair.StepBoth(() => connected || failures.Count > 0, "the join settled");

        Assert.Equal(joins, connected);
        Assert.Equal(joins ? 1 : 0, pair.ServerSession.ConnectionCount);
        Assert.Equal(joins ? PeerType.Client : PeerType.Disconnected, pair.ClientSession.PeerType);
        if (!joins)
        {
            Assert.Equal(["JoinRefused"], failures);
            Assert.Contains(pair.Server.Log.Entries, e => e.Message.Contains("wrong join token"));
        }
        var allLines = pair.Server.Log.Entries.Concat(pair.Client.Log.Entries).Select(e => e.Message);
        // The token must not leak into either log. The length check is needed because every string
        // contains the empty string, which would fail the last row.
        Assert.DoesNotContain(allLines, line => serverToken.Length > 0 && line.Contains(serverToken));
    }

    [Fact]
    public void BufferedCallsReachALateJoinerInOrderAndUnknownNamesAreLoggedAndIgnored()
    {
        using var pair = new ReplicationPair(BuildViewScene);
        pair.StartServer();
        pair.Server.Engine.MakeCurrent();
        var serverView = pair.Server.Engine.World.Find("Node")!.GetComponent<NetworkView>()!;
        serverView.ViewId = pair.ServerSession.AllocateViewId();
        // These calls are made before any client is connected, so they can reach the client only
        // from the buffer.
        serverView.RpcToOthersBuffered("Note", 1);
        serverView.RpcToOthersBuffered("Evil", 99);
        serverView.RpcToOthersBuffered("Tagged", serverView.ViewId, "x");
        serverView.RpcToOthersBuffered("Note", 2);

        pair.Client.Engine.MakeCurrent();
        var clientNode = pair.Client.Engine.World.Find("Node")!;
        clientNode.GetComponent<NetworkView>()!.ViewId = serverView.ViewId;
        // The allowed names must be set before connecting, because the buffered calls arrive with
        // the join. RpcRecorder does have an Evil method, so only its absence from this list keeps
        // it from running.
        pair.ClientSession.AllowedRpcNames.UnionWith(["Note", "Tagged"]);
        var recorder = clientNode.GetComponent<RpcRecorder>()!;
        pair.Connect();
        // Four calls were buffered, but Evil is ignored, which leaves three.
        pair.StepBoth(() => recorder.Calls.Count == 3, "three calls arrived");
        // Connect made the client's engine current, so the server's must be restored before its
        // view sends again.
        pair.Server.Engine.MakeCurrent();
        serverView.RpcToOthersBuffered("Note", 3);
        pair.StepBoth(() => recorder.Calls.Count == 4, "the live call arrived");

        Assert.Equal(["Note 1", $"Tagged {serverView.ViewId.Value} x", "Note 2", "Note 3"], recorder.Calls);
        Assert.Contains(pair.Client.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("\"Evil\""));
        // A call with an unknown name costs only that call; the connection stays up.
        Assert.Equal(PeerType.Client, pair.ClientSession.PeerType);
    }

    [Fact]
    public void ObjectStateGoesFromTheServerToTheClientWithTheSendTime()
    {
        using var pair = new ReplicationPair(BuildViewScene);
        pair.StartServer();
        pair.Server.Engine.MakeCurrent();
        var serverNode = pair.Server.Engine.World.Find("Node")!;
        // The same id on both sides ties the two separate nodes together.
        serverNode.GetComponent<NetworkView>()!.ViewId = new NetworkViewId(7);
        // The client's recorder still holds 0, so reading 1234 there proves that the value came
        // over the wire.
        serverNode.GetComponent<RpcRecorder>()!.Value = 1234;
        pair.Client.Engine.MakeCurrent();
        var clientNode = pair.Client.Engine.World.Find("Node")!;
        clientNode.GetComponent<NetworkView>()!.ViewId = new NetworkViewId(7);
        var clientRecorder = clientNode.GetComponent<RpcRecorder>()!;
        pair.Connect();

        pair.StepBoth(() => clientRecorder.StateTimes.Count >= 2, "two state messages arrived");

        Assert.Equal(1234, clientRecorder.Value);
        Assert.True(clientRecorder.StateTimes[1] > clientRecorder.StateTimes[0]);
        // The send time must be comparable with the client's session time: not in the future, and
        // at most half a second old.
        Assert.InRange(pair.ClientSession.Time - clientRecorder.StateTimes[^1], 0, 0.5);
    }

    [Fact]
    public void AReaderThatThrowsIsLoggedAndNeverHandedTheSameMessageTwice()
    {
        using var pair = new ReplicationPair(_ => new GameObject("Node").AddComponent<ThrowingObserver>());
        pair.StartServer();
        pair.Server.Engine.MakeCurrent();
        // The scene holds only the observer, so the view is added here and, with the same id, on
        // the client.
        pair.Server.Engine.World.Find("Node")!.AddComponent<NetworkView>().ViewId = new NetworkViewId(3);
        pair.Client.Engine.MakeCurrent();
        var clientNode = pair.Client.Engine.World.Find("Node")!;
        clientNode.AddComponent<NetworkView>().ViewId = new NetworkViewId(3);
        var reader = clientNode.GetComponent<ThrowingObserver>()!;
        pair.Connect();

        pair.StepBoth(() => reader.Seen.Count >= 3, "three state messages arrived");

        // The observer notes the send time before it throws, so a message delivered twice would
        // appear as a repeated time and lower the distinct count.
        Assert.Equal(reader.Seen.Count, reader.Seen.Distinct().Count());
        Assert.Contains(pair.Client.Errors, e => e.Message.Contains("broken reader"));
        Assert.Equal(PeerType.Client, pair.ClientSession.PeerType);
    }

    [Fact]
    public void AHostileFrameLengthDropsTheJoiningPeer()
    {
        using var pair = new ReplicationPair();
        pair.StartServer();
        using var raw = new TcpClient();
        raw.Connect(IPAddress.Loopback, pair.ServerSession.ListenPort);
        var prefix = new byte[4];
        // The prefix announces a body of int.MaxValue bytes and none follows, so the server has to
        // judge the length alone, without waiting for the data.
        BinaryPrimitives.WriteInt32LittleEndian(prefix, int.MaxValue);
        raw.GetStream().Write(prefix);

        pair.StepBoth(() => pair.Server.Log.Entries.Any(e => e.Message.Contains("join dropped")), "the join was dropped");

        raw.ReceiveTimeout = 2000;
        // A read of 0 bytes means the other end closed the connection. The timeout makes the read
        // throw if the server keeps it open.
        Assert.Equal(0, raw.GetStream().Read(new byte[16]));
        Assert.Empty(pair.Server.Errors);
    }

    [Fact]
    public void APeerThatNeverSaysHelloIsDroppedAfterTheJoinDeadline()
    {
        using var pair = new ReplicationPair();
        // The session reads its time from this variable, so the test can pass the deadline without
        // waiting for it.
        double now = 100;
        pair.ServerSession.TimeSource = () => now;
        pair.StartServer();
        using var raw = new TcpClient();
        raw.Connect(IPAddress.Loopback, pair.ServerSession.ListenPort);
        // The server needs some frames to accept the socket while the clock still reads 100, so
        // that the join's waiting time starts there.
        pair.Settle();
        // Poll reports readable when data has arrived or the connection was closed, so false means
        // that the peer is still being waited for.
        Assert.False(raw.Client.Poll(0, SelectMode.SelectRead));

        // The clock jumps from 100 to 106, which is past the join deadline.
        now += 6;
        pair.StepBoth(() => pair.Server.Log.Entries.Any(e => e.Message.Contains("no hello in time")), "the silent join was dropped");

        raw.ReceiveTimeout = 2000;
        Assert.Equal(0, raw.GetStream().Read(new byte[16]));
    }

    [Fact]
    public void ASecondHelloAfterJoiningDropsTheClient()
    {
        using var pair = new ReplicationPair();
        var lost = new List<NetworkPlayer>();
        pair.ServerSession.PlayerDisconnected += lost.Add;
        pair.StartServer();
        using var raw = new TcpClient();
        raw.Connect(IPAddress.Loopback, pair.ServerSession.ListenPort);
        // A hello body is the byte 1 followed by the join token. The array built below puts the
        // body's length in front of it.
        var hello = BitStream.ForWriting();
        hello.WriteByte(1);
        hello.WriteString(ReplicationPair.Token);
        var body = hello.ToArray();
        var frame = new byte[4 + body.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, body.Length);
        body.CopyTo(frame, 4);
        // Both copies go out in one write: the first completes the join, so the second comes from
        // a peer that has already joined.
        raw.GetStream().Write([.. frame, .. frame]);

        pair.StepBoth(() => lost.Count == 1, "the client was dropped");

        Assert.Equal(0, pair.ServerSession.ConnectionCount);
    }

    [Fact]
    public void AHostileCountInsideAFrameDropsTheServerConnectionOnTheClient()
    {
        using var fakeServer = new TcpListener(IPAddress.Loopback, 0);
        fakeServer.Start();
        using var host = ReplicationPair.NewHost();
        var session = host.Engine.Services.Get<ReplicationSession>();
        var lost = false;
        session.DisconnectedFromServer += () => lost = true;
        session.JoinToken = "t";
        session.Connect("127.0.0.1", ((IPEndPoint)fakeServer.LocalEndpoint).Port);
        // Waiting for a pending connection first keeps the accept below from blocking the thread
        // that steps the client.
        host.StepUntilSettled(() => fakeServer.Pending(), 5, "the client reached the server");
        using var peer = fakeServer.AcceptTcpClient();

        // The welcome goes first, so that the client counts as joined when the bad call arrives.
        var welcome = BitStream.ForWriting();
        welcome.WriteByte(2);
        welcome.WriteInt(1);
        welcome.WriteDouble(0);
        var rpc = BitStream.ForWriting();
        rpc.WriteByte(4);
        rpc.WriteInt(1);
        // The frame's own length is honest at 9 bytes, but the count inside it claims a billion
        // items with nothing behind it. The client must check the count against the bytes left
        // before using it.
        rpc.WriteInt(1_000_000_000);
        foreach (var frame in new[] { welcome, rpc })
        {
            var body = frame.ToArray();
            var prefix = new byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(prefix, body.Length);
            peer.GetStream().Write(prefix);
            peer.GetStream().Write(body);
        }

        host.StepUntilSettled(() => lost, 5, "the client dropped the server");
        Assert.Equal(PeerType.Disconnected, session.PeerType);
        Assert.Contains(host.Log.Entries, e => e.Message.Contains("does not fit"));
    }

    [Fact]
    public void OutsideDevelopmentBuildsNothingStarts()
    {
        using var host = ReplicationPair.NewHost(development: false);
        var session = host.Engine.Services.Get<ReplicationSession>();
        // A token is set so that a missing one cannot be the reason why nothing starts.
        session.JoinToken = "t";

        session.InitializeServer(1, 0);
        session.Connect("127.0.0.1", 25001);

        Assert.Equal(PeerType.Disconnected, session.PeerType);
        Assert.Contains(host.Log.Entries, e => e.Message.Contains("development builds only"));
    }

    [Fact]
    public void AServerBindsLoopbackByDefault()
    {
        using var pair = new ReplicationPair();
        pair.StartServer();
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // These are the machine's own IPv4 addresses other than loopback. A server bound to
        // loopback alone must refuse connections to them; where there are none, only the address
        // check below applies.
        var localAddresses = Dns.GetHostAddresses(Dns.GetHostName()).Where(a => a.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(a));

        Assert.Equal("127.0.0.1", pair.ServerSession.Player.Address);
        foreach (var address in localAddresses)
            Assert.ThrowsAny<SocketException>(() => probe.Connect(address, pair.ServerSession.ListenPort));
    }
}
