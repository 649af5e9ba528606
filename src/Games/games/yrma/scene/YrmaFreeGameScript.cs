/*
 * Runs the banner, look and counter changes of a free-game series as coroutines that wait on one
 * another. The trigger, re-trigger and end routines share one path: the banner enters, its text
 * shows, the scene changes while the banner still stands, and the banner leaves. What lasts
 * between them is the counter, built at the trigger or on a restore, raised by a re-trigger and
 * destroyed at the end. OnCreate must have run first, since it registers the one instance that the
 * static texture search reads and finds the objects that the look change dresses.
 */
using SlotKiosk.Games.Yrma.Art;
using zyq.server.yrma;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Yrma;

/// <summary>
/// Stages the Yrma free games: the shield banner that slides in, turns to face the player under its sparks, shows
/// its text and slides out (free games won, won again, over); the reel cover, the panel background and the symbol
/// tiles in their free-game or main-game look; the round counter; the banner before each plank re-spin; the look
/// of a restored series. Every texture of the scene's scripts is found through <see cref="FindAtlas"/>.
/// </summary>
public sealed class YrmaFreeGameScript : Behaviour
{
    /// <summary>
    /// Time of a slide whatever its length, because the speed is the distance divided by it: 6
    /// units go at 15 units a second. Slides shorter than 0.4 units are quicker, as Move does not
    /// go below 1 unit a second.
    /// </summary>
    public const float MoveSeconds = 0.4f;
    /// <summary>
    /// The wait is shorter than the fade, so the step after the text begins while the last 0.2
    /// seconds of the fade still run.
    /// </summary>
    public const float TextSeconds = 1, TextFadeSeconds = 1, TextFadeWait = 0.8f;
    public const float FeatBannerFadeSeconds = 1, FeatBannerSeconds = 1;
    /// <summary>
    /// Serves as the first total, as the step a re-trigger adds, and as the total of a restored
    /// series whose result names none.
    /// </summary>
    public const int RoundsPerWin = YrmaConfiguration.FreeGamesPerTrigger;
    public const string BorderName = "Borders";
    public const string CounterName = "YrmaFreeGameCounter";

    /// <summary>
    /// Set in OnCreate and cleared in OnDestroying; it may still hold a destroyed object, so Find
    /// also checks that it is alive.
    /// </summary>
    public static YrmaFreeGameScript? YrmaFreeGameInstance;

    public GameObject? Banner;
    public GameObject? BannerParticles;
    /// <summary>
    /// Two entries are needed before a banner plays: index 0 is where it stands and its sparks fly,
    /// index 1 is where it slides on leaving.
    /// </summary>
    public Vector3[] BannerPositions = [];
    public string BannerText_Trigger = YrmaTextures.TriggerText;
    public string BannerText_ReTrigger = YrmaTextures.ReTriggerText;
    public string BannerText_End = YrmaTextures.EndText;
    public GameObject? BannerTotal_Rounds;
    public GameObject? FeatBannerSpinZero;
    public GameObject? FeatBannerSpinOne;
    public string FreegameVonText = "";
    public string FreegameTotalRounds = "";
    public string FreegameCurrentRound = "";
    /// <summary>
    /// The order counts: when two atlases hold a texture of the same name, the earlier one is used.
    /// </summary>
    public TexAtlasScript[] TexAtlasScriptRef = [];
    public GameObject? Shutter;

    /// <summary>
    /// This and the next two are looked up by name in OnCreate; one that is not found stays null
    /// and is passed over when the look changes.
    /// </summary>
    public GameObject? background;
    public GameObject? borders;
    public GameObject? buttonPanel;
    public FreeGameCounter? counter;

    /// <summary>
    /// Runs once for the type, not per object, so the reset is registered a single time however
    /// many scenes are built.
    /// </summary>
    static YrmaFreeGameScript() => StaticResets.Register(() => YrmaFreeGameInstance = null);

    /// <summary>The round counter while a series shows, or null.</summary>
    public FreeGameCounter? Counter => IsAlive(counter) ? counter : null;

    /// <summary>The texture of exactly that name in the first atlas that holds it, or null.</summary>
    public static YrmaTuple<TexAtlasScript, string>? FindAtlas(string texName) => Find(texName);

    public IEnumerator TriggerFreeGames()
    {
        FeaturePhaseLog.Reached(FeaturePhaseLog.FreeGames, FeaturePhase.Start);
        // Paired with the false call at the end, as in the other two banner routines; a new early
        // exit has to keep the pair.
        YrmaWinLinesScript.MoveLineTags(true);
        FreeGameBanner banner = null!;
        // An iterator cannot return the banner or pass it out, so the callback stores it here. It
        // is null until BannerEntry has run, which the yield waits for.
        yield return BannerEntry(BannerText_Trigger, made => banner = made);
        yield return ShowText(banner);
        ApplyLook(true);
        if (Shutter is not null)
        {
            OneShot(Shutter, Shutter.Transform.Position);
        }
        BuildCounter(RoundsPerWin, 1);
        yield return BannerExit(banner);
        // The loop music starts only once the banner's leaving sound has ended, so the two do not
        // overlap.
        while (SoundsScript.IsPlaying(YrmaSounds.ShieldOut))
        {
            yield return null;
        }
        SoundsScript.Play(YrmaSounds.FreegameLoop, true);
        YrmaWinLinesScript.MoveLineTags(false);
    }

    /// <summary>
    /// The look and the loop music carry on from the trigger; only the shown total grows, and the
    /// round stays. With no live counter the banner plays alone.
    /// </summary>
    public IEnumerator ReTriggerFreeGames()
    {
        YrmaWinLinesScript.MoveLineTags(true);
        FreeGameBanner banner = null!;
        yield return BannerEntry(BannerText_ReTrigger, made => banner = made);
        yield return ShowText(banner);
        if (Counter is { } shown)
        {
            shown.SetTotal(shown.Total + RoundsPerWin);
        }
        yield return BannerExit(banner);
        YrmaWinLinesScript.MoveLineTags(false);
    }

    public IEnumerator EndFreeGames()
    {
        SoundsScript.Stop(YrmaSounds.FreegameLoop);
        YrmaWinLinesScript.MoveLineTags(true);
        FreeGameBanner banner = null!;
        yield return BannerEntry(BannerText_End, made => banner = made);
        // Shown here rather than through ShowText, because the text, the win and the number of
        // rounds stand together for as long as the closing sound needs.
        banner.Text!.GameObject.SetActive(true);
        banner.Number?.GameObject.SetActive(true);
        banner.ShowNumber(GetWinSum());
        GameObject? rounds = BannerTotal_Rounds is null ? null : GameObject.Instantiate(BannerTotal_Rounds, banner.Transform);
        if (rounds?.GetComponentInChildren<SpriteDigitsScript>() is { } played)
        {
            // A missing result counts as 0 rounds.
            played.SetValue(GetSlotGameResult()?.FreeGamesTotal ?? 0, false);
        }
        // Started beside this routine, not waited for, so the sound and the timing below go on at
        // once.
        StartRoutine(FeaturePhaseLog.ReachedOnceCounted(FeaturePhaseLog.FreeGames, FeaturePhase.End, banner.Number));
        SoundsScript.Play(YrmaSounds.AfterFreegame);
        // The last second of the sound is left for the fade: a clip of 5 seconds gives 4 of
        // waiting and 1 of fading. A clip under a second would make the wait negative, hence the
        // floor of 0.
        yield return new WaitSeconds(Math.Max(0, SoundsScript.GetClipLength(YrmaSounds.AfterFreegame) - 1));
        // The fades run side by side, so the single wait after the loop covers them together.
        foreach (GameObject? part in new[] { banner.Text.GameObject, banner.Number?.GameObject, rounds })
        {
            if (part is not null)
            {
                StartRoutine(FadeAlpha(part, 1, 0, TextFadeSeconds));
            }
        }
        yield return new WaitSeconds(TextFadeSeconds);
        banner.Number?.GameObject.SetActive(false);
        banner.Text.GameObject.SetActive(false);
        if (rounds is not null)
        {
            Destroy(rounds);
        }
        if (Counter is { } shown)
        {
            Destroy(shown.GameObject);
        }
        else
        {
            DebugScript.Log("Unable to destroy!");
        }
        // Cleared here so that a later series builds its own counter.
        counter = null;
        ApplyLook(false);
        yield return BannerExit(banner);
        while (SoundsScript.IsPlaying(YrmaSounds.ShieldOut))
        {
            yield return null;
        }
        YrmaWinLinesScript.MoveLineTags(false);
    }

    /// <summary>A saved series reopens in the free-game look at its round, without banner.</summary>
    public void restoreFreeGames(int roundNumber)
    {
        SoundsScript.Play(YrmaSounds.FreegameLoop, true);
        ApplyLook(true);
        int total = GetSlotGameResult()?.FreeGamesTotal ?? 0;
        // A total below 1, from a missing result or one that states none, falls back to the rounds
        // of a single trigger.
        BuildCounter(total >= 1 ? total : RoundsPerWin, roundNumber);
    }

    /// <summary>
    /// Does nothing when no counter is alive.
    /// </summary>
    public void UpdateRounds(long roundNumber) => Counter?.SetRound(roundNumber);

    /// <summary>
    /// The banner before re-spin 0 or 1: fades in, stands a second, fades out; one already <paramref name="standing"/>
    /// (a restart left it so) stands at once.
    /// </summary>
    public IEnumerator ShowFeatBanner(int spinNumber, bool standing = false)
    {
        // Any number other than 0 takes the second banner; a template that is not set ends the
        // routine without a wait.
        GameObject? template = spinNumber == 0 ? FeatBannerSpinZero : FeatBannerSpinOne;
        if (template is null)
        {
            yield break;
        }
        GameObject banner = GameObject.Instantiate(template);
        if (!standing)
        {
            yield return FadeAlpha(banner, 0, 1, FeatBannerFadeSeconds);
        }
        yield return new WaitSeconds(FeatBannerSeconds);
        yield return FadeAlpha(banner, 1, 0, FeatBannerFadeSeconds);
        Destroy(banner);
    }

    /// <summary>Reel cover, its border, the panel background and every symbol tile in the free-game or the main-game look.</summary>
    public void ApplyLook(bool free)
    {
        string cover = free ? YrmaTextures.FreeCover : YrmaTextures.MainCover;
        string panel = free ? YrmaTextures.FreePanel : YrmaTextures.MainPanel;
        string tile = free ? YrmaTextures.FreeTile : YrmaTextures.Tile;
        // The atlas that holds the cover also dresses the border and the panel, so their textures
        // must lie in that same atlas. If the cover is not found these three keep their look,
        // while the tiles below still change.
        if (FindAtlas(cover) is { } found)
        {
            Dress(background, found.First, found.Second);
            Dress(borders, found.First, found.Second + YrmaTextures.CoverLine);
            Dress(buttonPanel, found.First, panel);
        }
        else
        {
            DebugScript.Log("Texture not found");
        }
        foreach (YrmaSymbolScript symbol in YrmaReelsScript.GetAllSymbols().SelectMany(reel => reel))
        {
            // The tile is the sprite on the symbol's first child; symbols without a child or
            // without that sprite are skipped.
            if (symbol.Transform.ChildCount > 0 && symbol.Transform.GetChild(0).GameObject.GetComponent<SpriteScript>() is { } sprite)
            {
                sprite.TextureName = tile;
                sprite.Apply();
            }
        }
        if (YrmaReelsScript.GetSymbolBackgrounds() is { } backgrounds)
        {
            // Hidden tiles are included, or they would appear in the old look when switched on
            // later.
            foreach (SpriteScript sprite in backgrounds.GetComponentsInChildren<SpriteScript>(includeInactive: true))
            {
                sprite.TextureName = tile;
                sprite.Apply();
            }
        }
    }

    protected override void OnCreate()
    {
        // A destroyed predecessor may be replaced; only a second living instance is refused.
        if (YrmaFreeGameInstance is not null && IsAlive(YrmaFreeGameInstance) && YrmaFreeGameInstance != this)
        {
            throw new InvalidOperationException("YrmaFreeGameScript is a Singleton");
        }
        YrmaFreeGameInstance = this;
        background = Transform.Find("Background")?.GameObject;
        borders = Transform.Find(BorderName)?.GameObject;
        buttonPanel = GameObject.Find(DandBScript.ObjectName)?.Transform.Find("DandBBackground")?.GameObject;
    }

    protected override void OnDestroying()
    {
        // A refused duplicate that is destroyed must not clear the registration of the instance in
        // use.
        if (YrmaFreeGameInstance == this)
        {
            YrmaFreeGameInstance = null;
        }
    }

    /// <summary>The banner slides to its place and turns to face the player while its sparks fly, its text hidden.</summary>
    private IEnumerator BannerEntry(string text, Action<FreeGameBanner> made)
    {
        FreeGameBanner banner = GameObject.Instantiate(Banner!).GetComponent<FreeGameBanner>()!;
        banner.Dress("", text);
        banner.Text!.GameObject.SetActive(false);
        banner.Number?.GameObject.SetActive(false);
        // Handed over before the first yield, so the caller holds the banner even while it is
        // still sliding in.
        made(banner);
        GameObject? sparks = BannerParticles is null ? null : OneShot(BannerParticles, BannerPositions[0]);
        SoundsScript.Play(YrmaSounds.ShieldIn);
        yield return MoveThenAnim(banner.GameObject, BannerPositions[0], YrmaBannerArt.BannerStands);
        // The spark copy removes itself when its animation ends, and its disappearance is the
        // signal awaited here. Without a spark template there is no wait.
        while (sparks is not null && IsAlive(sparks))
        {
            yield return null;
        }
        banner.Show();
    }

    /// <summary>The text shows a second, then fades while the next step begins.</summary>
    private IEnumerator ShowText(FreeGameBanner banner)
    {
        GameObject text = banner.Text!.GameObject;
        text.SetActive(true);
        yield return new WaitSeconds(TextSeconds);
        StartRoutine(FadeAlpha(text, 1, 0, TextFadeSeconds));
        yield return new WaitSeconds(TextFadeWait);
    }

    /// <summary>The banner turns away and leaves; then it is gone.</summary>
    private IEnumerator BannerExit(FreeGameBanner banner)
    {
        SoundsScript.Play(YrmaSounds.ShieldOut);
        yield return AnimThenMove(banner.GameObject, BannerPositions[1], YrmaBannerArt.BannerLeaves);
        Destroy(banner.GameObject);
    }

    /// <summary>
    /// A pauseFrame of -1 sets no pause, so the animation keeps its own settings and the sprite its
    /// current frame.
    /// </summary>
    public static IEnumerator MoveThenAnim(GameObject obj, Vector3 destination, int pauseFrame)
    {
        SpriteFrameAniScript? animation = obj.GetComponent<SpriteFrameAniScript>();
        if (pauseFrame != -1 && animation is not null && obj.GetComponent<SpriteScript>() is { } sprite)
        {
            // The object slides showing frame 1; the animation starts only on arrival.
            sprite.FrameNr = 1;
            sprite.Apply();
            animation.PauseFrameNr = pauseFrame;
            animation.EnablePauseFrameNrFlag = true;
        }
        yield return Move(obj, destination, Vector3.Distance(obj.Transform.Position, destination) / MoveSeconds);
        // The object may have been destroyed during the slide, so it is checked again before its
        // animation is touched.
        if (IsAlive(obj) && animation is not null)
        {
            animation.Run();
            while (IsAlive(obj) && animation.IsPlaying)
            {
                yield return null;
            }
        }
    }

    public static IEnumerator AnimThenMove(GameObject obj, Vector3 destination, int pauseFrame)
    {
        // An object without a frame animation goes straight to the slide.
        if (obj.GetComponent<SpriteFrameAniScript>() is { } animation)
        {
            if (pauseFrame != -1)
            {
                animation.PauseFrameNr = pauseFrame;
                animation.EnablePauseFrameNrFlag = true;
            }
            animation.Run();
            while (IsAlive(obj) && animation.IsPlaying)
            {
                yield return null;
            }
        }
        if (IsAlive(obj))
        {
            yield return Move(obj, destination, Vector3.Distance(obj.Transform.Position, destination) / MoveSeconds);
        }
    }

    /// <summary>Fades the alpha of every renderer of the object and its children; a later fade of one of them ends its part.</summary>
    public static IEnumerator FadeAlpha(GameObject obj, float fromAlpha, float toAlpha, float seconds) =>
        MaterialAlphaFade.Run(obj, fromAlpha, toAlpha, seconds);

    private static IEnumerator Move(GameObject obj, Vector3 destination, float speed)
    {
        while (IsAlive(obj) && obj.Transform.Position != destination)
        {
            // MoveTowards does not overshoot and lands exactly on the destination, which is what
            // lets the inequality end the loop. The floor of 1 keeps very short moves going: 0.2
            // units would give a speed of 0.5 and take 0.2 seconds at 1 instead.
            obj.Transform.Position = Vector3.MoveTowards(obj.Transform.Position, destination, Math.Max(1, speed) * Time.DeltaTime);
            yield return null;
        }
    }

    private void BuildCounter(long total, long round)
    {
        // A counter left from before is removed first, so a restore or a new trigger does not
        // leave two on screen.
        if (Counter is { } old)
        {
            Destroy(old.GameObject);
        }
        counter = FreeGameCounter.Build(CounterName, null, FreegameCurrentRound + "(Clone)", FreegameTotalRounds + "(Clone)",
            FreegameVonText, FreegameCurrentRound, FreegameTotalRounds);
        counter.SetTotal(total);
        counter.SetRound(round);
    }

    /// <summary>A copy of the template at that world position whose frame animation runs once and then removes it.</summary>
    private static GameObject OneShot(GameObject template, Vector3 position)
    {
        GameObject copy = GameObject.Instantiate(template, position, Quaternion.Identity);
        copy.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
        copy.AddComponent<AnimDestroyer>();
        return copy;
    }

    private static void Dress(GameObject? obj, TexAtlasScript atlas, string texture)
    {
        if (obj?.GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.TextureAtlas = atlas;
            sprite.TextureName = texture;
            sprite.Apply();
        }
    }

    private static YrmaTuple<TexAtlasScript, string>? Find(string texName)
    {
        // Before OnCreate and after the stage is destroyed the answer is null, so callers must
        // handle null even for textures that exist.
        if (YrmaFreeGameInstance is not { } stage || !IsAlive(stage))
        {
            return null;
        }
        foreach (TexAtlasScript atlas in stage.TexAtlasScriptRef.Where(a => IsAlive(a)))
        {
            foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
            {
                if (string.Equals(entry.Name, texName, StringComparison.Ordinal))
                {
                    return YrmaTuple.New(atlas, entry.Name);
                }
            }
        }
        return null;
    }
}
