using SlotKiosk.Engine;

namespace murnival;

/// <summary>Removes its object a while after it starts: a firework or a burst that plays once.</summary>
public sealed class MrnvSelfDestroyScript : Behaviour
{
    public float Seconds = 1;

    protected override void OnStart() => EngineObject.Destroy(GameObject, Seconds);
}
