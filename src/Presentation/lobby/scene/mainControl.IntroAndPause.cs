namespace SlotKiosk.Presentation.Lobby;

/// <summary>The intro movie, once per process, under a black cover; and pause and resume, which reload the lobby when the feed has changed.</summary>
public sealed partial class mainControl
{
    public const string IntroMovie = "mainIntro_s.mp4";

    private int mCullingMask = Layers.All;

    /// <summary>The scene stays covered (nothing drawn, overlay on) until the intro is over or, after the first start, at once.</summary>
    private IEnumerator IntroCoR()
    {
        if (IsAlive(overlayPanel))
            overlayPanel!.SetActive(true);
        Camera? main = Camera.Main;
        if (IsAlive(main))
        {
            mCullingMask = main!.CullingMask;
            main.CullingMask = 0;
        }
        if (introStatusScript.getIntroFlag())
        {
            introStatusScript.setIntroFlag(false);
            if (playIntroMovie())
            {
                while (FullScreenMovie.Current.IsPlaying)
                    yield return null;
            }
            yield return new WaitSeconds(1f);
        }
        if (IsAlive(main))
            main!.CullingMask = mCullingMask;
        if (IsAlive(overlayPanel))
            overlayPanel!.SetActive(false);
    }

    /// <summary>The intro on a black background, cancelled by a touch; false when the movie is missing.</summary>
    public bool playIntroMovie() => FullScreenMovie.Current.Play(IntroMovie, Color.Black, true, MovieScaling.AspectFill);

    /// <summary>
    /// Pause stops the games-info sync; resume starts a new analytics session and reads the feed again, and reloads
    /// the lobby when the feed has changed. Nothing while the lobby is stopped.
    /// </summary>
    private IEnumerator PauseCoR(bool pause)
    {
        if (stopped)
            yield break;
        if (pause)
        {
            if (IsAlive(GamesInfoScript))
                GamesInfoScript!.StopSync();
            yield break;
        }
        ZyqTrackerScript.StartSession();
        // The reader takes one read at a time: one asked again for the feed boxes answers for both.
        if (IsOffline() || mFeedReading)
            yield break;
        mFeedReading = true;
        try
        {
            yield return jsonReader!.read();
        }
        finally
        {
            mFeedReading = false;
        }
        if (jsonReader.NoChangesFlag)
            yield break;
        if (IsAlive(BgBusySymbol))
            BgBusySymbol!.SetActive(true);
        stopped = true;
        yield return Release();
        SceneManager.LoadScene(LobbyScene);
    }
}
