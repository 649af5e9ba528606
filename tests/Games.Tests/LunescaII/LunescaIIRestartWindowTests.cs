using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.LunescaII;

/// <summary>
/// The real slotkiosk binary in a window quits in a free game whose special symbol filled reels 1, 2 and 5, and opens
/// again on the same data folder: those reels stand filled as the player left them, the other cells as they were.
/// </summary>
[Collection(nameof(LunescaIIRestartWindowTests))]
public sealed class LunescaIIRestartWindowTests : IDisposable
{
    private const int CellSize = 192, Inset = 24;

    private static readonly int[] s_filledReels = [0, 1, 4];

    private readonly string mHome = AppProcess.NewDataHome();

    public void Dispose() => Directory.Delete(mHome, recursive: true);

    /// <summary>A symbol's cell less its rim, where frames of shown wins stand: reels from 0, rows from the top.</summary>
    private static SKRectI Cell(int reel, int row) =>
        SKRectI.Create(480 + CellSize * reel + Inset, 154 + CellSize * row + Inset, CellSize - 2 * Inset, CellSize - 2 * Inset);

    /// <summary>How far the cell's picture is from that of the special symbol in its reel's top cell.</summary>
    private static double FromTheTop(RestartShots.Shot shot, int reel, int row) =>
        Difference(shot.Picture, Cell(reel, row), shot.Picture, Cell(reel, 0));

    private static double Difference(SKBitmap a, SKRectI inA, SKBitmap b, SKRectI inB)
    {
        double sum = 0;
        int count = 0;
        for (int y = 0; y < inA.Height; y += 4)
        {
            for (int x = 0; x < inA.Width; x += 4)
            {
                SKColor p = a.GetPixel(inA.Left + x, inA.Top + y), q = b.GetPixel(inB.Left + x, inB.Top + y);
                sum += Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue);
                count++;
            }
        }
        return sum / (3.0 * count);
    }

    /// <summary>Whether the reels 1, 2 and 5 show the special symbol in every cell.</summary>
    private static bool Filled(RestartShots.Shot shot) =>
        s_filledReels.All(reel => Enumerable.Range(1, 2).All(row => FromTheTop(shot, reel, row) < FilledLimit));

    private const double FilledLimit = 12;

    /// <summary>
    /// How far a filled cell may stand from itself before the quit: the special symbol's glow pulses as its fill
    /// loops, 13 apart between two of its phases, where another symbol stands 80 apart.
    /// </summary>
    private const double PulsingLimit = 30;

    [SkippableFact]
    public void AFreeGameLeftWithItsReelsFilledComesBackFilled()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        var shots = new RestartShots("LunescaII");
        string start = $"key:{GamePanel.StartKey}";
        shots.Take(mHome, LunescaIITestScenes.Expansion, (send, soFar) =>
        {
            Match series = RestartShots.PressUntil(send, soFar, start, "LunescaII free games start", "the series");
            Match first = RestartShots.PressUntilLoggedAfter(send, soFar, start, "LunescaII PLAY: ", series.Index + series.Length, "the first free game");
            RestartShots.WaitForLineAfter(soFar, "LunescaII special symbols' wins shown", first.Index, "the special symbol's fill");
        }, shot => shot.Texts.Any(t => t.Text == "FREISPIEL") && Filled(shot));

        string files = $"{shots.Before.File} and {shots.After.File}";
        Assert.True(Filled(shots.Before), "the fill stands before the quit: " + shots.Before.File);
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                double moved = Difference(shots.Before.Picture, Cell(reel, row), shots.After.Picture, Cell(reel, row));
                double limit = s_filledReels.Contains(reel) ? PulsingLimit : FilledLimit;
                Assert.True(moved < limit, $"cell {reel + 1},{row + 1} differs by {moved:0.0}: {files}");
            }
        }
    }
}
