namespace SlotKiosk.Games.Tessivar;

/// <summary>The start banner of a free-game series: the games won, then, as it goes, the swimming octopus.</summary>
public sealed class TessivarFreeGameBannerScript : TessivarScreenScript
{
    /// <summary>Cleared when the banner has faded out; the game script waits on it.</summary>
    public static bool isBannerVisible = true;

    public SpriteDigitsScript? freeGameCount;
    public GameObject? swimmingOctopusTemplate;

    static TessivarFreeGameBannerScript() => StaticResets.Register(() => isBannerVisible = true);

    public void ShowBannerScreen(bool showFlag)
    {
        if (!showFlag)
        {
            FadeOut();
            return;
        }
        freeGameCount?.SetValue(TessivarReelGameScript.ResultNumber(TessivarReelGameScript.FreeGamesTotalKey), false);
        isBannerVisible = true;
        FadeIn();
        StartRoutine(PlaySoundCor(TessivarSounds.PlateFadeIn));
        FreeGameBanner.LogShown();
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
    }

    protected override void OnStart() => ShowBannerScreen(true);

    protected override void OnSoundFinish(string soundName) => ShowBannerScreen(false);

    protected override void OnFadeOutComplete()
    {
        if (swimmingOctopusTemplate is not null)
        {
            GameObject.Instantiate(swimmingOctopusTemplate);
        }
        base.OnFadeOutComplete();
        isBannerVisible = false;
    }
}
