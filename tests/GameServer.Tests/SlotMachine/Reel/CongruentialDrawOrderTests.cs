/*
 * Checks which random draws a machine takes, and in what order, by computing the generator's
 * sequence independently. Expected yields one draw per bound, and AssertDrawnFrom compares six
 * consecutive draws, one for the reel set and five for the stops, with a picture.
 */
using GameServer.Tests.Fixtures;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.utils;

namespace GameServer.Tests.SlotEngine;

public class CongruentialDrawOrderTests
{
    /// <summary>The congruential sequence from its definition: y := y * 10005 mod 2^32, draw = floor(bound * y / 2^32).</summary>
    private static IEnumerable<int> Expected(ulong seed, params int[] bounds)
    {
        ulong y = seed;
        foreach (int bound in bounds)
        {
            y = y * 10005UL % 4294967296UL;
            // With seed 1 the first y is 10005, and 4 * 10005 / 2^32 rounds down to 0. The product
            // must stay 64 bits wide until the shift.
            yield return (int)((ulong)bound * y >> 32);
        }
    }

    [Fact]
    public void TheOpeningPictureAndASpinTakeTheReelSetThenOneStopPerReelFromTheGamesGenerator()
    {
        var configuration = new TestSlotConfiguration(withPadding: false);
        var random = new CongruentialRandom();
        random.init(1);
        var machine = configuration.BuildMachine(random, out _);

        int[] draws = Expected(1, 4, 5, 5, 5, 5, 5, 4, 5, 5, 5, 5, 5).ToArray();

        // Reels are shared, so each picture is checked right after its draw.
        AssertDrawnFrom(draws, 0, (SlotGameResult)machine.init(new Dictionary<string, object>()));
        // The opening picture used draws 0 to 5, so the spin starts at 6.
        AssertDrawnFrom(draws, 6, (SlotGameResult)machine.play(new Dictionary<string, object>()));
    }

    private static void AssertDrawnFrom(int[] draws, int offset, SlotGameResult result)
    {
        // Draws 0 to 2 select set 1 and draw 3 selects set 2.
        Assert.Equal(draws[offset] < 3 ? 1 : 2, result.Matrix.ReelSet!.Id);
        for (int x = 0; x < 5; x++)
        {
            Assert.Equal(draws[offset + 1 + x], result.Matrix.ReelSet.get(x).TopExtractPositionBeforeSliding);
        }
    }
}
