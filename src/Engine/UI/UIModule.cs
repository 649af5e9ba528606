namespace SlotKiosk.Engine;

/// <summary>Installs the toolkit's event delivery and its preparation for drawing.</summary>
public sealed class UIModule : IEngineModule
{
    public int Order => 60;

    public void Install(EngineCore engine)
    {
        engine.AddSystem(new UIEventSystem());
        engine.AddSystem(new UIDrawSystem());
    }
}
