namespace SlotKiosk.Engine;

/// <summary>
/// Where the mixed sound goes. Called once per frame on the main thread with the host's unscaled frame duration; an
/// output either mixes what its device needs (<see cref="SoundSystem.MixInto"/>) or only lets the clock run
/// (<see cref="SoundSystem.AdvanceSilently"/>).
/// </summary>
public interface ISoundOutput : IDisposable
{
    /// <summary>True when samples reach a device; false for the silent output.</summary>
    bool IsAudible { get; }

    void Feed(SoundSystem sounds, double unscaledSeconds);

    /// <summary>Holds or releases the device while the app is paused.</summary>
    void SetPaused(bool paused);
}
