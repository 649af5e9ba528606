using SlotKiosk.Games.Nuvorim.Art;
using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The free-game look of the Nuvorim screen: the switch into free games and back with the start and end banners,
/// the round counter, the special-symbol box with its pay values at the current line stake and the highlight on the
/// row that just won, the row of closed special symbols, and the retrigger banner that closes one special symbol per
/// lamp reel and counts the added games onto the counter. It decides nothing: every value comes from its callers.
/// </summary>
public sealed class NvrmFreegamesControllerScript : Behaviour
{
    public const float BannerHoldTime = 3, IconSpacing = 36, IconScale = 0.45f, CountStepSeconds = 0.5f;
    public const float HighlightBaseY = 254.2f, HighlightStep = 16;
    public const string DigitsMark = "Digits";

    /// <summary>A closed copy's flights (box to lamp, lamp to row), the box's drop-in and the cross's stroke steps.</summary>
    public const float FlightSeconds = 2, DropSeconds = 0.5f, CrossSecondsPerFrame = 0.1f, LampIconStep = 100, FlightZ = NuvorimScene.BannerZ - 5;
    public const float CopyStartScale = 0.6f, DropScale = 3, DropDistance = 50;

    private static NvrmFreegamesControllerScript? msInstance;

    public GameObject? BaseParts;
    public GameObject? FreeBG;
    public GameObject? LineToggleBtn;
    public GameObject? Logo;
    public SpriteScript? BoxSymbol;
    public GameObject? BoxSymHighlighter;
    public GameObject? SpecialSymPlaceHolder;
    public FreeGameCounter? FgRoundText;
    public FreeGameBanner? StartBanner;
    public FreeGameBanner? EndBanner;
    public FreeGameBanner? MoreBanner;

    /// <summary>The lamp icons of the retrigger banner, one per lamp reel, centred on the banner when shown.</summary>
    public List<GameObject> LampIcons = [];
    public float BANNER_HOLD_TIME = BannerHoldTime;

    public bool mIsLastAllSymbolClosed;

    public static NvrmFreegamesControllerScript? Instance => IsAlive(msInstance) ? msInstance : null;

    protected override void OnCreate() => msInstance = this;

    protected override void OnDestroying()
    {
        if (msInstance == this)
        {
            msInstance = null;
        }
    }

    /// <summary>The box's pay displays, each named by the run length it pays for.</summary>
    public IEnumerable<SpriteDigitsScript> BoxDigits =>
        FreeBG is null ? [] : Descendants(FreeBG.Transform)
            .Where(t => t.GameObject.Name.Contains(DigitsMark, StringComparison.Ordinal))
            .Select(t => t.GameObject.GetComponent<SpriteDigitsScript>()).OfType<SpriteDigitsScript>();

    /// <summary>
    /// The line stake: the stake over the lines; a game restored into free games has its restored wagers' sum as the
    /// stake and one line, so it divides again by the lines the series was won on.
    /// </summary>
    public static int StakePerLine()
    {
        int perLine = GetWager() / Math.Max(1, ActiveLinesCount);
        if (NvrmReelGameScript.Instance is { IsGameRestoredInFreegames: true, ActiveLineCount: > 0 } game && GameState == GlobalGameState.Type.GS_FREEGAME)
        {
            perLine /= game.ActiveLineCount;
        }
        return perLine;
    }

    /// <summary>Fills the box for the special symbol: its picture and, per run length, the line stake times its factor.</summary>
    public void SetSpecialSymWinBox(ReelSymbol specialSym)
    {
        PayTable? payTable = GetPayTable();
        int perLine = StakePerLine();
        foreach (SpriteDigitsScript digits in BoxDigits)
        {
            string count = new([.. digits.GameObject.Name.Where(char.IsDigit)]);
            if (payTable is not null && int.TryParse(count, out int occurrence))
            {
                digits.SetValue((long)perLine * payTable.getWinFactor(NvrmConfiguration.SYMBOLS[specialSym.Id], occurrence), false);
            }
        }
        if (BoxSymbol is not null)
        {
            BoxSymbol.TextureName = NvrmAtlasArt.BoxSymbolOf(specialSym);
            BoxSymbol.Apply();
            Tweens.Stop(BoxSymbol.GameObject);
            setAlpha(BoxSymbol.GameObject, 1);
            BoxSymbol.GameObject.SetActive(true);
        }
    }

    /// <summary>Shows the highlight on the box's row of <paramref name="winCount"/> symbols.</summary>
    public void ShowBoxHighlighter(int winCount)
    {
        if (BoxSymHighlighter is null)
        {
            return;
        }
        BoxSymHighlighter.SetActive(true);
        Vector3 at = BoxSymHighlighter.Transform.LocalPosition;
        BoxSymHighlighter.Transform.LocalPosition = new Vector3(at.X, HighlightBaseY + HighlightStep * (winCount - 3), at.Z);
    }

    public void ShowBoxHighlighter(bool showFlag) => BoxSymHighlighter?.SetActive(showFlag);

    public void UpdateRounds(int roundNumber, int freeGames)
    {
        FgRoundText?.SetTotal(freeGames);
        FgRoundText?.SetRound(roundNumber);
    }

    /// <summary>Into free games: the free-game parts in place of the main game's, the box on the Ten, the counter at 1 of the games.</summary>
    public IEnumerator SwitchToFreegamesCor(int freegamesCount, bool isShowBanner = true)
    {
        setFreeLook(true);
        SetSpecialSymWinBox(NvrmConfiguration.T);
        if (isShowBanner && StartBanner is not null)
        {
            SoundsScript.Play(NvrmSounds.BannerFx);
            StartBanner.Show();
            StartBanner.ShowNumber(freegamesCount);
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
            yield return new WaitSeconds(BANNER_HOLD_TIME);
            SoundsScript.Play(NvrmSounds.BannerFx);
            StartBanner.Hide();
        }
        else
        {
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
        }
        FgRoundText?.GameObject.SetActive(true);
        UpdateRounds(1, freegamesCount);
        lockStakeButtons(true);
        DandBScript.UnlightButtons();
        DandBScript.StartButton?.Flash(0.3f);
        SoundsScript.Play(NvrmSounds.FreeGameLoop, true);
        DandBScript.ToggleCreditsWinningDisp(false);
        yield return null;
    }

    /// <summary>Back to the main game: the icons gone, the main parts back and, with a win, the end banner with it.</summary>
    public IEnumerator SwitchToBasegameCor(long totalWin)
    {
        clearIcons();
        setFreeLook(false);
        FgRoundText?.GameObject.SetActive(false);
        if (totalWin >= 1 && EndBanner is not null)
        {
            SoundsScript.Play(NvrmSounds.BannerFx);
            EndBanner.Show();
            EndBanner.ShowNumber(totalWin);
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
            yield return new WaitSeconds(BANNER_HOLD_TIME);
            SoundsScript.Play(NvrmSounds.BannerFx);
            EndBanner.Hide();
        }
        else
        {
            FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
        }
        yield return null;
        mIsLastAllSymbolClosed = false;
        if (NvrmReelGameScript.Instance is { } game)
        {
            game.IsGameRestoredInFreegames = false;
        }
    }

    /// <summary>
    /// The retrigger banner: the added games and a lamp icon per lamp reel; while special symbols are left, each
    /// lamp closes one, from the current one up to the A: a copy of it flies from the box to its lamp and is crossed
    /// out there while the next special symbol drops into the box; then the copies fly to the row of closed symbols
    /// and the added games are counted onto the total.
    /// </summary>
    public IEnumerator ShowFGReTriggerBannerCor(int nrOfFeegames, int wildCount, bool isAllSymbolClosed, ReelSymbol? lastSpecialSymbol)
    {
        SoundsScript.Play(NvrmSounds.FreeGameBanner);
        SoundsScript.Play(NvrmSounds.BannerFx);
        MoreBanner?.Show();
        MoreBanner?.ShowNumber(nrOfFeegames);
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Middle);
        int lamps = Math.Min(wildCount, LampIcons.Count);
        if (!mIsLastAllSymbolClosed && lastSpecialSymbol is not null && BoxSymbol is not null)
        {
            showLampIcons(lamps);
            yield return waitWhilePlaying(NvrmSounds.FreeGameBanner);
            SoundsScript.Play(NvrmSounds.SymbolMoveUp);
            List<SpriteScript> copies = [];
            for (int id = lastSpecialSymbol.Id, i = 0; i < lamps && id <= NvrmConfiguration.A.Id; i++, id++)
            {
                yield return closeOnLampCor(NvrmConfiguration.SYMBOLS[id], LampIcons[i], copies);
            }
            foreach (SpriteScript copy in copies)
            {
                flyIntoRow(copy);
            }
            yield return new WaitSeconds(FlightSeconds + 0.01f);
            // once the A is closed the box stays empty for the rest of the series
            BoxSymbol.GameObject.SetActive(lastSpecialSymbol.Id + copies.Count <= NvrmConfiguration.A.Id);
        }
        else
        {
            yield return waitWhilePlaying(NvrmSounds.FreeGameBanner);
        }
        yield return waitWhilePlaying(NvrmSounds.SymbolMoveUp);
        SoundsScript.Play(wildCount == 1 ? NvrmSounds.MoreFreeGames : NvrmSounds.MoreFreeGamesAb4);
        int total = NvrmReelGameScript.Instance?.TotalFreegamesRound ?? 0;
        FgRoundText?.SetTotal(total - nrOfFeegames);
        if (FgRoundText is not null)
        {
            yield return FgRoundText.AddToTotalCoR(nrOfFeegames, CountStepSeconds, NvrmSounds.Gong);
        }
        yield return waitWhilePlaying(NvrmSounds.MoreFreeGamesAb4);
        showLampIcons(0);
        SoundsScript.Play(NvrmSounds.BannerFx);
        MoreBanner?.Hide();
        yield return null;
        mIsLastAllSymbolClosed = isAllSymbolClosed;
    }

    private void showLampIcons(int count)
    {
        for (int i = 0; i < LampIcons.Count; i++)
        {
            GameObject icon = LampIcons[i];
            Tweens.Stop(icon);
            icon.SetActive(i < count);
            icon.Transform.LocalPosition = new Vector3((i - (count - 1) / 2f) * LampIconStep, icon.Transform.LocalPosition.Y, icon.Transform.LocalPosition.Z);
            if (i < count)
            {
                setAlpha(icon, 1);
            }
        }
    }

    /// <summary>
    /// One lamp closes <paramref name="symbol"/>: its copy leaves the box for the lamp, the next special symbol
    /// drops into the box (after the A the box fades out), then the lamp fades while the copy is crossed out.
    /// </summary>
    private IEnumerator closeOnLampCor(ReelSymbol symbol, GameObject lamp, List<SpriteScript> copies)
    {
        SpriteScript box = BoxSymbol!;
        box.GameObject.SetActive(false);
        SpriteScript copy = closedIcon(symbol, null);
        copy.FrameNr = 0;
        copy.Apply();
        copies.Add(copy);
        copy.Transform.Position = box.Transform.Position with { Z = FlightZ };
        copy.Transform.LocalScale = new Vector3(CopyStartScale, CopyStartScale, CopyStartScale);
        Tweens.MoveTo(copy.GameObject, lamp.Transform.Position with { Z = FlightZ }, new TweenOptions { Duration = FlightSeconds });
        Tweens.ScaleTo(copy.GameObject, Vector3.One, new TweenOptions { Duration = FlightSeconds });
        yield return new WaitSeconds(FlightSeconds);
        box.GameObject.SetActive(true);
        if (symbol.Id == NvrmConfiguration.A.Id)
        {
            Tweens.FadeTo(box.GameObject, 0, new TweenOptions { Duration = DropSeconds });
        }
        else
        {
            SetSpecialSymWinBox(NvrmConfiguration.SYMBOLS[symbol.Id + 1]);
            Vector3 home = box.Transform.LocalPosition;
            box.Transform.LocalPosition = home - new Vector3(0, DropDistance, 0);
            box.Transform.LocalScale = new Vector3(DropScale, DropScale, DropScale);
            Tweens.MoveTo(box.GameObject, home, new TweenOptions { Duration = DropSeconds, Local = true });
            Tweens.ScaleTo(box.GameObject, Vector3.One, new TweenOptions { Duration = DropSeconds });
        }
        SoundsScript.Play(NvrmSounds.Pencil);
        Tweens.FadeTo(lamp, 0, new TweenOptions { Duration = DropSeconds });
        for (int frame = 1; frame < NvrmAtlasArt.IconFrames; frame++)
        {
            yield return new WaitSeconds(CrossSecondsPerFrame);
            copy.FrameNr = frame;
            copy.Apply();
        }
    }

    /// <summary>A crossed-out copy joins the row of closed symbols, one place right of the last.</summary>
    private void flyIntoRow(SpriteScript copy)
    {
        if (SpecialSymPlaceHolder is null)
        {
            return;
        }
        int place = SpecialSymPlaceHolder.Transform.ChildCount;
        copy.Transform.SetParent(SpecialSymPlaceHolder.Transform, true);
        Tweens.MoveTo(copy.GameObject, new Vector3(place * IconSpacing, 0, 0), new TweenOptions { Duration = FlightSeconds, Local = true });
        Tweens.ScaleTo(copy.GameObject, new Vector3(IconScale, IconScale, IconScale), new TweenOptions { Duration = FlightSeconds });
    }

    private static IEnumerator waitWhilePlaying(string sound)
    {
        while (SoundsScript.IsPlaying(sound))
        {
            yield return null;
        }
    }

    private static void setAlpha(GameObject obj, float alpha)
    {
        foreach (Renderer renderer in obj.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Material is { } material)
            {
                material.Color = material.Color with { A = alpha };
            }
        }
    }

    /// <summary>The free-game display as the scene opens: in free games (a saved series) the box, the icons and the counter.</summary>
    public void SetFreegamesUI(bool setFlag)
    {
        setFreeLook(setFlag);
        if (!setFlag || NvrmReelGameScript.Instance is not { } game)
        {
            FgRoundText?.GameObject.SetActive(false);
            return;
        }
        int lastClosed;
        if (game.IsAllSpecialSymbolClosed || game.SpecialSymbol is null)
        {
            BoxSymbol?.GameObject.SetActive(false);
            lastClosed = NvrmConfiguration.A.Id;
        }
        else
        {
            SetSpecialSymWinBox(game.SpecialSymbol);
            lastClosed = game.SpecialSymbol.Id - 1;
        }
        SetClosedSym(lastClosed);
        FgRoundText?.GameObject.SetActive(true);
        int round = GetSlotGameResult()?.FreeGameRound ?? 0;
        UpdateRounds(round == 0 ? 1 : round, game.TotalFreegamesRound);
    }

    /// <summary>Crossed-out icons of the symbols 0 up to <paramref name="uptoSymID"/>, 36 units apart, the Ten first.</summary>
    public void SetClosedSym(int uptoSymID)
    {
        for (int id = 0; id <= uptoSymID; id++)
        {
            addClosedIcon(NvrmConfiguration.SYMBOLS[id]);
        }
    }

    /// <summary>The icons of the closed symbols in their row, left to right.</summary>
    public IReadOnlyList<SpriteScript> ClosedIcons =>
        SpecialSymPlaceHolder is null ? [] : [.. SpecialSymPlaceHolder.Transform.Cast<Transform>().Select(t => t.GameObject.GetComponent<SpriteScript>()!)];

    private void addClosedIcon(ReelSymbol symbol)
    {
        if (SpecialSymPlaceHolder is null)
        {
            return;
        }
        int place = SpecialSymPlaceHolder.Transform.ChildCount;
        SpriteScript sprite = closedIcon(symbol, SpecialSymPlaceHolder);
        sprite.FrameNr = NvrmAtlasArt.IconFrames - 1;
        sprite.Apply();
        sprite.Transform.LocalPosition = new Vector3(place * IconSpacing, 0, 0);
        sprite.Transform.LocalScale = new Vector3(IconScale, IconScale, IconScale);
    }

    /// <summary>The icon of a closed symbol, under <paramref name="parent"/> or free in the scene.</summary>
    private SpriteScript closedIcon(ReelSymbol symbol, GameObject? parent)
    {
        var icon = new GameObject(NvrmAtlasArt.IconOf(symbol), parent) { Layer = NuvorimScene.Layout.ReelsLayer };
        return NvrmAtlas.Sprite(icon, NvrmAtlasArt.IconOf(symbol));
    }

    private void clearIcons()
    {
        if (SpecialSymPlaceHolder is null)
        {
            return;
        }
        foreach (Transform child in SpecialSymPlaceHolder.Transform.Cast<Transform>().ToList())
        {
            child.GameObject.SetActive(false);
            Destroy(child.GameObject);
        }
    }

    private void setFreeLook(bool free)
    {
        FreeBG?.SetActive(free);
        BaseParts?.SetActive(!free);
        Logo?.SetActive(!free);
        if (LineToggleBtn?.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Enabled = !free;
        }
        LineToggleBtn?.SetActive(!free);
        if (!free)
        {
            ShowBoxHighlighter(false);
        }
    }

    private static void lockStakeButtons(bool lockFlag)
    {
        DandBScript.LeftButton?.Lock(lockFlag, false);
        DandBScript.RightButton?.Lock(lockFlag, false);
    }

    private static IEnumerable<Transform> Descendants(Transform root)
    {
        yield return root;
        foreach (Transform child in root)
        {
            foreach (Transform t in Descendants(child))
            {
                yield return t;
            }
        }
    }
}
