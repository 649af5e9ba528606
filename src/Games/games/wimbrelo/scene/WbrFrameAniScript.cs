/// <summary>
/// The Wimbrelo symbols' frame animator: steps its sprite through a list of frame numbers, endlessly, a number of
/// times, or over a range of the list, on scaled game time. It plays one routine at a time; every play first stops
/// the running one.
/// </summary>
public sealed class WbrFrameAniScript : Behaviour
{
    public SpriteScript? Sprite;
    public float aniSpeed = 0.5f;
    public bool isPlaying;
    public bool isPaused;
    public int pauseFrameNumber;
    public int frameNumber;

    /// <summary>Seconds per frame of a full play of a list of <paramref name="length"/> entries, before <see cref="aniSpeed"/>.</summary>
    public static float FullFrameTime(int length) => length <= 15 ? 0.1f : length <= 60 ? 0.0667f : 0.04f;

    /// <summary>Seconds per frame of a ranged play of a list of <paramref name="length"/> entries, before <see cref="aniSpeed"/>.</summary>
    public static float RangedFrameTime(int length) => length <= 15 ? 0.1f : length <= 60 ? 0.0667f : 0.0337f;

    /// <summary>Plays the whole list <paramref name="noOfCycles"/> times (-1 without end).</summary>
    public void PlayAnim(int[] animArray, int noOfCycles, bool setLastFrame)
    {
        if (isPlaying)
        {
            StopAllAnim();
        }
        StartRoutine(PlayAnimation(animArray, noOfCycles, setLastFrame));
    }

    /// <summary>Plays the list once from index <paramref name="startFrame"/> up to, not including, <paramref name="frameNum"/>.</summary>
    public void PlayAnim(int[] animArray, int noOfCycles, bool setLastFrame, int startFrame, int frameNum)
    {
        if (isPlaying)
        {
            StopAllAnim();
        }
        StartRoutine(PlayAnimation(animArray, startFrame, frameNum));
    }

    public void StopAllAnim()
    {
        ShowFrame(0);
        isPlaying = false;
        isPaused = false;
        StopAllRoutines();
    }

    public void StopAllAnim(int frameNumber)
    {
        StopAllRoutines();
        isPlaying = false;
        ShowFrame(frameNumber);
    }

    public void Pause(int frameNumber)
    {
        pauseFrameNumber = frameNumber;
        isPaused = true;
    }

    public void Resume() => isPaused = false;

    public int GetCurFrameNumber() => frameNumber;

    protected override void OnStart() => Sprite = GetComponent<SpriteScript>();

    private IEnumerator PlayAnimation(int[] animArray, int noOfCycles, bool setLastFrame)
    {
        int length = animArray.Length;
        int i = 0;
        int pass = 1;
        isPaused = false;
        isPlaying = true;
        float wait = FullFrameTime(length) * aniSpeed;
        if (noOfCycles == -1)
        {
            ShowFrame(animArray[0]);
            while (true)
            {
                yield return new WaitSeconds(wait);
                i++;
                frameNumber = i;
                if (i >= length)
                {
                    i = 0;
                }
                ShowFrame(animArray[i]);
            }
        }
        if (pass <= noOfCycles)
        {
            ShowFrame(animArray[0]);
            while (true)
            {
                yield return new WaitSeconds(wait);
                frameNumber = i;
                i++;
                if (i >= length)
                {
                    i = 0;
                    pass++;
                }
                if (pass > noOfCycles)
                {
                    break;
                }
                ShowFrame(animArray[i]);
            }
        }
        isPlaying = false;
        ShowFrame(setLastFrame ? length - 1 : 0);
    }

    private IEnumerator PlayAnimation(int[] animArray, int startFrame, int frameNum)
    {
        int length = animArray.Length;
        int i = startFrame;
        isPaused = false;
        isPlaying = true;
        float wait = RangedFrameTime(length) * aniSpeed;
        while (true)
        {
            if (i == frameNum)
            {
                isPlaying = false;
                if (frameNum == length - 1)
                {
                    ShowFrame(0);
                }
                yield break;
            }
            ShowFrame(animArray[i]);
            yield return new WaitSeconds(wait);
            if (isPaused)
            {
                i = pauseFrameNumber;
            }
            else
            {
                frameNumber = i;
                i++;
            }
            if (i >= length)
            {
                i = 0;
            }
        }
    }

    private void ShowFrame(int frame)
    {
        Sprite ??= GetComponent<SpriteScript>();
        if (IsAlive(Sprite))
        {
            Sprite!.FrameNr = frame;
        }
    }
}
