namespace SlotKiosk.Engine.Raylib.Audio;

/// <summary>
/// The app's one call to get sound on the desktop: opens the Raylib audio device for the engine's sound system, or
/// leaves it silent when there is no device or SLOTKIOSK_AUDIO=off. Never throws for a missing device.
/// </summary>
public static class DesktopAudio
{
    /// <returns>True when sound reaches a device.</returns>
    public static bool Start(SoundSystem sounds, Action<string>? log = null)
    {
        ArgumentNullException.ThrowIfNull(sounds);
        sounds.Output = SoundOutputChooser.Choose(
            RaylibSoundOutput.TryOpen, Environment.GetEnvironmentVariable(SoundOutputChooser.SwitchVariable), log);
        return sounds.Output.IsAudible;
    }

    /// <summary>Closes the device (quit sequence); the sound system goes on silently.</summary>
    public static void Stop(SoundSystem sounds)
    {
        ArgumentNullException.ThrowIfNull(sounds);
        sounds.Output = new SilentSoundOutput();
    }
}
