/*
 * Checks what a finished spin shows and plays in Drostavel. Tests put a fixed picture on the
 * reels, step the scene until they stop, and then read the win lines, the symbol objects and the
 * sounds played. TakeSounds hands over the sounds since its last call and empties the list, so
 * tests call it once beforehand to drop earlier noise. The sound table and the choice of win sound
 * are checked directly, without a spin.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.drostavel;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>The win show on the real scene: each line for its win sound's length, the sounds by symbol and count, and the symbols' names.</summary>
public sealed class DrostavelWinShowTests
{
    /// <summary>Three Kings on the top line and three Aces on the middle line, nothing else.</summary>
    private const string TwoLines = "K K K Q SW/A A A J HE/AR Q J Q A";

    [Fact]
    public void EachLineWinIsShownForItsSoundsLengthAndHiddenBeforeTheNextThenAllStandTogether()
    {
        using var game = new DrostavelSceneHost();
        game.Spin(TwoLines);
        game.StepUntilStopped();
        game.TakeSounds();
        DrostavelWinLineScript top = DrostavelWinLinesScript.LineOf(2)!, middle = DrostavelWinLinesScript.LineOf(1)!;
        game.Host.StepUntil(() => middle.IsLineShown, 60, "the first line win");
        int frames = game.Host.StepUntil(() => top.IsLineShown, 600, "the second line win");
        Assert.False(middle.IsLineShown);
        // Only the cells of the winning run are framed: three Kings from the left give reels 0 to
        // 2.
        Assert.Equal([0, 1, 2], top.ShownFrames);
        // The second line appears when the first one's sound has run out, so the frames between
        // the two, turned into seconds, must match the clip's length within a small margin.
        Assert.InRange(frames * GameSceneHost.FrameSeconds, SoundsScript.GetClipLength("DRST_AKQJ_3X") - 0.05, SoundsScript.GetClipLength("DRST_AKQJ_3X") + 0.1);
        game.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET, 600, "the gamble offer");
        Assert.Equal(["DRST_AKQJ_3X", "DRST_AKQJ_3X", "Vorauswahl"], game.TakeSounds());
        Assert.Equal(GetSlotLineWin().Sum(w => w.WinSum), DandBScript.WinningDigits!.Value);
    }

    /// <summary>
    /// Counts share clips: SUN_QUENOR plays its 3X clip for two as well as three, and a pair of
    /// KNIGHT_2 borrows the AKQJ clip. A pair of CASTLE gives -1 instead of a sound number, and an
    /// unlisted symbol falls back to "Winning".
    /// </summary>
    [Theory]
    [InlineData("SUN_QUENOR", 2, "DRST_QUENOR_3X")]
    [InlineData("SUN_QUENOR", 3, "DRST_QUENOR_3X")]
    [InlineData("SUN_QUENOR", 5, "DRST_QUENOR_5X")]
    [InlineData("KNIGHT_2", 2, "DRST_AKQJ_3X")]
    [InlineData("KNIGHT_3", 4, "DRST_KNIGHT_4X")]
    [InlineData("HELMET", 5, "DRST_HELMET_5X2")]
    [InlineData("SCATTER_HORSE", 2, "DRST_SCATTER_HORSE_2X")]
    [InlineData("_Q", 3, "DRST_AKQJ_3X")]
    [InlineData("CASTLE", 2, "")]
    [InlineData("UNKNOWN", 4, "Winning")]
    public void AWinPlaysTheSoundOfItsSymbolAndCount(string symbol, int count, string sound)
    {
        using var game = new DrostavelSceneHost();
        Assert.Equal(sound == "" ? -1 : SoundsScript.GetSndNr(sound), DrostavelWinLinesScript.WinSoundOf(symbol, count));
    }

    [Fact]
    public void EverySymbolOnTheReelsBearsItsSymbolsNameAfterASpin()
    {
        using var game = new DrostavelSceneHost();
        game.Spin(TwoLines);
        game.StepUntilStopped();
        string[] names = [.. DrostavelConfiguration.SYMBOLS.Select(s => s.Name)];
        Assert.All(DrostavelReelsScript.GetVisibleSymbols().SelectMany(reel => reel), symbol => Assert.Contains(symbol.GameObject.Name, names));
        // The visible symbols are grouped by reel, so row r is read by taking element r of each
        // reel; the joined text then has the layout of TwoLines.
        Assert.Equal("_K _K _K _Q SWORD/_A _A _A _J HELMET/ARMOR _Q _J _Q _A",
            string.Join("/", Enumerable.Range(0, 3).Select(row => string.Join(" ", DrostavelReelsScript.GetVisibleSymbols().Select(reel => reel[row].GameObject.Name)))));
    }

    [Fact]
    public void AMainGameSpinPlaysTheReelNoiseAndAFreeSpinDoesNot()
    {
        using var game = new DrostavelSceneHost();
        game.TakeSounds();
        game.Spin(DrostavelTable.Trigger);
        game.StepUntilStopped();
        Assert.Contains("ReelNoise", game.TakeSounds());
        game.StepUntilFreeGameIdle();
        // Empties the list again, or the trigger spin's own ReelNoise would be found after the
        // free spin.
        game.TakeSounds();
        game.Spin(DrostavelTable.Blank);
        game.StepUntilStopped();
        Assert.DoesNotContain("ReelNoise", game.TakeSounds());
    }

    [Fact]
    public void EverySoundNumberOfTheTableNamesTheClipOfItsField()
    {
        using var game = new DrostavelSceneHost();
        DrostavelSndNames table = DrostavelSndNames.This!;
        System.Reflection.FieldInfo[] fields = typeof(DrostavelSndNames).GetFields().Where(f => f.FieldType == typeof(int)).ToArray();
        // The fixed count fails when a sound field is added or lost, and keeps the check of all
        // fields below from passing on an empty list.
        Assert.Equal(48, fields.Length);
        Assert.All(fields, f => Assert.Equal((f.Name, SoundsScript.GetSndNr(f.Name)), (f.Name, (int)f.GetValue(table)!)));
        Assert.True(SoundsScript.GetClipLength(DrostavelSounds.BannerSound) > 0);
    }
}
