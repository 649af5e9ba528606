namespace zyq.server.Pexilon;

/// <summary>
/// The slot payout test with the re-spin strategy: under RestartFeature every odd round buys a re-spin of the
/// highest-priced reel at stake 5 instead of PLAY. The counters belong to the run, never to the process.
/// </summary>
public class PexilonSlotMachineQuotaTest : SlotMachineQuotaTest
{
    /// <summary>The total stake the test's re-spin actions name.</summary>
    public const int Wager = 5;

    protected PexilonSlotMachineQuotaTest()
    {
    }

    protected PexilonSlotMachineQuotaTest(int numOfGames)
        : base(numOfGames)
    {
    }

    /// <summary>The current round is a bought re-spin.</summary>
    public bool IsRestartFeatureRun { get; private set; }

    public int FeatureReelRunCount { get; private set; }

    public int AllReelsRunCount { get; private set; }

    public long TotalFeatureWagerSum { get; private set; }

    public int FeatureBetValueZeroCount { get; private set; }

    public override GameAction getGameAction(ActionResponse actionResponse)
    {
        GameAction action = base.getGameAction(actionResponse);
        if (PexilonQuotaTest.QuotaStrategyType != PexilonQuotaTest.Quota_Strategy.RestartFeature)
        {
            return action;
        }
        var mode = (PexilonMainMode)((SlotMachine)MainGameOf()).MainMode;
        wagerPerLine = 1;
        IsRestartFeatureRun = false;
        if (action.isOfId(GameAction.Id.PLAY))
        {
            if (WinTestEvaluator.TotalGamesPlayed % 2 == 1)
            {
                int reel = mode.GetHighestFeatureBetIndex();
                if (reel >= 0 && mode.StateInstance.RestartFeatureBets[reel] > 0)
                {
                    FeatureReelRunCount++;
                    IsRestartFeatureRun = true;
                    int price = PexilonMainMode.RespinPrice(mode.StateInstance.RestartFeatureBets[reel], Wager);
                    action = PexilonMainMode.BuildReelAction(reel, Wager, price);
                    wagerPerLine = price;
                    TotalFeatureWagerSum += price;
                }
                else
                {
                    FeatureBetValueZeroCount++;
                    AllReelsRunCount++;
                }
            }
            else
            {
                AllReelsRunCount++;
            }
        }
        mode.IsRestartFeatureRun = IsRestartFeatureRun;
        return action;
    }
}
