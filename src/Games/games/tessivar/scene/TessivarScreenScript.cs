namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// What every Tessivar feature screen does alike: it fades its whole tree in or out over a second and waits for a
/// sound's length (a sound the set lacks lasts nothing) before its end step. A screen that is done deactivates and
/// destroys itself; its completion flag is cleared by the screen.
/// </summary>
public abstract class TessivarScreenScript : Behaviour
{
    public const float FadeSeconds = 1;

    /// <summary>
    /// Fades the screen's tree from one alpha to the other, then calls the matching handler; a later fade of the
    /// screen ends this one, without its handler.
    /// </summary>
    public IEnumerator FadeAlpha(float fromAlpha, float toAlpha, float timer) =>
        MaterialAlphaFade.Run(GameObject, fromAlpha, toAlpha, timer, () => onFaded(fromAlpha, toAlpha));

    /// <summary>Fades one material (the screen's backdrop) as <see cref="FadeAlpha(float, float, float)"/> fades the tree.</summary>
    public IEnumerator FadeAlpha(Material mat, float fromAlpha, float toAlpha, float timer) =>
        MaterialAlphaFade.Run(mat, fromAlpha, toAlpha, timer, ended: () => onFaded(fromAlpha, toAlpha));

    /// <summary>Sets the material's alpha, its colour kept, ending a fade of it.</summary>
    public static void SetAlpha(Material mat, float alpha) => MaterialAlphaFade.Set(mat, alpha);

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

    /// <summary>
    /// Fades in; a screen starts its sound after this, so that a sound the set lacks (which ends at once) fades it
    /// out rather than being overtaken by the fade in.
    /// </summary>
    protected void FadeIn() => StartRoutine(FadeAlpha(0, 1, FadeSeconds));
}
