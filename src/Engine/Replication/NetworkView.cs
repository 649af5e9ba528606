namespace SlotKiosk.Engine;

/// <summary>
/// An object's replication handle: its network-wide view id, the component whose state it carries
/// (<see cref="Observed"/>, else the first <see cref="INetworkStateObserver"/> on the object) and remote calls by name.
/// </summary>
public sealed class NetworkView : Behaviour
{
    NetworkViewId _viewId;

    public Component? Observed { get; set; }

    public NetworkViewId ViewId
    {
        get => _viewId;
        set
        {
            var old = _viewId;
            _viewId = value;
            Session.Reassign(this, old, value);
        }
    }

    /// <summary>Calls <paramref name="methodName"/> on this object's twin on every other peer, late joiners included.</summary>
    public void RpcToOthersBuffered(string methodName, params object[] arguments) =>
        Session.SendRpcToOthersBuffered(this, methodName, arguments);

    internal INetworkStateObserver? StateObserver =>
        Observed as INetworkStateObserver ?? (IsAlive(Observed) ? null : GetComponent<INetworkStateObserver>());

    ReplicationSession Session => Engine.Services.Get<ReplicationSession>();

    protected override void OnDestroying() => Session.Reassign(this, _viewId, NetworkViewId.Unassigned);
}
