/*
 * Compares the frame renderers over the reels with the window and line entries that the stops
 * should give. Tests pick stops through Result, spin, and wait for the show to settle before they
 * read Cell and WholeReel. A plain line frames single cells, a line through a Tazmet frames that
 * whole reel, and pyramids use the scatter colour. Two of the tests go on to check that the cell
 * frames vanish when the next spin or the free games begin.
 */
using SlotKiosk.Engine;
using tazmet;
using tazmet.Art;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The static frames of the line show: the shown line's cells in its colour, whole reels under a Tazmet, the pyramids.</summary>
public sealed class TazmetSceneRahmenTests
{
    /// <summary>
    /// Evaluates at ten lines and a stake of 10. The new tile-state array per call keeps one
    /// candidate window from marking another's.
    /// </summary>
    private static TazmetSpinResult Result(eSymbol[,] w) =>
        TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]);

    /// <summary>
    /// The cell frames are numbered reel by reel, three to a reel: reel 2, row 1 is Rahmen7.
    /// </summary>
    private static MeshRenderer Cell(TazmetSceneHost host, int reel, int row) => host.Host.Get<MeshRenderer>("Rahmen" + (3 * reel + row));

    private static MeshRenderer WholeReel(TazmetSceneHost host, int reel) => host.Host.Get<MeshRenderer>("ReelRahmen" + reel);

    private static Color LineColour(int line) => TazmetSceneArt.RahmenColors[Game.RahmenMaterialOf(line)];

    /// <summary>Steps until the show has drawn the same line entry for two frames running; gives that entry.</summary>
    private static int AwaitShownLine(TazmetSceneHost host)
    {
        Game game = TazmetSceneHost.Game;
        // The start value matches no entry, so the first sighting sets the count to 0 and the next
        // two steps with the same entry raise it to 2. A change of line, or a frame outside the
        // show (-1), starts the count again.
        int last = int.MinValue, frames = 0;
        host.Host.StepUntil(() =>
        {
            int entry = game.animationState == Game.eAnimationState.Evaluate && game.linieToShow >= 0 ? game.liniesToShow![game.linieToShow] : -1;
            frames = entry >= 0 && entry == last ? frames + 1 : 0;
            last = entry;
            return frames >= 2;
        }, 1200, "a line shown for two frames");
        return last;
    }

    [Fact]
    public void AShownLineFramesTheCellsOfItsRunInItsColourAndTheNextSpinTakesThemAway()
    {
        using var host = new TazmetSceneHost();
        // Asks for exactly one line entry, with the second slot empty, so the show cannot move on
        // to another line while the frames are compared. Without Tazmet and pyramids, only cell
        // frames are expected.
        host.StopAt(TazmetSceneHost.FindStops(w => Result(w) is { } r && r.liniesToShow[0] >= 0 && r.liniesToShow[1] == TazmetLinie.NoEntry
            && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0 && TazmetSceneHost.Count(w, eSymbol.Pyramid) == 0));
        host.Spin();
        int entry = AwaitShownLine(host);
        // The line index sits above the low 16 bits of the entry, so 3 << 16 plus any mask below
        // gives 3. The reels of the run are read from the same entry by MaskHoldsReel.
        int line = entry >> 16;
        var linie = new TazmetLinie(new TazmetSymbolTable());
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                // A cell belongs to the shown run only if its reel is in the mask and the line
                // crosses that reel at this row, so at most one cell per reel is framed.
                bool inRun = TazmetLinie.MaskHoldsReel(entry, reel) && linie.RowOf(line, reel) == row;
                Assert.Equal(inRun, Cell(host, reel, row).Enabled);
                if (inRun)
                {
                    Assert.Equal(LineColour(line), Cell(host, reel, row).SharedMaterial!.Color);
                }
            }
            Assert.False(WholeReel(host, reel).Enabled);
        }

        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        // The round still holds a win, so it takes two presses: the first collects it and the
        // second starts the spin.
        host.Press(TazmetScene.StartKey);
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eAnimationState.Spin, TazmetSceneHost.Game.animationState);
        // Turns 0 to 14 back into reel and row, the reverse of Cell's numbering: 7 gives reel 2,
        // row 1.
        Assert.DoesNotContain(Enumerable.Range(0, 15), i => Cell(host, i / 3, i % 3).Enabled);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void ALineOverATazmetFramesTheWholeReelInTheLinesColourInsteadOfItsCell()
    {
        using var host = new TazmetSceneHost();
        // every winning run covers the first three reels
        int[] stops = TazmetSceneHost.FindStops(w => Result(w).Win > 0 && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 1
            && Enumerable.Range(0, 3).Any(row => w[1, row] == eSymbol.Tazmet || w[2, row] == eSymbol.Tazmet)
            && TazmetSceneHost.Count(w, eSymbol.Pyramid) == 0);
        eSymbol[,] window = TazmetReelStrips.Window([.. stops.Select(s => (float)s)], Game.eMorphState.None);
        int tazmetReel = Enumerable.Range(0, 5).Single(reel => Enumerable.Range(0, 3).Any(row => window[reel, row] == eSymbol.Tazmet));
        host.StopAt(stops);
        host.Spin();
        int line = AwaitShownLine(host) >> 16;
        Assert.True(WholeReel(host, tazmetReel).Enabled);
        Assert.Equal(LineColour(line), WholeReel(host, tazmetReel).SharedMaterial!.Color);
        // The whole-reel frame replaces the cell frames of that reel; both at once would be an
        // error.
        Assert.DoesNotContain(Enumerable.Range(0, 3), row => Cell(host, tazmetReel, row).Enabled);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void ThreePyramidsWithoutALineAreFramedInTheScatterColourUntilTheFreeGamesBegin()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        // The scatter entry in the first slot means that no line win comes before it, so the
        // pyramids' frames are the only ones to expect.
        int[] stops = TazmetSceneHost.FindStops(w => Result(w).liniesToShow[0] == TazmetLinie.ScatterEntry
            && TazmetSceneHost.Count(w, eSymbol.Pyramid) == 3 && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0);
        eSymbol[,] window = TazmetReelStrips.Window([.. stops.Select(s => (float)s)], Game.eMorphState.None);
        host.StopAt(stops);
        host.Spin();
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Evaluate && game.linieToShow >= 0, 600, "the pyramids' show");
        // One more frame after the show's state is reached lets the renderers catch up before they
        // are read.
        host.Host.Step();
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                bool pyramid = window[reel, row] == eSymbol.Pyramid;
                Assert.Equal(pyramid, Cell(host, reel, row).Enabled);
                if (pyramid)
                {
                    Assert.Equal(TazmetSceneArt.RahmenColors[Game.ScatterRahmenMaterial], Cell(host, reel, row).SharedMaterial!.Color);
                }
            }
        }

        host.Host.StepUntil(() => game.popupVisible[(int)Game.ePopup.FreeGame], 1200, "the free-game popup");
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        Assert.Equal(Game.eGameMode.Feature, game.gameMode);
        Assert.DoesNotContain(Enumerable.Range(0, 15), i => Cell(host, i / 3, i % 3).Enabled);
        Assert.Empty(host.Host.Errors);
    }
}
