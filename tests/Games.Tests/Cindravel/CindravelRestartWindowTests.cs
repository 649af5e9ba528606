using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The real slotkiosk binary in a window quits in the middle of the rocket feature and opens again on the same data
/// folder: the restored screen, before any press, tells the player that Start goes on with the re-spins left.
/// </summary>
[Collection(nameof(CindravelRestartWindowTests))]
public sealed class CindravelRestartWindowTests : IDisposable
{
    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    [SkippableFact]
    public void AFeatureTheAppQuitInComesBackSayingThatStartGoesOn()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        RestartShots shots = new RestartShots("Cindravel").Take(mHome, CindravelTestScenes.Rockets, (send, soFar) =>
            {
                HandSteps.WaitForLine(soFar, new Regex(Regex.Escape("Cindravel panel lit for GS_MAINGAME")), "the main game waiting");
                RestartShots.PressUntil(send, soFar, $"key:{GamePanel.StartKey}", FeaturePhaseLog.LineOf("Cindravel", CindravelReelGameScript.FeatureName, FeaturePhase.Start), "the feature");
                HandSteps.WaitForLine(soFar, new Regex(Regex.Escape("Cindravel feature spin 2 shown")), "the second re-spin");
            },
            shot => shot.Texts.Any(t => t.Text == CindravelResumeHint.PressText));

        Assert.DoesNotContain(shots.Before.Texts, t => t.Text == CindravelResumeHint.PressText);
        Assert.Contains(shots.After.Texts, t => t.Text.StartsWith("Noch ", StringComparison.Ordinal) && t.Text.Contains("Raketen-Drehung", StringComparison.Ordinal));
    }
}
