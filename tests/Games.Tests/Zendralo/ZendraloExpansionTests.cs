/*
 * Plays one forced free game on the real scene and compares what the player sees and hears with
 * what the result records. A trigger spin in single book starts the series and draws the special
 * symbol, so the test window can only be built after that. The expected reels, sounds and record
 * are all worked out from this window.
 */
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using zyq.server.zendralo;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The special symbol expanding on the real scene in a free game: every reel that shows it fills with it from the
/// top down, one "Book_Expand1" per converted cell, its expansion wins are shown, and "allConvertedSym" records the
/// filled window.
/// </summary>
public sealed class ZendraloExpansionTests
{
    [Fact]
    public void TheSpecialSymbolFillsEveryReelShowingItOneExpandSoundPerCellAndTheRecordShowsTheFilledWindow()
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilFreeGameIdle();
        int special = ZendraloSceneHost.Game.SelectedSymbol1;
        string name = ZendraloConfiguration.SYMBOLS[special].Name;
        string[][] rows = [.. ZendraloSceneHost.Losing.Split('/').Select(r => r.Split(' '))];
        foreach (int reel in new[] { 0, 2, 4 })
        {
            rows[0][reel] = name;
        }
        // Searched for rather than fixed at reels 0, 2 and 4, since the losing window may already
        // hold the drawn symbol elsewhere. A reel showing it once adds two cells to convert, so
        // three such reels give six sounds.
        int[] filled = [.. Enumerable.Range(0, 5).Where(reel => rows.Any(row => row[reel] == name))];
        int cells = filled.Sum(reel => rows.Count(row => row[reel] != name));

        // Drops the sounds of the trigger spin, so that the count below covers this free game
        // only.
        game.TakeSounds();
        game.Spin(string.Join("/", rows.Select(r => string.Join(" ", r))));
        game.StepUntilFreeGameIdle();

        Assert.Equal(cells, game.TakeSounds().Count(s => s == ZendraloSounds.Expand1));
        Assert.Equal(5, ((System.Collections.ICollection)GetSlotGameResult()!.getParameters()["SPECIAL_SYMBOL_WINNING_1"]).Count);
        List<List<ZendraloSymbolScript>> shown = ZendraloReelsScript.GetResultSymbols();
        foreach (int reel in filled)
        {
            Assert.All(shown[reel], s => Assert.Equal((special, name + "(Clone)"), (s.Symbol!.Id, s.GameObject.Name)));
        }
        // The record runs reel by reel, top to bottom, with a comma after every id, the last
        // included: a filled reel of symbol 4 adds "4,4,4,".
        string expected = string.Concat(Enumerable.Range(0, 5).SelectMany(reel => Enumerable.Range(0, 3).Select(row =>
            (filled.Contains(reel) ? special : Array.Find(ZendraloConfiguration.SYMBOLS, s => s.Name == rows[row][reel])!.Id) + ",")));
        Assert.Equal(expected, GetSlotGameResult()!.getParameters()[ZendraloReelGameScript.AllConvertedKey]);
        Assert.Empty(game.Host.Errors);
    }
}
