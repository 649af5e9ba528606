/*
 * Checks the pay-table screen inside a running Nuvorim scene by reading back its digit displays,
 * grey overlays and free-games cover. Each test first brings the game to a stake or into free
 * games, then calls open() and compares what the screen shows. The scene host belongs to one test
 * and is disposed after it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The pay-table screen made from its template in the running scene: its heading, pays at the line stake, closed symbols greyed in free games.</summary>
public sealed class NuvorimPaytableTests : IDisposable
{
    private readonly NuvorimSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    private NvrmPaytableScript open()
    {
        GameObject screen = GameObject.Instantiate(SceneManager.Template(NvrmPaytableTemplate.Name));
        mGame.Host.Step(2);
        return screen.GetComponent<NvrmPaytableScript>()!;
    }

    /// <summary>
    /// Searches the host by display name, so open() has to run first.
    /// </summary>
    private long shown(string display) => mGame.Host.FindAny(display)!.GetComponent<SpriteDigitsScript>()!.Value;

    /// <summary>
    /// Children 0 to 4 stand for Ten, J, Q, K and A; true means greyed.
    /// </summary>
    private static bool[] greyed(NvrmPaytableScript table) =>
        [.. Enumerable.Range(0, 5).Select(i => table.GreyLowSym!.Transform.GetChild(i).GameObject.ActiveSelf)];

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 40)]
    public void EveryDisplayShowsTheLineStakeTimesItsFactor(bool maxStake, int lineStake)
    {
        // The key raises the stake to 400 on ten lines, 40 a line, so five Womans show 2500 x 40 =
        // 100000.
        if (maxStake)
        {
            mGame.Press(NuvorimScene.RightKey);
        }
        NvrmPaytableScript table = open();

        Assert.Equal(2500L * lineStake, shown("WomanDigits5"));
        Assert.Equal(5L * lineStake, shown("PalaceDigits2"));
        Assert.Equal(50L * lineStake, shown("LampDigits3"));
        Assert.Equal([false, false, false, false, false], greyed(table));
        Assert.False(table.FreeGamesCover!.ActiveSelf);
        Assert.Contains("Gewinntabelle", mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.VisibleTexts);
    }

    [Fact]
    public void InFreeGamesWithTheQSpecialTheTenAndTheJAreGreyed()
    {
        mGame.Force(NuvorimSceneHost.FourLamps);
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
        mGame.Force("LJQKA/PCTAK/AKPLW");
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
        NvrmPaytableScript table = open();

        // Ten and J come before Q, so only indexes 0 and 1 are greyed.
        Assert.Equal([true, true, false, false, false], greyed(table));
        Assert.True(table.FreeGamesCover!.ActiveSelf);
        Assert.Equal(5L, shown("QDigits3"));
    }
}
