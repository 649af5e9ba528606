using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.Tests;

namespace SlotKiosk.Games.Tests.Tazmet;

/// <summary>
/// The real slotkiosk binary on fixed frame steps: the main game's first spin stops with a Tazmet in the top row of
/// the second reel, and halfway through its growth the first reel still shows what it showed as the reels stopped,
/// where the growing figure stood a reel aside over it.
/// </summary>
[Collection(nameof(TazmetGrowWindowTests))]
public sealed partial class TazmetGrowWindowTests
{
    /// <summary>The first reel's top two cells.</summary>
    private static readonly SKRectI FirstReel = new(320, 70, 555, 540);

    private const string Press = "360:key:Space";

    [SkippableFact]
    public void HalfwayThroughItsGrowthATazmetLeavesTheReelBesideItAlone()
    {
        Skip.IfNot(AppProcess.HasDisplay, AppProcess.NoDisplay);
        (int code, string output) = AppProcess.Run("--headless", "--dev", "--fixed-step", "--scene", TazmetTestScenes.GrownAtTheTop,
            "--frames", "1200", "--input", Press);
        Assert.True(code == 0, output);
        int stopped = int.Parse(Stopped().Match(output) is { Success: true } m ? m.Groups["frame"].Value : throw new Xunit.Sdk.XunitException(output),
            CultureInfo.InvariantCulture);

        SKBitmap atStop = ShotPixels.Screenshot(TazmetTestScenes.GrownAtTheTop, stopped + 2, Press);
        SKBitmap halfway = ShotPixels.Screenshot(TazmetTestScenes.GrownAtTheTop, stopped + 30, Press);
        double difference = ShotPixels.MeanDifference(atStop, halfway, FirstReel);
        Assert.True(difference < 12, $"the first reel changed by {difference:0.0} while the Tazmet beside it grew");
    }

    [GeneratedRegex(@"\[(?<frame>\d+)\] INFO: Tazmet spin 1 stopped")]
    private static partial Regex Stopped();
}
