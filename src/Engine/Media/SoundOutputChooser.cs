using System.Diagnostics.CodeAnalysis;

namespace SlotKiosk.Engine;

/// <summary>
/// Picks the sound output: the device when one opens, else the silent output. A missing device, a missing native
/// library or a failing driver never stops the app: whatever opening throws means silence. SLOTKIOSK_AUDIO=off forces
/// silence (tests, machines without sound).
/// </summary>
public static class SoundOutputChooser
{
    public const string SwitchVariable = "SLOTKIOSK_AUDIO";

    private static readonly string[] s_silentValues = ["off", "silent", "none", "0", "false"];

    public static bool IsSilenceForced([NotNullWhen(true)] string? switchValue) =>
        switchValue is not null && s_silentValues.Contains(switchValue.Trim(), StringComparer.OrdinalIgnoreCase);

    /// <param name="openDevice">Opens the device's output, or gives null when there is no device.</param>
    /// <param name="switchValue">The value of <see cref="SwitchVariable"/>, null when unset.</param>
    /// <param name="log">Receives one English line saying which output was chosen and why.</param>
    public static ISoundOutput Choose(Func<ISoundOutput?> openDevice, string? switchValue, Action<string>? log = null)
    {
        ArgumentNullException.ThrowIfNull(openDevice);
        if (IsSilenceForced(switchValue))
        {
            log?.Invoke($"Sound: silent output ({SwitchVariable}={switchValue.Trim()})");
            return new SilentSoundOutput();
        }
        try
        {
            var output = openDevice();
            if (output is not null)
            {
                log?.Invoke("Sound: device output");
                return output;
            }
            log?.Invoke("Sound: no audio device, silent output");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log?.Invoke($"Sound: audio device failed ({e.GetType().Name}: {e.Message}), silent output");
        }
        return new SilentSoundOutput();
    }
}
