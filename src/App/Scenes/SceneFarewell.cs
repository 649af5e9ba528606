using SlotKiosk.Engine;

namespace SlotKiosk.App.Scenes;

/// <summary>Logs when the test scene goes, so a run shows its destruction hooks ran (also at quit).</summary>
public sealed class SceneFarewell : Behaviour
{
    public const string Message = "Engine test scene closed";

    protected override void OnDestroying() => EngineLog.Info(Message);
}
