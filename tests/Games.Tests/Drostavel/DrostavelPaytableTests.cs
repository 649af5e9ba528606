using SlotKiosk.Engine;
using SlotKiosk.Games.Drostavel;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Drostavel;

/// <summary>
/// The pay table opened from the real drop-down menu: what each row pays at the current stake (the horses on the
/// whole stake), unchanged by a free round's multiplier, and the rules the rows cannot show; in free games the glows of the knights wild by now, and the
/// free-game info hidden while it is open.
/// </summary>
public sealed class DrostavelPaytableTests
{
    private static DrostavelPaytableScript open(DrostavelSceneHost game)
    {
        Assert.True(DandBScript.ClickDdmOpenBtn());
        game.Host.Step(2);
        game.Host.Find("paytableBTN")!.SendMessage("OnClick");
        game.Host.StepUntil(() => DrostavelPaytableScript.Instance is not null, 240, "the pay table");
        game.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 10, "the pay table's fade");
        game.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 240, "the pay table to fade in");
        return DrostavelPaytableScript.Instance!;
    }

    private static void close(DrostavelSceneHost game)
    {
        DandBScript.ClickDdmOpenBtn();
        game.Host.Step(2);
        game.Host.Find("reelsBTN")!.SendMessage("OnClick");
        game.Host.StepUntil(() => DrostavelPaytableScript.Instance is null, 600, "the pay table to close");
        // the game fades its reels back in after the screen has gone
        game.Host.StepUntil(() => CrossFadeScript.IsFadingFlag, 30, "the fade back");
        game.Host.StepUntil(() => !CrossFadeScript.IsFadingFlag, 240, "the reels faded back in");
        // the menu's pass of the main loop ends a frame later, forgetting a press made before
        game.Host.Step(2);
        Assert.Empty(game.Host.Errors);
    }

    private static (long FiveA, long FiveSun, long FiveHorses) values(DrostavelPaytableScript table)
    {
        long value(string row) => table.GetComponentsInChildren<SpriteDigitsScript>(true)
            .First(d => d.GameObject.Name == DrostavelPaytableScript.DigitsName(row, 5)).Value;
        return (value("_A_K"), value("Sun_Quener"), value("Scatter_Horse"));
    }

    [Fact]
    public void AtStakeTenTheTableShowsTheBasePaysAlsoInAFreeRoundWithItsMultiplierAndLightsTheKnightsWildByNow()
    {
        using var game = new DrostavelSceneHost();
        game.SetStake(10);
        DrostavelPaytableScript table = open(game);
        Assert.Equal((250L, 10000L, 5000L), values(table));
        Assert.False(table.Knight1_Glow!.GetComponent<Renderer>()!.Enabled);
        // what the rows cannot show: the sun's double pay, the horses' free games, the knights the shields mark, the multipliers
        string page = string.Join("\n", game.Host.Engine.GetSystem<DrawSystem>()!.Last.VisibleTexts);
        foreach (string told in new[] { "(x2)", "10, 15 oder 30 Freispiele", "Schilde", "x2 ab Freispiel 6, x3 ab Freispiel 11" })
        {
            Assert.Contains(told, page, StringComparison.Ordinal);
        }
        close(game);

        game.Spin(DrostavelTable.Trigger);
        game.StepUntilFreeGameIdle();
        for (int round = 1; round <= 7; round++)
        {
            game.Spin(DrostavelTable.Blank);
            game.StepUntilFreeGameIdle();
        }
        table = open(game);
        Assert.Equal((250L, 10000L, 5000L), values(table));
        Assert.Equal((true, true, false), (table.Knight1_Glow!.GetComponent<Renderer>()!.Enabled,
            table.Knight2_Glow!.GetComponent<Renderer>()!.Enabled, table.Knight3_Glow!.GetComponent<Renderer>()!.Enabled));
        Assert.False(DrostavelSceneHost.Handler.FG_DisplayInfo!.ActiveSelf);
        close(game);
        Assert.True(DrostavelSceneHost.Handler.FG_DisplayInfo!.ActiveSelf);
        Assert.Equal([2, 2, 1, 1, 1], Enumerable.Range(0, 5).Select(DrostavelSceneHost.Handler.IndicatorOf));
    }
}
