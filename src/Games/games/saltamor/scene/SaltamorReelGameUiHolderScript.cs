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

    public virtual IEnumerator FadeAlpha(float fromAlpha, float toAlpha, float timer)
    {
        setAlpha(fromAlpha);
        for (float t = 0; t < timer;)
        {
            yield return null;
            t += Time.DeltaTime;
            setAlpha(fromAlpha + (toAlpha - fromAlpha) * Math.Min(1, t / timer));
        }
        setAlpha(toAlpha);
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
        mFreeGameBg?.GameObject.SetActive(false);
        setAlpha(1);
    }

    public virtual void OnFadeInComplete()
    {
    }

    private void setAlpha(float alpha)
    {
        if (mFreeGameBg is null)
        {
            return;
        }
        foreach (Renderer renderer in mFreeGameBg.GameObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Material is { } material)
            {
                material.Color = material.Color with { A = alpha };
            }
        }
    }
}
