/*
 * Plays forced windows on the headless scene and follows a line win from the server's result to
 * the screen and the credits. Each case spins a window whose middle row holds the win, then checks
 * the line's symbol, length and pay, its frames and colours, the winnings display and finally the
 * balance.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nocrath;

/// <summary>The Nocrath scene end to end: panel keys in, the real game server behind the facade.</summary>
public sealed class NocrathSceneTests : IDisposable
{
    private readonly NocrathSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>Line 1 carries the case at stake 5; the rows around it win nothing.</summary>
    [Theory]
    [InlineData("V V V Q K", "Female", 3, 100)]
    [InlineData("V V Ke Ke Ke", "Kelch", 5, 750)]
    [InlineData("K V V Q J", "_K", 3, 5)]
    public void TheMiddleLineWinIsShownOnItsCellsAndPaidIntoTheWinningsDisplay(string middle, string symbol, int cells, int paid)
    {
        mGame.Spin("J T A Q K/" + middle + "/T J K A Q");
        mGame.Host.StepUntil(() => !NocrathSceneHost.ReelsRunning, 900, "the reels");
        SlotLineWin line = GetSlotLineWin().Single(w => w.LineId == 1);
        Assert.Equal((symbol, cells, (long)paid), (line.Symbol.Name, line.size(), line.WinSum));
        NocrathWinLineScript shown = NocrathWinLinesScript.Instance!.WinLinesList[0];
        mGame.Host.StepUntil(() => shown.IsFrameShown(0), 600, "the line's frames");
        Assert.Equal(Enumerable.Range(0, 5).Select(k => k < cells), Enumerable.Range(0, 5).Select(shown.IsFrameShown));
        Assert.Equal(NocrathSceneHost.SymbolAt(0, 1).CurrentColor, NocrathSymbolScript.WinningColor);
        Assert.Equal(NocrathSymbolScript.LosingColor, NocrathSceneHost.SymbolAt(0, 0).CurrentColor);
        long total = GetSlotGameResult()!.WinSum;
        mGame.Host.StepUntil(() => DandBScript.WinningDigits!.Value == total, 900, "the winnings display to reach the win");
        // The window may have led into the free games; the round is not over then, so the balance
        // check is left out.
        if (Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            return;
        }
        mGame.FinishRound();
        // The stake is 5, so a round whose total is 750 leaves 10,000 - 5 + 750 = 10,745 credits.
        Assert.Equal(10_000 - 5 + total, Credits);
    }
}
