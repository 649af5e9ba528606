using SlotKiosk.Games.Miravunt.Art;

namespace SlotKiosk.Games.Miravunt;

/// <summary>
/// The free games' look: the free-game background with the round display, the start banner that shows the clone
/// symbol over a darkening fader, and the end banner with the series' win (or the no-prize banner).
/// </summary>
public sealed class MiravuntFreegamesScript : Behaviour
{
    public const float BannerFadeSeconds = 0.25f, BannerSeconds = 3, FaderAlpha = 0.5f;

    public GameObject? FGBackground;
    public FreeGameBanner? FreegamesStartBanner;
    public FreeGameBanner? FreegamesEndBanner;
    public GameObject? FreegamesEndBannerNoPrize;
    public GameObject? Fader;
    public FreeGameCounter? Counter;

    public void UpdateRounds(int roundNumber, int freeGames)
    {
        Counter?.SetRound(roundNumber);
        Counter?.SetTotal(freeGames);
    }

    /// <summary>About 3.5 s: the banner with the clone symbol, then the free-game background and round 1 of 10.</summary>
    public IEnumerator StartBannerCor(ReelSymbol selectedCloneSymbol)
    {
        FreeGameBanner banner = FreegamesStartBanner!;
        banner.Dress("", MiravuntAtlasArt.Banner + selectedCloneSymbol.Name);
        yield return BannerFadeInCor(banner.GameObject, BannerFadeSeconds, true);
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
        yield return new WaitSeconds(BannerSeconds);
        FGBackground!.SetActive(true);
        UpdateRounds(1, 10);
        SetAlfa(FGBackground, 0);
        Tweens.FadeTo(FGBackground, 1, fade(BannerFadeSeconds));
        MiravuntReelsScript.ChangeFreegamesReelBackground(true);
        yield return BannerFadeInCor(banner.GameObject, BannerFadeSeconds, false);
    }

    /// <summary>A banner in (or out) over the fader; the framework's banner fades its own tree.</summary>
    public IEnumerator BannerFadeInCor(GameObject bannerGO, float time, bool flag)
    {
        if (flag)
        {
            SetAlfa(Fader!, 0, 0);
            Fader!.SetActive(true);
            Tweens.FadeTo(Fader, FaderAlpha, fade(time));
        }
        else
        {
            Tweens.FadeTo(Fader!, 0, fade(time));
            Fader!.SetActive(false);
        }
        if (bannerGO.GetComponent<FreeGameBanner>() is not { } banner)
        {
            yield return FadeInCor(bannerGO, time, flag);
            yield break;
        }
        if (flag)
        {
            banner.FadeIn(time);
        }
        else
        {
            banner.FadeOut(time);
        }
        yield return new WaitSeconds(time);
    }

    public static IEnumerator FadeInCor(GameObject obj, float time, bool flag)
    {
        if (flag)
        {
            obj.SetActive(true);
            SetAlfa(obj, 0, 1);
            Tweens.FadeTo(obj, 1, fade(time));
            yield return new WaitSeconds(time);
        }
        else
        {
            Tweens.FadeTo(obj, 0, fade(time));
            yield return new WaitSeconds(time);
            obj.SetActive(false);
        }
    }

    /// <summary>About 3.25 s: the free-game background fades out, then the series' win or the no-prize banner.</summary>
    public IEnumerator EndBannerCor(long winSum)
    {
        yield return FadeInCor(FGBackground!, BannerFadeSeconds, false);
        GameObject shown;
        if (winSum < 1)
        {
            shown = FreegamesEndBannerNoPrize!;
            shown.SetActive(true);
        }
        else
        {
            SoundsScript.Play(MiravuntSounds.EndBanner);
            FreegamesEndBanner!.Show();
            FreegamesEndBanner.ShowNumber(winSum);
            shown = FreegamesEndBanner.GameObject;
        }
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.End);
        yield return new WaitSeconds(BannerSeconds);
        shown.SetActive(false);
    }

    public static void SetAlfa(GameObject obj, float alfaValue) => SetAlfa(obj, alfaValue, 1);

    /// <summary>The object's colour (rgb, rgb, rgb, alpha), and white with that alpha on everything below it.</summary>
    public static void SetAlfa(GameObject obj, float alfaValue, float rgbValue)
    {
        foreach (Renderer renderer in obj.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Material is { } material)
            {
                float rgb = renderer.GameObject == obj ? rgbValue : 1;
                material.Color = new Color(rgb, rgb, rgb, alfaValue);
            }
        }
    }

    private static TweenOptions fade(float seconds) => new() { Duration = seconds, Ease = "linear" };
}
