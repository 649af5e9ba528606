namespace SaltamorFrontend;

/// <summary>The free games' backdrop: faded in and out on the game script's scheduler, shown at once on a restore.</summary>
public class SaltamorReelGameUiHolderScript : Behaviour
{
    public Transform? mFreeGameBg;

    public bool IsFreeGameShown => mFreeGameBg is { GameObject.ActiveSelf: true };

    public virtual void ShowFreeGame(bool showFlag, float time)
    {
        if (mFreeGameBg is null)
        {
            return;
        }
        if (showFlag)
        {
            mFreeGameBg.GameObject.SetActive(true);
        }
        SaltamorReelGameScript.CorShedular?.StartCoroutine(() => showFlag ? FadeAlpha(0, 1, time) : FadeAlpha(1, 0, time));
    }

    public void OnRestoreFreeGame() => mFreeGameBg?.GameObject.SetActive(true);

    /// <summary>Fades the backdrop, then calls the matching handler; a later fade of it ends this one without it.</summary>
    public virtual IEnumerator FadeAlpha(float fromAlpha, float toAlpha, float timer) =>
        mFreeGameBg is null
            ? Enumerable.Empty<object>().GetEnumerator()
            : MaterialAlphaFade.Run(mFreeGameBg.GameObject, fromAlpha, toAlpha, timer, () => onFaded(fromAlpha, toAlpha));

    public virtual void OnFadeOutComplete()
    {
        if (mFreeGameBg is not null)
        {
            mFreeGameBg.GameObject.SetActive(false);
            MaterialAlphaFade.Set(mFreeGameBg.GameObject, 1);
        }
    }

    public virtual void OnFadeInComplete()
    {
    }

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
}
