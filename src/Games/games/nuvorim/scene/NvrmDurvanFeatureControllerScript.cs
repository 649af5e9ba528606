using SlotKiosk.Games.Nuvorim.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The Durvan feature's panels: the offer with its price (50 times the stake) and buy button, and the outcome: its
/// animation (the nine free games coming into view from frame "Qelm_durvanfeature_backgr_028"), then the credit
/// panel with the number of the outcome's name times the stake, or the free-game panel and the switch into nine free
/// games without a banner.
/// </summary>
public sealed class NvrmDurvanFeatureControllerScript : Behaviour
{
    public const int PriceFactor = 50;
    public const string FreeGamesOutcome = "FREEGAMES_9", Feature = "durvan feature";
    public const float OutcomeSecondsPerFrame = 0.05f;

    /// <summary>How long the outcome's panel stands once its amount is counted.</summary>
    public const float ResultSeconds = 2;

    private static NvrmDurvanFeatureControllerScript? msInstance;

    /// <summary>The offer: plate, price display (child 0) and buy button.</summary>
    public GameObject? OfferBanner;
    public SpriteDigitsScript? PriceDigits;

    /// <summary>The outcome: its animation, the nine-free-games overlay, the free-game panel and the credit panel.</summary>
    public SpriteScript? OutcomeAnimation;
    public GameObject? FreeGamesOverlay;
    public GameObject? FreeGamesPanel;
    public GameObject? WinPanel;
    public SpriteDigitsScript? WinDigits;

    public bool mIsShownBanner;

    public static NvrmDurvanFeatureControllerScript? Instance => IsAlive(msInstance) ? msInstance : null;

    public bool IsShownBanner => mIsShownBanner;

    protected override void OnCreate() => msInstance = this;

    protected override void OnDestroying()
    {
        if (msInstance == this)
        {
            msInstance = null;
        }
    }

    /// <summary>The credit outcome's factor: the decimal digits of its name ("WIN_50_X_BET" gives 50), 0 without any.</summary>
    public static int FactorOf(string outcome)
    {
        string digits = new([.. outcome.Where(char.IsDigit)]);
        return int.TryParse(digits, out int factor) ? factor : 0;
    }

    public IEnumerator ShowDurvanFeatureStartBannerCor()
    {
        SoundsScript.Play(NvrmSounds.DurvanBuyAni);
        OfferBanner?.SetActive(true);
        yield return null;
        SoundsScript.Play(NvrmSounds.DurvanBanner);
        PriceDigits?.SetValue((long)GetWager() * PriceFactor, false);
        yield return null;
        mIsShownBanner = true;
        FeaturePhaseLog.Reached(Feature, FeaturePhase.Start);
        if (NvrmReelGameScript.Instance is { } game)
        {
            game.mPressedButton = NvrmReelGameScript.EnumPressedButtons.NONE;
        }
    }

    public IEnumerator HideDurvanFeatureStartBannerCor()
    {
        SoundsScript.Stop(NvrmSounds.DurvanBanner);
        SoundsScript.Stop(NvrmSounds.DurvanBuyAni);
        NvrmWinLinesScript.AnimateGenieSymbols(false);
        OfferBanner?.SetActive(false);
        yield return null;
        mIsShownBanner = false;
    }

    /// <summary>
    /// The outcome's animation, then its panel; for the nine free games the switch into them. An outcome a restart
    /// brings back (<paramref name="resumed"/>) stands at once as the quit left it: the animation's last frame and
    /// the amount counted.
    /// </summary>
    public IEnumerator ShowDurvanFeatureWinBannerCor(string durvanFeatureWinType, bool resumed = false)
    {
        FreeGamesOverlay?.SetActive(false);
        bool freeGames = durvanFeatureWinType.Contains(FreeGamesOutcome, StringComparison.Ordinal);
        if (!resumed)
        {
            SoundsScript.Play(NvrmSounds.DurvanAni);
        }
        if (OutcomeAnimation is not null)
        {
            OutcomeAnimation.GameObject.SetActive(true);
            for (int frame = resumed ? NvrmAtlasArt.OutcomeFrames - 1 : 0; frame < NvrmAtlasArt.OutcomeFrames; frame++)
            {
                OutcomeAnimation.TextureName = NvrmAtlasArt.OutcomeFrameOf(frame);
                OutcomeAnimation.Apply();
                if (freeGames && OutcomeAnimation.TextureName.Contains(NvrmAtlasArt.OutcomeFrameOf(NvrmAtlasArt.FreeGamesOverlayFrame), StringComparison.Ordinal))
                {
                    FreeGamesOverlay?.SetActive(true);
                }
                if (!resumed)
                {
                    yield return new WaitSeconds(OutcomeSecondsPerFrame);
                }
            }
        }
        if (freeGames)
        {
            DandBScript.WinningDigits?.SetValue(0, false);
            FreeGamesPanel?.SetActive(true);
        }
        else
        {
            long won = (long)FactorOf(durvanFeatureWinType) * GetWager();
            WinPanel?.SetActive(true);
            WinDigits?.SetValue(won, false);
            // the amount stays on the panel's winnings display after the box has gone
            DandBScript.ToggleCreditsWinningDisp(false);
            DandBScript.WinningDigits?.SetValue(won, !resumed);
        }
        // the box stays until the winnings display has counted up to the amount, then long enough to be read with
        // it: the credits take its place once the feature is finished
        while (SoundsScript.IsPlaying(NvrmSounds.DurvanAni) || DandBScript.WinningDigits is { IsAnimatingFlag: true })
        {
            yield return null;
        }
        FeaturePhaseLog.Reached(Feature, FeaturePhase.Middle);
        yield return new WaitSeconds(ResultSeconds);
        if (freeGames && NvrmFreegamesControllerScript.Instance is { } freeGamesController)
        {
            yield return freeGamesController.SwitchToFreegamesCor(NvrmReelGameScript.DurvanFreeGames, false);
        }
        yield return null;
    }

    public IEnumerator HideDurvanFeatureWinBannerCor()
    {
        foreach (GameObject? part in new[] { OutcomeAnimation?.GameObject, FreeGamesOverlay, FreeGamesPanel, WinPanel })
        {
            part?.SetActive(false);
        }
        FeaturePhaseLog.Reached(Feature, FeaturePhase.End);
        yield return null;
    }
}
