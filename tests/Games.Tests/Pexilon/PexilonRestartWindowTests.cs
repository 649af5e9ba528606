using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;
using zyq.server.Pexilon;

namespace SlotKiosk.Games.Tests.Pexilon;

/// <summary>
/// The real slotkiosk binary in a window, on a saved game with the re-spin switch on and reel 1 priced, buys a
/// re-spin of reel 1 and quits while that reel rolls; started again on the same data folder, the re-spin goes on: the
/// reel rolls onto the drawn picture, and the credits the quit paid are told as the re-spin's win.
/// </summary>
public sealed class PexilonRestartWindowTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    private string SettingsFile => Path.Combine(mHome, AppProcess.DataFolderName, FileSettingsStore.DefaultFileName);

    [SkippableFact]
    public void AReSpinTheAppQuitInGoesOnWithItsReelAndTellsItsWin()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        Directory.CreateDirectory(Path.GetDirectoryName(SettingsFile)!);
        PexilonSceneHost.SaveWithTheSwitchOn(SettingsFile);
        string middle = FeaturePhaseLog.LineOf("Pexilon", PexilonReelGameScript.RespinFeature, FeaturePhase.Middle);
        var shots = new RestartShots("PexilonReSpin");
        // the credits the quit stored, less those the screen showed as the reel rolled: the re-spin's win
        long Stored() => new SavedGameStore(new FileSettingsStore(SettingsFile), PexilonScene.Name).ReadCredits(-1);
        long Win() => Stored() - SettledFeatureRestart.Shown(shots.Before, "Credits");
        shots.Take(mHome, PexilonScene.Name, (send, soFar) =>
            {
                HandSteps.WaitForLine(soFar, new Regex(Regex.Escape("Pexilon restored: re-spin switch on")), "the restored switch");
                // reel 1 stands left of the middle at (660, 500) in design-screen pixels
                RestartShots.PressUntil(send, soFar, "tap:660,500", middle, "the re-spin rolling");
            },
            shot => Win() > 0 ? SettledFeatureRestart.Shown(shot, "Winning") == Win() : SettledFeatureRestart.Shown(shot, "Credits") == Stored(),
            restoredLine: FeaturePhaseLog.LineOf("Pexilon", PexilonReelGameScript.RespinFeature, FeaturePhase.End));

        Assert.True(Win() >= 0, $"the quit took {-Win()} credits the screen had shown");
    }
}
