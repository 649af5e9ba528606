/*
 * Spins given symbol windows on a hosted scene and checks which win-show sounds start, in what
 * order, and which win lines are shown at each start. All tests go through play, which spins,
 * waits for the reels to stop, reads the wins and then steps frame by frame until a summary sound
 * starts. The tests compare the returned sounds, lines and wins with exact lists or first and last
 * names.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The win show on the real scene at stake 5, paced by its sounds: the bell of a big win, each of several wins for
/// the length of its step sound and hidden before the next, the last one staying, then the summary sound.
/// </summary>
public sealed class ZendraloWinShowTests
{
    /// <summary>
    /// Only these names are recorded, so other sounds of the scene cannot disturb the exact
    /// sequences the tests compare.
    /// </summary>
    private static readonly string[] ShowSounds =
        [.. Enumerable.Range(1, 3).Select(n => "Bell" + n), .. Enumerable.Range(1, ZendraloSounds.StepSounds).Select(n => ZendraloSounds.StepPrefix + n),
        .. Enumerable.Range(1, 10).Select(n => ZendraloSounds.SummaryPrefix + n)];

    /// <summary>A spin on the window in single book at stake 5, stepped to its end; the show's sound starts and the lines shown at each.</summary>
    private static bool isSummary(string name) =>
        name.StartsWith(ZendraloSounds.SummaryPrefix, StringComparison.Ordinal) && !name.StartsWith(ZendraloSounds.StepPrefix, StringComparison.Ordinal);

    private static (List<(SoundStart Start, float Length)> Sounds, Dictionary<string, List<int>> LinesAt, List<SlotLineWin> Wins) play(string window)
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        game.Spin(window);
        game.StepUntilStopped();
        List<SlotLineWin> wins = GetSlotLineWin();
        game.TakeSounds();
        var sounds = new List<(SoundStart Start, float Length)>();
        var linesAt = new Dictionary<string, List<int>>();
        // Ends once the last recorded sound is a summary; the cap of 3000 frames keeps a show
        // without one from looping forever. isSummary has to rule out the step prefix, because
        // Book_WinStep1 also begins with Book_Win.
        for (int frame = 0; frame < 3000 && !(sounds.Count > 0 && isSummary(sounds[^1].Start.ClipName)); frame++)
        {
            game.Host.Step();
            foreach (SoundStart start in game.TakeSoundStarts().Where(s => ShowSounds.Contains(s.ClipName)))
            {
                sounds.Add((start, SoundsScript.GetClipLength(start.ClipName)));
                linesAt[start.ClipName] = [.. ZendraloWinLinesScript.Lines.Select((line, i) => (line, i)).Where(l => l.line.ShownFrames.Any()).Select(l => l.i + 1)];
            }
        }
        Assert.Empty(game.Host.Errors);
        return (sounds, linesAt, wins);
    }

    [Fact]
    public void ThreeWinsOfThirtyStakesRingTheFirstBellStepThroughTheirSoundsAndEndWithTheSeventhSummary()
    {
        (List<(SoundStart Start, float Length)> sounds, Dictionary<string, List<int>> linesAt, List<SlotLineWin> wins) = play(ZendraloTestMatrixSet.ThreeLines);
        // Three wins of 50 make 150, which is 30 times the stake of 5.
        Assert.Equal([(1, 50L), (2, 50L), (4, 50L)], wins.Select(w => (w.LineId, w.WinSum)));
        Assert.Equal(["Bell1", "Book_WinStep1", "Book_WinStep2", "Book_WinStep3", "Book_Win7"], sounds.Select(s => s.Start.ClipName));
        // The bell is at index 0, so step n is at index n and the sound after step 3 is the
        // summary.
        for (int step = 1; step <= 3; step++)
        {
            long shownFrames = sounds[step + 1].Start.Frame - sounds[step].Start.Frame;
            // At 60 frames per second a clip of half a second is 30 frames, and a gap of 29 to 33
            // frames would pass.
            long clipFrames = (long)Math.Round(sounds[step].Length * 60);
            Assert.InRange(shownFrames, clipFrames - 1, clipFrames + 3);
        }
        Assert.Equal([1], linesAt["Book_WinStep1"]);
        Assert.Equal([2], linesAt["Book_WinStep2"]);
        Assert.Equal([4], linesAt["Book_WinStep3"]);
        // At the summary all three winning lines are shown together again.
        Assert.Equal([1, 2, 4], linesAt["Book_Win7"]);
    }

    [Theory]
    [InlineData(ZendraloTestMatrixSet.BigWin, "Bell2", "Book_Win10")]
    [InlineData("Man Man Man Man Man/K J Q A Ten/Tut Q K Tut Q", "Bell3", "Book_Win10")]
    public void BigWinsRingTheirBell(string window, string bell, string summary)
    {
        var sounds = play(window).Sounds;
        Assert.Equal(bell, sounds[0].Start.ClipName);
        Assert.Equal(summary, sounds[^1].Start.ClipName);
    }

    [Fact]
    public void ASingleWinPlaysNoStepSoundAndDoesNotWait()
    {
        // Only the first row has three equal symbols in a line. The exact list below fails on a
        // bell as well as on a step sound.
        var (sounds, _, wins) = play("A A A J Ten/K Q J K Q/Ten J Q A K");
        Assert.Single(wins);
        Assert.Equal(["Book_Win1"], sounds.Select(s => s.Start.ClipName));
    }
}
