using SlotKiosk.Engine;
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
    /// <summary>The gold title stands on a dark ground (the pediment behind it is pale): what is drawn right under its words is dark.</summary>
    [Fact]
    public void TheGoldTitleStandsOnADarkGround()
    {
        mGame.Host.Step(5);
        List<DrawItem> drawn = mGame.MainCameraItems();
        int title = drawn.FindIndex(i => i.Text == "Kobren Hal");
        Assert.True(title >= 0, "the title is drawn");
        Rect words = drawn[title].ScreenRect;
        DrawItem ground = drawn.Take(title).Last(i => i.Texture is Texture2D && i.Color.A > 0.5f && DrawnInk.Inside(words, i.ScreenRect));
        double light = DrawnInk.PixelsUnder(ground, words).Where(p => p.A > 0.5f).Average(p => 0.3 * p.R + 0.59 * p.G + 0.11 * p.B);
        Assert.True(light < 0.35, $"the title stands on {ground} of mean lightness {light:0.00}");
    }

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

    /// <summary>Without an enabled presentation nobody hears of the won free games, and the routine does not wait for a banner.</summary>
    [Fact]
    public void ATriggerWithoutAnEnabledPresentationRaisesNothing()
    {
        GameObject handler = mGame.Host.Find(KobrenhalFreeGameHandler.ObjectName)!;
        handler.SetActive(false);
        Assert.False(KobrenhalReelGameScript.HasFreeGameListeners);
        mGame.NextWindow(null, TestMode.WINTEST_1);
        mGame.Spin();
        mGame.StepUntilReelsStand();
        double stood = SlotKiosk.Engine.Time.CurrentTime;
        mGame.Host.StepUntil(() => !KobrenhalSceneHost.IsSpinning(), 1200, "the trigger spin's end");
        Assert.True(SlotKiosk.Engine.Time.CurrentTime - stood < KobrenhalReelGameScript.FreeGameEventSeconds);
        Assert.Equal(0, KobrenhalReelGameScript.TotalFreeGames);
    }

    /// <summary>A presentation disabled and enabled again hears each raise once: the series counts 10, not 20.</summary>
    [Fact]
    public void APresentationEnabledAgainCountsTheTriggerOnce()
    {
        GameObject handler = mGame.Host.Find(KobrenhalFreeGameHandler.ObjectName)!;
        handler.SetActive(false);
        handler.SetActive(true);
        mGame.NextWindow(null, TestMode.WINTEST_1);
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
        Assert.Equal((10, 10), (KobrenhalFreeGameHandler.totalFreeGames, KobrenhalReelGameScript.TotalFreeGames));
        Assert.Equal(10, KobrenhalFreeGames.TotalDigits(KobrenhalFreeGameHandler.Instance!)!.Value);
    }

    /// <summary>
    /// A symbol added to a reel loses the copy suffix "(Clone)" only where its name ends with it; a shorter name
    /// without it stays whole rather than failing.
    /// </summary>
    [Theory]
    [InlineData("EMPEROR(Clone)", "EMPEROR")]
    [InlineData("_A(Clone)", "_A")]
    [InlineData("_A", "_A")]
    [InlineData("VASE", "VASE")]
    public void AnAddedSymbolKeepsItsBareName(string name, string kept)
    {
        KobrenhalReelScript reel = (KobrenhalReelScript)KobrenhalReelsScript.Reels[2];
        var symbol = new GameObject(name);
        typeof(KobrenhalReelScript).GetMethod("AddedSymbol", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!
            .Invoke(reel, [symbol.Transform]);
        Assert.Equal(kept, symbol.Name);
    }

    [Fact]
    public void AfterASpinEverySymbolCarriesItsModelName()
    {
        mGame.NextWindow(NoWildFreeWindow);
        mGame.Spin();
        mGame.StepUntilReelsStand();
        Assert.All(KobrenhalReelsScript.GetResultSymbols().SelectMany(r => r),
            symbol => Assert.Contains(symbol.GameObject.Name, zyq.server.kobrenhal.KobrenhalConfiguration.SYMBOLS.Select(s => s.Name)));
    }

    /// <summary>
    /// Warriors on reels 2 to 4 of the main game fill their reels before the lines pay: the expansion's trigger,
    /// expand and breaking sounds come before the first line sound, the warriors then wear the reel-long wild, and a
    /// line's frames over those reels span the whole reel while the one over reel 1 stays one cell.
    /// </summary>
    [Fact]
    public void ThreeWarriorsInTheMainGameExpandBeforeTheLinesAndTheirFramesSpanTheReels()
    {
        mGame.TakeSounds();
        mGame.NextWindow("_K WARRIOR _Q WARRIOR _J/_A _Q WARRIOR _J _K/_J _A _K _10 _Q");
        mGame.Spin();
        mGame.Host.StepUntil(() => mGame.Sounds.Starts.Any(s => s.ClipName == KobrenhalSounds.LinePrefix + 1), 1800, "the first line sound");
        List<string> sounds = mGame.TakeSounds();
        int trigger = sounds.IndexOf(KobrenhalSounds.ExpandTrigger), expand = sounds.IndexOf(KobrenhalSounds.Expand);
        Assert.True(trigger >= 0 && trigger < expand && expand < sounds.IndexOf(KobrenhalSounds.Breaking), string.Join(", ", sounds));
        Assert.True((bool)GetGameParameters()!["WILD_EXPANDED_FLAG"]);
        Assert.All(new[] { (1, 0), (2, 1), (3, 0) }, cell =>
            Assert.Equal("Warrior_wild_high_long", KobrenhalSceneHost.SymbolAt(cell.Item1, cell.Item2).Sprite!.TextureName));
        KobrenhalWinLineScript line = KobrenhalWinLinesScript.LineOf(GetSlotLineWin()[0].LineId)!;
        Assert.Equal((KobrenhalWinLineScript.OneCell, KobrenhalWinLineScript.WholeReel, KobrenhalWinLineScript.WholeReel),
            (line.FrameForm(0), line.FrameForm(1), line.FrameForm(2)));
        Assert.True(line.IsFrameShown(1));
    }

    /// <summary>Three wild reels without a win show no expansion.</summary>
    [Fact]
    public void ThreeWildReelsWithoutAWinShowNoExpansion()
    {
        mGame.TakeSounds();
        mGame.NextWindow(null, TestMode.WINTEST_2);
        mGame.Spin();
        mGame.StepUntilIdle();
        Assert.Empty(GetSlotLineWin());
        Assert.DoesNotContain(KobrenhalSounds.ExpandTrigger, mGame.TakeSounds());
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

    /// <summary>A window of the free games without a wild on reels 2 to 4 and without a line win.</summary>
    public const string NoWildFreeWindow = "_K _A _J _10 _K/_Q _A _Q _J _A/_J _K _10 _Q _10";

    [Fact]
    public void TheFirstDeveloperWindowPaysFourAcesAndStartsTenFreeGamesWithHeldOuterReels()
    {
        var raised = new List<int>();
        double raisedAt = 0;
        void count(int games)
        {
            raised.Add(games);
            raisedAt = SlotKiosk.Engine.Time.CurrentTime;
        }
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
            Assert.Equal(2, KobrenhalReelsScript.getTeaserCounter());
            mGame.Host.StepUntil(() => !KobrenhalSceneHost.IsSpinning(), 3000, "the trigger spin's end");
            Assert.InRange(SlotKiosk.Engine.Time.CurrentTime - raisedAt, KobrenhalReelGameScript.FreeGameEventSeconds, KobrenhalReelGameScript.FreeGameEventSeconds + 0.2);
            Assert.Equal([10], raised);
            Assert.Equal(10, KobrenhalReelGameScript.TotalFreeGames);
            mGame.StepUntilFreeGameWaits();
            KobrenhalSymbolScript[] outer = [.. KobrenhalReelsScript.GetResultSymbols().Where((_, reel) => reel is 0 or 4).SelectMany(r => r)];
            mGame.NextWindow(NoWildFreeWindow);
            for (int round = 1; round <= 10; round++)
            {
                mGame.Spin();
                Assert.All(KobrenhalReelsScript.Reels, reel => Assert.Equal(reel.ReelNr is 1 or 2 or 3, reel.IsRollingFlag));
                mGame.StepUntilReelsStand();
                string[] rows = KobrenhalSceneHost.Shown().Split('/');
                Assert.Equal(["EMPEROR", "THRONE", "_A"], rows.Select(r => r.Split(' ')[0]));
                Assert.Equal(["_Q", "EMPEROR", "_Q"], rows.Select(r => r.Split(' ')[4]));
                Assert.Equal(outer, KobrenhalReelsScript.GetResultSymbols().Where((_, reel) => reel is 0 or 4).SelectMany(r => r));
                Assert.Equal((round, 10), (GetSlotGameResult()!.FreeGameRound, GetSlotGameResult()!.FreeGamesTotal));
                if (round < 10)
                {
                    mGame.StepUntilFreeGameWaits();
                }
            }
            Assert.Equal([10], raised);
        }
        finally
        {
            KobrenhalReelGameScript.FreeGameEvent -= count;
        }
    }
}
