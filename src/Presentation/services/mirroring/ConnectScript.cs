namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Development overlay that starts a mirroring server or connects as a client, and logs the networking events.
/// The server creates one <see cref="obj"/> per connecting player and runs its id assignment. Safe forms: the
/// overlay draws only in development builds; the server binds loopback unless the setting "MIRROR_BIND" names
/// another address; both sides use the join token of the secret setting "MIRROR_TOKEN"; clients dispatch only
/// the two mirroring calls.
/// </summary>
public sealed class ConnectScript : Behaviour
{
    public const string JoinTokenSetting = "MIRROR_TOKEN";
    public const string BindAddressSetting = "MIRROR_BIND";
    public static readonly IReadOnlyList<string> RemoteCallNames = ["ViewIDRpc", "SyncFinishedRpc"];

    public bool NoNetworkGameFlag;
    public string ConnectToIP = ReplicationSession.LoopbackAddress;
    public int ConnectPort = 25001;
    public int Connections = 1;
    public GameObject? obj;

    ReplicationSession? mSession;
    string? mPortText;
    int mShownPort;

    /// <summary>Connects to <see cref="ConnectToIP"/>:<see cref="ConnectPort"/>.</summary>
    public void ConnectAsClient()
    {
        var session = Session;
        session.JoinToken = SecretSettings.Get(JoinTokenSetting);
        session.Connect(ConnectToIP, ConnectPort);
    }

    /// <summary>Serves <see cref="Connections"/> clients on <see cref="ConnectPort"/>.</summary>
    public void StartServer()
    {
        var session = Session;
        session.JoinToken = SecretSettings.Get(JoinTokenSetting);
        var bind = SecretSettings.Get(BindAddressSetting);
        session.InitializeServer(Connections, ConnectPort, bind.Length > 0 ? bind : ReplicationSession.LoopbackAddress);
    }

    protected override void OnCreate()
    {
        var session = Session;
        session.AllowedRpcNames.Clear();
        session.AllowedRpcNames.UnionWith(RemoteCallNames);
        session.ConnectedToServer += OnConnectedToServer;
        session.DisconnectedFromServer += OnDisconnected;
        session.FailedToConnect += OnFailedToConnect;
        session.ServerInitialized += OnServerInitialized;
        session.PlayerConnected += OnPlayerConnected;
        session.PlayerDisconnected += OnPlayerDisconnected;
        session.NetworkInstantiated += OnNetworkInstantiated;
    }

    protected override void OnDestroying()
    {
        var session = Session;
        session.ConnectedToServer -= OnConnectedToServer;
        session.DisconnectedFromServer -= OnDisconnected;
        session.FailedToConnect -= OnFailedToConnect;
        session.ServerInitialized -= OnServerInitialized;
        session.PlayerConnected -= OnPlayerConnected;
        session.PlayerDisconnected -= OnPlayerDisconnected;
        session.NetworkInstantiated -= OnNetworkInstantiated;
    }

    protected override void OnGui()
    {
        if (!EngineLog.IsDevelopmentBuild)
            return;
        if (!NoNetworkGameFlag)
            SystemFacts.RunInBackground = true;
        GuiLayout.Label("Connection status: Disconnected");
        ConnectToIP = GuiLayout.TextField(ConnectToIP, 100f);
        // A port set by a script shows in the field; text that is no whole number keeps the last valid port.
        if (mPortText is null || ConnectPort != mShownPort)
            mPortText = ConnectPort.ToString(CultureInfo.InvariantCulture);
        mPortText = GuiLayout.TextField(mPortText);
        if (int.TryParse(mPortText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int port))
            ConnectPort = port;
        mShownPort = ConnectPort;
        GuiLayout.BeginVertical();
        if (GuiLayout.Button("Connect as client"))
            ConnectAsClient();
        if (GuiLayout.Button("Start Server"))
            StartServer();
        GuiLayout.Button("Start as Standalone");
        GuiLayout.EndVertical();
    }

    ReplicationSession Session => mSession ??= ReplicationSession.Current;

    void OnConnectedToServer() => EngineLog.Info("This CLIENT has connected to a server");

    void OnDisconnected() => EngineLog.Info("This SERVER OR CLIENT has disconnected from a server");

    void OnFailedToConnect(string error) => EngineLog.Info("Could not connect to server: " + error);

    void OnServerInitialized() => EngineLog.Info("Server initialized and ready");

    void OnPlayerConnected(NetworkPlayer player)
    {
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"Player connected from: {player.Address}:{player.Port}"));
        if (!IsAlive(obj))
        {
            EngineLog.Error("ConnectScript has no synchronisation template (obj).");
            return;
        }
        var created = Session.Instantiate(obj!, Vector3.Zero, Quaternion.Identity, 0);
        created.GetComponent<SyncNetworkViewIDScript>()?.Sync();
    }

    void OnPlayerDisconnected(NetworkPlayer player) =>
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"Player disconnected from: {player.Address}:{player.Port}"));

    void OnNetworkInstantiated(GameObject created, NetworkMessageInfo info) =>
        EngineLog.Info("New object instantiated by " + info.Sender);
}
