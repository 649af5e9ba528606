using System.Globalization;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// The real app's lobby, run twice on one data folder with scripted keys and touches: the settings screen opened by
/// the settings key, a push button pressed and the volume slider dragged, then the screen left by the key that
/// opened it; at the restart the other push button pressed and the app quit by the back key from the open screen.
/// Each run's choices are in the settings file after it, and the second run started from the first one's volume.
/// </summary>
[Collection(nameof(LobbySettingsRestartTests))]
public class LobbySettingsRestartTests
{
    // Screen points of the settings screen (1920 x 1080 from the top left); the lobby stands offline at frame 300.
    private const string PushOn = "757,385", PushOff = "1160,385";
    private const string SliderKnob = "960,777", SliderLeft = "700,777";

    [Fact]
    public void TheSettingsKeyAndTheBackKeyKeepTheSettingsScreensChoicesAcrossARestart()
    {
        var data = new AppDataFolder();

        (int code, string first) = Lobby($"300:key:F1 400:tap:{PushOff} 410:swipe:{SliderKnob},{SliderLeft} 460:key:F1");

        Assert.True(code == 0, first);
        Assert.Equal(0, data.Values()["pushEnabled"].Value!.GetValue<int>());
        float volume = Volume(data);
        Assert.True(volume < 0.4f, $"the dragged volume {volume} is stored");

        (code, string second) = Lobby($"300:key:F1 400:tap:{PushOn} 460:key:Escape", frames: 2000);

        Assert.True(code == 0, second);
        Assert.Equal(1, data.Values()["pushEnabled"].Value!.GetValue<int>());
        Assert.Equal(volume, Volume(data), 4);

        (int ExitCode, string Output) Lobby(string input, int frames = 500) =>
            AppProcess.RunOn(data.Home, null, "--headless", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--input", input);
    }

    private static float Volume(AppDataFolder data) =>
        float.Parse(data.Values()["volume"].Value!.GetValue<string>(), CultureInfo.InvariantCulture);
}
