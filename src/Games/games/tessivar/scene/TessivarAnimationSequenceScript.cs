/*
 * Counts the steps of a SpriteFrameAniScript and changes atlases at the right ones. OnCreate works
 * out the length of the whole run, applies the first atlas and starts the animation; from then on
 * each step arrives in OnFrameAni, which calls SetAtlasData at an atlas boundary. framesPlayed
 * runs over the whole sequence, while currentAtlasFramesPlayed starts again with each atlas. With
 * animLoopNr at -1 the atlases repeat without end, and the clutch sound, the messages and the
 * destruction are never reached.
 */
namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The swimming octopus after the start banner: its atlases played one after the other as one frame animation,
/// <see cref="animLoopNr"/> times; at the end it tells "Reels" and "ReelGame" and goes.
/// </summary>
public sealed class TessivarAnimationSequenceScript : Behaviour
{
    /// <summary>
    /// Steps between the clutch sound and the start of the last atlas's final pass.
    /// </summary>
    public const int ClutchLead = 14;

    /// <summary>Cleared when a sequence has finished; the game script waits on it.</summary>
    public static bool isAnimPlaying = true;

    public TessivarAtlasData[] atlasDatas = [];
    public int animLoopNr = -1;
    public SpriteScript? sprite;
    public SpriteFrameAniScript? frameAnimScript;
    public TessivarAtlasData? curntData;
    public long totalFramesToPlay;
    public long framesPlayed;
    public int currntAtlasIndex;
    public int currentAtlasFramesPlayed;

    static TessivarAnimationSequenceScript() => StaticResets.Register(() => isAnimPlaying = true);

    public void SetAtlasData()
    {
        currentAtlasFramesPlayed = 0;
        curntData = atlasDatas[currntAtlasIndex];
        if (sprite is not null && frameAnimScript is not null)
        {
            curntData.ApplyTo(sprite, frameAnimScript);
        }
        // Moves on to the atlas for the next call, wrapping after the last: three atlases are
        // taken as 0, 1, 2, 0.
        currntAtlasIndex = (currntAtlasIndex + 1) % atlasDatas.Length;
    }

    /// <summary>After each frame step of the animation.</summary>
    public void OnFrameAni(SpriteFrameAniScript frameAniScript)
    {
        framesPlayed++;
        currentAtlasFramesPlayed++;
        // Step numbers past the total only stop the animation, so the closing work below runs for
        // one step number alone.
        if (animLoopNr != -1 && framesPlayed > totalFramesToPlay)
        {
            frameAnimScript!.Stop();
            return;
        }
        if (curntData is not null && currentAtlasFramesPlayed == curntData.totalNrOfFrames)
        {
            SetAtlasData();
        }
        if (animLoopNr == -1)
        {
            return;
        }
        // With atlases of 20 and 30 frames played twice, the total is 100 and the sound starts at
        // step 100 - (30 + 14) = 56. A run no longer than its last atlas plus the lead never meets
        // this number and stays without the sound.
        if (framesPlayed == totalFramesToPlay - (atlasDatas[^1].totalNrOfFrames + ClutchLead))
        {
            SoundsScript.Play(TessivarSounds.Clutch);
        }
        if (framesPlayed == totalFramesToPlay)
        {
            foreach ((string target, string message) in new[] { ("Reels", "hideBackgroundSymbol"), ("Reels", "OnAnimationComplete"), ("ReelGame", "OnAnimationComplete") })
            {
                GameObject.Find(target)?.SendMessage(message, this, MessageReceiver.Optional);
            }
            Destroy(GameObject);
            isAnimPlaying = false;
        }
    }

    protected override void OnCreate()
    {
        framesPlayed = 0;
        currntAtlasIndex = 0;
        sprite = GetComponent<SpriteScript>();
        frameAnimScript = GetComponent<SpriteFrameAniScript>();
        // SetAtlasData indexes the array and divides by its length, so an empty one must not get
        // past here.
        if (frameAnimScript is null || atlasDatas.Length == 0)
        {
            return;
        }
        frameAnimScript.OnFrameAni = GameObject;
        // The frame counts of one round times the rounds: 3 rounds of 20 and 30 frames give 150.
        totalFramesToPlay = animLoopNr == -1 ? -1 : animLoopNr * atlasDatas.Sum(a => (long)a.totalNrOfFrames);
        frameAnimScript.NrOfFramesToPlay = animLoopNr == -1 ? -1 : (int)totalFramesToPlay;
        isAnimPlaying = true;
        SetAtlasData();
        frameAnimScript.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        SoundsScript.Play(TessivarSounds.Swim);
    }
}
