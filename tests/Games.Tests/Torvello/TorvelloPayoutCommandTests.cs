using zyq.server.Torvello;

namespace SlotKiosk.Games.Tests.Torvello;

public class TorvelloPayoutCommandTests
{
    /// <summary>The command's run of a seed is the payout test on that seed, set up and ready to play.</summary>
    [Fact]
    public void ThePayoutCommandsSeededRunPlaysThePayoutTestOnThatSeed() =>
        SeededPayoutCommand.AssertPlaysTheTest("Torvello", new TorvelloQuotaTest(3_000), new TorvelloConfiguration());
}
