/*
 * Steps the game's animator through real host frames and checks which sprite frames it shows, for
 * how long, and what it leaves showing. The constructor builds a scene with one sprite and its
 * animator; the tests start a play and call Watch, which steps the host and folds the shown frame
 * numbers into runs. After the constructor, time passes only inside Watch, so a pause or
 * time-scale change made between its calls falls between two frames.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The game's frame animator on a sprite in a headless host stepping 1 ms frames, so frame times read exactly.</summary>
public sealed class WbrFrameAniScriptTests : IDisposable
{
    private const double FrameSeconds = 0.001;

    private readonly HeadlessHost mHost = new(o => o.FrameSeconds = FrameSeconds);
    private readonly WbrFrameAniScript mAnimator;
    private readonly SpriteScript mSprite;

    public WbrFrameAniScriptTests()
    {
        mHost.RegisterScene("Animator", 0, _ =>
        {
            var obj = new GameObject("Symbol");
            // The 10 by 10 sheet has 100 frames, room for the highest number the tests list, 69
            // from List(60).
            SpriteScript sprite = obj.AddComponent<SpriteScript>();
            (sprite.Xframes, sprite.Yframes, sprite.NrOfFrames) = (10, 10, 100);
            obj.AddComponent<WbrFrameAniScript>();
        });
        mHost.LoadScene("Animator");
        mHost.Step();
        mAnimator = mHost.Find("Symbol")!.GetComponent<WbrFrameAniScript>()!;
        mSprite = mAnimator.GetComponent<SpriteScript>()!;
    }

    public void Dispose() => mHost.Dispose();

    /// <summary>A list whose entries are 10 + their index, so a shown entry and a frame number set by the end differ.</summary>
    private static int[] List(int length) => [.. Enumerable.Range(10, length)];

    /// <summary>The runs of frame numbers the sprite shows over <paramref name="seconds"/>, with how long each lasts in ms.</summary>
    private List<(int Frame, int Ms)> Watch(double seconds)
    {
        // The frame already showing opens the first run with no time counted, so a frame that
        // PlayAnim sets at once is seen before any step.
        var runs = new List<(int Frame, int Ms)> { (mSprite.FrameNr, 0) };
        for (int i = 0; i < (int)(seconds / FrameSeconds); i++)
        {
            mHost.Step();
            if (mSprite.FrameNr == runs[^1].Frame)
            {
                runs[^1] = (runs[^1].Frame, runs[^1].Ms + 1);
            }
            else
            {
                runs.Add((mSprite.FrameNr, 1));
            }
        }
        return runs;
    }

    [Fact]
    public void AnEndlessPlayOfTenShowsEachFor50MsWrapsAndStopsOnFrameZero()
    {
        mAnimator.PlayAnim(List(10), -1, false);
        List<(int Frame, int Ms)> runs = Watch(1.2);

        // Ten entries of 50 ms make a 500 ms cycle, so 1.2 s holds two cycles and four more
        // entries; Take(24) ignores a run begun on the last step.
        Assert.Equal([.. Enumerable.Range(10, 10), .. Enumerable.Range(10, 10), 10, 11, 12, 13], runs.Select(r => r.Frame).Take(24));
        Assert.All(runs.Skip(1).Take(20), r => Assert.InRange(r.Ms, 49, 51));
        Assert.True(mAnimator.isPlaying);
        mAnimator.StopAllAnim();
        Assert.Equal((0, false), (mSprite.FrameNr, mAnimator.isPlaying));
        Assert.Single(Watch(0.2));
    }

    [Fact]
    public void ACountedPlayOfTwentyShowsEachFor33MsOnceAndLeavesFrameNineteen()
    {
        mAnimator.PlayAnim(List(20), 1, true);
        List<(int Frame, int Ms)> runs = Watch(1.0);

        // Twenty entries of 33 ms end after about 660 ms; the closing 19 is the list length less
        // one, not the last entry, 29.
        Assert.Equal([.. Enumerable.Range(10, 20), 19], runs.Select(r => r.Frame));
        Assert.All(runs.Take(20).Skip(1), r => Assert.InRange(r.Ms, 33, 35));
        Assert.False(mAnimator.isPlaying);
    }

    [Theory]
    [InlineData(49, 36, 48, 36, 47, 0)]
    [InlineData(60, 0, 36, 0, 35, 45)]
    [InlineData(16, 5, 5, -1, -1, -1)]
    public void ARangedPlayShowsItsEntriesUpToTheEndIndexAndEndsOnFrameZeroOnlyWhenThatIsTheLastIndex(int length, int start,
        int end, int firstShown, int lastShown, int leftOn)
    {
        // Seven is neither 0 nor a list entry, so the empty range 5 to 5 can be seen to leave the
        // sprite untouched.
        mSprite.FrameNr = 7;
        mAnimator.PlayAnim(List(length), 1, false, start, end);
        List<int> shown = [.. Watch(2.0).Select(r => r.Frame)];

        Assert.False(mAnimator.isPlaying);
        if (firstShown < 0)
        {
            Assert.Equal([7], shown);
            return;
        }
        // The end index itself is not shown: 36 to 48 of 49 gives frames 46 to 57 and then 0,
        // while 0 to 36 of 60 stays on 45.
        Assert.Equal([.. Enumerable.Range(10 + firstShown, lastShown - firstShown + 1), .. leftOn == 0 ? new[] { 0 } : []], shown);
        Assert.Equal(leftOn == 0 ? 0 : 10 + lastShown, mSprite.FrameNr);
    }

    [Fact]
    public void APausedRangedPlayHoldsItsEntryUntilResumedAndAPauseOnTheEndIndexEndsIt()
    {
        mAnimator.PlayAnim(List(49), 1, false, 0, 36);
        mAnimator.Pause(4);
        List<(int Frame, int Ms)> held = Watch(0.5);
        // The pause jumps to index 4, entry 14, but only once the host steps, so 10 still opens
        // the first run.
        Assert.Equal([10, 14], held.Select(r => r.Frame));
        Assert.True(mAnimator.isPlaying);

        mAnimator.Resume();
        Assert.Equal([14, 15, 16], Watch(0.1).Select(r => r.Frame).Take(3));
        mAnimator.Pause(36);
        Watch(0.1);
        Assert.False(mAnimator.isPlaying);
    }

    [Fact]
    public void APlayStopsTheRunningOneFirstAndRunsOnScaledTime()
    {
        mAnimator.PlayAnim(List(10), -1, false);
        Watch(0.12);
        mAnimator.PlayAnim(List(10), 1, true);
        mHost.TimeScale = 0.5f;
        List<(int Frame, int Ms)> runs = Watch(1.2);

        // At half speed each 50 ms entry lasts 100 ms; frames from the first play would break this
        // sequence if it were still running.
        Assert.Equal([.. Enumerable.Range(10, 10), 9], runs.Select(r => r.Frame));
        Assert.All(runs.Skip(1).Take(9), r => Assert.InRange(r.Ms, 99, 101));
    }
}
