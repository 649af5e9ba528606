namespace SlotKiosk.Engine;

/// <summary>The listener of the calling thread's engine: one global volume over every sound.</summary>
public static class SoundListener
{
    /// <summary>0..1, multiplies every source; the scenes' stored master volume is applied by their sound sets.</summary>
    public static float Volume
    {
        get => Sounds.ListenerVolume;
        set => Sounds.ListenerVolume = value;
    }

    public static SoundSystem Sounds => EngineCore.Current.Services.GetOrAdd(() => new SoundSystem());
}
