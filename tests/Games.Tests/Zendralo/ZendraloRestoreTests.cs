/*
 * Plays a series in a ZendraloSceneHost, leaves it, opens it again on the host's settings and
 * compares the restored scene with what was noted before leaving. Values to compare have to be
 * read before Leave, and the game script is fetched again after Open. Credits, GameState and the
 * latest result are static members reached through Slotgame, so the checks read them without going
 * through the host. One test damages the stored record between Leave and Open; the last stays in
 * the main game and checks a spin that the credits cannot cover.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Games.Zendralo.Art;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.result;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// A free-game series left and opened again on the same stored settings: the holder, the mini pay tables and the
/// counters come back without the selection, the book button stays hidden and the reels show "allConvertedSym";
/// a damaged record leaves the drawn window in its special-symbol forms and the series goes on.
/// </summary>
public sealed class ZendraloRestoreTests
{
    /// <summary>A double-book series two free games in, left (which saves it); returns the round, total and record it left.</summary>
    private static (int Round, int Total, string Converted) playTwoFreeGamesAndLeave(ZendraloSceneHost game)
    {
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilFreeGameIdle();
        for (int i = 0; i < 2; i++)
        {
            // A losing window adds no wins, and waiting for the idle state lets the free game
            // finish before the next one or the leaving.
            game.Spin(ZendraloSceneHost.Losing);
            game.StepUntilFreeGameIdle();
        }
        SlotGameResult result = GetSlotGameResult()!;
        var left = (result.FreeGameRound, result.FreeGamesTotal, (string)result.getParameters()[ZendraloReelGameScript.AllConvertedKey]);
        game.Leave();
        return left;
    }

    /// <summary>
    /// Writes the symbols on the reels in the same text form as the stored record, so the two can
    /// be compared as strings.
    /// </summary>
    private static string shownIds() => ZendraloReelGameScript.GetReelSymInStr(ZendraloReelsScript.GetResultSymbols());

    [Fact]
    public void ASeriesLeftInItsMiddleOpensWithItsHolderTablesAndCountersAndPlaysOnInDoubleBookToItsEndBanner()
    {
        using var game = new ZendraloSceneHost();
        (int round, int total, string converted) = playTwoFreeGamesAndLeave(game);
        Assert.Equal(2, round);

        game.Open();
        game.Host.Step(3);
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        Assert.True(IsGameRestored);
        Assert.Equal(1, script.BookMode);
        Assert.True(script.SymbolHolder!.ActiveSelf && script.HolderDoubleBook!.ActiveSelf);
        // The holder's first symbol counts its frames from 1 and the second from 11: symbols 4 and
        // 2 would show frames 5 and 13.
        Assert.Equal((script.SelectedSymbol1 + 1, script.SelectedSymbol2 + 11), (script.HolderDoubleFirstSymbol!.FrameNr, script.HolderDoubleSecondSymbol!.FrameNr));
        Assert.True(script.MiniPaytableOf(1, script.SelectedSymbol1)!.ActiveSelf && script.MiniPaytableOf(2, script.SelectedSymbol2)!.ActiveSelf);
        Assert.Equal(((long)round, (long)total), (script.Counter!.Round, script.Counter.Total));
        Assert.False(script.SymbolSelection!.ActiveSelf);
        Assert.False(script.BookButtonSS!.GameObject.ActiveSelf);
        Assert.Equal(converted, shownIds());

        game.Press(ZendraloScene.AutostartKey);
        var books = new HashSet<int>();
        bool endBanner = false;
        // The condition also gathers evidence while it is polled: the book mode of the free-game
        // results it sees, and whether the end banner has appeared.
        game.Host.StepUntil(() =>
        {
            // Main-game results have no free games in total and are passed over, so the set holds
            // the series' modes only.
            if (GetSlotGameResult() is { FreeGamesTotal: > 0 } result)
            {
                books.Add(Convert.ToInt32(result.getParameters()[ZendraloReelGameScript.BookButtonKey], System.Globalization.CultureInfo.InvariantCulture));
            }
            // Latched, because the banner disappears again; the wait ends only when it has been
            // seen, is gone and the main game is back.
            endBanner |= script.FreeGameEndBanner!.ActiveSelf;
            return endBanner && GameState == GlobalGameState.Type.GS_MAINGAME && !script.FreeGameEndBanner.ActiveSelf;
        }, 60000, "the series to end with its banner");
        game.Press(ZendraloScene.AutostartKey);
        // A set with 1 alone means that no free game seen after the restore fell back to single
        // book.
        Assert.Equal([1], books);
        Assert.True(script.BookButtonSS.GameObject.ActiveSelf);
        // With the series over, -1 stands for no special symbol in both places.
        Assert.Equal((-1, -1), (script.SelectedSymbol1, script.SelectedSymbol2));
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// Left while the first drawn special symbol stands in the selection: the series opens with both drawn symbols in
    /// the holder and their tables, at 1 of 15, without the selection, and its first free game plays on Start.
    /// </summary>
    [Fact]
    public void ASeriesLeftWhileItsDrawnSymbolStandsOpensWithItInTheHolderAndPlaysOnStart()
    {
        using var game = new ZendraloSceneHost();
        game.Spin(ZendraloTestMatrixSet.Trigger);
        ZendraloReelGameScript drawing = ZendraloSceneHost.Game;
        // The trigger spin has already drawn both symbols, so both can be noted here although the
        // selection is still presenting the first.
        game.Host.StepUntil(() => drawing.SymbolSelection!.ActiveSelf && drawing.FirstSelectedSymbolSS!.GameObject.ActiveSelf, 20000,
            "the drawn special symbol in the selection");
        (int first, int second) = (drawing.SelectedSymbol1, drawing.SelectedSymbol2);
        game.Leave();

        game.Open();
        game.Host.Step(3);
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        Assert.True(IsGameRestored);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.Equal((first, second), (script.SelectedSymbol1, script.SelectedSymbol2));
        Assert.False(script.SymbolSelection!.ActiveSelf);
        Assert.True(script.SymbolHolder!.ActiveSelf && script.HolderDoubleBook!.ActiveSelf);
        Assert.Equal((first + 1, second + 11), (script.HolderDoubleFirstSymbol!.FrameNr, script.HolderDoubleSecondSymbol!.FrameNr));
        Assert.True(script.MiniPaytableOf(1, first)!.ActiveSelf && script.MiniPaytableOf(2, second)!.ActiveSelf);
        // Before a free game has been played the counter already shows round 1; the total of 15 is
        // the double-book award for three Books.
        Assert.Equal((1L, 15L), (script.Counter!.Round, script.Counter.Total));

        game.Spin(ZendraloSceneHost.Losing);
        game.StepUntilFreeGameIdle();
        Assert.Equal(1, GetSlotGameResult()!.FreeGameRound);
        Assert.Empty(game.Host.Errors);
    }

    /// <summary>
    /// The records fail in different ways: three entries instead of the fifteen of a five-by-three
    /// window, a last entry of 10 where the ten symbols run from 0 to 9, and a last entry that is
    /// no number.
    /// </summary>
    [Theory]
    [InlineData("1,2,3,")]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,10,")]
    [InlineData("0,0,0,0,0,0,0,0,0,0,0,0,0,0,x,")]
    public void ADamagedRecordLeavesTheDrawnWindowInItsSpecialFormsAndTheSeriesGoesOn(string damaged)
    {
        using var game = new ZendraloSceneHost();
        (int round, _, string converted) = playTwoFreeGamesAndLeave(game);
        // Picks the one stored game state that contains the record noted before leaving; Single
        // throws if no key or more than one matches.
        string key = game.Settings.Keys.Single(k => k.StartsWith("Zendralo_GameStateJson", StringComparison.Ordinal)
            && game.Settings.GetString(k).Contains(converted, StringComparison.Ordinal));
        // Swaps only the quoted value, so the surrounding JSON still parses and the damage is
        // confined to the record.
        game.Settings.SetString(key, game.Settings.GetString(key).Replace("\"" + converted + "\"", "\"" + damaged + "\"", StringComparison.Ordinal));

        game.Open();
        game.Host.Step(3);
        ZendraloReelGameScript script = ZendraloSceneHost.Game;
        Assert.True(IsGameRestored);
        var drawn = GetReelMatrix()!;
        foreach ((ZendraloSymbolScript symbol, int at) in ZendraloReelsScript.GetResultSymbols().SelectMany(r => r).Select((s, i) => (s, i)))
        {
            string name = symbol.Symbol!.Name;
            // The first special symbol takes the prefix F, the second FF and other symbols none: a
            // Q drawn first is expected as BOOK_FQ, drawn second as BOOK_FFQ. The Book is handled
            // apart, with its double-book texture.
            string form = symbol.SymbolId == script.SelectedSymbol1 ? "F" : symbol.SymbolId == script.SelectedSymbol2 ? "FF" : "";
            Assert.Equal(name == "Book" ? ZendraloAtlasArt.DoubleBookTexture : "BOOK_" + form + name, symbol.Sprite!.TextureName);
        }
        Assert.DoesNotContain("__", string.Concat(ZendraloReelsScript.GetResultSymbols().SelectMany(r => r).Select(s => s.Sprite!.TextureName)));
        Assert.NotNull(drawn);

        game.Spin(ZendraloSceneHost.Losing);
        game.StepUntilFreeGameIdle();
        // Two free games were played before leaving, so this one must be round 3: the damaged
        // record costs no round and repeats none.
        Assert.Equal(round + 1, GetSlotGameResult()!.FreeGameRound);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void ARefusedSpinEndsTheSpinNotTheGame()
    {
        using var game = new ZendraloSceneHost();
        // Three credits do not cover the stake, so the request fails; the credits must stay at 3
        // and the reels at rest.
        Credits = 3;
        game.Press(ZendraloScene.StartKey);
        game.Host.Step(5);
        Assert.True(IsLastRequestFailed);
        Assert.False(ZendraloSceneHost.ReelsRunning);
        Assert.Equal((3, GlobalGameState.Type.GS_MAINGAME), (Credits, GlobalGameState.CurState));
        // The key still being answered shows that the refusal has not locked the controls.
        game.Press(ZendraloScene.LeftKey);
        Assert.Equal(20, GetWager());

        Credits = 100;
        game.Host.Step(2);
        game.StepUntilIdle();
        game.Press(ZendraloScene.StartKey);
        // The stake of 20 is taken from the 100 credits at the start, while the reels are still
        // running.
        Assert.Equal(80, Credits);
        Assert.True(ZendraloSceneHost.ReelsRunning);
        Assert.Empty(game.Host.Errors);
    }
}
