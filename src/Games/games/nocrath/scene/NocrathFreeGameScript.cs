/*
 * Plays the visual and sound sequence around a Nocrath free-game series. The reel game script
 * drives it: PlayStartEffects when a series is won, UpdateRounds as later rounds spin,
 * EndFreeGames after the last round, or restoreFreeGames when a running series is reopened. The
 * start sequence chains its steps by watching animation frames and object lifetimes, so the
 * gargoyle, fireball and reel-fire animations set its pace. The height of one reel fire decides
 * when each row burns, with rowModified guarding against repeats. The round display lives in
 * mRoundController from the start or restore until the outro destroys it.
 */
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// Stages a Nocrath series of free games: gargoyles, fireballs and reel fires that burn the rows into their
/// free-game looks with the logo rising and a start banner; the round display during the series; the outro with
/// the series' win; the free-game screen of a restored series. Every look change of the symbols finds its texture
/// through <see cref="RetrieveTexture"/>.
/// </summary>
public sealed class NocrathFreeGameScript : SceneSingleton<NocrathFreeGameScript>
{
    public const string RoundDigitsName = "BannerRoundNumber";
    public const string RoundControllerName = "mRoundController";
    public const float BannerFadeSeconds = 1;
    public const float BannerSeconds = 2;
    public const float BurnFrameRate = 10;
    public const float ReelFireStartY = -170;

    public static NocrathFreeGameScript? NocrFGSInstance => Registered;

    /// <summary>
    /// Searched in list order, and the first matching entry wins. An atlas serves a symbol only if
    /// its object name contains that symbol's code.
    /// </summary>
    public List<TexAtlasScript> AtlasRef = [];
    public GameObject?[] Gargoyles = new GameObject?[2];
    public GameObject?[] Fireballs = [];
    public GameObject? BurnReel;
    public GameObject? StartReelFire;
    public GameObject? Logo;
    public Transform? StartFirePos;
    public Transform?[] FireballsStartPos = new Transform?[2];
    public Transform?[] FirballsEndPos = new Transform?[2];
    public GameObject? Background;
    public GameObject? Banner;
    public string BannerStartText = "";
    public string BannerEndText = "";
    public string FreeGameWonText = "";
    public string FreeGameRound = RoundDigitsName;
    /// <summary>
    /// An empty name here or in FreeGameWonText leaves that template out of the round display, so
    /// with the defaults only the round digits are requested.
    /// </summary>
    public string FreeGameTotalRounds = "";

    public readonly float LOGO_Y_POS = 325;
    public readonly float LOGO_DEFAULT_Y_POS = 272;
    public readonly float REEL_BURN_Y_POS_MAX = 315;
    public readonly float REEL_BURN_LOGO_START_Y_POS = 175;
    public readonly float FIRE_MOVE_SPEED = 300;
    /// <summary>
    /// Heights the watched reel fire must pass before a row burns. The numbers in the names run one
    /// ahead of the row indexes: ROW_03 belongs to row 2 at the bottom, ROW_01 to row 0 at the top.
    /// </summary>
    public readonly float REEL_BURN_Y_POS_ROW_03 = -300;
    public readonly float REEL_BURN_Y_POS_ROW_02 = -70;
    public readonly float REEL_BURN_Y_POS_ROW_01 = 60;

    public GameObject?[] fireballClones = new GameObject?[2];
    /// <summary>
    /// Indexed by row, 0 at the top. It is replaced at each start sequence, so every series can
    /// burn its rows afresh.
    /// </summary>
    public bool[] rowModified = new bool[3];
    /// <summary>
    /// May still refer to a destroyed display, which is why readers go through RoundDisplay with
    /// its liveness check.
    /// </summary>
    public FreeGameCounter? mRoundController;

    /// <summary>The rows in the order they burned in the last start sequence (2 is the bottom row).</summary>
    public List<int> BurnOrder { get; } = [];

    /// <summary>The round display while a series runs, or null.</summary>
    public FreeGameCounter? RoundDisplay => IsAlive(mRoundController) ? mRoundController : null;

    /// <summary>Points the sprite at the first entry, in the atlases named with <paramref name="atlasName"/>, whose name holds <paramref name="texName"/>.</summary>
    public bool RetrieveTexture(SpriteScript? spriteScript, string atlasName, string texName)
    {
        // Without a sprite or a matching entry the result is false and nothing has been changed,
        // so callers adjust the animation only on true.
        if (spriteScript is null)
        {
            return false;
        }
        foreach (TexAtlasScript atlas in AtlasRef.Where(a => IsAlive(a) && a.GameObject.Name.Contains(atlasName, StringComparison.Ordinal)))
        {
            foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
            {
                if (entry.Name.Contains(texName, StringComparison.Ordinal))
                {
                    spriteScript.TextureAtlas = atlas;
                    spriteScript.TextureName = entry.Name;
                    spriteScript.Apply();
                    return true;
                }
            }
        }
        return false;
    }

    /// <summary>
    /// Looks for an entry holding the free part followed by the symbol's code, within the atlases
    /// named with that code; mainModeSymbols does the same with the base part.
    /// </summary>
    public void freeModeSymbols() => SymbolsTo(NocrathSymbolCodes.FreePart);

    public void mainModeSymbols() => SymbolsTo(NocrathSymbolCodes.BasePart);

    public void burnRowTexture(int rowNumber, float frameRate)
    {
        // Marked before any texture is changed, so the caller's frame loop moves on to the next
        // row even when no symbol here has a burn texture.
        rowModified[rowNumber] = true;
        BurnOrder.Add(rowNumber);
        foreach (List<NocrathSymbolScript> reel in NocrathReelsScript.GetVisibleSymbols())
        {
            // A reel showing fewer symbols than this row index is passed over instead of being
            // indexed out of range.
            if (rowNumber >= reel.Count)
            {
                continue;
            }
            NocrathSymbolScript symbol = reel[rowNumber];
            if (RetrieveTexture(symbol.Sprite, symbol.Code, NocrathSymbolCodes.BurnPart) && symbol.FrameAnimation is { } animation)
            {
                symbol.KeepOwnMaterial();
                // Seconds per frame are the inverse of the rate: 10 frames a second gives 0.1. The
                // rate must not be zero. The end frame is read after the texture change because it
                // depends on the burn texture's own frame count.
                animation.TimePerFrame = 1 / frameRate;
                animation.EndFrameNr = symbol.Sprite!.NrOfFrames - 1;
                animation.NrOfFramesToPlay = symbol.Sprite.NrOfFrames - 1;
                animation.Stop();
                animation.RunFromBegin();
            }
        }
    }

    public IEnumerator MoveObject(GameObject gameobj, Vector3 finalPos, float moveSpeed)
    {
        // Exact comparison ends the loop because MoveTowards lands on the target instead of
        // passing it. The liveness check is needed since one-shot copies may remove themselves on
        // the way.
        while (IsAlive(gameobj) && gameobj.Transform.Position != finalPos)
        {
            gameobj.Transform.Position = Vector3.MoveTowards(gameobj.Transform.Position, finalPos, moveSpeed * Time.DeltaTime);
            yield return null;
        }
    }

    public IEnumerator MoveObjectAfterNthFrame(GameObject gameobj, Vector3 finalPos, float moveSpeed, int frameNumber)
    {
        // Holds until the sprite reaches the frame number or a later one. An object without a
        // sprite moves at once, and a destroyed one falls through to MoveObject, which then ends
        // immediately.
        while (IsAlive(gameobj) && gameobj.GetComponent<SpriteScript>() is { } sprite && sprite.FrameNr < frameNumber)
        {
            yield return null;
        }
        yield return MoveObject(gameobj, finalPos, moveSpeed);
    }

    /// <summary>
    /// Runs gargoyles, fireballs, reel fires, logo, banner and round display in that order. A
    /// missing scene object skips its own step, and the waits tied to it, without stopping the
    /// rest.
    /// </summary>
    public IEnumerator PlayStartEffects()
    {
        rowModified = new bool[3];
        BurnOrder.Clear();
        SoundsScript.Play(NocrathSounds.FreeGameStart);
        foreach (GameObject? gargoyle in Gargoyles)
        {
            gargoyle?.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
        }
        SpriteScript? spitting = Gargoyles.Length > 1 ? Gargoyles[1]?.GetComponent<SpriteScript>() : null;
        // The second gargoyle alone times the fireballs; they start when its sprite stands on the
        // spit frame or when it is gone.
        while (spitting is not null && IsAlive(spitting) && spitting.FrameNr != NocrathFxArt.SpitFrame)
        {
            yield return null;
        }
        for (int i = 0; i < 2 && i < Fireballs.Length; i++)
        {
            if (Fireballs[i] is { } template && FireballsStartPos[i] is { } from && FirballsEndPos[i] is { } to)
            {
                fireballClones[i] = OneShot(template, from.Position);
                StartRoutine(MoveObject(fireballClones[i]!, to.Position, FIRE_MOVE_SPEED));
            }
        }
        // Only the first fireball is waited for. Its copy is destroyed when its animation has run,
        // and that moment lights the fire at the reels.
        while (fireballClones[0] is { } first && IsAlive(first))
        {
            yield return null;
        }
        if (StartReelFire is not null && StartFirePos is not null)
        {
            OneShot(StartReelFire, StartFirePos.Position);
        }
        GameObject? watched = null;
        if (BurnReel is not null && Transform.Find("Reels")?.GameObject.GetComponent<NocrathReelsScript>() is { } reels)
        {
            float reelsX = reels.Transform.Position.X;
            foreach (int x in reels.Xpositions)
            {
                // Each reel gets its own fire, but watched ends up as the last one created. All
                // start at the same height and speed, so that one can stand for the others in the
                // loops below.
                watched = OneShot(BurnReel, new Vector3(reelsX + x, ReelFireStartY, -1));
                Vector3 at = watched.Transform.Position;
                StartRoutine(MoveObject(watched, new Vector3(at.X, REEL_BURN_Y_POS_MAX, at.Z), FIRE_MOVE_SPEED));
            }
        }
        // One row at most burns per frame, bottom first. The fire starts at -170, already above
        // -300, so row 2 burns on the first pass. At 300 units a second it passes -70 after about
        // 0.33 seconds for row 1 and 60 after about 0.77 for row 0, and the loop ends above 175 at
        // about 1.15.
        while (watched is not null && IsAlive(watched) && watched.Transform.Position.Y <= REEL_BURN_LOGO_START_Y_POS)
        {
            float y = watched.Transform.Position.Y;
            if (y > REEL_BURN_Y_POS_ROW_03 && !rowModified[2])
            {
                burnRowTexture(2, BurnFrameRate);
            }
            else if (y > REEL_BURN_Y_POS_ROW_02 && !rowModified[1])
            {
                burnRowTexture(1, BurnFrameRate);
            }
            else if (y > REEL_BURN_Y_POS_ROW_01 && !rowModified[0])
            {
                burnRowTexture(0, BurnFrameRate);
                Logo?.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
            }
            yield return null;
        }
        if (Logo is not null)
        {
            Vector3 at = Logo.Transform.Position;
            StartRoutine(MoveObject(Logo, new Vector3(at.X, LOGO_Y_POS, at.Z), FIRE_MOVE_SPEED));
        }
        SoundsScript.Play(NocrathSounds.LogoRising);
        // Free-game looks wait until the watched fire has finished its animation, so the swap does
        // not cut the fire short.
        while (watched is not null && IsAlive(watched) && watched.GetComponent<SpriteFrameAniScript>() is { IsPlaying: true })
        {
            yield return null;
        }
        // Covers all symbols, not only the visible rows that burned, so those outside the window
        // also carry free-game looks when the reels next turn.
        freeModeSymbols();
        NocrathWinLinesScript.StopAnimationOnSymbols(false);
        SetBackground(NocrathBackgroundArt.Free);
        FreeGameBanner? banner = MakeBanner(BannerStartText);
        if (banner is not null)
        {
            // The start banner carries text only; the number is used by the outro for the series'
            // win.
            banner.Number?.GameObject.SetActive(false);
            banner.FadeIn(BannerFadeSeconds);
        }
        // Waits the full time even without a banner, so the loop music and the round display start
        // at the same point either way.
        yield return new WaitSeconds(BannerSeconds);
        DestroyAll(banner?.GameObject);
        SoundsScript.Play(NocrathSounds.FreeGameLoop, true);
        BuildRoundDisplay(1);
    }

    /// <summary>The round digits show <paramref name="roundNumber"/>; nothing changes without a round display.</summary>
    public void UpdateRounds(int roundNumber) => RoundDisplay?.SetRound(roundNumber);

    /// <summary>
    /// Takes the round display down first, then holds the win banner for the length of the outro
    /// sound. Symbols return to their main looks only after that wait, so the last free result
    /// stays in its free-game look behind the banner.
    /// </summary>
    public IEnumerator EndFreeGames()
    {
        DestroyAll(mRoundController?.GameObject);
        mRoundController = null;
        SoundsScript.Stop(NocrathSounds.FreeGameLoop);
        SoundsScript.Play(NocrathSounds.FreeGameOutro);
        float outro = SoundsScript.GetClipLength(NocrathSounds.FreeGameOutro);
        SetBackground(NocrathBackgroundArt.Main);
        FreeGameBanner? banner = MakeBanner(BannerEndText);
        banner?.ShowNumber(GetWinSum());
        StartRoutine(FeaturePhaseLog.ReachedOnceCounted(FeaturePhaseLog.FreeGames, FeaturePhase.End, banner?.Number));
        if (Logo is not null)
        {
            Vector3 at = Logo.Transform.Position;
            // Set directly instead of moved, undoing the rise from 272 to 325 made at the start of
            // the series.
            Logo.Transform.Position = new Vector3(at.X, LOGO_DEFAULT_Y_POS, at.Z);
        }
        yield return new WaitSeconds(outro);
        DestroyAll(banner?.GameObject);
        mainModeSymbols();
        NocrathWinLinesScript.StopAnimationOnSymbols(false);
    }

    /// <summary>
    /// Jumps to the state that PlayStartEffects reaches, without its animations or banner. The
    /// symbols are not touched here; the caller restores them beforehand.
    /// </summary>
    public void restoreFreeGames(int roundNumber)
    {
        if (Logo is not null)
        {
            Vector3 at = Logo.Transform.Position;
            Logo.Transform.Position = new Vector3(at.X, LOGO_Y_POS, at.Z);
        }
        SetBackground(NocrathBackgroundArt.Free);
        SoundsScript.Play(NocrathSounds.FreeGameLoop, true);
        BuildRoundDisplay(roundNumber);
    }

    private void BuildRoundDisplay(int roundNumber)
    {
        // Removes any earlier display first, so a repeated start or restore never leaves two on
        // screen.
        DestroyAll(mRoundController?.GameObject);
        string[] templates = [.. new[] { FreeGameWonText, FreeGameRound, FreeGameTotalRounds }.Where(name => name.Length > 0)];
        mRoundController = FreeGameCounter.Build(RoundControllerName, null, FreeGameRound + "(Clone)", FreeGameTotalRounds + "(Clone)", templates);
        mRoundController.SetRound(roundNumber);
        mRoundController.SetTotal(zyq.server.nocrath.NocrathConfiguration.FreeGamesPerSeries);
    }

    /// <summary>A copy of the banner template dressed with that text, or null without a template.</summary>
    private FreeGameBanner? MakeBanner(string text)
    {
        if (Banner is null)
        {
            return null;
        }
        FreeGameBanner? banner = GameObject.Instantiate(Banner).GetComponent<FreeGameBanner>();
        banner?.Dress("", text);
        return banner;
    }

    /// <summary>
    /// Changes only the texture name and keeps the sprite's atlas, so that atlas has to hold both
    /// the main and the free background.
    /// </summary>
    private void SetBackground(string textureName)
    {
        if (Background?.GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.TextureName = textureName;
            sprite.Apply();
        }
    }

    private void SymbolsTo(string part)
    {
        foreach (NocrathSymbolScript symbol in NocrathReelsScript.GetAllSymbols().SelectMany(reel => reel))
        {
            string code = symbol.Code;
            if (RetrieveTexture(symbol.Sprite, code, part + code))
            {
                symbol.KeepOwnMaterial();
                if (symbol.FrameAnimation is { } animation)
                {
                    // The new texture can have a different number of frames, so the last frame is
                    // taken again from the sprite after the change.
                    animation.EndFrameNr = symbol.Sprite!.NrOfFrames - 1;
                }
            }
        }
    }

    /// <summary>A copy of the template at that world position whose frame animation runs once and then removes it.</summary>
    private static GameObject OneShot(GameObject template, Vector3 position)
    {
        GameObject copy = GameObject.Instantiate(template, position, Quaternion.Identity);
        copy.GetComponent<SpriteFrameAniScript>()?.RunFromBegin();
        copy.AddComponent<SceneObjectDestroyer>();
        return copy;
    }

    /// <summary>
    /// Accepts null and already destroyed objects, so callers can pass optional banners and
    /// displays without checking them.
    /// </summary>
    private static void DestroyAll(params GameObject?[] objects)
    {
        foreach (GameObject? obj in objects)
        {
            if (obj is not null && IsAlive(obj))
            {
                Destroy(obj);
            }
        }
    }
}
