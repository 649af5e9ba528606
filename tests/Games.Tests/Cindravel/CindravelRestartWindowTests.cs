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

    /// <summary>
    /// The quit comes as the second re-spin's reels stand, before the third is drawn: the restored screen shows that
    /// re-spin's picture under as many small rockets as the player left, the sign counts them, and Start draws the
    /// third re-spin instead of showing the second again.
    /// </summary>
    [SkippableFact]
    public void AFeatureTheAppQuitAsAReSpinStoodComesBackOnItWithTheReSpinsThePlayerLeft()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        var shots = new RestartShots("CindravelStood");
        shots.Take(mHome, CindravelTestScenes.Rockets, (send, soFar) =>
            {
                HandSteps.WaitForLine(soFar, new Regex(Regex.Escape("Cindravel panel lit for GS_MAINGAME")), "the main game waiting");
                RestartShots.PressUntil(send, soFar, $"key:{GamePanel.StartKey}", FeaturePhaseLog.LineOf("Cindravel", CindravelReelGameScript.FeatureName, FeaturePhase.Start), "the feature");
                HandSteps.WaitForLine(soFar, new Regex(Regex.Escape(FeaturePhaseLog.LineOf("Cindravel", CindravelReelGameScript.FeatureName, FeaturePhase.Middle))), "the second re-spin standing");
            },
            shot => shot.Texts.Any(t => t.Text == CindravelResumeHint.PressText),
            then: ($"key:{GamePanel.StartKey}", shot => BannerCount(shot) > 0));

        int left = SmallRockets(shots.Before);
        Assert.Equal(CindravelReelGameScript.ReSpins - 2, left);
        Assert.Equal(left, SmallRockets(shots.After));
        Assert.Contains(shots.After.Texts, t => t.Text == CindravelResumeHint.CountText(left));
        Assert.Equal(left, BannerCount(shots.Later));
    }

    private static int SmallRockets(RestartShots.Shot shot) => shot.Draws.Count(d => d.Path == "CindravelSmallRocket(Clone)/Small rocket" && d.Shows);

    /// <summary>The re-spins the banner that opens them announces, 0 while it stands nowhere.</summary>
    private static int BannerCount(RestartShots.Shot shot) => (int)SettledFeatureRestart.Amount(shot, "ReelGame/RocketBanner/RocketBannerNumber/");
}
