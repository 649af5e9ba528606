/*
 * Compares what the scene lights up with what the round's result calls for. The first test works
 * out the expected frames from a TazmetSpinResult and follows them from the win through the
 * collecting presses to the next spin. The second sets a morph rung by hand, then samples the
 * legend on each check while morphAnimTime runs and tests the recorded times. Both fix the reels'
 * stops before the press that spins, and borrow windows or the trigger from
 * TazmetSceneFreeGameTests.
 */
using SlotKiosk.Engine;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The flashing frames over a win across all five reels, and the legend's change during a morph.</summary>
public sealed class TazmetSceneFlashTests
{
    /// <summary>
    /// Gives FlashesOf the row a line has on a reel. The line comes from the high 16 bits of a
    /// result entry; row 1 on reel 3 then names RahmenFlash8, as 5 * 1 + 3 = 8.
    /// </summary>
    private static readonly TazmetLinie s_linie = new(new TazmetSymbolTable());

    /// <summary>The flashing objects a window's five-reel runs switch on: a wild reel's whole frame, else its cell's.</summary>
    private static HashSet<string> FlashesOf(TazmetSpinResult result) =>
    [
        .. result.liniesToShow.Take(10).Where(e => e >= 0 && (e & 0xFFFF) == 62)
            .SelectMany(e => Enumerable.Range(0, 5).Select(reel => result.reelIsWild[reel]
                ? "TazmetRahmenFlash" + reel
                : "RahmenFlash" + (5 * s_linie.RowOf(e >> 16, reel) + reel))),
    ];

    /// <summary>
    /// The fifteen cell frames, then the five whole-reel frames. They must be found while switched
    /// off too, and the sequence is evaluated anew on each call, so ActiveSelf is read at that
    /// moment.
    /// </summary>
    private static IEnumerable<GameObject> FlashObjects(TazmetSceneHost host) =>
        Enumerable.Range(0, 15).Select(i => host.Host.FindAny("Reels/RahmenFlash" + i)!)
            .Concat(Enumerable.Range(0, 5).Select(reel => host.Host.FindAny("Reels/TazmetRahmenFlash" + reel)!));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinOverAllFiveReelsFlashesItsFramesForTheWholeBaseGameShowUntilTheNextSpin(bool wildReel)
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        TazmetSpinResult result = null!;
        // The predicate leaves its latest result in the captured variable. That result belongs to
        // the returned stops only as long as FindStops tests no further window after the one it
        // accepts.
        host.StopAt(TazmetSceneHost.FindStops(w =>
        {
            result = TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, game.totalBet, new TazmetAnimTable.eTileState[5, 3]);
            // At most two pyramids keeps the window clear of the three that trigger free games,
            // and negative entries are skipped before their low bits are read.
            return result.Pyramids <= 2 && result.reelIsWild.Any(wild => wild) == wildReel && result.Win < Game.GambleLimit
                && result.liniesToShow.Any(e => e >= 0 && (e & 0xFFFF) == 62);
        }));
        HashSet<string> expected = FlashesOf(result);
        // A five-reel run crosses each reel, so a wild reel must put a TazmetRahmenFlash name in
        // the set, and without one there must be none.
        Assert.Equal(wildReel, expected.Any(name => name.StartsWith("Tazmet", StringComparison.Ordinal)));
        host.Spin();

        // on for the first passes and on from the third, where entries show at 0.4 s
        Assert.Equal(expected, FlashObjects(host).Where(o => o.ActiveSelf).Select(o => o.Name).ToHashSet());
        host.Host.StepUntil(() => game.nTimesLiniesShown >= 3, 1800, "the third pass of the show");
        Assert.Equal(expected, FlashObjects(host).Where(o => o.ActiveSelf).Select(o => o.Name).ToHashSet());

        // they flash: the frame's picture goes up the strip and back down within 0.4 seconds
        Material shown = FlashObjects(host).First(o => o.ActiveSelf).GetComponent<MeshRenderer>()!.SharedMaterial!;
        var offsets = new HashSet<Vector2>();
        float low = float.MaxValue, high = float.MinValue;
        host.Host.StepUntil(() =>
        {
            offsets.Add(shown.MainTextureOffset);
            low = Math.Min(low, game.RahmenFlashTime);
            high = Math.Max(high, game.RahmenFlashTime);
            // Three different offsets prove that the picture moves; the two time limits make the
            // wait last until the flash time has been seen near both ends of its swing.
            return offsets.Count >= 3 && low < 0.05f && high > 0.25f;
        }, 120, "the frames to flash");
        // The wait already ensured more than 0.25, so the new check here is the upper limit of
        // 0.3.
        Assert.InRange(high, 0.25f, 0.3f);

        // the first Start collects the win, the frames stay; a later one spins and switches them off
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        // The number of presses needed is left open, up to 30. The quiet stops ensure that the
        // next spin brings no win whose frames could be mistaken for the old ones.
        for (int press = 0; press < 30 && game.animationState != Game.eAnimationState.Spin; press++)
        {
            host.Press(TazmetScene.StartKey);
            Assert.True(game.animationState == Game.eAnimationState.Spin || FlashObjects(host).Any(o => o.ActiveSelf));
        }
        Assert.Equal(Game.eAnimationState.Spin, game.animationState);
        Assert.DoesNotContain(FlashObjects(host), o => o.ActiveSelf);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void AMorphFlashesTheLegendUpItsSlotsOneAfterAnotherAndShowsTheNextRungAfterASecond()
    {
        using var host = new TazmetSceneHost();
        TazmetSceneFreeGameTests.Trigger(host);
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        // The first free spin has to land before the rung is set by hand, so that the next spin is
        // the one that climbs from it.
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Evaluate, 600, "the first free spin");
        // two rungs already climbed: Flowers and Keys count as Scarabs
        Game.morphState = Game.eMorphState.KeyToScarab;
        host.StopAt(TazmetSceneHost.FindStops(w => TazmetSceneHost.Count(w, eSymbol.Tazmet) == 1
            && TazmetSceneHost.Count(w, eSymbol.Pyramid) <= 2));
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.LightBeamShown, 1800, "the light beam");
        // The beam only starts the change: the legend still stands on the old rung here.
        Assert.Equal((int)Game.eMorphState.KeyToScarab, game.legendRung);

        Material slot0 = host.Host.Get<MeshRenderer>("InterfaceSymbol0").SharedMaterial!;
        Assert.Equal(LegendOffset(game, "Scarab"), slot0.MainTextureOffset);
        var firstFlash = new float?[6];
        Vector2 before = default;
        float switchedAt = -1, endedAt = 0;
        host.Host.StepUntil(() =>
        {
            for (int slot = 0; slot < 6; slot++)
            {
                if (firstFlash[slot] == null && host.Host.FindAny("Reels/Legend/FlashOverlay" + slot)!.ActiveSelf)
                {
                    firstFlash[slot] = game.morphAnimTime;
                }
            }
            // The default value of before stands for no sample yet, so the first reading is not
            // taken for a change. Only the first real change is recorded.
            if (switchedAt < 0 && slot0.MainTextureOffset != before && before != default)
            {
                switchedAt = game.morphAnimTime;
            }
            before = slot0.MainTextureOffset;
            // -1 means that no change is running. The last other value is kept, because the time
            // is already gone when the wait ends.
            if (game.morphAnimTime != -1)
            {
                endedAt = game.morphAnimTime;
            }
            return game.morphAnimTime == -1;
        }, 600, "the legend's change to end");

        for (int slot = 0; slot < 3; slot++)
        {
            Assert.NotNull(firstFlash[slot]);
            // Slot n starts 0.4 * n / 1.7 seconds in: 0, about 0.235 and about 0.471 for the three
            // slots. The 0.07 allows for sampling once per check.
            Assert.InRange(firstFlash[slot]!.Value, 0.4f * slot / 1.7f, 0.4f * slot / 1.7f + 0.07f);
        }
        // Null means never seen lit: slots 3 to 5 lie above the rung being climbed to.
        Assert.Equal([null, null, null], firstFlash[3..]);
        Assert.InRange(switchedAt, 1, 1.07f);
        Assert.Equal(LegendOffset(game, "Bird"), slot0.MainTextureOffset);
        Assert.InRange(endedAt, 2.5f, 2.6f);
        Assert.DoesNotContain(Enumerable.Range(0, 6), slot => host.Host.FindAny("Reels/Legend/FlashOverlay" + slot)!.ActiveSelf);
        Assert.Empty(host.Host.Errors);
    }

    /// <summary>
    /// Asks the game's own animation table where a named legend picture lies, so the expected
    /// offset follows the table. The other ref arguments are needed for the call and dropped.
    /// </summary>
    private static Vector2 LegendOffset(Game game, string name)
    {
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? image = null;
        bool rotate = false;
        game.animTable!.getAnimData(794, name, 0, out _, ref offset, ref scale, ref size, ref spriteSize, ref image, ref rotate, false);
        return offset;
    }
}
