namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// Plays a rocket's pictures one after another on its own sprite, each for a counted number of passes or, the last,
/// endlessly; at the end it can send a message and destroy its object. It never moves the object.
/// </summary>
public sealed class CindravelPlayAnimSeq : Behaviour
{
    /// <summary>The receiver of the completion message when the scene names none.</summary>
    public const string DefaultReceiverName = "CindravelReelGame";

    /// <summary>An entry of <see cref="isLoop"/> that runs endlessly and ends the sequence.</summary>
    public const int Endless = -1;

    /// <summary>Set when a pass or an endless entry starts; cleared only by <see cref="StopAnim"/>.</summary>
    public bool isPlaying;

    /// <summary>The atlas pictures of the sequence, in playing order.</summary>
    public string[] anim = [];

    /// <summary>Per entry: <see cref="Endless"/>, or the pass limit compared with <see cref="loopCycle"/>.</summary>
    public int[] isLoop = [];

    /// <summary>The picture every sequence starts at, and the one shown after a stop.</summary>
    public string startAnim = "";

    public bool playOnStart;
    public bool DestroyAfterPlayed;
    public SpriteScript? sprite;
    public SpriteFrameAniScript? animScript;
    public int curIndex;
    public string OnCompleteMethod = "";
    public GameObject? OnCompleteObject;
    public object? parameterToPass;

    /// <summary>The passes this component has counted, over all its entries and sequences; never reset.</summary>
    public int loopCycle;

    /// <summary>What <see cref="GenerateExplodeEnd"/> makes.</summary>
    public GameObject? rocketLoopEnd;

    private Routine? mSequence;

    protected override void OnCreate()
    {
        sprite = SpriteScript.Find(GameObject);
        animScript = GetComponent<SpriteFrameAniScript>();
        if (!IsAlive(OnCompleteObject))
        {
            OnCompleteObject = GameObject.Find(DefaultReceiverName);
        }
    }

    protected override void OnStart()
    {
        if (playOnStart)
        {
            PlaySeqAnim();
        }
    }

    /// <summary>Starts the sequence at its start picture on the frame the sprite shows; ignored while it plays.</summary>
    public void PlaySeqAnim()
    {
        if (!isPlaying)
        {
            Begin(-1);
        }
    }

    /// <summary>Starts the sequence anew at its start picture, its first pass from <paramref name="curFrame"/>.</summary>
    public void PlaySeqAnim(int curFrame) => Begin(curFrame);

    /// <summary>Ends the sequence and shows <paramref name="anim"/> on the animation's first frame.</summary>
    public void StopAnim(string anim, int endFrame)
    {
        StopRoutine(mSequence);
        mSequence = null;
        animScript?.Stop(SpriteFrameAniScript.EnumStartFrame.SF_BEGIN);
        isPlaying = false;
        if (IsAlive(sprite))
        {
            sprite!.TextureName = anim;
            sprite.Apply();
        }
    }

    /// <summary>Makes a copy of <see cref="rocketLoopEnd"/> at the template's own place: a target for a completion message.</summary>
    public void GenerateExplodeEnd()
    {
        if (IsAlive(rocketLoopEnd))
        {
            GameObject.Instantiate(rocketLoopEnd!);
        }
    }

    private void Begin(int startFrame)
    {
        StopRoutine(mSequence);
        curIndex = Math.Max(0, Array.IndexOf(anim, startAnim));
        mSequence = StartRoutine(SequenceCoR(startFrame));
    }

    private IEnumerator SequenceCoR(int startFrame)
    {
        int started = -1;
        while (curIndex < anim.Length && IsAlive(sprite) && IsAlive(animScript))
        {
            if (sprite!.TextureName != anim[curIndex])
            {
                sprite.TextureName = anim[curIndex];
                sprite.Apply();
            }
            if (started != curIndex && GetComponent<CindravelSymbolScript>() is not null)
            {
                started = curIndex;
                DebugScript.Log(CindravelScene.Name + " reel rocket shows " + anim[curIndex]);
            }
            bool endless = isLoop[curIndex] == Endless;
            animScript!.EndFrameNr = sprite.NrOfFrames - 1;
            // a counted pass stops one frame short of the picture's last
            animScript.NrOfFramesToPlay = endless ? -1 : animScript.EndFrameNr - 1;
            if (startFrame != -1)
            {
                sprite.FrameNr = startFrame;
            }
            sprite.Apply();
            startFrame = 0;
            // a pass starts afresh even over one still running, so its frames are counted from here
            animScript.Stop(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
            animScript.Run(SpriteFrameAniScript.EnumStartFrame.SF_NONE);
            isPlaying = true;
            if (endless)
            {
                curIndex++;
                break;
            }
            loopCycle++;
            while (animScript.IsPlaying)
            {
                yield return null;
            }
            if (isLoop[curIndex] < loopCycle)
            {
                curIndex++;
            }
            else
            {
                loopCycle++;
            }
        }
        mSequence = null;
        if (OnCompleteMethod.Length > 0 && IsAlive(OnCompleteObject))
        {
            if (parameterToPass is null)
            {
                OnCompleteObject!.SendMessage(OnCompleteMethod);
            }
            else
            {
                OnCompleteObject!.SendMessage(OnCompleteMethod, parameterToPass);
            }
        }
        if (DestroyAfterPlayed)
        {
            Destroy(GameObject);
        }
    }
}
