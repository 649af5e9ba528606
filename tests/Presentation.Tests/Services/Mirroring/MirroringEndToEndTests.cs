/*
 * Connects headless hosts in one process, a server and up to two clients, and checks that marked
 * objects get the same view ids on all of them and that the server's state reaches the clients.
 * NewPeer gives each host its own data folder with a join token, and StartPair joins a client to
 * the port the server really listens on. The hosts advance only when stepped, so StepAll steps
 * them in turn until a condition holds. Lookups go to the engine's current instance, which is why
 * the helpers make the wanted host current first.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using static SlotKiosk.Presentation.Services.NetworkSyncScript;

namespace SlotKiosk.Presentation.Tests.Services.Mirroring;

public sealed class MirroringEndToEndTests : IDisposable
{
    const string Token = "mirror-test-token";
    /// <summary>
    /// A test may create several peers; whatever NewPeer makes is listed here and in mHosts so that
    /// Dispose can remove it.
    /// </summary>
    readonly List<string> mFolders = [];
    readonly List<HeadlessHost> mHosts = [];

    public void Dispose()
    {
        // Hosts are closed before their folders are deleted, since each was given its folder as
        // its data location.
        foreach (var host in mHosts)
            host.Dispose();
        foreach (var folder in mFolders)
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The scene is loaded and one frame is run, so the overlay is already drawn when this returns.
    /// With development false there are no overlay buttons, and Click would fail.
    /// </summary>
    HeadlessHost NewPeer(string token, bool reversedMarks, bool development = true)
    {
        var folder = Directory.CreateTempSubdirectory("mirror-").FullName;
        mFolders.Add(folder);
        // The file must exist before the host is built. Doubled braces give literal ones in the
        // JSON, and the token is inserted as it is, so it must not contain quotes or backslashes.
        File.WriteAllText(Path.Combine(folder, SecretSettings.ConfigFileName), $"{{\"{ConnectScript.JoinTokenSetting}\": \"{token}\"}}");
        var host = new HeadlessHost(o =>
        {
            o.Engine.DevelopmentBuild = development;
            o.Engine.Services.Set(new DataFolderLocation(folder));
        });
        mHosts.Add(host);
        // Each host has its own template registry, and a client must be able to build its own copy
        // of the synchronisation object.
        host.Engine.Scenes.Templates.Register("SyncObject", root =>
        {
            root.AddComponent<NetworkView>();
            root.AddComponent<SyncNetworkViewIDScript>();
        });
        host.RegisterScene("Mirror", 0, _ => BuildScene(reversedMarks));
        host.LoadScene("Mirror");
        host.Step();
        return host;
    }

    static void BuildScene(bool reversedMarks)
    {
        var connect = new GameObject("Connect").AddComponent<ConnectScript>();
        connect.obj = SceneManager.Template("SyncObject");
        // Port 0 lets the system pick a free port, so parallel runs do not collide; clients later
        // read the real one from the server's session.
        connect.ConnectPort = 0;
        // Only the order of creation differs between peers. Ids that still match must have been
        // assigned by mark and not by position.
        string[] names = reversedMarks ? ["Lamp", "Reel"] : ["Reel", "Lamp"];
        foreach (var name in names)
        {
            var marked = new GameObject(name);
            marked.AddComponent<NetworkView>();
            // The mark depends on the name alone: Reel has 0 and Lamp has 1 in either order.
            marked.AddComponent<MarkNetworkViewScript>().Mark = name == "Reel" ? 0 : 1;
            var gauge = marked.AddComponent<Gauge>();
            var sync = marked.AddComponent<NetworkSyncScript>();
            sync.ComponentObj = gauge;
            // An entry is the full type name, a space and the field name; the interpolation of the
            // same index belongs to it.
            sync.SyncVariables = ["System.Int32 Count"];
            sync.VariablesInterpolation = [InterpolationTypes.IT_LINEAR];
        }
    }

    static T Get<T>(HeadlessHost host, string name) where T : Component
    {
        // GameObject.Find searches the current engine, and after a round of stepping that may be
        // another peer.
        host.Engine.MakeCurrent();
        return GameObject.Find(name)!.GetComponent<T>()!;
    }

    static ReplicationSession Session(HeadlessHost host) => host.Engine.Services.Get<ReplicationSession>();

    static void Click(HeadlessHost host, string button)
    {
        // Buttons are found by their text. The label is also the assert's message, so a failure
        // names the missing button, and the step lets the click take effect.
        Assert.True(host.Engine.Services.Get<GuiSystem>().Click(button), button);
        host.Step();
    }

    static void StepBoth(HeadlessHost server, HeadlessHost client, Func<bool> condition, string description, Action? eachFrame = null) =>
        StepAll([server, client], condition, description, eachFrame);

    static void StepAll(HeadlessHost[] hosts, Func<bool> condition, string description, Action? eachFrame = null)
    {
        // The limit is ten seconds of real time, not of frames. A condition that already holds
        // returns without a step, and eachFrame runs after all hosts have advanced, so it sees a
        // finished round.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > 10)
                throw new TimeoutException(description + " did not hold.");
            foreach (var host in hosts)
                host.Step();
            eachFrame?.Invoke();
            // The short sleep gives the sockets real time to deliver between rounds.
            Thread.Sleep(1);
        }
    }

    static SyncNetworkViewIDScript[] SyncObjects(HeadlessHost host)
    {
        host.Engine.MakeCurrent();
        return GameObject.FindObjectsOfType<SyncNetworkViewIDScript>();
    }

    (HeadlessHost Server, HeadlessHost Client) StartPair(string clientToken)
    {
        // The server has to be started before the client's port can be set, because ListenPort is
        // only known then. The extra client step draws the overlay with the new port before the
        // button is clicked.
        var server = NewPeer(Token, reversedMarks: false);
        var client = NewPeer(clientToken, reversedMarks: true);
        Click(server, "Start Server");
        Get<ConnectScript>(client, "Connect").ConnectPort = Session(server).ListenPort;
        client.Step();
        Click(client, "Connect as client");
        return (server, client);
    }

    static bool Logged(HeadlessHost host, string text) => host.Log.Entries.Any(e => e.Message.Contains(text));

    [Fact]
    public void MarkedObjectsGetTheSameIdsOnBothPeersAndServerStateShowsInterpolatedOnTheClient()
    {
        var (server, client) = StartPair(Token);
        StepBoth(server, client, () => SyncObjects(client).Any(s => s.FinishedFlag), "the client finished the id assignment");

        foreach (var name in new[] { "Reel", "Lamp" })
        {
            var id = Get<NetworkView>(server, name).ViewId;
            Assert.True(id.IsAssigned, name);
            Assert.Equal(id, Get<NetworkView>(client, name).ViewId);
        }
        // Equal ids across peers would also result if both objects had received the same one; this
        // rules that out.
        Assert.NotEqual(Get<NetworkView>(server, "Reel").ViewId, Get<NetworkView>(server, "Lamp").ViewId);
        Assert.True(SyncObjects(server).Single().FinishedFlag);
        Assert.True(Logged(server, "Server initialized and ready"));
        Assert.True(Logged(server, "Player connected from: 127.0.0.1:"));
        Assert.True(Logged(server, $"Mark:0 NvID:{Get<NetworkView>(server, "Reel").ViewId}"));
        Assert.True(Logged(client, "This CLIENT has connected to a server"));
        Assert.True(Logged(client, "ViewIdRpc: "));
        Assert.True(Logged(client, "New object instantiated by 0"));

        var serverReel = Get<Gauge>(server, "Reel");
        // The position and the count are changed on the server only, so what the client shows must
        // have come over the connection.
        serverReel.Transform.LocalPosition = new Vector3(5, 0, 0);
        serverReel.Count = 40;
        var clientReel = Get<Gauge>(client, "Reel");
        // One x value is noted per round. A value strictly between 0 and 5 shows that the client
        // moved the object gradually and did not jump to the end.
        var shownX = new List<float>();
        StepBoth(server, client, () => clientReel.Transform.LocalPosition.X == 5f, "the client showed the move",
            () => shownX.Add(clientReel.Transform.LocalPosition.X));

        Assert.Contains(shownX, x => x > 0f && x < 5f);
        Assert.False(Get<NetworkSyncScript>(server, "Reel").Enabled);
        var clientSync = Get<NetworkSyncScript>(client, "Reel");
        // Waiting for a full buffer makes sure that the last slot, compared below, holds a
        // received state.
        StepBoth(server, client, () => clientSync.mTimestampCount == BufferSize, "the buffer filled");
        Assert.Equal(40, clientReel.Count);
        // The newest state is at index 0, so timestamps fall towards the end of the buffer.
        Assert.True(clientSync.mBufferedState[0].mTimestamp > clientSync.mBufferedState[BufferSize - 1].mTimestamp);
        // The Lamp was never moved; a state applied to the wrong object would show here.
        Assert.Equal(Vector3.Zero, Get<Gauge>(client, "Lamp").Transform.LocalPosition);

        server.Engine.MakeCurrent();
        // Gauge has a public method of this name that would set Count to -3. The client must log
        // and ignore the call, so Count stays 40, and the connection must survive it.
        Get<NetworkView>(server, "Reel").RpcToOthersBuffered("Evil", 3);
        StepBoth(server, client, () => Logged(client, "Ignored the remote call \"Evil\""), "the unknown call was logged");
        Assert.Equal(40, clientReel.Count);
        Assert.Equal(PeerType.Client, Session(client).PeerType);
        // The join token must not appear in the log of either side.
        Assert.False(Logged(server, Token) || Logged(client, Token));
    }

    [Fact]
    public void ALateJoinerReplaysEveryAssignmentInOrderAndTheLatestWinsOnEveryPeer()
    {
        var server = NewPeer(Token, reversedMarks: false);
        // Raised before the server starts, so that it admits both clients.
        Get<ConnectScript>(server, "Connect").Connections = 2;
        Click(server, "Start Server");
        var first = NewPeer(Token, reversedMarks: true);
        var second = NewPeer(Token, reversedMarks: false);
        foreach (var client in new[] { first, second })
        {
            Get<ConnectScript>(client, "Connect").ConnectPort = Session(server).ListenPort;
            client.Step();
        }
        Click(first, "Connect as client");
        // The second client is not stepped or connected yet, so the first assignment is complete
        // before it joins.
        StepAll([server, first], () => SyncObjects(first).Any(s => s.FinishedFlag), "the first client finished");
        var firstReelId = Get<NetworkView>(first, "Reel").ViewId;

        Click(second, "Connect as client");
        // Each join leads to a new synchronisation object. The late joiner therefore ends up with
        // two, the replayed first assignment and its own, and the first client with two as well.
        StepAll([server, first, second], () => SyncObjects(second).Count(s => s.FinishedFlag) == 2 && SyncObjects(first).Count(s => s.FinishedFlag) == 2,
            "both clients saw both assignments");

        var latest = Get<NetworkView>(server, "Reel").ViewId;
        // The second assignment must have replaced the Reel's id; otherwise the comparison below
        // would not show which one wins.
        Assert.NotEqual(firstReelId, latest);
        Assert.All(new[] { first, second }, client => Assert.Equal(latest, Get<NetworkView>(client, "Reel").ViewId));
        Assert.All(new[] { first, second }, client => Assert.Equal(Get<NetworkView>(server, "Lamp").ViewId, Get<NetworkView>(client, "Lamp").ViewId));
        // The log keeps the order of arrival. Two assignments of two marks give four entries, and
        // as the older pair is replayed first, the Reel ends with 5 and not with 2.
        var replayed = second.Log.Entries.Select(e => e.Message).Where(m => m.StartsWith("ViewIdRpc: ", StringComparison.Ordinal)).ToArray();
        // Ids 1 and 4 went to the two synchronisation objects; each assignment numbers Reel, then Lamp.
        Assert.Equal(["ViewIdRpc: 2", "ViewIdRpc: 3", "ViewIdRpc: 5", "ViewIdRpc: 6"], replayed);
    }

    [Fact]
    public void AWrongJoinTokenIsRefused()
    {
        var (server, client) = StartPair("not-the-token");

        StepBoth(server, client, () => Logged(client, "Could not connect to server: JoinRefused"), "the refusal");

        // Neither side may hold a synchronisation object, so a refused peer does not even set off
        // an assignment.
        Assert.Empty(SyncObjects(client));
        Assert.Empty(SyncObjects(server));
        Assert.Equal(0, Session(server).ConnectionCount);
        Assert.False(Get<NetworkView>(client, "Reel").ViewId.IsAssigned);
    }

    /// <summary>
    /// The field starts as "0" and \b deletes that digit. "\b7x" passes through 7, which is a whole
    /// number, and then "7x", which is not, so the port stays 7; plain "x" makes "0x" and leaves 0.
    /// </summary>
    [Theory]
    [InlineData("\b25001", 25001)]
    [InlineData("x", 0)]
    [InlineData("\b7x", 7)]
    [InlineData("\b9-", 9)]
    public void ThePortFieldTakesWholeNumbersAndKeepsTheLastOneOtherwise(string keys, int expectedPort)
    {
        var peer = NewPeer(Token, reversedMarks: false);
        var gui = peer.Engine.Services.Get<GuiSystem>();
        // The field is found by its current text, the port 0, and the click gives it the keyboard
        // focus.
        Click(peer, "0");
        // The keys are queued together and handled within the single step that follows.
        foreach (var key in keys)
            gui.Queue(new GuiEvent(GuiEventType.KeyDown, default) { Character = key });
        peer.Step();

        Assert.Equal(expectedPort, Get<ConnectScript>(peer, "Connect").ConnectPort);
        Assert.Contains(gui.Drawn, control => control.Text == "Connection status: Disconnected");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverlayShowsOnlyInDevelopmentBuilds(bool development)
    {
        var peer = NewPeer(Token, reversedMarks: false, development);

        var drawn = peer.Engine.Services.Get<GuiSystem>().Drawn.Select(control => control.Text).ToArray();

        // Comparing with the flag checks both directions: the buttons must be there in a
        // development build and absent otherwise.
        Assert.Equal(development, drawn.Contains("Start Server"));
        Assert.Equal(development, drawn.Contains("Connect as client"));
    }

    [Fact]
    public void OnAClientOrStandaloneNothingIsAssigned()
    {
        var peer = NewPeer(Token, reversedMarks: false);
        peer.Engine.MakeCurrent();
        var sync = GameObject.Instantiate(SceneManager.Template("SyncObject")).GetComponent<SyncNetworkViewIDScript>()!;

        Click(peer, "Start as Standalone");
        // Sync is called directly although this peer is not a server. It must return without
        // collecting the views, so the list stays null, and without finishing.
        sync.Sync();

        Assert.False(sync.FinishedFlag);
        Assert.Null(sync.mNetViewList);
        Assert.Equal(PeerType.Disconnected, Session(peer).PeerType);
        Assert.False(Get<NetworkView>(peer, "Reel").ViewId.IsAssigned);
    }

    [Fact]
    public void AnIdGoesToTheFirstObjectWithItsMarkAndAnUnknownMarkChangesNothing()
    {
        var peer = NewPeer(Token, reversedMarks: false);
        peer.Engine.MakeCurrent();
        // Both objects now carry mark 0. The Reel was created first, so it is the one that must
        // receive the id.
        Get<MarkNetworkViewScript>(peer, "Lamp").Mark = 0;
        var sync = GameObject.Instantiate(SceneManager.Template("SyncObject")).GetComponent<SyncNetworkViewIDScript>()!;

        // The remote calls are made as plain method calls, so no connection is needed. Mark 77
        // belongs to no object, and its id 10 must go nowhere.
        sync.ViewIDRpc(new NetworkViewId(9), 0);
        sync.ViewIDRpc(new NetworkViewId(10), 77);
        sync.SyncFinishedRpc();

        Assert.Equal(new NetworkViewId(9), Get<NetworkView>(peer, "Reel").ViewId);
        Assert.False(Get<NetworkView>(peer, "Lamp").ViewId.IsAssigned);
        Assert.True(sync.FinishedFlag);
        Assert.True(Logged(peer, "ViewIdRpc: 9"));
        Assert.True(Logged(peer, "Mark:0 NvID:9"));
    }
}
