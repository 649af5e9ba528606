using SlotKiosk.GameServer.Tests.Risk;
using zyq.server.backendadapter;
using zyq.server.gamingbase.statemachine;
using zyq.server.operatorlayer;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>
/// Credits near the limit of their type: a round whose largest win could take them past it is refused before its
/// stake, with nothing booked, and a round that fits (a lower stake) is played and collected in full. A request that
/// takes no stake is never refused for its win: restored near the top, free games play to their collect and their
/// wins are booked up to the top.
/// </summary>
public class CreditOverflowTests
{
    /// <summary>The most credits from which a round at this total stake is still played.</summary>
    private static long HighestPlayable(long stake) => long.MaxValue - RoundWinBound.For(stake) + stake;

    public static TheoryData<long> CreditsPastTheHighestPlayable => new() { HighestPlayable(10) + 1, long.MaxValue - 189, long.MaxValue };

    [Theory]
    [MemberData(nameof(CreditsPastTheHighestPlayable))]
    public void ARoundThatCouldPassTheLimitIsRefusedBeforeItsStakeAndALowerStakePlaysOn(long credits)
    {
        var session = SlotSession.Started(credits);

        var refusal = Assert.Throws<RoundPastTheAccountsException>(() => session.Spin(2, Pictures.MiddleA5));

        Assert.Contains("refused before its stake", refusal.Message);
        Assert.Equal((credits, 0L), (session.Credits, session.Ingame));
        if (credits > HighestPlayable(5))
            return;
        session.Spin(1, Pictures.MiddleA5);
        Assert.Equal((credits - 5, 100L), (session.Credits, session.Ingame));
        session.Act("FINISH_GAME");
        Assert.Equal((credits + 95, 0L), (session.Credits, session.Ingame));
    }

    [Fact]
    public void ARoundFromTheHighestPlayableCreditsIsPlayedAndCollected()
    {
        long credits = HighestPlayable(10);
        var session = SlotSession.Started(credits);

        session.Spin(2, Pictures.MiddleA5);
        session.Act("FINISH_GAME");

        Assert.Equal((credits + 190, 0L), (session.Credits, session.Ingame));
    }

    /// <summary>The free games belong to the round let in at its start: none of them is refused on the way.</summary>
    [Fact]
    public void TheFreeGamesOfARoundLetInArePlayedToTheirCollect()
    {
        long credits = HighestPlayable(5);
        var session = SlotSession.Started(credits);

        session.Spin(1, Pictures.ThreeScatters);
        foreach (string[] picture in FreeGameSeries.To13999)
            session.FreeSpin(picture);
        session.Act("FINISH_GAME");

        Assert.Equal((credits - 5 + 13999, 0L), (session.Credits, session.Ingame));
    }

    [Fact]
    public void FreeGamesRestoredNearTheTopArePlayedToTheirCollectTheirWinsBookedUpToTheTop()
    {
        const long Room = 100;
        var played = SlotSession.Started();
        played.Spin(1, Pictures.ThreeScatters);
        long ingame = played.Ingame;
        var (session, _) = SlotSession.Restored(SavedForm.RoundTrip(played.Core.GetPersistedGameState()!), ingame, long.MaxValue - ingame - Room);

        long notBooked = 0;
        foreach (string[] picture in FreeGameSeries.To13999)
        {
            session.FreeSpin(picture);
            notBooked += session.Core.LastWinCut.NotBooked;
            Assert.True((Int128)session.Credits + session.Ingame <= long.MaxValue, $"credits {session.Credits} beside {session.Ingame}");
        }
        session.Act("FINISH_GAME");

        Assert.Equal((long.MaxValue, 0L), (session.Credits, session.Ingame));
        Assert.Equal(13999 - ingame - Room, notBooked);
    }

    public static TheoryData<long> CreditsNearTheLimit => new() { long.MaxValue - 199, long.MaxValue - 10, long.MaxValue };

    /// <summary>A round restored with its win beside credits it cannot join: the collect is refused whole, never wrapped.</summary>
    [Theory]
    [MemberData(nameof(CreditsNearTheLimit))]
    public void ARestoredCollectThatWouldPassTheLimitIsRefusedWithNothingBooked(long credits)
    {
        var (session, _) = SlotSession.Restored(WinWaitingForItsCollect(), 200, credits);

        var refusal = Assert.Throws<InvalidOperationException>(() => session.Act("FINISH_GAME"));

        Assert.Contains("nothing is booked", refusal.Message);
        Assert.Equal((credits, 200L), (session.Credits, session.Ingame));
    }

    [Fact]
    public void ARestoredCollectThatReachesTheLimitExactlyIsBooked()
    {
        var (session, _) = SlotSession.Restored(WinWaitingForItsCollect(), 200, long.MaxValue - 200);

        session.Act("FINISH_GAME");

        Assert.Equal((long.MaxValue, 0L), (session.Credits, session.Ingame));
    }

    /// <summary>The saved chain of a round whose win of 200 waits for its collect.</summary>
    private static GameState WinWaitingForItsCollect()
    {
        var played = SlotSession.Started();
        played.Spin(2, Pictures.MiddleA5);
        Assert.Equal(200, played.Ingame);
        return SavedForm.RoundTrip(played.Core.GetPersistedGameState()!);
    }

    [Fact]
    public void ADepotAtTheLimitRefusesACreditAndKeepsItsCredits()
    {
        var depot = new Depot(0);
        depot.Set(long.MaxValue);

        Assert.Throws<OverflowException>(() => depot.Credit(1));

        Assert.Equal(long.MaxValue, depot.Credits);
    }
}
