/*
 * Runs the kiosk scene up to its open settings screen, adds a settings item there and calls its
 * callHome. The item must report its tap through the main control as the pair of 99 and its own
 * ID, while the settings screen stays open and in place.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Lobby;
using SlotKiosk.Presentation.Tests.Lobby.Teasers;

namespace SlotKiosk.Presentation.Tests.Services.Util;

[Collection("Lobby scene")]
public sealed class SettingsItemTests
{
    private static readonly string msDataFolder = Directory.CreateTempSubdirectory("kiosk-settings-item").FullName;

    [Fact]
    public void ASettingsItemReportsItsTapAsGroup99WithItsIdAndTheOpenSettingsScreenStaysAsItIs()
    {
        using var host = new HeadlessHost(o =>
        {
            o.FrameSeconds = 1 / 60.0;
            o.Engine.ScreenWidth = 960;
            o.Engine.ScreenHeight = 640;
            o.Engine.Services.Set(new DataFolderLocation(msDataFolder));
        });
        host.Engine.Scenes.AddSource(new KioskScenes());
        introStatusScript.setIntroFlag(false);
        host.LoadScene(KioskScenes.SceneName);
        host.StepSeconds(3);
        GameObject main = host.Find(mainControl.ObjectName)!;
        TapRecorder taps = main.AddComponent<TapRecorder>();
        host.TapKey(Input.MenuKey);
        host.StepSeconds(1.5);
        // The item goes under settingsBox once the menu key has been handled, and the step after
        // it gives the new component a frame before callHome is used.
        var item = new GameObject("settingsItem", host.Find("settingsBox")).AddComponent<GUIsettingsScript>();
        host.Step();

        item.setID(7);
        item.callHome();
        host.StepSeconds(1);

        Assert.Equal(7, item.getID());
        Assert.Same(main.GetComponent<mainControl>(), item.mainCon);
        // Assert.Single also rules out a second report of the same tap.
        Assert.Equal([99, 7], Assert.Single(taps.Taps));
        Assert.True(main.GetComponent<mainControl>()!.stopped);
        Assert.Equal(0, host.Find("settingsBox")!.Transform.LocalPosition.Y, 2);
        Assert.Empty(host.Errors);
    }
}
