/*
 * Drives one peer as a small state machine over PeerType, advanced by Poll. A server accepts
 * sockets into _pendingJoins, checks their hello, then welcomes them, replays _buffered and moves
 * them to _clients, which receive calls, instantiations and timed state. A client connects without
 * blocking, sends its hello, and stays Connecting until the welcome arrives; later frames find
 * their object through _views, which the NetworkView id setter fills. Message layouts are paired
 * by hand, so a change to a writer here needs the same change in its reader. Every ending goes
 * through CloseAll, which raises no events itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace SlotKiosk.Engine;

/// <summary>
/// Client-server replication of scene objects over TCP, polled on the main thread once per frame. The server owns
/// every view id and sends object state at <see cref="SendInterval"/>; clients only listen. Safety: development
/// builds only; a server binds loopback unless told otherwise; a client must present <see cref="JoinToken"/>
/// (an empty token refuses everyone); only names in <see cref="AllowedRpcNames"/> are dispatched; every frame
/// length and count from the wire is checked, and a peer that sends a bad one is dropped.
/// </summary>
public sealed class ReplicationSession : IDisposable
{
    public const string LoopbackAddress = "127.0.0.1";
    const int MaxPendingJoins = 8;
    const double JoinDeadlineSeconds = 5;
    /// <summary>
    /// Sends run on the main thread, so a peer that stops reading can hold up a send for about this
    /// long; the timeout then surfaces as a SocketException and the connection is dropped.
    /// </summary>
    const int SendTimeoutMilliseconds = 1000;
    const int MaxRpcArguments = 16;
    const int MaxLoggedNameLength = 64;

    readonly EngineCore _engine;
    /// <summary>
    /// Live views by id value, maintained only by Reassign. CloseAll leaves it alone, since the
    /// scene objects outlive the connection.
    /// </summary>
    readonly Dictionary<int, NetworkView> _views = [];
    readonly List<ReplicationConnection> _clients = [];
    /// <summary>
    /// Accepted sockets whose hello has not been read yet. ReadJoin takes a connection out of here
    /// before it can enter _clients.
    /// </summary>
    readonly List<ReplicationConnection> _pendingJoins = [];
    /// <summary>
    /// Instantiate and remote call messages in the order they were sent, replayed to later joiners
    /// so that an object exists before calls on it arrive.
    /// </summary>
    readonly List<BitStream> _buffered = [];
    TcpListener? _listener;
    Socket? _connectingSocket;
    Task? _connecting;
    ReplicationConnection? _server;
    int _maxClients;
    /// <summary>
    /// Starts at 1 because 0 is the server. CloseAll does not reset it, so a later server run in
    /// this session continues the count.
    /// </summary>
    int _nextPlayerId = 1;
    /// <summary>
    /// Starts at 1 because 0 means unassigned.
    /// </summary>
    int _nextViewId = 1;
    double _timeOffset;
    /// <summary>
    /// Negative infinity makes the first state send due at once.
    /// </summary>
    double _lastStateSend = double.NegativeInfinity;

    public ReplicationSession(EngineCore engine)
    {
        _engine = engine;
        TimeSource = () => engine.Clock.RealTimeExact;
    }

    public event Action? ConnectedToServer;
    public event Action? DisconnectedFromServer;
    public event Action<string>? FailedToConnect;
    public event Action? ServerInitialized;
    public event Action<NetworkPlayer>? PlayerConnected;
    public event Action<NetworkPlayer>? PlayerDisconnected;
    public event Action<GameObject, NetworkMessageInfo>? NetworkInstantiated;

    /// <summary>The session of the calling thread's engine.</summary>
    public static ReplicationSession Current => EngineCore.Current.Services.Get<ReplicationSession>();

    public PeerType PeerType { get; private set; }

    public bool IsServer => PeerType == PeerType.Server;

    /// <summary>Clients on a server; 1 on a connected client.</summary>
    public int ConnectionCount => IsServer ? _clients.Count : PeerType == PeerType.Client ? 1 : 0;

    /// <summary>This peer: id 0 on the server, the id the server gave on a client.</summary>
    public NetworkPlayer Player { get; private set; }

    /// <summary>The port a started server listens on (the one chosen by the system when 0 was asked for).</summary>
    public int ListenPort { get; private set; }

    /// <summary>Presented by a client, required by a server. A secret: never logged.</summary>
    public string JoinToken { get; set; } = "";

    /// <summary>The only remote call names a client dispatches; others are logged and ignored.</summary>
    public ISet<string> AllowedRpcNames { get; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>Local seconds; the network time adds the server's offset to it. Tests may inject their own.</summary>
    public Func<double> TimeSource { get; set; }

    /// <summary>Seconds on the server's clock, as far as this peer knows it.</summary>
    public double Time => TimeSource() + _timeOffset;

    public double SendInterval { get; set; } = 1.0 / 15.0;

    /// <summary>
    /// Read when a connection is created, so a change affects only later connections.
    /// </summary>
    public int MaxFrameBytes { get; set; } = 64 * 1024;

    public void Connect(string address, int port)
    {
        if (!MayStart())
            return;
        // Only literal IP addresses parse; a host name ends here as InvalidAddress. The event is
        // raised inside this call, while the session is still Disconnected.
        if (!IPAddress.TryParse(address, out var ip) || port is < 1 or > 65535)
        {
            FailedToConnect?.Invoke("InvalidAddress");
            return;
        }
        _connectingSocket = new Socket(ip.AddressFamily, SocketType.Stream, ProtocolType.Tcp)
        {
            NoDelay = true,
            SendTimeout = SendTimeoutMilliseconds,
        };
        // The task is not awaited: PollClient looks at it once per frame, so a slow connect does
        // not stall the main thread.
        _connecting = _connectingSocket.ConnectAsync(new IPEndPoint(ip, port));
        PeerType = PeerType.Connecting;
    }

    public void InitializeServer(int connections, int port, string bindAddress = LoopbackAddress)
    {
        if (!MayStart())
            return;
        if (!IPAddress.TryParse(bindAddress, out var ip) || port is < 0 or > 65535 || connections < 1)
        {
            EngineLog.Error($"Replication server not started: bad bind address, port {port} or {connections} connections.");
            return;
        }
        try
        {
            _listener = new TcpListener(ip, port);
            _listener.Start();
        }
        catch (SocketException e)
        {
            // PeerType is still Disconnected at this point, so the caller can try again, for
            // example with another port.
            _listener = null;
            EngineLog.Error($"Replication server not started: {e.SocketErrorCode}");
            return;
        }
        if (JoinToken.Length == 0)
            EngineLog.Warning("Replication server has no join token: every join is refused.");
        // Read back after Start, because a requested port of 0 has only now become a real one.
        ListenPort = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _maxClients = connections;
        PeerType = PeerType.Server;
        Player = new NetworkPlayer(0, bindAddress, ListenPort);
        // Raised last, so that handlers already see the port, the player and IsServer.
        ServerInitialized?.Invoke();
    }

    public void Disconnect()
    {
        // Taken before CloseAll resets PeerType. An attempt that is still Connecting is given up
        // without an event.
        var wasConnected = PeerType is PeerType.Server or PeerType.Client;
        CloseAll();
        if (wasConnected)
            DisconnectedFromServer?.Invoke();
    }

    public NetworkViewId AllocateViewId() => new(_nextViewId++);

    /// <summary>Creates a copy of <paramref name="template"/> here and, by template name, on every client (buffered).</summary>
    public GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, int group)
    {
        var copy = GameObject.Instantiate(template, position, rotation);
        // Off the server the copy stays local: it gets no id here and nothing is sent.
        if (!IsServer)
            return copy;
        var view = copy.GetComponent<NetworkView>() ?? copy.AddComponent<NetworkView>();
        // The setter also enters the view in _views, which is what makes its state go out. The id
        // must be set before it is written below.
        view.ViewId = AllocateViewId();
        var message = BitStream.ForWriting();
        message.WriteByte((byte)WireMessageKind.Instantiate);
        // The field order from here on must match ReceiveInstantiate. The template travels by name
        // only, so a client needs a template of the same name.
        message.WriteString(template.Name);
        message.WriteViewId(view.ViewId);
        message.WriteVector3(position);
        message.WriteQuaternion(rotation);
        message.WriteInt(group);
        message.WritePlayer(Player);
        SendBuffered(message);
        NetworkInstantiated?.Invoke(copy, new NetworkMessageInfo(Player, Time, view.ViewId));
        return copy;
    }

    public void Dispose() => CloseAll();

    internal void SendRpcToOthersBuffered(NetworkView view, string name, object[] arguments)
    {
        if (!IsServer)
            return;
        var message = BitStream.ForWriting();
        message.WriteByte((byte)WireMessageKind.Rpc);
        message.WriteViewId(view.ViewId);
        message.WriteString(name);
        RpcArguments.Write(message, arguments);
        SendBuffered(message);
    }

    internal void Reassign(NetworkView view, NetworkViewId old, NetworkViewId now)
    {
        // The entry goes only if it still belongs to this view. If A held id 7 and B has since
        // taken it, destroying A must leave B registered. OnDestroying passes Unassigned as the
        // new id, so it only removes.
        if (old.IsAssigned && _views.TryGetValue(old.Value, out var holder) && ReferenceEquals(holder, view))
            _views.Remove(old.Value);
        if (now.IsAssigned)
            _views[now.Value] = view;
    }

    /// <summary>One frame of network work: connect, accept, read, then send state when due.</summary>
    internal void Poll()
    {
        switch (PeerType)
        {
            case PeerType.Connecting:
            case PeerType.Client:
                PollClient();
                break;
            case PeerType.Server:
                PollServer();
                break;
        }
    }

    bool MayStart()
    {
        if (!_engine.IsDevelopmentBuild)
        {
            EngineLog.Warning("Replication runs in development builds only.");
            return false;
        }
        if (PeerType != PeerType.Disconnected)
        {
            EngineLog.Warning($"Replication is already running as {PeerType}.");
            return false;
        }
        return true;
    }

    void PollClient()
    {
        // IsCompleted is true for a failed connect too, hence the fault check. Clearing the field
        // makes sure the result is handled once.
        if (_connecting is { IsCompleted: true } connecting)
        {
            _connecting = null;
            if (connecting.IsFaulted)
            {
                // The task wraps its failure in an AggregateException; the socket error is the
                // inner one.
                var error = connecting.Exception?.InnerException is SocketException e ? e.SocketErrorCode.ToString() : "ConnectionFailed";
                // Closed before the event, so a handler finds the session Disconnected and may
                // call Connect again.
                CloseAll();
                FailedToConnect?.Invoke(error);
                return;
            }
            _server = new ReplicationConnection(_connectingSocket!, MaxFrameBytes);
            // The connection owns the socket now; CloseAll reaches it through _server. PeerType
            // stays Connecting until the welcome is read.
            _connectingSocket = null;
            var hello = BitStream.ForWriting();
            hello.WriteByte((byte)WireMessageKind.Hello);
            hello.WriteString(JoinToken);
            _server.Send(hello);
        }
        if (_server is not { } server)
            return;
        server.Pump(ReadFromServer);
        // Handlers run inside Pump and may disconnect or start over, which clears or replaces
        // _server. Only a loss of the connection that is still current is reported.
        if (!server.IsOpen && ReferenceEquals(server, _server))
            LoseServer(server.DropReason);
    }

    void LoseServer(string? reason)
    {
        var wasJoined = PeerType == PeerType.Client;
        EngineLog.Warning($"Replication connection to the server closed: {reason}");
        CloseAll();
        if (wasJoined)
            DisconnectedFromServer?.Invoke();
        else
            FailedToConnect?.Invoke("ConnectionClosed");
    }

    void ReadFromServer(BitStream frame)
    {
        var kind = (WireMessageKind)frame.ReadByte();
        // Before the welcome only Welcome and Refuse are legal. The exception thrown for other
        // kinds is caught by Pump, which drops the connection, and PollClient then reports the
        // loss.
        if (PeerType == PeerType.Connecting)
        {
            if (kind == WireMessageKind.Welcome)
                Welcome(frame);
            else if (kind == WireMessageKind.Refuse)
                Refused(frame);
            else
                throw new WireFormatException($"Message {kind} before the welcome.");
            return;
        }
        switch (kind)
        {
            case WireMessageKind.Rpc:
                ReceiveRpc(frame);
                break;
            case WireMessageKind.Instantiate:
                ReceiveInstantiate(frame);
                break;
            case WireMessageKind.State:
                ReceiveState(frame);
                break;
            default:
                throw new WireFormatException($"Unexpected message {kind} from the server.");
        }
    }

    void Welcome(BitStream frame)
    {
        int id = frame.ReadInt();
        double serverTime = frame.ReadDouble();
        // With a welcome time of 120.0 and a local time of 20.0 the offset is 100, so at local
        // 20.5 Time gives 120.5.
        _timeOffset = serverTime - TimeSource();
        var (local, remote) = (_server!.Local, _server.Remote);
        Player = new NetworkPlayer(id, local?.Address.ToString() ?? "", local?.Port ?? 0);
        // ReceiveState passes this player on as the sender of state, so it must be set before
        // state is read.
        _server.Player = new NetworkPlayer(0, remote?.Address.ToString() ?? "", remote?.Port ?? 0);
        PeerType = PeerType.Client;
        ConnectedToServer?.Invoke();
    }

    void Refused(BitStream frame)
    {
        string reason = frame.ReadString();
        // The server's text goes to the log only, in printable form; listeners get the fixed
        // JoinRefused.
        EngineLog.Warning($"Replication server refused the join: {Printable(reason)}");
        // This also clears _server, which keeps PollClient from reporting the same failure again
        // through LoseServer.
        CloseAll();
        FailedToConnect?.Invoke("JoinRefused");
    }

    void ReceiveRpc(BitStream frame)
    {
        var viewId = frame.ReadViewId();
        string name = frame.ReadString();
        // Arguments are read before the name is checked, so a malformed frame drops the connection
        // even when its call would have been ignored.
        object[] arguments = RpcArguments.Read(frame, MaxRpcArguments);
        if (!AllowedRpcNames.Contains(name))
        {
            EngineLog.Warning($"Ignored the remote call \"{Printable(name)}\": not an allowed name.");
            return;
        }
        if (!_views.TryGetValue(viewId.Value, out var view) || !EngineObject.IsAlive(view))
        {
            // The name can be logged as it is, because it has passed the allowed list.
            EngineLog.Warning($"Remote call \"{name}\" for unknown view id {viewId}.");
            return;
        }
        RpcArguments.Invoke(view.GameObject, name, arguments);
    }

    void ReceiveInstantiate(BitStream frame)
    {
        string templateName = frame.ReadString();
        var viewId = frame.ReadViewId();
        var position = frame.ReadVector3();
        var rotation = frame.ReadQuaternion();
        // The group is not used here, but its four bytes must be consumed for the player to be
        // read from the right place.
        frame.ReadInt();
        var creator = frame.ReadPlayer();
        if (!_engine.Scenes.Templates.Has(templateName))
        {
            EngineLog.Warning($"Replicated object \"{Printable(templateName)}\" has no template here.");
            return;
        }
        var copy = GameObject.Instantiate(SceneManager.Template(templateName), position, rotation);
        var view = copy.GetComponent<NetworkView>() ?? copy.AddComponent<NetworkView>();
        // Takes the server's id; the setter registers the view, so later calls and state for that
        // id find this copy.
        view.ViewId = viewId;
        NetworkInstantiated?.Invoke(copy, new NetworkMessageInfo(creator, Time, viewId));
    }

    void ReceiveState(BitStream frame)
    {
        var viewId = frame.ReadViewId();
        double sent = frame.ReadDouble();
        // State for an unknown or destroyed object is skipped silently, unlike a remote call; the
        // next send brings newer values.
        if (!_views.TryGetValue(viewId.Value, out var view) || !EngineObject.IsAlive(view))
            return;
        // The same observer method that wrote the state on the server reads it here, telling the
        // direction by the stream.
        view.StateObserver?.OnSerializeNetworkView(frame, new NetworkMessageInfo(_server!.Player, sent, viewId));
    }

    void PollServer()
    {
        AcceptWaiting();
        // Iterates over a copy, since ReadJoin and the cleanup below change the list.
        foreach (var join in _pendingJoins.ToArray())
        {
            join.Pump(frame => ReadJoin(join, frame));
            // A join accepted during Pump is already in _clients, so the Contains test exempts it
            // from the deadline.
            if (join.IsOpen && _pendingJoins.Contains(join) && TimeSource() - join.OpenedAt > JoinDeadlineSeconds)
                join.Drop("no hello in time");
            if (!join.IsOpen)
            {
                _pendingJoins.Remove(join);
                if (join.DropReason is { } reason)
                    EngineLog.Warning($"Replication join dropped: {reason}");
            }
        }
        foreach (var client in _clients.ToArray())
        {
            // Pumping is still needed to notice a closed socket. A whole frame from a joined
            // client throws, and Pump turns that into a drop.
            client.Pump(_ => throw new WireFormatException("Clients send nothing after joining."));
            if (!client.IsOpen)
            {
                // Removed before the event, so ConnectionCount no longer includes the player when
                // handlers run.
                _clients.Remove(client);
                EngineLog.Warning($"Replication player {client.Player} dropped: {client.DropReason}");
                PlayerDisconnected?.Invoke(client.Player);
            }
        }
        SendStatesWhenDue();
    }

    void AcceptWaiting()
    {
        // Pending is asked first because AcceptSocket would block with nothing waiting.
        while (_listener is not null && _listener.Pending())
        {
            var socket = _listener.AcceptSocket();
            socket.NoDelay = true;
            socket.SendTimeout = SendTimeoutMilliseconds;
            var join = new ReplicationConnection(socket, MaxFrameBytes) { OpenedAt = TimeSource() };
            // With eight joins waiting, a ninth socket is closed at once, without a refusal
            // message.
            if (_pendingJoins.Count >= MaxPendingJoins)
                join.Drop("too many pending joins");
            else
                _pendingJoins.Add(join);
        }
    }

    void ReadJoin(ReplicationConnection join, BitStream frame)
    {
        // One Pump can deliver several frames. A second frame behind the hello finds the join
        // already moved on and gets it dropped.
        if (!_pendingJoins.Contains(join))
            throw new WireFormatException("Clients send nothing after joining.");
        if ((WireMessageKind)frame.ReadByte() != WireMessageKind.Hello)
            throw new WireFormatException("A join must start with a hello.");
        string token = frame.ReadString();
        _pendingJoins.Remove(join);
        var remote = join.Remote;
        string where = $"{remote?.Address}:{remote?.Port}";
        if (!TokenMatches(token))
        {
            EngineLog.Warning($"Replication join from {where} refused: wrong join token.");
            Refuse(join, "wrong join token");
            return;
        }
        if (_clients.Count >= _maxClients)
        {
            EngineLog.Warning($"Replication join from {where} refused: server full.");
            Refuse(join, "server full");
            return;
        }
        join.Player = new NetworkPlayer(_nextPlayerId++, remote?.Address.ToString() ?? "", remote?.Port ?? 0);
        var welcome = BitStream.ForWriting();
        welcome.WriteByte((byte)WireMessageKind.Welcome);
        welcome.WriteInt(join.Player.Id);
        welcome.WriteDouble(Time);
        // Must be the first message, because a connecting client treats anything but a welcome or
        // refusal as an error.
        join.Send(welcome);
        foreach (var message in _buffered)
            join.Send(message);
        // Added after the replay and before the event: what a PlayerConnected handler instantiates
        // reaches this client once, live, and not a second time from the buffer.
        _clients.Add(join);
        PlayerConnected?.Invoke(join.Player);
    }

    /// <summary>
    /// Hashing gives both sides 32 bytes, so the fixed-time comparison also works for tokens of
    /// different lengths.
    /// </summary>
    bool TokenMatches(string token) =>
        JoinToken.Length > 0
        && CryptographicOperations.FixedTimeEquals(SHA256.HashData(Encoding.UTF8.GetBytes(token)), SHA256.HashData(Encoding.UTF8.GetBytes(JoinToken)));

    static void Refuse(ReplicationConnection join, string reason)
    {
        var refuse = BitStream.ForWriting();
        refuse.WriteByte((byte)WireMessageKind.Refuse);
        refuse.WriteString(reason);
        // Sent before the drop, since Send does nothing on a closed connection.
        join.Send(refuse);
        join.Drop(reason);
    }

    void SendBuffered(BitStream message)
    {
        // Stored even with no clients connected, for those who join later.
        _buffered.Add(message);
        foreach (var client in _clients)
            client.Send(message);
    }

    void SendStatesWhenDue()
    {
        double now = Time;
        // The small tolerance absorbs rounding: four frames of 1/60 s may add up to a hair under
        // 1/15 s and would otherwise wait for a fifth. Without clients the last send time stays
        // put.
        if (_clients.Count == 0 || now - _lastStateSend < SendInterval - 1e-9)
            return;
        _lastStateSend = now;
        // A copy, because an observer may create or destroy views while it writes.
        foreach (var (id, view) in _views.ToArray())
        {
            if (!EngineObject.IsAlive(view) || view.StateObserver is not { } observer)
                continue;
            var message = BitStream.ForWriting();
            message.WriteByte((byte)WireMessageKind.State);
            // Id and time come before the observer's own data, in the order ReceiveState takes
            // them off.
            message.WriteViewId(new NetworkViewId(id));
            message.WriteDouble(now);
            observer.OnSerializeNetworkView(message, new NetworkMessageInfo(Player, now, new NetworkViewId(id)));
            foreach (var client in _clients)
                client.Send(message);
        }
    }

    /// <summary>
    /// Safe to repeat: fields are cleared and Drop ignores a closed connection. Callers that need
    /// the old PeerType must read it first, and they raise their events afterwards.
    /// </summary>
    void CloseAll()
    {
        _connectingSocket?.Dispose();
        _connectingSocket = null;
        _connecting = null;
        _server?.Drop("disconnected");
        _server = null;
        foreach (var connection in _clients.Concat(_pendingJoins))
            connection.Drop("disconnected");
        _clients.Clear();
        _pendingJoins.Clear();
        _listener?.Stop();
        _listener = null;
        _buffered.Clear();
        // Makes Time plain local time again, which a server started next relies on.
        _timeOffset = 0;
        PeerType = PeerType.Disconnected;
    }

    /// <summary>Received text for a log line: bounded, control characters shown as '?'.</summary>
    static string Printable(string text)
    {
        // A 100-character text becomes its first 64 characters plus "...", 67 in all.
        var shown = text.Length > MaxLoggedNameLength ? text[..MaxLoggedNameLength] + "..." : text;
        return new string(shown.Select(c => char.IsControl(c) ? '?' : c).ToArray());
    }
}
