/*
 * Starts the built-in list when the object starts; PlayAnim takes another list, and a routine
 * steps an index through it, writing each number to the sprite found on the same object.
 */
namespace SlotKiosk.Presentation.Widgets;

/// <summary>Plays a fixed list of frame numbers on its object's sprite, cycle after cycle.</summary>
public sealed class PlayAniSeq : Behaviour
{
    private static readonly int[] BuiltInFrames = [5, 8, 10, 11, 12, 13, 14, 15, 16];

    public bool isPlayingAnim;
    public float speed = 1;
    public int noOfCycles = -1;
    public int curCycle;
    public int startFrame;
    public int endFrame;
    public bool isLooping;
    public SpriteScript? sprite;
    public int[] curAnimArray = [];
    public int curFrameNr;

    protected override void OnStart()
    {
        sprite = GetComponent<SpriteScript>();
        PlayAnim(BuiltInFrames);
    }

    public void PlayAnim(int[] animSeq)
    {
        // A null list becomes an empty one, which the routine leaves at once without touching the
        // sprite.
        curAnimArray = animSeq ?? [];
        StartRoutine(PlayCoR(0));
    }

    private IEnumerator PlayCoR(int first)
    {
        if (curAnimArray.Length == 0)
            yield break;
        curCycle = 0;
        isLooping = noOfCycles == -1;
        if (endFrame == 0)
            endFrame = curAnimArray.Length;
        isPlayingAnim = true;
        // A larger speed means a longer wait: the nine built-in frames at speed 1 take 9 × 0.087 =
        // 0.783 s per cycle.
        float wait = (curAnimArray.Length < 16 ? 0.087f : 0.12f) * speed;
        curFrameNr = first;
        // Clearing isPlayingAnim ends playback after the current wait.
        while (isPlayingAnim && (isLooping || curCycle < noOfCycles))
        {
            Show(curFrameNr);
            yield return new WaitSeconds(wait);
            curFrameNr++;
            if (curFrameNr >= curAnimArray.Length)
            {
                curFrameNr = 0;
                curCycle++;
            }
        }
        // startFrame is an index into the list, not a frame number; outside the list the last
        // picture stays.
        Show(startFrame);
    }

    private void Show(int index)
    {
        if (IsAlive(sprite) && index >= 0 && index < curAnimArray.Length)
            sprite!.FrameNr = curAnimArray[index];
    }
}
