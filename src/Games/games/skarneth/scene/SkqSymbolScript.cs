/*
 * Controls the picture, tint and animation of one symbol, using the current texture name as its
 * state. In the main game a winning volcano plays its burst and repeats it through PlayAnim,
 * AnimCompleted and LoopAnim until playFlag falls. In free games it goes from the appear picture
 * to boiling lava and then to the solidified one. The reel picture is recorded at creation, so
 * BackToReelPicture can restore it after lava has replaced it. SkarnethWinLinesScript drives the
 * show, and its breakLoopWinnings flag decides whether an animation may be stopped.
 */
using SlotKiosk.Games.Skarneth.Art;
using static SlotKiosk.Games.Skarneth.Art.SkarnethTextures;
using static SlotKiosk.Presentation.Widgets.SpriteFrameAniScript;

namespace SlotKiosk.Games.Skarneth;

/// <summary>
/// A Skarneth symbol on a reel, or a volcano opened on a cell in free games: it dims and lights during the win show;
/// a winning volcano bursts until the show is stopped; in free games volcanoes turn into lava that boils at the
/// level of the volcanoes placed and solidifies when the show ends inside a win.
/// </summary>
public sealed class SkqSymbolScript : TintedSymbolScript
{
    public const float BoilSecondsPerFrame = 0.06f;
    public const float SolidifySecondsPerFrame = 0.05f;

    public Color LosingColor = new(0.3f, 0.3f, 0.3f, 1);
    public Color WinningColor = new(1, 1, 1, 1);
    /// <summary>
    /// Indexed by the picture methods. Lava on a volcano uses entries 1 and 2, and on another
    /// symbol 0 and 1; a missing or null entry keeps the sprite's current atlas.
    /// </summary>
    public TexAtlasScript?[] Atlases = [];
    /// <summary>
    /// Keeps the main game's burst repeating; AnimCompleted and LoopAnim poll it, and clearing it
    /// ends the cycle.
    /// </summary>
    public bool playFlag;
    /// <summary>
    /// Owned by this symbol in the sense that OnDestroying destroys it too.
    /// </summary>
    public GameObject? parentVolcano;
    /// <summary>
    /// Set by SkarnethWinLinesScript when a wild label is placed and cleared by BackToReelPicture,
    /// so one label is made per symbol.
    /// </summary>
    public bool hasWildText;
    /// <summary>
    /// Keeps OnStart from switching the symbol to the appear picture.
    /// </summary>
    public bool isSolidified;

    /// <summary>A symbol object counts as a volcano by its name.</summary>
    public bool IsVolcano => GameObject.Name.Contains("VOLCANO", StringComparison.Ordinal);

    /// <summary>
    /// Empty once the sprite is gone, so the state comparisons fail quietly instead of throwing.
    /// </summary>
    public string TextureName => IsAlive(mSprite) ? mSprite!.TextureName : "";

    public SpriteScript? Sprite => IsAlive(mSprite) ? mSprite : null;

    public SpriteFrameAniScript? Animation => IsAlive(mAniScript) ? mAniScript : null;

    public bool IsAnimating => Animation is { IsPlaying: true };

    public Color CurrentColor => mOwnMaterial?.Color ?? WinningColor;

    // the picture the symbol was made with, which the chain's lava replaces
    private ReelPicture mReelPicture = new(null, "", -1, 0, 0, false);

    private sealed record ReelPicture(TexAtlasScript? Atlas, string Texture, int FramesToPlay, int EndFrame, float SecondsPerFrame, bool PingPong);

    private static bool InFreeGame => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME;

    protected override void OnCreate()
    {
        base.OnCreate();
        playFlag = false;
        TakeOwnMaterial();
        // Has to be taken before a lava or burst picture is set, since BackToReelPicture returns
        // to exactly these values.
        mReelPicture = new(Sprite?.TextureAtlas, TextureName, Animation?.NrOfFramesToPlay ?? -1, Animation?.EndFrameNr ?? 0,
            Animation?.TimePerFrame ?? 0, Animation?.PingPongFrameAniModeFlag ?? false);
    }

    protected override void OnStart()
    {
        // Only a volcano created in a free game after round 0 starts on the appear picture; a
        // missing game result counts as round 0.
        if (isSolidified || !IsVolcano || !InFreeGame || (Slotgame.GetSlotGameResult()?.FreeGameRound ?? 0) == 0)
        {
            return;
        }
        Appear();
        if (SkarnethReelGameScript.gameRestored)
        {
            Transform.Position += new Vector3(0, SkarnethReelScript.VolcanoDrop, -0.1f);
        }
    }

    public override void ShowLosing(bool showFlag)
    {
        if (!showFlag)
        {
            // Volcanoes in free games are never dimmed, but the light colour is restored for all
            // symbols.
            SetColor(WinningColor);
        }
        else if (!(IsVolcano && InFreeGame))
        {
            SetColor(LosingColor);
        }
    }

    public override void ShowWinning(bool showFlag)
    {
        // Lights the symbol for either value of the flag; false also takes back the depth that a
        // win line or green frame gave it, with volcanoes resting slightly in front at -0.1.
        ShowLosing(false);
        if (!showFlag)
        {
            Vector3 p = Transform.LocalPosition;
            Transform.LocalPosition = new Vector3(p.X, p.Y, IsVolcano ? -0.1f : 0);
        }
    }

    /// <summary>
    /// Starting depends on the symbol and the game state. Stopping is ignored until
    /// breakLoopWinnings is raised, so animations run on while the show lasts.
    /// </summary>
    public void playWinAnimation(bool showFlag)
    {
        if (showFlag)
        {
            if (!IsVolcano)
            {
                Animation?.Run();
            }
            else if (GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && TextureName != SkarnethTextures.Solidified)
            {
                playFlag = true;
                PlayAnim();
            }
            else
            {
                if (TextureName == LavaAppear)
                {
                    // An opened volcano still on the appear picture has to change to lava before
                    // it runs, or it would replay its appearance.
                    Molten(SkarnethReelGameScript.wildCount);
                }
                Animation?.Run();
            }
            return;
        }
        if (!SkarnethWinLinesScript.breakLoopWinnings)
        {
            return;
        }
        // Tested before IsVolcano, because a volcano on a lava picture has to solidify rather than
        // fall back to the burst picture. Other symbols turned to lava take this way too.
        if (IsLavaLevel(TextureName))
        {
            Solidify();
        }
        else if (IsVolcano)
        {
            playFlag = false;
            if (TextureName != SkarnethTextures.Solidified)
            {
                RevertToStatic();
            }
        }
        else if (TextureName != SkarnethTextures.Solidified)
        {
            Animation?.Stop(EnumStartFrame.SF_BEGIN);
        }
    }

    /// <summary>
    /// Called by name through SendMessage from SkarnethWinLinesScript.
    /// </summary>
    public void ForAppear()
    {
        Molten(SkarnethReelGameScript.wildCount);
        Animation?.Run();
    }

    /// <summary>The lava picture by the volcanoes placed in this free game: level 1 up to 4, 2 up to 7, 3 from 8.</summary>
    public void Molten(int wildCount)
    {
        (string texture, int end, int atlas) = wildCount switch
        {
            <= 4 => (LavaLevel1, 43, IsVolcano ? 1 : 0),
            <= 7 => (LavaLevel2, 55, IsVolcano ? 2 : 1),
            _ => (LavaLevel3, 55, IsVolcano ? 2 : 1),
        };
        // With five volcanoes placed, a volcano takes LavaLevel2 from atlas 2 and another symbol
        // takes it from atlas 1.
        setPicture(atlas, texture);
        setAnimation(-1, end, BoilSecondsPerFrame);
    }

    /// <summary>
    /// Jumps straight to the last frame of the solidified picture without running it; Solidify
    /// plays the same picture from frame 0.
    /// </summary>
    public void Solidified()
    {
        Animation?.Stop();
        setPicture(IsVolcano ? 1 : 0, SkarnethTextures.Solidified);
        setAnimation(40, 40, SolidifySecondsPerFrame);
        showFrame(40);
    }

    public void FreeGameStatic()
    {
        setPicture(0, LavaAppear);
        if (Sprite is { } sprite)
        {
            // Set after setPicture, so that the grid chosen there cannot override it.
            sprite.YframesTopToBottomFlag = false;
            sprite.Apply();
        }
        setAnimation(-1, 24, BoilSecondsPerFrame);
    }

    /// <summary>
    /// Shows the end of the appearance at once: frame 23 is the last of 24, counted from 0. The
    /// atlas is kept.
    /// </summary>
    public void Appear()
    {
        setPicture(-1, LavaAppear);
        setAnimation(24, 23, BoilSecondsPerFrame);
        showFrame(23);
    }

    /// <summary>
    /// Plays the picture now set, normally the first part of the burst, and leaves a coroutine
    /// waiting for its end.
    /// </summary>
    public void PlayAnim()
    {
        Animation?.Run(EnumStartFrame.SF_BEGIN);
        StartRoutine(AnimCompleted(true));
    }

    public IEnumerator AnimCompleted(bool isLoop)
    {
        // Waits a frame at a time until the animation ends or playFlag is cleared.
        while (IsAnimating && playFlag)
        {
            yield return null;
        }
        if (isLoop)
        {
            LoopAnim();
        }
        else if (SkarnethWinLinesScript.breakLoopWinnings)
        {
            RevertToStatic();
        }
    }

    /// <summary>
    /// Plays the second part of the burst, 15 frames at 0.05 s or about 0.75 s, and then waits for
    /// it through a new AnimCompleted, which calls back here.
    /// </summary>
    public void LoopAnim()
    {
        setPicture(0, BurstPart2);
        setAnimation(15, 14, SolidifySecondsPerFrame);
        Animation?.Run(EnumStartFrame.SF_BEGIN);
        if (playFlag)
        {
            StartRoutine(AnimCompleted(true));
        }
        else
        {
            // Reached when playFlag was cleared during the wait; the second part set above is at
            // once replaced by the resting picture.
            RevertToStatic();
        }
    }

    /// <summary>
    /// Returns to frame 0 of the first burst part, the state from which PlayAnim can start again.
    /// </summary>
    public void RevertToStatic()
    {
        Animation?.Stop(EnumStartFrame.SF_BEGIN);
        setPicture(0, BurstPart1);
        setAnimation(16, 15, SolidifySecondsPerFrame);
        showFrame(0);
    }

    public void Solidify()
    {
        Animation?.Stop();
        setPicture(IsVolcano ? 1 : 0, SkarnethTextures.Solidified);
        setAnimation(40, 40, SolidifySecondsPerFrame);
        showFrame(0);
        Animation?.Run(EnumStartFrame.SF_BEGIN);
    }

    /// <summary>A cell the chain turned into lava shows its symbol's reel picture again, as the main game has it.</summary>
    public void BackToReelPicture()
    {
        // Cleared even when the picture needs no change, so the next show can place a label again.
        hasWildText = false;
        // A symbol showing neither lava nor the solidified picture is left alone, including one in
        // the middle of a burst.
        if (!isSolidified && TextureName != SkarnethTextures.Solidified && TextureName != LavaAppear && !IsLavaLevel(TextureName))
        {
            return;
        }
        isSolidified = false;
        playFlag = false;
        Animation?.Stop(EnumStartFrame.SF_BEGIN);
        if (Sprite is { } sprite)
        {
            // Restored by hand because the setPicture call below passes -1, which keeps whatever
            // atlas the sprite has.
            sprite.TextureAtlas = mReelPicture.Atlas;
        }
        setPicture(-1, mReelPicture.Texture);
        if (Animation is { } animation)
        {
            // Set before setAnimation, whose Apply call then covers it as well.
            animation.PingPongFrameAniModeFlag = mReelPicture.PingPong;
        }
        setAnimation(mReelPicture.FramesToPlay, mReelPicture.EndFrame, mReelPicture.SecondsPerFrame);
        showFrame(0);
    }

    /// <summary>Shows or hides the symbol's picture.</summary>
    public void SetVisible(bool visible)
    {
        if (GetComponent<Renderer>() is { } renderer)
        {
            renderer.Enabled = visible;
        }
    }

    public bool IsVisible => GetComponent<Renderer>() is { Enabled: true };

    protected override void OnDestroying()
    {
        // The parent may already have been destroyed on its own, hence the check that it is alive.
        if (parentVolcano is not null && IsAlive(parentVolcano))
        {
            Destroy(parentVolcano);
        }
        base.OnDestroying();
    }

    /// <summary>The picture from atlas index <paramref name="atlas"/> (below 0: the atlas kept) with its frame grid.</summary>
    private void setPicture(int atlas, string texture)
    {
        if (Sprite is not { } sprite)
        {
            return;
        }
        if (atlas >= 0 && atlas < Atlases.Length && Atlases[atlas] is { } chosen)
        {
            sprite.TextureAtlas = chosen;
        }
        sprite.TextureName = texture;
        // Frame grids differ by texture, so the grid is chosen along with the name and before
        // Apply.
        SkarnethAtlasArt.UseGrid(sprite, texture);
        sprite.Apply();
    }

    /// <summary>
    /// Configures the animation from frame 0 but does not start it; callers run it or pick a still
    /// frame with showFrame.
    /// </summary>
    private void setAnimation(int framesToPlay, int endFrame, float secondsPerFrame)
    {
        if (Animation is not { } animation)
        {
            return;
        }
        animation.BeginFrameNr = 0;
        animation.EndFrameNr = endFrame;
        animation.NrOfFramesToPlay = framesToPlay;
        animation.TimePerFrame = secondsPerFrame;
        animation.Apply();
    }

    private void showFrame(int frame)
    {
        if (Sprite is { } sprite)
        {
            sprite.FrameNr = frame;
            sprite.Apply();
        }
    }
}
