/*
 * Checks that the pay table's displays and the stake keys agree with the stake in force. The pay
 * table is instantiated from its template for each reading, while stake changes go through the
 * panel keys of the running scene.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Oberquint;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Oberquint;

/// <summary>The pay table at the current stake, and the stake steps with their sounds.</summary>
public class OberquintPaytableTests : IDisposable
{
    private readonly OberquintSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The order fixes the order of the expected values in the test below.
    /// </summary>
    private static readonly string[] Displays =
        ["SunDigits", "SevenDigits", "LemonDigits", "CherryDigits", "PlumDigits", "OrangeDigits", "BellDigits", "RhombDigits"];

    private long[] Shown()
    {
        GameObject screen = GameObject.Instantiate(SceneManager.Template(PaytableTemplate.Name));
        // The displays need frames to take their values before they are read.
        mGame.Host.Step(2);
        long[] values = [.. Displays.Select(name => mGame.Host.Get<SpriteDigitsScript>(name).Value)];
        EngineObject.Destroy(screen);
        // Lets the removal take effect, so the next reading does not find the old displays by the
        // same names.
        mGame.Host.Step();
        return values;
    }

    [Fact]
    public void TheDisplaysShowThreeOfAKindAtTheSmallestAndTheLargestStake()
    {
        Assert.Equal([750, 200, 40, 40, 40, 40, 60, 5], Shown());
        // One step down from the smallest stake wraps to the largest, 40 per line, so each value
        // grows fortyfold: 750 becomes 30000.
        mGame.Press(GamePanel.RightKey);
        Assert.Equal(200, GetWager());
        Assert.Equal([30000, 8000, 1600, 1600, 1600, 1600, 2400, 200], Shown());
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void StakeStepsWrapFromTheLargestToTheSmallestAndMaxBetSoundsOnlyOnReachingTheLargest()
    {
        SndNames names = SndNames.This!;
        string bet = SoundsScript.Active!.Sounds[names.Bet].SndName, maxBet = SoundsScript.Active.Sounds[names.MaxBet].SndName;
        mGame.TakeSounds();
        var steps = new List<(int Stake, bool Bet, bool MaxBet)>();
        // Six presses go once round the six stakes, from 5 back to 5.
        for (int press = 0; press < 6; press++)
        {
            mGame.Press(GamePanel.LeftKey);
            List<string> sounds = mGame.TakeSounds();
            steps.Add((GetWager(), sounds.Contains(bet), sounds.Contains(maxBet)));
        }
        Assert.Equal([(10, true, false), (20, true, false), (50, true, false), (100, true, false), (200, true, true), (5, true, false)], steps);
        Assert.Equal(5, DandBScript.StakeDigits!.Value);
        Assert.Empty(mGame.Host.Errors);
    }
}
