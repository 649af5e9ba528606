/*
 * Plays free games on the Nuvorim scene and checks what the cells, the box, the sounds and the
 * result data show. A scene test calls series() first, which starts the free games with the Ten as
 * special symbol, then forces a window and spins. A window string lists rows from top to bottom,
 * split by slashes, with one letter per reel, while CellAt counts reels and rows from zero. The
 * tests then step the host to a passing moment of the animation or to the next waiting free game.
 * Two theories call static calculations of NvrmReelGameScript directly, without a spin.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Games.Nuvorim.Art;
using SlotKiosk.Presentation.Widgets;
using SlotKiosk.Presentation.Frontend;
using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The free games on the real scene: the special symbol's expansion and box, retriggers that close special symbols, the end.</summary>
public sealed class NuvorimFreeGameSceneTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so each case gets its own
    /// scene host and Dispose ends it.
    /// </summary>
    private readonly NuvorimSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Leaves the scene waiting for the first free spin, so that the next forced window is played
    /// as a free game.
    /// </summary>
    private void series()
    {
        mGame.Force(NuvorimSceneHost.FourLamps);
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();
    }

    [Fact]
    public void TheTenOnThreeReelsExpandsOverThemWithOneSoundPerCellAndLightsItsBoxRow()
    {
        series();
        // Drops the sounds of the trigger, so that the count below holds only those of this free
        // spin.
        mGame.TakeSounds();
        // Ten on reels 1, 3 and 5, six other cells of theirs
        mGame.Force("TJQKT/PCTAK/AKPCW");
        mGame.Spin();
        mGame.Host.StepUntil(() => NuvorimSceneHost.FreeGames.BoxSymHighlighter!.ActiveSelf, 1800, "the special win's row");

        foreach (int reel in new[] { 0, 2, 4 })
        {
            Assert.All(Enumerable.Range(0, 3), row => Assert.Equal("Ten", NuvorimSceneHost.CellAt(reel, row).SymbolName));
        }
        // Reel 2 shows no Ten, so its J stays: the expansion covers only reels that hold the
        // special symbol.
        Assert.Equal("J", NuvorimSceneHost.CellAt(1, 0).SymbolName);
        Assert.Equal(6, mGame.TakeSounds().Count(s => s == NvrmSounds.TransSymbol));
        Assert.Equal(254.2f, NuvorimSceneHost.FreeGames.BoxSymHighlighter!.Transform.LocalPosition.Y, 3);
        // The Tens pay although reels 2 and 4 interrupt them: ten wins, each made of three items.
        Assert.Equal(10, GetSlotLineWin().Count(w => w.Symbol.Id == NvrmConfiguration.T.Id && w.getItems().Count == 3));
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// Lamps on reels 1 and 4 move the special symbol two steps, from Ten over J to Q, which closes
    /// the first two. At three games per lamp reel they add 6 to the 12 of the four starting lamps,
    /// so the total reads 18.
    /// </summary>
    [Fact]
    public void TwoLampReelsCloseTheTenAndTheJAndCountSixGamesOntoTheTotal()
    {
        series();
        mGame.Force("LJQKA/PCTAK/AKPLW");
        mGame.Spin();
        mGame.StepUntilFreeGameWaits();

        NvrmFreegamesControllerScript free = NuvorimSceneHost.FreeGames;
        Assert.Equal("Qelm_box_Q", free.BoxSymbol!.TextureName);
        Assert.Equal(["Qelm_Ten_fg_line1", "Qelm_J_fg_line1"], free.ClosedIcons.Select(icon => icon.TextureName));
        Assert.Equal(18, free.FgRoundText!.Total);
        Assert.Equal(NvrmConfiguration.Q.Id, NuvorimSceneHost.Game.SpecialSymbol!.Id);
        // The window held a Ten on reel 3 and a J on reel 2; both must be replaced before the next
        // free game waits.
        Assert.DoesNotContain(NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel), cell => cell.SymbolName is "Ten" or "J");
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void EachLampFliesACopyOfItsClosedSymbolFromTheBoxToTheLampCrossesItOutThereAndLaysItInTheRow()
    {
        series();
        NvrmFreegamesControllerScript free = NuvorimSceneHost.FreeGames;
        Vector3 box = free.BoxSymbol!.Transform.Position;
        mGame.Force("LJQKA/PCTAK/AKPLW");
        mGame.TakeSounds();
        mGame.Spin();
        GameObject? ten = null;
        mGame.Host.StepUntil(() => (ten = mGame.Host.FindAny("Qelm_Ten_fg_line1")) is not null, 6000, "the Ten's copy");

        // Only X and Y are compared, which leaves the copy free to lie at another depth than the
        // box.
        Assert.Equal(new Vector2(box.X, box.Y), new Vector2(ten!.Transform.Position.X, ten.Transform.Position.Y));
        Assert.Equal(NvrmFreegamesControllerScript.CopyStartScale, ten.Transform.LocalScale.X, 3);
        Assert.False(free.BoxSymbol.GameObject.ActiveSelf);
        // Collected in mid-flight, because the lamp icons are switched off by the time the next
        // free game waits.
        GameObject[] lamps = [.. free.LampIcons.Where(icon => icon.ActiveSelf)];
        Assert.Equal([-50f, 50f], lamps.Select(icon => icon.Transform.LocalPosition.X));
        Vector3 lamp = lamps[0].Transform.Position;

        mGame.Host.StepSeconds(1);
        // After one second the copy must be at least one unit away from both ends, which shows
        // that it travels and does not jump. Min and Max keep the range valid whichever side the
        // lamp is on.
        Assert.InRange(ten.Transform.Position.X, Math.Min(box.X, lamp.X) + 1, Math.Max(box.X, lamp.X) - 1);
        SpriteScript tenSprite = ten.GetComponent<SpriteScript>()!;
        mGame.Host.StepUntil(() => tenSprite.FrameNr == NvrmAtlasArt.IconFrames - 1, 600, "the Ten crossed out");
        Assert.Equal(new Vector2(lamp.X, lamp.Y), new Vector2(ten.Transform.Position.X, ten.Transform.Position.Y));
        Assert.Equal(1, ten.Transform.LocalScale.X, 3);
        // With the Ten crossed out, the box already shows the J and the J's copy exists; the Q
        // appears after that one is closed too.
        Assert.Equal("Qelm_box_J", free.BoxSymbol.TextureName);
        Assert.NotNull(mGame.Host.FindAny("Qelm_J_fg_line1"));

        mGame.StepUntilFreeGameWaits();
        Assert.Equal([0f, 36f], free.ClosedIcons.Select(icon => icon.Transform.LocalPosition.X));
        Assert.All(free.ClosedIcons, icon => Assert.Equal(NvrmAtlasArt.IconFrames - 1, icon.FrameNr));
        Assert.All(free.ClosedIcons, icon => Assert.Equal(NvrmFreegamesControllerScript.IconScale, icon.Transform.LocalScale.X, 3));
        Assert.Equal("Qelm_box_Q", free.BoxSymbol.TextureName);
        Assert.All(free.LampIcons, icon => Assert.False(icon.ActiveSelf));
        List<string> sounds = mGame.TakeSounds();
        // The move-up sounds once for the whole retrigger, the pencil once per closed symbol.
        Assert.Single(sounds, NvrmSounds.SymbolMoveUp);
        Assert.Equal(2, sounds.Count(s => s == NvrmSounds.Pencil));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ClosedSymbolsPlayTheirClosedLookThenTheSymbolsAboveFallAndNewOnesDropIn()
    {
        series();
        // lamps on reels 1 and 4 close the Ten and the J; reel 3 shows only closed symbols, reel 2 a J on top
        mGame.Force("LJTKA/PCJAK/AKTLW");
        mGame.Spin();
        mGame.TakeSounds();
        // The cell object is kept, as the same one is watched first for its closed look and later
        // for its fall.
        NvrmSymbolScript top = NuvorimSceneHost.CellAt(2, 0);
        mGame.Host.StepUntil(() => top.TextureName == "Ten_x", 6000, "the closed look");

        Assert.Equal("J_x", NuvorimSceneHost.CellAt(2, 1).TextureName);
        Assert.Equal("J_x", NuvorimSceneHost.CellAt(1, 0).TextureName);
        // the lamp keeps the glow of the retrigger, no closed look
        Assert.Equal(NvrmLampSymbolScript.TEXTURE_NAME_GLOW, NuvorimSceneHost.CellAt(0, 0).TextureName);
        Assert.Equal(20, top.FrameAnimation!.DestSpriteScript!.NrOfFrames);
        Assert.Contains(NvrmSounds.Disappear2, mGame.TakeSounds());

        mGame.Host.StepUntil(() => Tweens.IsTweening(top.GameObject), 600, "the drop");
        Assert.True(NuvorimSceneHost.CellAt(2, 2).IsHide is false && NuvorimSceneHost.CellAt(1, 1).TextureName == "Carpet");
        // Heights are read at the first step that shows a tween, so they serve as the start of the
        // fall and are compared with the resting heights later.
        float[] startY = [.. Enumerable.Range(0, 3).Select(row => NuvorimSceneHost.CellAt(2, row).Transform.LocalPosition.Y)];
        float newStartY = NuvorimSceneHost.CellAt(1, 0).Transform.LocalPosition.Y;
        // The Carpet lies below the closed J, and nothing beneath it vanishes, so it must not
        // move.
        Assert.False(Tweens.IsTweening(NuvorimSceneHost.CellAt(1, 1).GameObject));
        mGame.StepUntilFreeGameWaits();

        float cell = NuvorimScene.Cell;
        // Reel 3 loses all three cells, so each new symbol falls three cells; reel 2 loses just
        // its top J, so its new symbol falls one.
        Assert.All(Enumerable.Range(0, 3), row => Assert.Equal(3 * cell, startY[row] - NuvorimSceneHost.CellAt(2, row).Transform.LocalPosition.Y, 1));
        Assert.Equal(cell, newStartY - NuvorimSceneHost.CellAt(1, 0).Transform.LocalPosition.Y, 1);
        // The list leaves out the closed Ten and J, the Q that is now special, and the lamp.
        Assert.All(Enumerable.Range(0, 3), row => Assert.Contains(NuvorimSceneHost.CellAt(2, row).SymbolName, new[] { "K", "A", "Palace", "Carpet", "Genie", "Woman" }));
        // never what the first reel shows
        Assert.Contains(NuvorimSceneHost.CellAt(1, 0).SymbolName, new[] { "K", "Carpet", "Genie", "Woman" });
        Assert.Equal(["Carpet", "K"], new[] { NuvorimSceneHost.CellAt(1, 1).SymbolName, NuvorimSceneHost.CellAt(1, 2).SymbolName });
        Assert.All(NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel), c => Assert.False(c.IsHide));
        // The result must carry the window as it stands after the refill, not as it was forced.
        Assert.Equal(NvrmReelGameScript.GetReelSymInStr(NvrmReelsScript.GetResultSymbols()), GetSlotGameResult()!.getParameters()[NvrmReelGameScript.AllConvertedSym]);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void AClosedTenUnderAQFallsTheQIntoItsPlace()
    {
        series();
        mGame.Force("LJQKA/PCTAK/AKPLW");
        mGame.Spin();
        // Reel 3 reads Q, Ten, Palace. The middle cell object takes on the Q and tweens down from
        // one cell above, while the Palace below keeps its place.
        NvrmSymbolScript middle = NuvorimSceneHost.CellAt(2, 1);
        mGame.Host.StepUntil(() => Tweens.IsTweening(middle.GameObject), 6000, "the fall");
        Assert.Equal("Q", middle.SymbolName);
        float start = middle.Transform.LocalPosition.Y;
        mGame.StepUntilFreeGameWaits();

        Assert.Equal(NuvorimScene.Cell, start - middle.Transform.LocalPosition.Y, 1);
        Assert.Equal("Palace", NuvorimSceneHost.CellAt(2, 2).SymbolName);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The falls take what the disappear sound lasts beyond the closed look; a shorter sound gives none.</summary>
    [Theory]
    [InlineData(1.5f, 0.7f)]
    [InlineData(0.8f, 0)]
    [InlineData(0.5f, 0)]
    public void TheMoveTimeIsTheSoundBeyondTheClosedLookAndNeverBelowZero(float sound, float expected)
    {
        // The closed look lasts 20 × 0.04 = 0.8 seconds, so a sound of 1.5 leaves 0.7; a sound of
        // 0.5 would give -0.3 and is held at 0.
        Assert.Equal(expected, NvrmReelGameScript.MoveTime(sound, 20, 0.04f), 4);
    }

    [Theory]
    [InlineData(0, false, "")]
    [InlineData(1, false, "Ten")]
    [InlineData(2, false, "Ten J")]
    [InlineData(4, false, "Ten J Q K")]
    [InlineData(5, false, "Ten J Q K A")]
    [InlineData(4, true, "Ten J Q K A")]
    public void TheClosedSymbolsAreThoseBelowTheSpecialOneAndAllFiveOnceNoneIsLeft(int special, bool allClosed, string closed)
    {
        // Index 4 is the A, which counts as closed only with allClosed set; index 5 lies past it
        // and gives all five without the flag.
        Assert.Equal(closed, string.Join(" ", NvrmReelGameScript.ClosedSymbols(NvrmConfiguration.SYMBOLS[special], allClosed).Select(s => s.Name)));
    }

    [Fact]
    public void TheLastFreeGameReturnsToTheMainGameWithTheIconsGone()
    {
        series();
        // the series draws its own windows, and retriggers can carry it past forty games
        for (int game = 0; game < 400 && GameState == GlobalGameState.Type.GS_FREEGAME; game++)
        {
            // The wait must also accept the main game, because no free game follows the last spin.
            mGame.Spin();
            mGame.StepUntilWaiting();
        }
        mGame.StepUntilIdle();

        Assert.False(NuvorimSceneHost.FreeGames.FreeBG!.ActiveSelf);
        Assert.Empty(NuvorimSceneHost.FreeGames.ClosedIcons);
        Assert.True(NuvorimSceneHost.FreeGames.LineToggleBtn!.ActiveSelf);
        Assert.False(DandBScript.LeftButton!.IsLocked);
        // However far the series moved the special symbol on, it must be back at the Ten
        // afterwards.
        Assert.Equal(NvrmConfiguration.T, NuvorimSceneHost.Game.mLastSpecialSymbol);
        Assert.Empty(mGame.Host.Errors);
    }
}
