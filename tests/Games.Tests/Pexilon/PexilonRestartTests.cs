/*
 * Checks that a saved game brings back the re-spin switch, prices and picture, and that a re-spin
 * bought after the restart works on them. SaveWithTheSwitchOn plays and quits a first life on the
 * settings file; a second host then opens the same file and goes on.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests.Oberquint;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.Pexilon;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// Pexilon across app restarts: each life a new headless host on one settings file, ended through the engine's
/// quit sequence, so the game is saved as the app saves it and nothing by the test itself.
/// </summary>
public sealed class PexilonRestartTests : IDisposable
{
    /// <summary>
    /// Each test gets its own folder, so no saved game from elsewhere can be restored by mistake.
    /// </summary>
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("pexilon-restart");

    public void Dispose() => mFolder.Delete(recursive: true);

    [Fact]
    public void TheSwitchAndThePricesComeBackFromTheSavedResultAndARespinChangesOnlyItsColumn()
    {
        string file = Path.Combine(mFolder.FullName, FileSettingsStore.DefaultFileName);
        PexilonSceneHost.SaveWithTheSwitchOn(file);

        var second = new PexilonSceneHost(new FileSettingsStore(file));
        try
        {
            Assert.True(IsGameRestored);
            PexilonReelGameScript script = PexilonSceneHost.Script;
            Assert.True(script.RestartFeatureActive);
            Assert.Equal("pxln1_btn_aktiv", SpriteScript.Find(second.Host.Find("ReelGame/RestartFeatureUI/RestartButton"))!.TextureName);
            Assert.Equal([true, false, true, false, false], Enumerable.Range(0, 5).Select(r => PexilonSceneHost.Price(r).GameObject.ActiveSelf));
            Assert.Equal([9L, 9L], new[] { 0, 2 }.Select(r => PexilonSceneHost.Price(r).Value));
            Assert.False(script.ButtonScreen!.ActiveSelf);
            // The expected letters are the picture at the stops of TwoPricedReels, which the first
            // life spun.
            Assert.Equal(["SPS", "CPP", "PGG", "OCC", "COO"], PexilonSceneHost.Columns());
            long credits = Credits;

            ScriptedServerRandom draws = PexilonSceneHost.ScriptDraws();
            // Queued only now, after the restore, so the zeros go to the re-spin: its stop, then
            // its price draw.
            draws.Push(0, 0);
            second.Tap("ReelGame/Reel2");
            second.StepUntilOffered();
            Assert.Equal(["SPS", "CPP", PexilonTable.Stop(2, 0), "OCC", "COO"], PexilonSceneHost.Columns());
            Assert.Equal(credits - 9, Credits);
            Assert.Empty(second.Host.Errors);
        }
        finally
        {
            // Quit also disposes the host, and it runs before Dispose deletes the folder holding
            // the settings file.
            second.Quit();
        }
    }

}
