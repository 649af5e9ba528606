namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// What a game script does to run a gamble screen: set the shown state, make the screen from its template
/// (behind a fade for black/red), wait until the screen has deactivated its root, and destroy it.
/// Yield the routine from the game's own routine.
/// </summary>
public static class GambleScreenOpener
{
    /// <summary>True for the three states a gamble screen is opened for.</summary>
    public static bool IsGambleState(GlobalGameState.Type state) =>
        state is GlobalGameState.Type.GS_LADDERRISK or GlobalGameState.Type.GS_BLACKREDRISK or GlobalGameState.Type.GS_LADDERPLUSRISK;

    public static IEnumerator Open(GameObject template, GlobalGameState.Type state)
    {
        GlobalGameState.CurState = state;
        bool fade = state == GlobalGameState.Type.GS_BLACKREDRISK;
        if (fade)
        {
            CrossFadeScript.FadeOut();
            while (CrossFadeScript.IsFadingFlag)
                yield return null;
        }
        GameObject screen = GameObject.Instantiate(template);
        screen.SetActive(true);
        while (EngineObject.IsAlive(screen) && screen.ActiveSelf)
            yield return null;
        EngineObject.Destroy(screen);
        if (fade)
        {
            CrossFadeScript.FadeIn();
            while (CrossFadeScript.IsFadingFlag)
                yield return null;
        }
    }
}
