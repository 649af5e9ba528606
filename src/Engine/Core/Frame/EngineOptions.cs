namespace SlotKiosk.Engine;

/// <summary>How an engine is set up by its host (desktop app or headless test host).</summary>
public sealed class EngineOptions
{
    /// <summary>Services set before the modules install (a test's in-memory settings, silent audio).</summary>
    public ServiceRegistry Services { get; } = new();

    /// <summary>Modules from other assemblies (the engine assembly's own are found automatically).</summary>
    public List<IEngineModule> Modules { get; } = [];

    public List<ILogSink> LogSinks { get; } = [];

    public bool DevelopmentBuild { get; set; }

    public int ScreenWidth { get; set; } = 1920;

    public int ScreenHeight { get; set; } = 1080;

    /// <summary>Seed of the engine's random numbers; null: a fresh seed per engine.</summary>
    public int? RandomSeed { get; set; }

    public IWallClock WallClock { get; set; } = new SystemWallClock();
}
