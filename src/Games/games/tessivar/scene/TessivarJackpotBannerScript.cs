namespace SlotKiosk.Games.Tessivar;

/// <summary>The jackpot banner: the jackpot's kind and amount, shown while its sound plays.</summary>
public sealed class TessivarJackpotBannerScript : TessivarScreenScript
{
    /// <summary>Cleared when the banner has faded out; the game script waits on it after a jackpot win.</summary>
    public static bool isBannerVisible = true;

    public SpriteDigitsScript? punkte;
    public SpriteScript? jackpot;

    static TessivarJackpotBannerScript() => StaticResets.Register(() => isBannerVisible = true);

    public void ShowBannerScreen(bool showFlag)
    {
        if (!showFlag)
        {
            FadeOut();
            return;
        }
        TessivarJackpotData? data = TessivarReelGameScript.ResultParameter(TessivarReelGameScript.JackpotDataKey) as TessivarJackpotData;
        if (data is not null)
        {
            punkte?.SetValue(data.JackpotAmt, false);
            if (jackpot is not null)
            {
                jackpot.FrameNr = data.JackpotType;
                jackpot.Apply();
            }
        }
        isBannerVisible = true;
        FadeIn();
        if (data is not null)
        {
            StartRoutine(PlaySoundCor(TessivarSounds.JackpotSoundOf(data.JackpotType)));
        }
    }

    protected override void OnStart() => ShowBannerScreen(true);

    protected override void OnSoundFinish(string soundName) => ShowBannerScreen(false);

    protected override void OnFadeOutComplete()
    {
        base.OnFadeOutComplete();
        isBannerVisible = false;
    }
}
