namespace SlotKiosk.Engine;

/// <summary>
/// Installs the engine services into every engine, keeping any the host set first: stored settings (in memory
/// unless the host gives a <see cref="FileSettingsStore"/>), resources, web, analytics (recording only unless the
/// host gives a log file; <see cref="DesktopServices"/> sets both for the desktop), reachability, the GUI and the tweens. Settings are saved at every pause and at the end of the quit
/// sequence, after the last destruction hook; analytics reports pause, resume and close.
/// </summary>
public sealed class ServicesModule : IEngineModule
{
    public int Order => 50;

    public void Install(EngineCore engine)
    {
        var settings = engine.Services.GetOrAdd<SettingsStore>(() => new MemorySettingsStore());
        var analytics = engine.Services.GetOrAdd(() => new Analytics(warn: EngineLog.Warning));
        engine.Services.GetOrAdd(() => new ResourceRegistry(EngineLog.Warning));
        var ownWeb = !engine.Services.Has<WebService>();
        var web = engine.Services.GetOrAdd(() => new WebService());
        engine.Services.GetOrAdd(() => new GuiSystem());
        engine.Services.GetOrAdd(() => new Reachability());
        engine.AddSystem(new TweenSystem());
        engine.AddSystem(new GuiFrameSystem());
        engine.AddSystem(new ServicePauseListener(settings, analytics));
        engine.ShuttingDown += () =>
        {
            analytics.ReportClose();
            settings.Save();
            if (ownWeb)
                web.Dispose();
        };
    }
}
