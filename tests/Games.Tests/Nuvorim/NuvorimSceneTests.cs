/*
 * Plays the Nuvorim scene in a headless host and compares the server's result with the sounds and
 * displays that follow it. Each test forces a window, spins until the reels stop, then reads the
 * outcome, stepping further frames where a display or sound change comes later. A forced window
 * serves one spin only, so a second spin in the same test is drawn from the machine's own reel
 * sets.
 */
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The real Nuvorim scene, played frame by frame through its panel keys on forced windows.</summary>
public sealed class NuvorimSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every case gets its own
    /// host.
    /// </summary>
    private readonly NuvorimSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Fact]
    public void LampsOnFourReelsAtTenLinesStartTwelveFreeGamesFromTheSecondReelSetWithTheBanner()
    {
        mGame.Force(NuvorimSceneHost.FourLamps);
        mGame.Spin();

        SlotGameResult result = GetSlotGameResult()!;
        // The scatter win comes last, so a count above one proves that a line win was paid ahead
        // of it.
        Assert.Equal("MainMode_FreeGames_12_Scatter_4", result.getWinnings()[^1].Name);
        Assert.True(result.getWinnings().Count > 1);
        Dictionary<string, object> parameters = result.getParameters();
        Assert.Equal(true, parameters["FREEGAMES_TRIGGERED"]);
        Assert.Equal(NvrmConfiguration.T.Id, ((zyq.server.gamingbase.slotmachine.symbol.ReelSymbol)parameters["SPECIAL_SYMBOL"]).Id);
        Assert.Equal(12, Convert.ToInt32(parameters["TOTAL_FREEGAMES_ROUND"]));
        Assert.Equal(10, Convert.ToInt32(parameters["ACTIVE_LINE_COUNT"]));

        // The banner is awaited before the free game, because waiting for Start first could step
        // past it.
        mGame.Host.StepUntil(() => NuvorimSceneHost.FreeGames.StartBanner!.IsShown, 3000, "the free-game banner");
        mGame.StepUntilFreeGameWaits();
        Assert.Equal(12, NuvorimSceneHost.FreeGames.FgRoundText!.Total);
        Assert.Equal(1, NuvorimSceneHost.FreeGames.FgRoundText!.Round);
        Assert.Equal("Qelm_box_10", NuvorimSceneHost.FreeGames.BoxSymbol!.TextureName);

        // This spin is not forced, so its matrix carries the set really drawn: special symbol T
        // selects set 2.
        mGame.Spin();
        Assert.Equal(2, GetReelMatrix()!.ReelSet!.Id);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>Lamp columns of the forced window, and the landing and tension sounds they bring, in order.</summary>
    [Theory]
    [InlineData("LLLJQ/KQAKJ/QJKAT", "QELM_ScatterLamp1 QELM_ScatterLamp2 QELM_ExtReelLong QELM_ScatterLamp3")]
    [InlineData("JQKLL/KQAKJ/QJKAT", "")]
    [InlineData("LQKLJ/KQAKJ/QJKAT", "QELM_ScatterLamp1 QELM_ScatterLamp2 QELM_ExtReelShort")]
    [InlineData("JLQJL/KQAKQ/QJKAT", "QELM_ScatterLamp1")]
    public void LandingLampsRiseWhileThreeCanStillComeAndTheSecondStartsTheTensionOfItsColumn(string window, string expected)
    {
        mGame.Force(window);
        // Discards the sounds made so far, leaving only those of the spin.
        mGame.TakeSounds();
        mGame.Spin();

        List<string> sounds = mGame.TakeSounds();
        Assert.Equal(expected, string.Join(" ", sounds.Where(s => s.StartsWith(NvrmSounds.ScatterLamp, StringComparison.Ordinal) || s.StartsWith("QELM_ExtReel", StringComparison.Ordinal))));
        // a reel whose lamp cannot sound, or that shows none, clicks
        Assert.Equal(5 - expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Count(s => s.StartsWith(NvrmSounds.ScatterLamp, StringComparison.Ordinal)),
            sounds.Count(s => s == NvrmSounds.ReelStop));
        // These windows hold lamps only in their top row. Silent lamps count too: JQKLL gives 2
        // without one lamp sound.
        Assert.Equal(window.Split('/')[0].Count(c => c == 'L'), NvrmReelsScript.Instance!.WildCount);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheReelMusicPlaysFromTheSpinAndFadesAfterTwoIdleSeconds()
    {
        // Swapping the genies for P keeps the Durvan offer out of this idle wait.
        mGame.Force(NuvorimSceneHost.GenieOffer.Replace('G', 'P'));
        mGame.Spin();
        mGame.StepUntilWaiting();
        Assert.True(SlotKiosk.Presentation.Widgets.SoundsScript.IsPlaying(NvrmSounds.ReelTheme));

        mGame.Host.StepSeconds(3.5);
        Assert.False(SlotKiosk.Presentation.Widgets.SoundsScript.IsPlaying(NvrmSounds.ReelTheme));
        Assert.Empty(mGame.Host.Errors);
    }
}
