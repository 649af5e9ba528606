using SlotKiosk.Games.Brunzel;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The Brunzel reels in the real scene: their stop sounds by the HAT teaser's marks, and their symbols' names.</summary>
public class BrunzelReelsSceneTests : IDisposable
{
    private readonly BrunzelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// HATs on reels 1 and 2: the engine marks those two reels (one more HAT could still come), which stop with the
    /// numbered sounds in turn; the other reels stop with the plain one.
    /// </summary>
    [Fact]
    public void TheMarkedReelsStopWithTheNumberedSounds()
    {
        mGame.TakeSounds();
        mGame.Spin("HAT HAT _K _9 _10/_A _9 _J _A _K/_Q _Q _A _10 _Q");
        mGame.Host.StepUntil(() => !BrunzelSceneHost.ReelsRunning && BrunzelReelsScript.Reels.All(reel => !reel.IsRollingFlag), 2000, "the reels");
        Assert.Equal([0, 1], Enumerable.Range(0, 5).Where(BrunzelReelsScript.getTeaser));
        List<string> stops = [.. mGame.TakeSounds().Where(s => s.StartsWith(BrunzelSounds.ReelStop, StringComparison.Ordinal))];
        Assert.Equal(["BRZ_WalzenStop_1", "BRZ_WalzenStop_2", "BRZ_WalzenStop", "BRZ_WalzenStop", "BRZ_WalzenStop"], stops);
    }

    [Theory]
    [InlineData("HAT(Clone)", "HAT")]
    [InlineData("_9(Clone)", "_9")]
    [InlineData("MAGICIAN", "MAGICIAN")]
    [InlineData("A", "A")]
    [InlineData("(Clone)", "")]
    [InlineData("Clone", "Clone")]
    public void ASymbolLosesOnlyTheCopySuffix(string name, string symbol) => Assert.Equal(symbol, BrunzelReelScript.WithoutCopySuffix(name));

    [Fact]
    public void EveryShownSymbolIsNamedLikeItsModelSymbol()
    {
        mGame.Spin(BrunzelSceneTests.LineSixOnly);
        mGame.FinishRound();
        Assert.Equal(BrunzelSceneTests.LineSixOnly, BrunzelSceneHost.Shown());
    }
}
