/*
 * Sync runs on the server and sends one ViewIDRpc per marked object, then SyncFinishedRpc. Clients
 * handle ViewIDRpc by looking up the mark in their own list from CreateNetViewList, so the marks
 * must agree on both sides.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Created by the server for each connecting player: gives every marked object a fresh view id and tells the
/// clients, by mark, which id belongs to which object. The calls are buffered, so late joiners get them in order.
/// </summary>
public sealed class SyncNetworkViewIDScript : Behaviour
{
    /// <summary>
    /// Set on the server once the calls are issued, on a client when SyncFinishedRpc arrives.
    /// </summary>
    public bool FinishedFlag;

    public List<NetViewStruct>? mNetViewList;

    public void Sync()
    {
        var session = ReplicationSession.Current;
        if (!session.IsServer)
            return;
        if (GetComponent<NetworkView>() is not { } own)
        {
            EngineLog.Error($"{GameObject.Name} has no NetworkView to announce view ids through.");
            return;
        }
        CreateNetViewList();
        foreach (var entry in mNetViewList!)
        {
            var id = session.AllocateViewId();
            // The call goes to the others, so the server sets its own copy here.
            entry.mNetworkView.ViewId = id;
            // Both method names must also stand in ConnectScript.RemoteCallNames, which fills the
            // session's allowed calls.
            own.RpcToOthersBuffered(nameof(ViewIDRpc), id, entry.mMark);
            EngineLog.Info(MarkLine(entry.mMark, id));
        }
        own.RpcToOthersBuffered(nameof(SyncFinishedRpc));
        FinishedFlag = true;
    }

    public void CreateNetViewList()
    {
        // The scene is searched once; objects marked later are not picked up.
        if (mNetViewList is not null)
            return;
        mNetViewList = [];
        foreach (var mark in GameObject.FindObjectsOfType<MarkNetworkViewScript>(includeInactive: true))
        {
            // Leaves out this object, whose own view carries the calls.
            if (mark.GameObject == GameObject)
                continue;
            if (mark.GetComponent<NetworkView>() is { } view)
                mNetViewList.Add(new NetViewStruct(view, mark.Mark));
            else
                EngineLog.Error($"Marked object {mark.GameObject.Name} has no NetworkView; it is not mirrored.");
        }
    }

    public void ViewIDRpc(NetworkViewId id, int mark)
    {
        EngineLog.Info("ViewIdRpc: " + id);
        CreateNetViewList();
        foreach (var entry in mNetViewList!)
        {
            // The first entry with the mark wins; an unknown mark changes nothing.
            if (entry.mMark != mark)
                continue;
            entry.mNetworkView.ViewId = id;
            EngineLog.Info(MarkLine(mark, id));
            return;
        }
    }

    public void SyncFinishedRpc() => FinishedFlag = true;

    static string MarkLine(int mark, NetworkViewId id) =>
        string.Create(CultureInfo.InvariantCulture, $"Mark:{mark} NvID:{id}");
}
