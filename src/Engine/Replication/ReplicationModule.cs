namespace SlotKiosk.Engine;

/// <summary>Installs the replication session and its frame work; sockets close with the engine.</summary>
public sealed class ReplicationModule : IEngineModule
{
    public int Order => 60;

    public void Install(EngineCore engine)
    {
        var session = engine.Services.GetOrAdd(() => new ReplicationSession(engine));
        engine.AddSystem(new ReplicationFrameSystem(session));
        engine.ShuttingDown += session.Dispose;
    }
}
