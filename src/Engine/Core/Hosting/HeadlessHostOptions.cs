namespace SlotKiosk.Engine;

/// <summary>Set-up of a headless host; defaults: 1/60 s frames, 1920×1080, seed 1, development off.</summary>
public sealed class HeadlessHostOptions
{
    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    public EngineOptions Engine { get; } = new() { RandomSeed = 1 };
}
