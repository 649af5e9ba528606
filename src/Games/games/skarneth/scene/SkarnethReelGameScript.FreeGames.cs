/*
 * Moves the scene between the main game and the volcano chain. PresentSpinCoR runs
 * SwitchToFreeGame after the spin that awards the chain and SwitchToMainGame once the chain is
 * over, while OnOpening calls RestoreGame for a game saved in between. The switches change the
 * logo's title, the free game number, the background sound and the button locks. They share
 * resultSymbols, leftVolcanoPoints and the sound levels with the round code, which reads them in
 * the next free round.
 */
using SlotKiosk.Games.Skarneth.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Skarneth;

/// <summary>The switch into the volcano chain and back with its end banner, and the chain's picture after a restore.</summary>
public sealed partial class SkarnethReelGameScript
{
    public const float LogoShift = 5;
    public const float EndBannerSeconds = 8;
    public const int LongEndStakes = 50;

    /// <summary>
    /// PresentSpinCoR starts this by its name as a string, so a rename must be made there too; the
    /// same holds for SwitchToMainGame.
    /// </summary>
    public IEnumerator SwitchToFreeGame()
    {
        // A main round does not fill resultSymbols itself, and OnSpinStarting needs them in the
        // first free round to show the hidden volcanoes again.
        resultSymbols = SkarnethReelsScript.GetResultSymbols();
        yield return new WaitSeconds(0.2f);
        yield return fadeLogo(0, 3);
        yield return new WaitSeconds(0.1f);
        setTitle(SkarnethSceneryArt.FreeTitle, -LogoShift);
        yield return fadeLogo(1, 3);
        showFreeGameNumber(1);
        FreeGameBanner.LogShown();
        SoundsScript.Play(SoundsScript.GetSndNr(SkarnethSounds.Level(curFGSound)), true);
        SpriteFrameAniScript? last = null;
        foreach (SkqSymbolScript symbol in resultSymbols.SelectMany(reel => reel).Where(s => s.IsVolcano))
        {
            symbol.SetVisible(false);
            // Without a trigger prefab the volcanoes are still hidden, but last stays null and the
            // wait below ends at once.
            if (volcanoToBeGenerated is null)
            {
                continue;
            }
            GameObject trigger = GameObject.Instantiate(volcanoToBeGenerated, symbol.Transform.Position, Quaternion.Identity);
            last = trigger.GetComponent<SpriteFrameAniScript>();
            last?.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        }
        FeaturePhaseLog.Reached(FreeGamesFeature, FeaturePhase.Start);
        // The triggers all start in the same frame, so waiting for the last one is enough. It may
        // be destroyed during the wait, hence the IsAlive test before IsPlaying.
        while (last is not null && IsAlive(last) && last.IsPlaying)
        {
            yield return null;
        }
        unlockForFreeGames();
    }

    public IEnumerator SwitchToMainGame()
    {
        yield return fadeLogo(0, 3);
        yield return new WaitSeconds(0.1f);
        setTitle(SkarnethSceneryArt.MainTitle, LogoShift);
        yield return fadeLogo(1, 3);
        SoundsScript.Stop(SkarnethSounds.Level(curFGSound));
        // The stop above reads curFGSound, so this reset has to follow it; the next chain then
        // begins at level 1.
        curFGSound = prevFGSound = 1;
        showEndBanner(true);
        ClearShow();
        // the chain's wild labels stand nearer than the banner: they go with the chain, not over its banner
        foreach (GameObject label in GameObject.FindAllWithTag(SkarnethWinLinesScript.WildTag))
        {
            Destroy(label);
        }
        long won = GetWinSum();
        freeGameWinSum?.SetValue(won, false);
        CenterWinSum((int)won);
        int wager = GetWager();
        // Whole-number division: at a wager of 10, a win of 499 gives 49 stakes and the short
        // sound, while 500 gives 50 and the long one. A wager of zero counts as no stakes instead
        // of dividing by it.
        long stakes = wager > 0 ? won / wager : 0;
        SoundsScript.Play(stakes >= LongEndStakes ? SkarnethSounds.EndLong : SkarnethSounds.EndShort);
        FeaturePhaseLog.Reached(FreeGamesFeature, FeaturePhase.End);
        yield return new WaitSeconds(EndBannerSeconds);
        showEndBanner(false);
        FreeGameNumber?.GameObject.SetActive(false);
        foreach (GameObject opened in GameObject.FindAllWithTag(VolcanoAppearTag))
        {
            Destroy(opened);
        }
        // balls, lava and its wild labels left over from the chain must not stay into the main game
        foreach (GameObject leftOver in GameObject.FindAllWithTag(VolcanoTag).Concat(GameObject.FindAllWithTag(SkarnethWinLinesScript.WildTag)))
        {
            Destroy(leftOver);
        }
        foreach (SkqSymbolScript symbol in SkarnethReelsScript.GetResultSymbols().SelectMany(reel => reel))
        {
            symbol.BackToReelPicture();
        }
        yield return null;
        // Left and Right have been locked since the switch into the chain; unlockForFreeGames
        // released only Start and Autostart.
        LockButtons(false);
    }

    /// <summary>The banner's win digits: 10·d − 10 up to four digits, 15·d from five, d being the digits less one.</summary>
    public void CenterWinSum(int winSum)
    {
        // Zero gets d = -1 and so x -20, 1234 gets d = 3 and x 20, 12345 gets d = 4 and x 60.
        int d = winSum == 0 ? -1 : winSum.ToString(System.Globalization.CultureInfo.InvariantCulture).Length - 1;
        if (positionWinSum is not null)
        {
            positionWinSum.Transform.LocalPosition = new Vector3(d <= 3 ? 10 * d - 10 : 15 * d, 0, 0);
        }
    }

    /// <summary>Rebuilds the chain's picture of a game saved in the free games, within one frame.</summary>
    public void RestoreGame()
    {
        GlobalGameState.CurState = GlobalGameState.Type.GS_FREEGAME;
        // Must come before any symbolAt call, which looks cells up in resultSymbols and returns
        // null while that is empty.
        resultSymbols = restoredSymbols();
        gameRestored = true;
        setLogoAlpha(0);
        setTitle(SkarnethSceneryArt.FreeTitle, -LogoShift);
        setLogoAlpha(1);
        showFreeGameNumber(Math.Max(GetSlotGameResult()?.FreeGameRound ?? 0, 1));
        // Round 0 means the chain was awarded but none of its games played, so the picture is the
        // one at the end of SwitchToFreeGame. Any later round gets the picture endFreeRound
        // leaves: balls on the volcanoes left, lava on the solidified cells.
        if ((GetSlotGameResult()?.FreeGameRound ?? 0) == 0)
        {
            SoundsScript.Play(SoundsScript.GetSndNr(SkarnethSounds.Level(curFGSound)), true);
            foreach (SkqSymbolScript symbol in resultSymbols.SelectMany(reel => reel).Where(s => s.IsVolcano))
            {
                symbol.SetVisible(false);
                if (fireballToBeGenerated is not null)
                {
                    // where the switch's opening volcanoes leave their balls, so the restart shows what the player left
                    GameObject.Instantiate(fireballToBeGenerated, symbol.Transform.Position + InitialVolcano.BallOffset + new Vector3(0, 0, 0.1f),
                        Quaternion.Identity);
                }
            }
        }
        else
        {
            // The key must match the parameter name in SkarnethFreeMode; pointsOf answers an
            // unknown key with an empty list, not an error.
            leftVolcanoPoints = pointsOf("LEFT_VOLCANO_POINT");
            foreach (Point point in leftVolcanoPoints)
            {
                if (symbolAt(point) is { IsVolcano: true } volcano)
                {
                    volcano.SetVisible(false);
                }
                if (fireballToBeGenerated is not null)
                {
                    // Cell (2, 1) gives x -281 + 280 + 2 = 1 and y 94 - 136 = -42; the ball stands
                    // one unit off the cell's depth, as in endFreeRound.
                    GameObject.Instantiate(fireballToBeGenerated, CellPosition(point) with { Z = CellZ - 1 }, Quaternion.Identity);
                }
            }
            foreach (Point point in pointsOf("SOLIDIFIED"))
            {
                if (symbolAt(point) is not { } symbol)
                {
                    continue;
                }
                symbol.GameObject.SendMessage("Solidified");
                symbol.isSolidified = true;
                // The flag keeps a symbol from getting a second wild label.
                if (!symbol.hasWildText)
                {
                    symbol.hasWildText = true;
                    SkarnethWinLinesScript.PlaceWildText(symbol, false);
                }
            }
            // Five volcanoes left give level 2, for example. RefreshLevel starts it only if the
            // level in prevFGSound is not playing.
            curFGSound = BackgroundLevelFor(leftVolcanoPoints.Count);
            RefreshLevel();
        }
        foreach (ButtonScript? button in new[] { DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.Lock(true, false);
        }
        unlockForFreeGames();
        DebugScript.Log($"{GetGameName()} chain restored: {GameObject.FindAllWithTag(VolcanoTag).Length} balls, "
            + $"{resultSymbols.SelectMany(reel => reel).Count(s => s.isSolidified)} solidified, background level {curFGSound}");
    }

    /// <summary>
    /// Both ways into the chain end here, so a restored game leaves the player the same controls as
    /// a fresh switch. With autostart on, Start does not flash, as no press is awaited.
    /// </summary>
    private void unlockForFreeGames()
    {
        foreach (ButtonScript? button in new[] { DandBScript.StartButton, DandBScript.AutostartButton })
        {
            button?.Lock(false, false);
        }
        if (!DandBScript.IsAutostartActive)
        {
            DandBScript.StartButton?.FlashInv(0.5f);
        }
        DandBScript.EnableDropDownMenu(true);
    }

    /// <summary>The opening window: per reel the three symbols from strip index 2 down, top row first.</summary>
    private static List<List<SkqSymbolScript>> restoredSymbols() =>
        [.. SkarnethReelsScript.Reels.Select(reel => reel.GetSymbols<SkqSymbolScript>(2, 3))];

    private SpriteScript? LogoSprite => Logo is not null && IsAlive(Logo) ? Logo.GetComponent<SpriteScript>() : null;

    private Material? LogoMaterial => Logo?.GetComponent<Renderer>()?.SharedMaterial;

    /// <summary>
    /// Starts the fade and gives up one frame without waiting for its end, which is why callers add
    /// a wait before they change the title.
    /// </summary>
    private IEnumerator fadeLogo(float alpha, float speed)
    {
        if (LogoMaterial is { } material)
        {
            FadeInOut.Fade(material, speed, alpha);
        }
        yield return null;
    }

    /// <summary>
    /// Does not yield, unlike fadeLogo, so that RestoreGame can call it from a plain method.
    /// </summary>
    private void setLogoAlpha(float alpha)
    {
        if (LogoMaterial is { } material)
        {
            FadeInOut.Fade(material, 10, alpha);
        }
    }

    /// <summary>The logo's title texture, moved by <paramref name="shift"/> (the free-game title sits lower).</summary>
    private void setTitle(string texture, float shift)
    {
        if (LogoSprite is not { } sprite)
        {
            return;
        }
        sprite.TextureName = texture;
        sprite.Apply();
        // The shift is relative to where the logo stands, so each move by -LogoShift needs its
        // counterpart by +LogoShift, or the logo drifts. Without a sprite the method has already
        // returned, and Logo is not null here.
        Logo!.Transform.Position += new Vector3(0, shift, 0);
    }

    /// <summary>The chain's free game number <paramref name="round"/> (the one coming before the first is played).</summary>
    private void showFreeGameNumber(int round)
    {
        if (FreeGameNumber is null)
        {
            return;
        }
        FreeGameNumber.SetRound(Math.Max(round, 1));
        FreeGameNumber.GameObject.SetActive(true);
    }

    private void showEndBanner(bool show)
    {
        // A banner object with a FreeGameBanner part is shown and hidden by that part; one without
        // it is just switched on or off, and a missing banner is passed over.
        if (freeGame_EndBanner?.GetComponent<FreeGameBanner>() is { } banner)
        {
            if (show)
            {
                banner.Show();
            }
            else
            {
                banner.Hide();
            }
        }
        else
        {
            freeGame_EndBanner?.SetActive(show);
        }
    }

    /// <summary>The logo's title now.</summary>
    public string LogoTitle => LogoSprite?.TextureName ?? "";
}
