using zyq.server.operatorlayer;

namespace SlotKiosk.GameServer.Tests.EndToEnd;

/// <summary>Credits near the limit of their type: a booking that would pass it is refused whole, never wrapped.</summary>
public class CreditOverflowTests
{
    public static TheoryData<long> CreditsNearTheLimit => new() { long.MaxValue - 189, long.MaxValue - 10, long.MaxValue };

    [Theory]
    [MemberData(nameof(CreditsNearTheLimit))]
    public void ACollectThatWouldPassTheLimitIsRefusedWithNothingBooked(long credits)
    {
        var session = SlotSession.Started(credits);
        session.Spin(2, Pictures.MiddleA5);
        (long player, long ingame) = (session.Credits, session.Ingame);
        Assert.Equal((credits - 10, 200L), (player, ingame));

        var refusal = Assert.Throws<InvalidOperationException>(() => session.Act("FINISH_GAME"));

        Assert.Contains("nothing is booked", refusal.Message);
        Assert.Equal((player, ingame), (session.Credits, session.Ingame));
    }

    [Fact]
    public void ACollectThatReachesTheLimitExactlyIsBooked()
    {
        var session = SlotSession.Started(long.MaxValue - 190);
        session.Spin(2, Pictures.MiddleA5);

        session.Act("FINISH_GAME");

        Assert.Equal((long.MaxValue, 0L), (session.Credits, session.Ingame));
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
