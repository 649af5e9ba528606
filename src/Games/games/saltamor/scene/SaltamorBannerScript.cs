using zyq.server.Saltamor;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SaltamorFrontend;

/// <summary>
/// The banner opening and closing a free-game series, on the framework's <see cref="FreeGameBanner"/>: it fades in
/// and out on the game script's own scheduler, plays its show sound or holds for its time without one, and tells its
/// listener (the game script) where each fade starts and ends; the listener sets the length of the fade it starts.
/// </summary>
public class SaltamorBannerScript : Behaviour
{
    public float mFadeTime = 0.5f;
    public bool mIsBannerVisible;
    public SpriteDigitsScript? mWinAmountDigits;
    public SpriteScript? mBannerBg;
    public BannerInfo mBannerInfo;
    public BannerCallBacks? mBannerCallBack;

    public float FadeTime
    {
        get => mFadeTime;
        set => mFadeTime = value;
    }

    public bool IsBannerVisible => mIsBannerVisible;

    public int BannerId => mBannerInfo.bannerId;

    private FreeGameBanner? Banner => GetComponent<FreeGameBanner>();

    /// <summary>The banner picture of a kind; none for an unknown one.</summary>
    public static string? PictureOf(int bannerId) => bannerId switch
    {
        SaltamorConstants.BANNER_SOF => SaltamorConstants.SLQ_SOF_BANNER,
        SaltamorConstants.BANNER_EOF => SaltamorConstants.SLQ_EOF_BANNER,
        SaltamorConstants.BANNER_EOFZ => SaltamorConstants.SLQ_EOF_BANNER2,
        _ => null,
    };

    public void RegisterBannerListner(BannerCallBacks listner) => mBannerCallBack = listner;

    public virtual void ShowBannerScreen(BannerInfo info)
    {
        mBannerInfo = info;
        mWinAmountDigits?.GameObject.SetActive(info.bannerId == SaltamorConstants.BANNER_EOF);
        float from, to;
        if (info.show)
        {
            if (PictureOf(info.bannerId) is { } picture)
            {
                Banner?.Dress(picture, "");
                DebugScript.Log(GetGameName() + " banner " + picture + " shows " + info.winAmount);
            }
            mWinAmountDigits?.SetValue(info.winAmount, false);
            GameObject.SetActive(true);
            mIsBannerVisible = true;
            if (!string.IsNullOrEmpty(info.soundInfo.sndToStopOnBannerShow))
            {
                SoundsScript.Stop(info.soundInfo.sndToStopOnBannerShow);
            }
            SaltamorReelGameScript.CorShedular?.StartCoroutine(() => PlaySoundCor(info.soundInfo.sndToPlayOnBannerShow));
            mBannerCallBack?.OnBannerStartFadingIn(info);
            (from, to) = (0, 1);
        }
        else
        {
            mBannerCallBack?.OnBannerStartFadingOut(info);
            (from, to) = (1, 0);
        }
        float time = mFadeTime;
        SaltamorReelGameScript.CorShedular?.StartCoroutine(() => FadeAlpha(from, to, time));
    }

    public void HideBanner() => ShowBannerScreen(new BannerInfo(mBannerInfo.bannerId, false, mBannerInfo.winAmount, mBannerInfo.soundInfo));

    /// <summary>Fades the banner, then calls the matching handler; a later fade of the banner ends this one without it.</summary>
    public virtual IEnumerator FadeAlpha(float fromAlpha, float toAlpha, float timer) =>
        Banner?.FadeCoR(fromAlpha, toAlpha, timer, () => onFaded(fromAlpha, toAlpha)) ?? Enumerable.Empty<object>().GetEnumerator();

    private void onFaded(float fromAlpha, float toAlpha)
    {
        if (fromAlpha == 1 && toAlpha == 0)
        {
            OnFadeOutComplete();
        }
        else if (fromAlpha == 0 && toAlpha == 1)
        {
            OnFadeInComplete();
        }
    }

    public virtual void OnFadeOutComplete()
    {
        if (!string.IsNullOrEmpty(mBannerInfo.soundInfo.sndToStopOnBannerHide))
        {
            SoundsScript.Stop(mBannerInfo.soundInfo.sndToStopOnBannerHide);
        }
        mIsBannerVisible = false;
        mBannerCallBack?.OnBannerFadeOutComplete(mBannerInfo);
        GameObject.SetActive(false);
    }

    public virtual void OnFadeInComplete() => mBannerCallBack?.OnBannerFadeInComplete(mBannerInfo);

    /// <summary>Plays the show sound and waits its length; without one the banner holds for its time and then hides.</summary>
    public virtual IEnumerator PlaySoundCor(string? sound)
    {
        BannerSoundsInfo sounds = mBannerInfo.soundInfo;
        if (!string.IsNullOrEmpty(sound))
        {
            SoundsScript.Play(sound, sounds.isSndToPlayOnBannerShowLoop);
            for (float t = 0, length = SoundsScript.GetClipLength(sound); t < length; t += Time.DeltaTime)
            {
                yield return null;
            }
            if (!sounds.isSndToPlayOnBannerShowLoop)
            {
                OnSoundFinish();
            }
            yield break;
        }
        if (SaltamorReelGameScript.Instance is { } game)
        {
            game.mPressedButton = SaltamorReelGameScript.EnumPressedButtons.NONE;
        }
        for (float t = 0; t < sounds.bannerHoldTime; t += Time.DeltaTime)
        {
            yield return null;
        }
        OnBannerHoldTimeFinish();
    }

    public virtual void OnSoundFinish()
    {
        if (mBannerInfo.soundInfo.hideBannerOnShowBannerSndComplete)
        {
            HideBanner();
        }
    }

    public virtual void OnBannerHoldTimeFinish() => HideBanner();

    protected override void OnDisabled()
    {
        BannerSoundsInfo sounds = mBannerInfo.soundInfo;
        if (!string.IsNullOrEmpty(sounds.sndToPlayOnBannerShow))
        {
            SoundsScript.Stop(sounds.sndToPlayOnBannerShow);
        }
        if (!string.IsNullOrEmpty(sounds.sndToPlayOnBannerHide))
        {
            SoundsScript.Play(sounds.sndToPlayOnBannerHide, sounds.isSndToPlayOnBannerHideLoop);
        }
        Banner?.SetAlpha(1);
    }
}
