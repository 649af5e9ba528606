using SlotKiosk.Engine;

namespace SlotKiosk.App.Scenes;

/// <summary>Rewrites its text every frame, so the benchmark pays for text layout too.</summary>
public sealed class BenchCounter : Behaviour
{
    protected override void OnFrame() =>
        GetComponent<TextMesh>()!.Text = $"Gewinn: {Time.FrameCount * 10:N0} – Größe";
}
