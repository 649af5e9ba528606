/*
 * Switches a sprite between two atlases and steers the second by polling its frame number. OnStart
 * applies the idle atlas, and a call of SetAtlasData with OCTOPUS_GEWIN starts the cheer. OnFrame
 * then takes ANIM_STATE from ANIM_STATE_NONE, the first pass, to RIGHT_ANIM and LEFT_ANIM in turn.
 * The voice flag and the set of live octopuses are static, so all instances share them.
 */
namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The octopus wild's two animations: idle, and the cheer, which plays once through with its voice at frame 8 and
/// then swings between frames 8 and 30 until the wild rests again.
/// </summary>
public sealed class TessivarOctopusAnimSwitchScript : Behaviour
{
    public const int OCTOPUS_IDLE = 0;
    public const int OCTOPUS_GEWIN = 1;
    /// <summary>
    /// RIGHT_ANIM counts frames upwards and LEFT_ANIM downwards.
    /// </summary>
    public const int RIGHT_ANIM = 100;
    public const int LEFT_ANIM = 101;
    public const int ANIM_STATE_NONE = -100;
    /// <summary>
    /// VoiceFrame is also the lower end of the swing.
    /// </summary>
    public const int VoiceFrame = 8, SwingEnd = 30, FirstPassEnd = 53;

    /// <summary>Cleared when the cheer's voice has played; the win show waits on it in the free games.</summary>
    public static bool isYipieeSoundPlaying = true;

    public TessivarAtlasData[] atlasDatas = [];
    public SpriteScript? sprite;
    public SpriteFrameAniScript? frameAnimScript;
    public TessivarAtlasData? curntData;
    public int animType = -1;
    public int ANIM_STATE = ANIM_STATE_NONE;

    static TessivarOctopusAnimSwitchScript() => StaticResets.Register(() => isYipieeSoundPlaying = true);

    /// <summary>Whether an octopus of the scene plays its cheer, whose voice clears <see cref="isYipieeSoundPlaying"/>.</summary>
    public static bool IsCheering => msLive.Any(octopus => IsAlive(octopus) && octopus.animType == OCTOPUS_GEWIN && octopus.ANIM_STATE == ANIM_STATE_NONE);

    /// <summary>
    /// Holds the instances between OnCreate and OnDestroying, so that IsCheering can ask them all
    /// without a search of the scene.
    /// </summary>
    private static readonly HashSet<TessivarOctopusAnimSwitchScript> msLive = [];

    public void SetAtlasData(int type)
    {
        // Recorded even when the checks below refuse the switch. ANIM_STATE is not touched here:
        // the idle branch of OnFrame puts it back to ANIM_STATE_NONE, which a new first pass
        // needs.
        animType = type;
        if (sprite is null || frameAnimScript is null || type < 0 || type >= atlasDatas.Length)
        {
            return;
        }
        curntData = atlasDatas[type];
        frameAnimScript.TimePerFrame = 0.05f;
        // A swing may have left the animation counting backwards, and its narrower range is
        // replaced by ApplyTo below.
        frameAnimScript.DecFrameNrFlag = false;
        frameAnimScript.NrOfFramesToPlay = -1;
        curntData.ApplyTo(sprite, frameAnimScript);
        frameAnimScript.Run(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
    }

    /// <summary>Holds the flag while the cheer's voice plays.</summary>
    public IEnumerator SoundCor()
    {
        isYipieeSoundPlaying = true;
        yield return new WaitSeconds(SoundsScript.GetClipLength(TessivarSounds.Yippie));
        isYipieeSoundPlaying = false;
    }

    protected override void OnDestroying() => msLive.Remove(this);

    protected override void OnCreate()
    {
        msLive.Add(this);
        sprite = GetComponent<SpriteScript>();
        frameAnimScript = GetComponent<SpriteFrameAniScript>();
    }

    protected override void OnStart() => SetAtlasData(OCTOPUS_IDLE);

    protected override void OnFrame()
    {
        if (sprite is null || frameAnimScript is null)
        {
            return;
        }
        if (animType == OCTOPUS_IDLE)
        {
            ANIM_STATE = ANIM_STATE_NONE;
            return;
        }
        if (animType != OCTOPUS_GEWIN)
        {
            return;
        }
        int frame = sprite.FrameNr;
        // The swing turns at its ends: going down, frame 8 sends it up again; going up, frame 30
        // sends it down.
        if (ANIM_STATE == LEFT_ANIM && frame == VoiceFrame)
        {
            swing(RIGHT_ANIM, false);
        }
        else if (ANIM_STATE == RIGHT_ANIM && frame == SwingEnd)
        {
            swing(LEFT_ANIM, true);
        }
        if (ANIM_STATE == ANIM_STATE_NONE)
        {
            if (frame == FirstPassEnd)
            {
                // Only the state changes here, not the frame range. The animation runs on until
                // frame 30 is seen, and the first call of swing then narrows it to 8 to 30.
                ANIM_STATE = RIGHT_ANIM;
            }
            else if (frame == VoiceFrame && !mVoiceAtFrame)
            {
                StartRoutine(SoundCor());
                SoundsScript.Play(TessivarSounds.Yippie);
            }
            mVoiceAtFrame = frame == VoiceFrame;
        }
    }

    private bool mVoiceAtFrame;

    /// <summary>
    /// Relies on the null check at the top of OnFrame, its only caller. The new range and direction
    /// are set before Apply and Run.
    /// </summary>
    private void swing(int state, bool backward)
    {
        ANIM_STATE = state;
        frameAnimScript!.BeginFrameNr = VoiceFrame;
        frameAnimScript.EndFrameNr = SwingEnd;
        frameAnimScript.DecFrameNrFlag = backward;
        frameAnimScript.Apply();
        frameAnimScript.Run();
    }
}
