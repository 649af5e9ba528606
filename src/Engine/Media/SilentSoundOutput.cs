namespace SlotKiosk.Engine;

/// <summary>No device: positions advance by the unscaled clock so timing is the same as with sound.</summary>
public sealed class SilentSoundOutput : ISoundOutput
{
    public bool IsAudible => false;

    public void Feed(SoundSystem sounds, double unscaledSeconds) => sounds.AdvanceSilently(unscaledSeconds);

    public void SetPaused(bool paused)
    {
    }

    public void Dispose()
    {
    }
}
