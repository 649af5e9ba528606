/*
 * Plays the closing part of a request once its last reel run stands. The round-end routine runs
 * plankRevealCoR, shakeCoR and displayWinning in that order, each a coroutine that finishes before
 * the next begins. The reveal works from the plank and shield cells and the sticky copies that the
 * reel runs gathered, and destroys those copies at its end. The win show leaves its wins in
 * lastWinnings, which the round end reads afterwards for the win loop and the free-game
 * announcement. For a restored request, showRevealedPicture sets the final picture directly,
 * without any animation.
 */
using SlotKiosk.Games.Yrma.Art;
using zyq.server.yrma;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Yrma;

/// <summary>The plank reveal, the shake of a big win and the win show of a Yrma request.</summary>
public sealed partial class YrmaReelGameScript
{
    public const float FallFrameSeconds = 0.02f;
    public const float RowDelaySeconds = 0.2f;
    public const float CoverShift = 5;
    /// <summary>
    /// Twice CoverShift, so a falling copy comes further forward than the covers do during the
    /// reveal.
    /// </summary>
    public const float FallNearer = 10;
    public const float WinFrameSeconds = 0.037f;
    public const float ShakeStepSeconds = 0.0485f;

    /// <summary>Downward offsets of the shake, applied in turn.</summary>
    public static readonly float[] shakePos = [30, -10, -8, -7, -6, -5, 1, 3, 2, 1, -1, 0, 0, 0];

    /// <summary>The number of shakes of a spin's win at the stake: the first bound of the stake's row the win (in stakes) exceeds.</summary>
    public static int numberOfShakes(int stake, long winSum)
    {
        // Whole-number division, so fractions of a stake are dropped; a stake of zero counts as
        // ratio 0 and ends at the result 1.
        long ratio = stake > 0 ? winSum / stake : 0;
        (int Above, int Shakes)[] row = stake switch
        {
            <= 40 => [(200, 8), (100, 4), (50, 2)],
            <= 100 => [(160, 9), (80, 6), (40, 3)],
            _ => [(140, 12), (70, 8), (35, 4)],
        };
        // The bounds run from high to low, so the first hit is the strongest. At stake 40 a win of
        // 4040 gives ratio 101 and 4 shakes, while 4000 gives exactly 100, fails that bound and
        // gets 2.
        foreach ((int above, int shakes) in row)
        {
            if (ratio > above)
            {
                return shakes;
            }
        }
        // One means no shake at all: shakeCoR does nothing below 2.
        return 1;
    }

    public bool checkPlankTriplet(int col) => Enumerable.Range(0, 3).All(row => plankPoints.Contains(new Point(col, row)));

    /// <summary>
    /// Only neighbouring rows count, so planks in rows 0 and 2 alone are no doublet. A full reel
    /// passes this test too, which is why the reveal asks for the triplet first.
    /// </summary>
    public bool checkPlankDoublet(int col) =>
        (plankPoints.Contains(new Point(col, 0)) && plankPoints.Contains(new Point(col, 1)))
        || (plankPoints.Contains(new Point(col, 1)) && plankPoints.Contains(new Point(col, 2)));

    /// <summary>
    /// Reads the cells held by finished reel runs, which afterRunCoR adds. prepareRun therefore
    /// learns which reels were already full before the coming run.
    /// </summary>
    public bool checkPlankShieldTriplet(int col) => Enumerable.Range(0, 3).All(row => shieldPlankPoints.Contains(new Point(col, row)));

    /// <summary>The sticky plank copy on the cell, or null.</summary>
    public GameObject? getDupPlankGameObj(Point pt) =>
        pointToGameObj.TryGetValue(pt, out GameObject? copy) && IsAlive(copy) && copy.Name.Contains("Plank", StringComparison.Ordinal) ? copy : null;

    /// <summary>Every sticky shield copy back to its first frame.</summary>
    public void resetShieldFrameNum()
    {
        foreach (GameObject copy in duplicateSymbols.Where(c => IsAlive(c) && c.Name.Contains("Shield", StringComparison.Ordinal)))
        {
            if (copy.GetComponent<SpriteScript>() is { } sprite)
            {
                sprite.FrameNr = 0;
                sprite.Apply();
            }
        }
    }

    /// <summary>Every visible symbol back to normal, or (set) all dimmed but the fire bowls.</summary>
    public static void highlightScatter(List<List<YrmaSymbolScript>> resultSymbols, bool highlightFlag)
    {
        // A new spin calls this with false to undo the dimming; the free-game announcement calls
        // it with true.
        foreach (YrmaSymbolScript symbol in resultSymbols.SelectMany(reel => reel))
        {
            string name = symbol.GameObject.Name;
            if (!highlightFlag)
            {
                symbol.SymbolAnimation(false, !name.Contains("Shield", StringComparison.Ordinal));
                symbol.ChangeSymbolColor(false);
            }
            else if (name.Contains("Fire", StringComparison.Ordinal))
            {
                symbol.ChangeSymbolColor(false);
                symbol.MoveSymbol(false);
            }
            else
            {
                symbol.MoveSymbol(false);
                symbol.ChangeSymbolColor(true);
                symbol.SymbolAnimation(false, true);
            }
        }
    }

    /// <summary>
    /// The planks show what they stand for and the shields their feature look; the sticky plank copies fall away,
    /// over three rows, two or one by what each reel holds, and then every copy is gone.
    /// </summary>
    private IEnumerator plankRevealCoR(List<List<YrmaSymbolScript>> resultSymbols)
    {
        string bonus = YrmaTextures.BonusName(boSymbol);
        // The feature mark put into the name here is cut out again by ShowWinTexture when wins are
        // shown.
        string bonusTexture = YrmaTextures.Prefix + (animSpecial ? YrmaTextures.FeatureWin : "") + bonus;
        foreach (Point cell in shieldPoints)
        {
            SymbolAt(resultSymbols, cell)?.ShowTexture(YrmaTextures.FeatureShield);
        }
        foreach (Point cell in plankPoints)
        {
            SymbolAt(resultSymbols, cell)?.ShowTexture(bonusTexture);
        }
        // The shift is relative and is taken back after the falls. Both calls must run in each
        // reveal, or the covers would drift in depth from spin to spin.
        ShiftCovers(-CoverShift);
        // Without a re-spin the copies still look like plain planks; after one they have turned
        // golden, so the golden fall has to match.
        string fall = extSpin == 0 ? YrmaTextures.PlankFall : YrmaTextures.GoldenPlankFall;
        SpriteFrameAniScript? lastAniScript = null;
        int maxNoOfPlanksFallin = 0;
        for (int x = 0; x < 5; x++)
        {
            int rows = checkPlankTriplet(x) ? 3 : checkPlankDoublet(x) ? 2 : 1;
            // The topmost row with a live plank copy, or -1 where the reel has none; then nothing
            // falls on this reel.
            int firstRow = Enumerable.Range(0, 3).FirstOrDefault(r => getDupPlankGameObj(new Point(x, r)) is not null, -1);
            if (rows > 1 && firstRow >= 0)
            {
                // One animation covers the whole stack. With planks in rows 1 and 2 the copy of
                // row 1 falls over two rows, and the copy of row 2 is hidden so that it does not
                // stay behind the falling picture.
                lastAniScript = StartFall(getDupPlankGameObj(new Point(x, firstRow))!, firstRow, rows, fall);
                for (int r = firstRow + 1; r < firstRow + rows; r++)
                {
                    getDupPlankGameObj(new Point(x, r))?.SetActive(false);
                }
                // Set by the first reel from the left that has a falling plank and kept from then
                // on. If reel 0 drops one plank and reel 2 drops three, the value stays 1 and
                // picks the "1x" sound.
                maxNoOfPlanksFallin = maxNoOfPlanksFallin == 0 ? rows : maxNoOfPlanksFallin;
                continue;
            }
            // Single planks, including a pair split over rows 0 and 2, each fall on their own over
            // one row.
            for (int r = 0; r < 3; r++)
            {
                if (getDupPlankGameObj(new Point(x, r)) is { } copy)
                {
                    lastAniScript = StartFall(copy, r, 1, fall);
                    maxNoOfPlanksFallin = maxNoOfPlanksFallin == 0 ? 1 : maxNoOfPlanksFallin;
                }
            }
        }
        if (maxNoOfPlanksFallin > 0)
        {
            SoundsScript.Play(YrmaSounds.Planks + maxNoOfPlanksFallin + "x");
        }
        if (animSpecial)
        {
            foreach (Point cell in plankPoints)
            {
                if (SymbolAt(resultSymbols, cell) is { Animation: { } animation } symbol)
                {
                    // Every symbol is prepared at once, but its start is staggered by row in a
                    // routine of its own, alongside the falls.
                    symbol.PrepareAnimation(FallFrameSeconds);
                    StartRoutine(startAnimAfterDelay(cell, animation, RowDelaySeconds));
                }
            }
            if (maxNoOfPlanksFallin > 0)
            {
                SoundsScript.Play(YrmaSounds.Planks + maxNoOfPlanksFallin + "x" + YrmaSounds.SpecialPlanks);
            }
        }
        if (lastAniScript is not null)
        {
            yield return waitForAnim(lastAniScript);
        }
        // The waits follow one another but the animations run in parallel, so this takes as long
        // as the longest one; an animation that is not playing costs no time.
        foreach (Point cell in plankPoints)
        {
            if (SymbolAt(resultSymbols, cell)?.Animation is { } animation)
            {
                yield return waitForAnim(animation);
            }
        }
        ShiftCovers(CoverShift);
        // The destroyed copies stay in the list until the next spin clears it, so later readers
        // must keep testing IsAlive.
        foreach (GameObject copy in duplicateSymbols.Where(c => IsAlive(c)))
        {
            Destroy(copy);
        }
    }

    /// <summary>
    /// A restored request's picture as its show left it: the draw of its last reel run, the planks of all its runs
    /// showing what they stood for and the shields their feature look.
    /// </summary>
    private static void showRevealedPicture(SlotGameResult result)
    {
        var planks = new HashSet<Point>();
        var shields = new HashSet<Point>();
        SlotGameResult last = result;
        // The previous run travels along because CellsOf needs it for a run that names no cells of
        // its own. The tuple assignment reads the old run before replacing it.
        for ((SlotGameResult? run, GameResult? above) = (result, null); run is not null; (above, run) = (run, run.ChildGameResult as SlotGameResult))
        {
            (HashSet<Point> runPlanks, HashSet<Point> runShields) = CellsOf(run, above);
            planks.UnionWith(runPlanks);
            shields.UnionWith(runShields);
            last = run;
        }
        // With no re-spins the first result is also the last, and the reels are left as they are.
        if (last != result)
        {
            for (int reel = 0; reel < YrmaReelsScript.Reels.Count; reel++)
            {
                ((YrmaReelScript)YrmaReelsScript.Reels[reel]).ShowPicture(last.Matrix.getSymbolsAt(reel));
            }
        }
        Dictionary<string, object> parameters = result.getParameters();
        string bonus = parameters.TryGetValue(YrmaParameters.BONUS_SYMBOL_NAME.Name, out object? name) ? name as string ?? "" : "";
        // The feature mark stays only where nothing was won, since a win show would have removed
        // it from the textures.
        bool marked = parameters.TryGetValue(YrmaParameters.SPECIAL_ANIM.Name, out object? special) && special is true && GetSlotLineWin().Count == 0;
        string bonusTexture = YrmaTextures.Prefix + (marked ? YrmaTextures.FeatureWin : "") + YrmaTextures.BonusName(bonus);
        List<List<YrmaSymbolScript>> symbols = YrmaReelsScript.GetResultSymbols();
        foreach (Point cell in shields)
        {
            SymbolAt(symbols, cell)?.ShowTexture(YrmaTextures.FeatureShield);
        }
        foreach (Point cell in planks)
        {
            SymbolAt(symbols, cell)?.ShowTexture(bonusTexture);
        }
    }

    /// <summary>A big win for the stake shakes every symbol, to the thuds of "YRMA_Stampft" as often as it shakes.</summary>
    private IEnumerator shakeCoR(List<List<YrmaSymbolScript>> resultSymbols)
    {
        int n = numberOfShakes(GetWager(), GetSlotGameResult()?.WinSum ?? 0);
        // Also covers a spin without a win, whose ratio of 0 gives 1.
        if (n < 2)
        {
            yield break;
        }
        // The shaking lasts for n plays of the thud: a clip of 0.5 seconds with 4 shakes gives 2
        // seconds. The thuds run in a separate routine beside the shaker.
        float t = SoundsScript.GetClipLength(YrmaSounds.Stampft);
        // The round end starts the loop again after the win show if free games are still on.
        SoundsScript.Pause(YrmaSounds.FreegameLoop);
        StartRoutine(playSoundNTimes(YrmaSounds.Stampft, n));
        SoundsScript.Play(YrmaSounds.Rumpeln);
        yield return symbolShaker(t * n, [.. resultSymbols.SelectMany(reel => reel)]);
        if (SoundsScript.IsPlaying(YrmaSounds.Rumpeln))
        {
            SoundsScript.Stop(YrmaSounds.Rumpeln);
        }
    }

    /// <summary>All symbols jolt down and back by the table, with a little random jitter, then stand where they stood.</summary>
    public IEnumerator symbolShaker(float timeToShake, List<YrmaSymbolScript> symbolsToShake)
    {
        var rest = new List<Vector3>();
        foreach (YrmaSymbolScript symbol in symbolsToShake)
        {
            if (symbol.TileRenderer is { } tile)
            {
                tile.Enabled = false;
            }
            symbol.MoveSymbol(true);
            // Taken after MoveSymbol(true), in list order: PlaceAll pairs positions with symbols
            // by index.
            rest.Add(symbol.Transform.Position);
        }
        float start = Time.CurrentTime;
        int counter = 0;
        while (Time.CurrentTime - start <= timeToShake)
        {
            // The table adds up to zero, so after its 14 steps, about 0.68 seconds, only the
            // random jitter is left over. Placing the symbols at rest clears it before it can
            // build up.
            if (counter == shakePos.Length)
            {
                counter = 0;
                PlaceAll(symbolsToShake, rest);
            }
            // Offsets are steps added to the current position, not distances from rest: 30 moves
            // down by 30 and the next entry, -10, moves back up by 10. One offset serves all
            // symbols, so the picture jolts as a block.
            var offset = new Vector3(RandomNumbers.Range(-2, 2), -shakePos[counter] + RandomNumbers.Range(-4, 4), 0);
            foreach (YrmaSymbolScript symbol in symbolsToShake.Where(s => IsAlive(s)))
            {
                symbol.Transform.Position += offset;
            }
            counter++;
            yield return new WaitSeconds(ShakeStepSeconds);
        }
        // Time can run out in the middle of the table, so the resting places are restored here in
        // any case.
        PlaceAll(symbolsToShake, rest);
        foreach (YrmaSymbolScript symbol in symbolsToShake.Where(s => IsAlive(s)))
        {
            symbol.MoveSymbol(false);
            if (symbol.TileRenderer is { } tile)
            {
                tile.Enabled = true;
            }
        }
    }

    /// <summary>
    /// Plays the sound, waits until it ends, then starts a new routine for the remaining count. A
    /// caller that waits on this routine waits for the first play only; with 0 or less it ends
    /// after one frame without a sound.
    /// </summary>
    public IEnumerator playSoundNTimes(string soundName, int numberOfTimes)
    {
        if (numberOfTimes < 1)
        {
            yield return null;
            yield break;
        }
        SoundsScript.Play(soundName);
        while (SoundsScript.IsPlaying(soundName))
        {
            yield return null;
        }
        StartRoutine(playSoundNTimes(soundName, numberOfTimes - 1));
    }

    /// <summary>
    /// The delay grows with the row: at 0.2 seconds, row 0 starts without delay, row 1 after 0.2
    /// and row 2 after 0.4, so the animation runs down the reel.
    /// </summary>
    public IEnumerator startAnimAfterDelay(Point pt, SpriteFrameAniScript rsAniScr, float delay)
    {
        yield return new WaitSeconds(pt.Y * delay);
        rsAniScr.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        yield return waitForAnim(rsAniScr);
    }

    /// <summary>
    /// A script destroyed during the wait ends it, as does one that was never started.
    /// </summary>
    public static IEnumerator waitForAnim(SpriteFrameAniScript aniScript)
    {
        while (IsAlive(aniScript) && aniScript.IsPlaying)
        {
            yield return null;
        }
    }

    /// <summary>
    /// The win show: each win in turn joins the winnings display and shows for its sound (a "Screen" press adds the
    /// rest at once), then all wins together under the summary sound.
    /// </summary>
    public IEnumerator displayWinning(List<SlotLineWin> winnings, bool longAnim)
    {
        // Stored before the empty check, so a spin without wins also replaces the wins of the spin
        // before.
        lastWinnings = winnings;
        if (winnings.Count == 0)
        {
            yield break;
        }
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            SoundsScript.Pause(YrmaSounds.FreegameLoop);
        }
        foreach (YrmaSymbolScript symbol in YrmaReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            ShowWinTexture(symbol, longAnim);
        }
        YrmaWinLinesScript.AnimateWinningSymbols(winnings, true);
        DandBScript.ToggleCreditsWinningDisp(false);
        mPressedButton = EnumPressedButtons.NONE;
        foreach (SlotLineWin win in winnings)
        {
            if (DandBScript.WinningDigits is { } shown)
            {
                // Adds to what is shown, because the display is zeroed only by a main-game spin
                // and so keeps counting through free games. It stands before the press check so
                // that skipped wins still count: with wins of 20, 30 and 50 and a press during the
                // first, the display goes from 20 straight to 100.
                shown.SetValue(shown.Value + win.WinSum, false);
            }
            if (mPressedButton == EnumPressedButtons.SCREEN)
            {
                continue;
            }
            float d = YrmaWinLinesScript.ShowWinning(winnings, win, true, true);
            yield return WaitUnlessScreenCoR(d, StopCurrentSound);
            // A single win stays on show until the summary takes over; several are switched off in
            // turn.
            if (winnings.Count > 1)
            {
                YrmaWinLinesScript.ShowWinning(winnings, win, false, true);
            }
        }
        // Handles the press that cut the single wins short before the summary begins its own wait
        // for one.
        TakeScreenPress();
        float all = YrmaWinLinesScript.ShowAllWinnings(winnings, true);
        yield return WaitUnlessScreenCoR(all, StopCurrentSound);
        // Gives autostart a moment to show the wins; with three or more on the teaser counter the
        // pause is left out.
        if (DandBScript.IsAutostartActive && YrmaReelScript.teaserCounter <= 2)
        {
            yield return new WaitSeconds(1);
        }
    }

    /// <summary>The symbol's win animation: its texture without the feature mark, the long one where the result asks for it.</summary>
    private static void ShowWinTexture(YrmaSymbolScript symbol, bool longAnim)
    {
        if (symbol.Sprite is not { } sprite)
        {
            return;
        }
        string name = sprite.TextureName;
        int mark = name.IndexOf(YrmaTextures.FeatureWin, StringComparison.Ordinal);
        if (mark >= 0)
        {
            name = name.Remove(mark, YrmaTextures.FeatureWin.Length);
        }
        // If the texture cannot be shown, the animation keeps its settings. The frame count is
        // read after the change, so the end frame belongs to the new texture.
        if (symbol.ShowTexture(longAnim ? name + YrmaTextures.Long : name) && symbol.Animation is { } animation)
        {
            animation.TimePerFrame = WinFrameSeconds;
            animation.NrOfFramesToPlay = 0;
            animation.EndFrameNr = sprite.NrOfFrames - 1;
            animation.Apply();
        }
    }

    /// <summary>A copy's fall over <paramref name="rows"/> rows from <paramref name="row"/>: in front of its cells, its tile hidden.</summary>
    private static SpriteFrameAniScript? StartFall(GameObject copy, int row, int rows, string fall)
    {
        // Null means that no fall was started; the copy then stays in place until the reveal
        // destroys it.
        if (copy.GetComponent<YrmaSymbolScript>() is not { } symbol || !symbol.ShowTexture(fall + YrmaTextures.Rows(rows)))
        {
            return null;
        }
        Vector3 at = copy.Transform.Position;
        // Centres the picture on the rows it covers: three rows from row 0 move it down one symbol
        // height, two rows move it half a height.
        copy.Transform.Position = new Vector3(at.X, YrmaScene.CellCentreY(row) - (rows - 1) * YrmaReelScript.Height / 2, at.Z - FallNearer);
        if (symbol.TileRenderer is { } tile)
        {
            tile.Enabled = false;
        }
        symbol.PrepareAnimation(FallFrameSeconds);
        symbol.Animation?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        return symbol.Animation;
    }

    private void ShiftCovers(float z)
    {
        foreach (GameObject? cover in new[] { ReelCover, ButtonPanel })
        {
            if (cover is not null && IsAlive(cover))
            {
                cover.Transform.Position += new Vector3(0, 0, z);
            }
        }
    }

    /// <summary>
    /// Both lists must have the same order and length; dead symbols are skipped without disturbing
    /// the pairing.
    /// </summary>
    private static void PlaceAll(List<YrmaSymbolScript> symbols, List<Vector3> rest)
    {
        for (int i = 0; i < symbols.Count; i++)
        {
            if (IsAlive(symbols[i]))
            {
                symbols[i].Transform.Position = rest[i];
            }
        }
    }

    /// <summary>
    /// X is the reel and Y the row. A cell beyond the picture gives null, which callers pass over;
    /// coordinates must not be negative, as only the upper ends are checked.
    /// </summary>
    private static YrmaSymbolScript? SymbolAt(List<List<YrmaSymbolScript>> symbols, Point cell) =>
        cell.X < symbols.Count && cell.Y < symbols[cell.X].Count ? symbols[cell.X][cell.Y] : null;

    /// <summary>
    /// Looks up the name when called, so a press stops the sound that is current at that moment.
    /// </summary>
    private static void StopCurrentSound() => SoundsScript.Stop(YrmaWinLinesScript.GetmCurrentSoundName());
}
