/*
 * Spins chosen pictures on a live Yrma scene and compares what the game result says with what the
 * scene shows at set moments. Each test fixes the draws first (a bonus symbol or a seed), spins,
 * then steps the host until a condition holds, because copies, banners and textures are there for
 * only part of the sequence. The order of steps and checks therefore matters: the same check one
 * step later reads another stage. Helpers flatten the re-spin chain and read the held cells into a
 * picture, which YrmaReference pays independently of the server.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Yrma;
using SlotKiosk.Games.Yrma.Art;
using SlotKiosk.Presentation.Frontend;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.yrma;
using static SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik;

namespace SlotKiosk.Games.Tests.Yrma;

/// <summary>The planks on the real scene: what they stand for, their sticky copies, the re-spins and the reveal.</summary>
public sealed class YrmaPlankSceneTests : IDisposable
{
    /// <summary>Planks on the first three cells of line 2 (reel 1 not full), a _K after them; nothing else pays.</summary>
    private const string PlanksOnLine2 = "P P P K J/K J Q A T/Q A K J T";

    /// <summary>
    /// xUnit builds a new instance for each test case, each seed of the theory included, so every
    /// case gets its own host and disposes it.
    /// </summary>
    private readonly YrmaSceneHost mScene = new();

    public void Dispose() => mScene.Dispose();

    [Fact]
    public void PlanksStandForTheDrawnWomanPayLineTwoAndFallAway()
    {
        mScene.SetStake(50);
        // Must come before the spin, whose Planks then stand for Woman.
        YrmaSceneHost.NextBonus(YrmaConfiguration.Woman);
        mScene.Spin(PlanksOnLine2);
        // The liveness test comes first so that a destroyed copy's sprite is not read.
        mScene.Host.StepUntil(() => YrmaReelGameScript.GetDupSymbols().Any(copy => EngineObject.IsAlive(copy) && TextureOf(copy).StartsWith(YrmaTextures.PlankFall, StringComparison.Ordinal)),
            3000, "the plank copies to fall");
        // A list of its own keeps hold of these three objects, so their destruction can be checked
        // after the reveal.
        List<GameObject> copies = [.. YrmaReelGameScript.GetDupSymbols()];
        Assert.Equal(3, copies.Count);
        Assert.All(copies, copy => Assert.Equal(YrmaTextures.PlankFall + "one", TextureOf(copy)));
        // While the copies still fall, the reel symbols beneath already wear the bonus symbol's
        // feature texture; once the win is shown they wear the plain one.
        Assert.All(Enumerable.Range(0, 3), reel => Assert.Equal("yrma1_feat_win_woman", YrmaSceneHost.SymbolAt(reel, 0).Sprite!.TextureName));
        mScene.StepUntilShown();
        Assert.All(copies, copy => Assert.False(EngineObject.IsAlive(copy)));
        SlotLineWin win = Assert.Single(Slotgame.GetSlotLineWin());
        Assert.Equal((2, "Woman", 100L), (win.LineId, win.Symbol.Name, win.WinSum));
        Assert.All(Enumerable.Range(0, 3), reel => Assert.Equal("yrma1_woman", YrmaSceneHost.SymbolAt(reel, 0).Sprite!.TextureName));
    }

    /// <summary>
    /// WINTEST_2 with drawn re-spins: one reel run and one banner per re-spin, the copies stand still while the
    /// re-spins roll behind them, and what the scene holds in the end pays what the model paid.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheReSpinsOfTheDeveloperPictureRollBehindStillCopiesAndPayTheHeldPicture(int seed)
    {
        YrmaQueuedDraws.Seed(seed);
        mScene.TakeSounds();
        mScene.Spin(TestMode.WINTEST_2);
        SlotGameResult spin = Slotgame.GetSlotGameResult()!;
        Dictionary<string, object> parameters = spin.getParameters();
        Assert.True((bool)parameters["IN_FEATURE_TRIGGER"]);
        Assert.Equal("0,0 0,1 0,2", YrmaTable.CellsOf(parameters["PLANK_POINTS"]));
        Assert.Equal("2,2 3,0", YrmaTable.CellsOf(parameters["SHIELD_POINTS"]));
        // The re-spins are already drawn when the spin's result arrives; the scene only plays them
        // out afterwards.
        List<SlotGameResult> respins = RespinsOf(spin);
        Assert.InRange(respins.Count, 1, 2);
        Assert.All(respins, respin =>
        {
            Assert.Equal(YrmaConfiguration.MainFeatureReelSetId, respin.Matrix.ReelSet!.Id);
            Assert.All(Enumerable.Range(0, 3), row => Assert.Equal("Planks", YrmaWindow.SymbolAt(respin.Matrix, 0, row).Name));
            // Re-spin results carry no wins of their own; the chain's line wins sit on the spin's
            // result, which is compared further down.
            Assert.Empty(respin.getWinnings());
        });
        mScene.Host.StepUntil(() => !YrmaSceneHost.ReelsRunning, 3000, "the spin's reels to stop");
        mScene.Host.StepUntil(() => mScene.Host.Find(YrmaScene.RespinOneTemplate + "(Clone)") is not null, 3000, "the first re-spin's banner");
        // Positions are noted once the first banner is up, when all five held cells have their
        // copies, and serve as the reference for every later step.
        Dictionary<Point, Vector3> held = YrmaReelGameScript.GetPointToGameObj().ToDictionary(pair => pair.Key, pair => pair.Value.Transform.Position);
        Assert.Equal(["0,0", "0,1", "0,2", "2,2", "3,0"], held.Keys.Select(p => p.X + "," + p.Y).Order());
        // The condition doubles as a check: each time it is evaluated with reels running, the
        // copies noted above must not have moved. Cells that join in a later re-spin are not
        // covered.
        mScene.Host.StepUntil(() =>
        {
            if (YrmaSceneHost.ReelsRunning)
            {
                Assert.All(held, cell => Assert.Equal(cell.Value, YrmaReelGameScript.GetPointToGameObj()[cell.Key].Transform.Position));
            }
            return Game.extSpin == respins.Count;
        }, 6000, "the last re-spin to stop");
        // Read before the reveal, which puts the bonus symbol's picture where Planks stood.
        string[,] picture = HeldPicture();
        mScene.StepUntilShown();
        List<string> sounds = mScene.TakeSounds();
        Assert.Equal(respins.Count, sounds.Count(s => s == YrmaSounds.RespinFadeIn));
        // The spin's own reel run counts too: two re-spins give two banners but three runs.
        Assert.Equal(1 + respins.Count, sounds.Count(s => s == YrmaSounds.ReelRun));
        Assert.Equal(("Shield", "Shield"), (picture[3, 0], picture[2, 2]));
        var bonus = (ReelSymbol)parameters["BONUS_SYMBOL"];
        // Both sides are texts such as "2:Womanx3=20", compared in order, so line, symbol, run
        // length, factor and sequence must all agree.
        Assert.Equal(YrmaReference.Wins(picture, bonus), spin.getWinnings().Cast<SlotLineWin>().Select(w => $"{w.LineId}:{w.Symbol.Name}x{w.size()}={w.WinFactor}"));
        Assert.Equal(spin.WinSum, spin.WinSumTotal);
    }

    /// <summary>
    /// A first re-spin that fills the window names no cells of its own and draws Planks on the held Shields: the
    /// Shields stay Shields in the reveal, only the newly landed Planks show the bonus symbol.
    /// </summary>
    [Fact]
    public void AReSpinThatFillsTheWindowKeepsItsHeldShieldsAsShields()
    {
        YrmaSceneHost.NextBonus(YrmaConfiguration.Woman, 0, 8, 9, 8, 8);
        mScene.Spin(TestMode.WINTEST_2);
        SlotGameResult respin = Assert.Single(RespinsOf(Slotgame.GetSlotGameResult()!));
        // With no cells named in the result, the scene has to work out the held Planks from the
        // drawn matrix, which shows Planks even on the held Shield at 3,0.
        Assert.DoesNotContain("PLANK_POINTS", respin.getParameters().Keys);
        Assert.Equal("Planks", YrmaWindow.SymbolAt(respin.Matrix, 3, 0).Name);
        mScene.Host.StepUntil(() => Game.extSpin == 1, 6000, "the re-spin");
        mScene.StepUntilShown();
        Assert.Equal("2,2 3,0", YrmaTable.CellsOf(Game.shieldPoints));
        // 13 Planks and 2 Shields make up the 15 cells of the 5 by 3 window, so no cell is counted
        // as both.
        Assert.Equal(13, Game.plankPoints.Count);
        Assert.Equal("yrma1_shield_long", YrmaSceneHost.SymbolAt(3, 0).Sprite!.TextureName);
        Assert.Equal("yrma1_shield_long", YrmaSceneHost.SymbolAt(2, 2).Sprite!.TextureName);
        Assert.Equal("yrma1_woman_long", YrmaSceneHost.SymbolAt(4, 0).Sprite!.TextureName);
        Assert.Equal(20, Slotgame.GetSlotLineWin().Count);
    }

    private static YrmaReelGameScript Game => YrmaSceneHost.Game;

    private static string TextureOf(GameObject copy) => copy.GetComponent<YrmaSymbolScript>()!.Sprite!.TextureName;

    /// <summary>
    /// Follows the child links from the spin, giving the re-spins in playing order without the spin
    /// itself; the list is empty if there were none.
    /// </summary>
    private static List<SlotGameResult> RespinsOf(SlotGameResult spin)
    {
        var respins = new List<SlotGameResult>();
        for (var child = spin.ChildGameResult; child != null; child = child.ChildGameResult)
        {
            respins.Add((SlotGameResult)child);
        }
        return respins;
    }

    /// <summary>What the scene holds after its last reel run: its plank and shield cells, the reels' symbols elsewhere.</summary>
    private static string[,] HeldPicture()
    {
        var picture = new string[5, 3];
        for (int x = 0; x < 5; x++)
        {
            for (int y = 0; y < 3; y++)
            {
                var cell = new Point(x, y);
                // Held cells win over whatever the reels show behind them. Elsewhere the object's
                // name, stripped of its clone suffix, gives the symbol name that the pay table is
                // keyed by.
                picture[x, y] = Game.plankPoints.Contains(cell) ? "Planks"
                    : Game.shieldPoints.Contains(cell) ? "Shield"
                    : YrmaSceneHost.SymbolAt(x, y).GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);
            }
        }
        return picture;
    }
}
