namespace SlotKiosk.Engine;

/// <summary>Saves the settings and tells analytics when the app pauses or resumes.</summary>
internal sealed class ServicePauseListener(SettingsStore settings, Analytics analytics) : IFrameSystem, IPauseListener
{
    public FramePhase Phase => FramePhase.SceneLoad;

    public int Order => int.MaxValue;

    // Registered as a frame system only to hear pauses; nothing to do per frame.
    public void Run(EngineCore engine)
    {
    }

    public void OnPause(bool paused)
    {
        analytics.ReportPause(paused);
        if (paused)
            settings.Save();
    }
}
