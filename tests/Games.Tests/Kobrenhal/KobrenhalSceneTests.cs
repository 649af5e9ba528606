using SlotKiosk.Games.Kobrenhal;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.win;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Kobrenhal;

/// <summary>The Kobrenhal scene end to end: panel keys in, the real game server behind the facade.</summary>
public class KobrenhalSceneTests : IDisposable
{
    private readonly KobrenhalSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// After the trigger, a free game with a WARRIOR on reel 2: reel 2 is paid as a WARRIOR reel and reels 1 and 5 as
    /// EMPEROR reels, the expansion shows before the wins, the flag sticks for the rest of the series, and the series
    /// plays to its end in the main game; only reels 2 to 4 move.
    /// </summary>
    [Fact]
    public void AWarriorInTheFreeGamesExpandsItsReelAndMakesTheOuterReelsEmperorsForTheRestOfTheSeries()
    {
        mGame.NextWindow(null, TestMode.WINTEST_1);
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
        mGame.NextWindow("_K WARRIOR _J _10 _K/_Q _A _Q _J _A/_J _K _10 _Q _10");
        mGame.TakeSounds();
        mGame.Spin();
        mGame.StepUntilReelsStand();
        Assert.Equal("EMPEROR WARRIOR _J _10 _Q/THRONE _A _Q _J EMPEROR/_A _K _10 _Q _Q", KobrenhalSceneHost.Shown());
        Dictionary<string, object> parameters = GetGameParameters()!;
        Assert.Equal((true, false), ((bool)parameters["WILD_EXPANDED_FLAG"], (bool)parameters["WILD_EXPANDED_ON_LAST_SPIN_FLAG"]));
        Assert.Contains(GetSlotLineWin(), w => w.LineId > 0 && w.getItems().Count == 5);
        mGame.StepUntilFreeGameWaits();
        List<string> sounds = mGame.TakeSounds();
        int expand = sounds.IndexOf("KBHL_KHQ_EXPAND");
        Assert.True(sounds.IndexOf("KBHL_KHQ_TRIGGER") < expand && expand < sounds.IndexOf("KBHL_KHQ_BREAKING"), string.Join(", ", sounds));
        Assert.Equal("Warrior_wild_high_long", KobrenhalSceneHost.SymbolAt(1, 0).Sprite!.TextureName);
        mGame.NextWindow("_K _A _J _10 _K/_Q _A _Q _J _A/_J _K _10 _Q _10");
        for (int round = 2; round <= 10; round++)
        {
            mGame.Spin();
            mGame.StepUntilReelsStand();
            Dictionary<string, object> later = GetGameParameters()!;
            Assert.Equal((true, true), ((bool)later["WILD_EXPANDED_FLAG"], (bool)later["WILD_EXPANDED_ON_LAST_SPIN_FLAG"]));
            if (round < 10)
            {
                mGame.StepUntilFreeGameWaits();
            }
        }
        mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_COLLECTORBET
            || GameState == GlobalGameState.Type.GS_MAINGAME && !KobrenhalSceneHost.IsSpinning(), 6000, "the end of the series");
        Assert.Equal(0, KobrenhalReelGameScript.TotalFreeGames);
    }

    [Theory]
    [InlineData(5, 1500, 400, 40)]
    [InlineData(200, 60000, 16000, 1600)]
    public void ThePayTableFromTheDropDownShowsTheThronesPayAtTheStake(int stake, long five, long four, long three)
    {
        mGame.SetStake(stake);
        mGame.Host.Find("ReelGame")!.GetComponent<KobrenhalReelGameScript>()!.mPressedButton =
            BaseReelGameScript<KobrenhalReelGameScript, KobrenhalReelsScript>.EnumPressedButtons.DROPDOWNMENU;
        mGame.Host.StepUntil(() => DandBScript.IsDropDownMenuOpen, 300, "the drop-down menu");
        KobrenhalSceneHost.Game.OnMenuEntry("Paytable");
        mGame.Host.StepUntil(() => KobrenhalPaytableScript.Instance is not null, 600, "the pay table");
        mGame.Host.Step(2);
        long Shown(int n) => KobrenhalPaytableScript.Instance!.Paytable!.Transform.Find(KobrenhalPaytableScript.DigitsName("Throne", n))!
            .GameObject.GetComponent<SlotKiosk.Presentation.Widgets.SpriteDigitsScript>()!.Value;
        Assert.Equal((five, four, three), (Shown(5), Shown(4), Shown(3)));
    }

    [Fact]
    public void TheFirstDeveloperWindowPaysFourAcesAndStartsTenFreeGamesWithHeldOuterReels()
    {
        int raised = 0;
        void count(int games) => raised += games;
        KobrenhalReelGameScript.FreeGameEvent += count;
        try
        {
            mGame.NextWindow(null, TestMode.WINTEST_1);
            mGame.Spin();
            mGame.StepUntilReelsStand();
            Assert.Equal("EMPEROR _A _A _A _Q/THRONE _Q _J _Q EMPEROR/_A THRONE _K _J _Q", KobrenhalSceneHost.Shown());
            List<SlotLineWin> wins = GetSlotLineWin();
            SlotLineWin line2 = Assert.Single(wins, w => w.LineId == 2);
            Assert.Equal(40, line2.WinSum);
            SlotLineWin scatter = Assert.Single(wins, w => w.LineId == 0);
            Assert.Equal((2, 0L), (scatter.getItems().Count, scatter.WinSum));
            Assert.Equal([10], KobrenhalReelGameScript.FreeGamesOf(wins));
            Dictionary<string, object> parameters = GetGameParameters()!;
            Assert.False((bool)parameters["WILD_EXPANDED_FLAG"]);
            Assert.Equal([0, 4], (List<int>)parameters["WILD_REEL_ID"]);
            mGame.StepUntilFreeGameWaits();
            Assert.Equal(10, raised);
            Assert.Equal(10, KobrenhalReelGameScript.TotalFreeGames);
        }
        finally
        {
            KobrenhalReelGameScript.FreeGameEvent -= count;
        }
    }
}
