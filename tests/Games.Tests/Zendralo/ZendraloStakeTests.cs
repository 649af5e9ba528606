/*
 * Checks through key presses on the headless scene how the book mode and the total stake move
 * together, and what the player hears and the current result records when they do. Each test opens
 * its own host, brings it to a known book and stake, presses a key and compares the static state
 * of Slotgame and the game script with fixed values. Sounds gather until they are taken, so a test
 * that compares them first discards those of its own setup.
 */
using SlotKiosk.Games.Zendralo;
using SlotKiosk.Presentation.Frontend;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Zendralo;

/// <summary>
/// The book and the stake on the real scene: a new game opens in double book at 10, each book keeps to its nine
/// stakes, Right goes to the book's highest, a book switch doubles or halves the stake and writes the new book into
/// the current result, and the stake buttons send nothing in the free games.
/// </summary>
public sealed class ZendraloStakeTests
{
    /// <summary>
    /// Other sounds are filtered out, so the expected lists need to name only these two.
    /// </summary>
    private static readonly string[] StakeSounds = ["Bet", "MaxBet"];

    /// <summary>
    /// Taking empties the record, so each call returns only what sounded since the one before.
    /// Order and repeats are kept, which lets whole lists be compared.
    /// </summary>
    private static List<string> StakeSoundsOf(ZendraloSceneHost game) => [.. game.TakeSounds().Where(StakeSounds.Contains)];

    [Fact]
    public void ANewGameOpensInDoubleBookAtTenAndLeftStepsThroughTheDoubleBooksNineStakes()
    {
        using var game = new ZendraloSceneHost();
        Assert.Equal((1, 10), (ZendraloSceneHost.Game.NextBookMode, GetWager()));
        var seen = new List<int>();
        // Eight presses climb from 20 to 200 and the ninth wraps round to the opening 10; the
        // stake digits must follow at each step.
        for (int i = 0; i < 9; i++)
        {
            game.Press(ZendraloScene.LeftKey);
            seen.Add(GetWager());
            Assert.Equal(GetWager(), DandBScript.StakeDigits!.Value);
        }
        Assert.Equal([20, 40, 60, 80, 100, 120, 160, 200, 10], seen);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void LeftInSingleBookStepsThroughItsNineStakesAndRingsMaxBetAtAHundred()
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        Assert.Equal(5, GetWager());
        var seen = new List<(int, List<string>)>();
        game.TakeSounds();
        for (int i = 0; i < 9; i++)
        {
            game.Press(ZendraloScene.LeftKey);
            seen.Add((GetWager(), StakeSoundsOf(game)));
        }
        Assert.Equal([10, 20, 30, 40, 50, 60, 80, 100, 5], seen.Select(s => s.Item1));
        // Index 7 is the press from 80 to 100, the highest stake, which adds MaxBet after Bet;
        // index 8 is the wrap to 5, with Bet alone.
        Assert.Equal(["Bet", "MaxBet"], seen[7].Item2);
        Assert.Equal(["Bet"], seen[8].Item2);
    }

    [Fact]
    public void TheBookButtonAtSixtyGivesSingleBookAtThirtyPlaysBetOnlyAndWritesTheBookIntoTheResult()
    {
        using var game = new ZendraloSceneHost();
        // The switch writes into the current result, so one round has to be played before there is
        // a result to look at.
        game.Spin(ZendraloSceneHost.Losing);
        game.StepUntilIdle();
        game.SetStake(60);
        game.TakeSounds();
        game.Press(ZendraloScene.BookKey);
        Assert.Equal((0, 30), (ZendraloSceneHost.Game.NextBookMode, GetWager()));
        Assert.Equal(["Bet"], StakeSoundsOf(game));
        Assert.Equal(0, GetSlotGameResult()!.getParameters()[ZendraloReelGameScript.BookButtonKey]);
        Assert.Equal(SlotKiosk.Games.Zendralo.Art.ZendraloAtlasArt.SingleBookTexture, ZendraloSceneHost.Game.BookPrefab!.GetComponent<SlotKiosk.Presentation.Widgets.SpriteScript>()!.TextureName);

        // Pressing again must undo the switch in full: 30 doubles back to 60 and the same result
        // now holds 1.
        game.Press(ZendraloScene.BookKey);
        Assert.Equal((1, 60), (ZendraloSceneHost.Game.NextBookMode, GetWager()));
        Assert.Equal(1, GetSlotGameResult()!.getParameters()[ZendraloReelGameScript.BookButtonKey]);
    }

    [Theory]
    [InlineData(5, 10)]
    [InlineData(20, 40)]
    [InlineData(100, 200)]
    public void SwitchingToDoubleBookDoublesTheSingleBooksStake(int single, int doubled)
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        // Reaches the stake by pressing Left from 5; 100 takes eight presses, within the twelve
        // that SetStake allows.
        game.SetStake(single);
        game.Press(ZendraloScene.BookKey);
        Assert.Equal((1, doubled), (ZendraloSceneHost.Game.NextBookMode, GetWager()));
    }

    /// <summary>
    /// The sounds are compared in order: the jump to 100 in single book rings three, the one to 200
    /// in double book a single MaxBet.
    /// </summary>
    [Theory]
    [InlineData(0, 100, new[] { "MaxBet", "Bet", "MaxBet" })]
    [InlineData(1, 200, new[] { "MaxBet" })]
    public void RightGoesToTheBooksHighestStake(int book, int stake, string[] sounds)
    {
        using var game = new ZendraloSceneHost();
        if (book == 0)
        {
            game.SingleBook();
        }
        game.TakeSounds();
        game.Press(ZendraloScene.RightKey);
        Assert.Equal(stake, GetWager());
        Assert.Equal(sounds, StakeSoundsOf(game));
    }

    [Fact]
    public void EverySpinNamesTheBookOfTheBookButton()
    {
        using var game = new ZendraloSceneHost();
        game.Spin(ZendraloSceneHost.Losing);
        game.StepUntilIdle();
        Assert.Equal(1, GetSlotGameResult()!.getParameters()[ZendraloReelGameScript.BookButtonKey]);
        game.SingleBook();
        // The book button has already written 0 into the old result, so a further spin is needed
        // to show that a new result carries it too.
        game.Spin(ZendraloSceneHost.Losing);
        game.StepUntilIdle();
        Assert.Equal(0, GetSlotGameResult()!.getParameters()[ZendraloReelGameScript.BookButtonKey]);
    }

    [Fact]
    public void LeftAndRightInTheFreeGamesSendNothingAndPlayNothing()
    {
        using var game = new ZendraloSceneHost();
        game.SingleBook();
        game.Spin(ZendraloTestMatrixSet.Trigger);
        game.StepUntilFreeGameIdle();
        // Taken once the free game waits for a button, so that any later difference comes from the
        // two presses.
        int stake = GetWager();
        long credits = Credits;
        object? result = GetSlotGameResult();
        game.TakeSounds();
        game.Press(ZendraloScene.LeftKey);
        game.Press(ZendraloScene.RightKey);
        // Leaves ten more frames for a delayed reaction to show before the state is compared.
        game.Host.Step(10);
        Assert.Equal((stake, credits), (GetWager(), Credits));
        // Compares the reference, so a new result with equal contents would fail as well.
        Assert.Same(result, GetSlotGameResult());
        Assert.Empty(StakeSoundsOf(game));
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.False(ZendraloSceneHost.Game.BookButtonSS!.GameObject.ActiveSelf);
    }
}
