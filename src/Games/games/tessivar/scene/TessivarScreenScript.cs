namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// What every Tessivar feature screen does alike: it fades its whole tree in or out over a second and waits for a
/// sound's length (a sound the set lacks lasts nothing) before its end step. A screen that is done deactivates and
/// destroys itself; its completion flag is cleared by the screen.
/// </summary>
public abstract class TessivarScreenScript : Behaviour
{
    public const float FadeSeconds = 1;

    /// <summary>Fades the screen's tree from one alpha to the other, then calls the matching handler.</summary>
    public IEnumerator FadeAlpha(float fromAlpha, float toAlpha, float timer) => fadeCoR(SetAlpha, fromAlpha, toAlpha, timer);

    /// <summary>Fades one material (the screen's backdrop) from one alpha to the other, then calls the matching handler.</summary>
    public IEnumerator FadeAlpha(Material mat, float fromAlpha, float toAlpha, float timer) =>
        fadeCoR(alpha => SetAlpha(mat, alpha), fromAlpha, toAlpha, timer);

    /// <summary>Sets the material's alpha, its colour kept.</summary>
    public static void SetAlpha(Material mat, float alpha)
    {
        Color c = mat.Color;
        mat.Color = new Color(c.R, c.G, c.B, alpha);
    }

    private IEnumerator fadeCoR(Action<float> setAlpha, float fromAlpha, float toAlpha, float timer)
    {
        setAlpha(fromAlpha);
        for (float elapsed = 0; elapsed < timer;)
        {
            elapsed += Time.DeltaTime;
            setAlpha(fromAlpha + (toAlpha - fromAlpha) * Math.Min(1, elapsed / timer));
            yield return null;
        }
        if (fromAlpha == 1 && toAlpha == 0)
        {
            OnFadeOutComplete();
        }
        else if (fromAlpha == 0 && toAlpha == 1)
        {
            OnFadeInComplete();
        }
    }

    /// <summary>Plays the sound and runs <see cref="OnSoundFinish"/> once its length has passed.</summary>
    public IEnumerator PlaySoundCor(string soundName)
    {
        float length = SoundsScript.GetClipLength(soundName);
        SoundsScript.Play(soundName);
        for (float elapsed = 0; elapsed < length; elapsed += Time.DeltaTime)
        {
            yield return null;
        }
        OnSoundFinish(soundName);
    }

    /// <summary>Sets the alpha of every renderer of the screen, colours kept.</summary>
    public void SetAlpha(float alpha)
    {
        foreach (Renderer renderer in GameObject.GetComponentsInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Material is { } material)
            {
                SetAlpha(material, alpha);
            }
        }
    }

    protected virtual void OnFadeInComplete()
    {
    }

    /// <summary>The screen's work is over: it goes.</summary>
    protected virtual void OnFadeOutComplete()
    {
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    protected virtual void OnSoundFinish(string soundName)
    {
    }

    /// <summary>Fades out, after which <see cref="OnFadeOutComplete"/> runs.</summary>
    protected void FadeOut() => StartRoutine(FadeAlpha(1, 0, FadeSeconds));

    protected void FadeIn() => StartRoutine(FadeAlpha(0, 1, FadeSeconds));
}
