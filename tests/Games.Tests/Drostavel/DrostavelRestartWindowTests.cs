using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// The real slotkiosk binary in a window quits in the first free game and opens again on the same data folder: the
/// screen shows the badges and texts the player left, and no multiplier badge the series has not reached (from round 6).
/// </summary>
[Collection(nameof(DrostavelRestartWindowTests))]
public sealed class DrostavelRestartWindowTests : IDisposable
{

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    [SkippableFact]
    public void AFreeGameTheAppQuitInComesBackWithoutAMultiplierBadge()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        var shots = new RestartShots("Drostavel");
        // the texts and the win the player left, drawn again: on a loaded machine the first restored frames may stand
        // before the counter, the badges or the winnings display have their restored look
        shots.Take(mHome, DrostavelTestScenes.FreeGames, RestartShots.IntoTheFirstFreeGame("Drostavel"), shot => RestartShots.Settled(shot.Texts)
            && shot.Texts.Any(t => t.Text == "Freispiel") && Outside(shot).SequenceEqual(Outside(shots.Before)) && Win(shot) == Win(shots.Before));

        Assert.DoesNotContain(shots.After.Texts, t => t.Source.EndsWith("/MultiplierInfo", StringComparison.Ordinal));
    }

    /// <summary>The digits of the winnings display, right to left.</summary>
    private static string Win(RestartShots.Shot shot) =>
        string.Concat(shot.Texts.Where(t => t.Source.StartsWith("Displays&Buttons/Winning box/Winning/", StringComparison.Ordinal)).Select(t => t.Text));

    /// <summary>The texts drawn outside the reels and the panel's displays: banners, badges, counters, labels.</summary>
    private static string[] Outside(RestartShots.Shot shot) =>
        [.. shot.Texts.Where(t => !new[] { "Slotgame/", "WinLines/", "Displays&Buttons/" }.Any(part => t.Source.StartsWith(part, StringComparison.Ordinal)))
            .Select(t => $"{t.Text} {t.Source}").Distinct().Order(StringComparer.Ordinal)];
}
