/*
 * Tests SpriteDigitsScript, which shows a number on child sprites named for their decimal place
 * and can count towards a new value step by step. Most tests build a Display, set its Value and
 * then advance the host frame by frame, either to collect the numbers shown or to look at the
 * state at one moment. Time passes only through the host's steps, so durations are compared with a
 * tolerance of about a frame. Each test disposes its scene, and the xUnit collection keeps the
 * tests of that collection from running in parallel.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sprites.SpriteScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SpriteDigitsScriptTests
{
    /// <summary>
    /// Stands for a hidden digit in expected arrays; no visible digit has a negative frame.
    /// </summary>
    private const int Hidden = -1;
    private const int Places = 6;
    private const float DigitSpacing = 12;

    /// <summary>A display "Credits" at world x 100 with digit sprites "0" to "5", ten units wide each.</summary>
    private sealed class Display : IDisposable
    {
        public Display(int framesPerDigit, Action<SpriteDigitsScript> configure, bool active = true, double frameSeconds = 1 / 60.0)
        {
            Scene = new SpriteScene(_ =>
            {
                var obj = new GameObject("Credits");
                obj.Transform.Position = new Vector3(100, 0, 0);
                // The object stays inactive until its digit children exist and the script is
                // configured, so the script never wakes up to a half-built display.
                obj.SetActive(false);
                for (int p = 0; p < Places; p++)
                {
                    SpriteScript digit = MakeSprite(p.ToString(), sp =>
                    {
                        // The texture grows with the frame count, which keeps one cell ten units
                        // wide for ten frames as well as for eleven.
                        sp.TexWidth = 10 * framesPerDigit;
                        sp.TexHeight = 20;
                        sp.Xframes = framesPerDigit;
                        sp.NrOfFrames = framesPerDigit;
                    }, obj);
                    // Place 0 stays at the display's own position and higher places go left, 12
                    // units each, so the number reads as usual.
                    digit.Transform.LocalPosition = new Vector3(-p * DigitSpacing, 0, 0);
                }
                // A sprite child whose name is no number; the display must work with it present
                // and not take it for a digit.
                new GameObject("Label", obj).AddComponent<SpriteScript>();
                Digits = obj.AddComponent<SpriteDigitsScript>();
                configure(Digits);
                obj.SetActive(active);
            }, frameSeconds);
            // Runs a first frame so that tests start with a settled display. With active set to
            // false the script has still not started after it.
            Scene.Host.Step();
        }

        public SpriteScene Scene { get; }
        public SpriteDigitsScript Digits { get; private set; } = null!;

        /// <summary>Per place from the ones up: the frame shown, or -1 for a hidden digit.</summary>
        public int[] Frames => Enumerable.Range(0, Places).Select(p =>
        {
            SpriteScript digit = Sprite(p);
            return digit.Visible ? digit.FrameNr : Hidden;
        }).ToArray();

        /// <summary>The number the visible digits read (digit frames 0 to 9).</summary>
        public long Shown => Enumerable.Range(0, Places).Where(p => Sprite(p).Visible)
            .Sum(p => Sprite(p).FrameNr * (long)Math.Pow(10, p));

        public SpriteScript Sprite(int place) => Digits.Transform.Find(place.ToString())!.GetComponent<SpriteScript>()!;

        /// <summary>Every number shown, each change once, until the count is over.</summary>
        public List<long> CountedValues(int maxFrames = 1200)
        {
            var values = new List<long>();
            // Samples before stepping, so the number shown at the moment Value was set is in the
            // list. The frame limit turns a count that never ends into a failed assertion instead
            // of a hanging test.
            for (int i = 0; i < maxFrames && Digits.IsAnimatingFlag; i++)
            {
                if (values.Count == 0 || values[^1] != Shown)
                    values.Add(Shown);
                Scene.Host.Step();
            }
            Assert.False(Digits.IsAnimatingFlag, "the count did not end");
            // The loop leaves as soon as the flag drops, before it has sampled that frame, so the
            // final number is added here.
            if (values.Count == 0 || values[^1] != Shown)
                values.Add(Shown);
            return values;
        }

        public void Dispose() => Scene.Dispose();
    }

    /// <summary>
    /// Columns follow the test's parameters; expected frames run from the ones place up. With
    /// eleven frames, frame 0 is the unused picture and digit d is frame d + 1, so 4711 gives 2, 2,
    /// 8, 5 and then 0, 0. Those blank pictures are still visible sprites, hence 6 visible digits,
    /// while ten-frame digits are really hidden and leave 4.
    /// </summary>
    public static TheoryData<string, int, bool, bool, int, long, int[], int> ShownValues => new()
    {
        { "one zero and unused pictures", 11, true, true, 1, 0, [1, 0, 0, 0, 0, 0], 6 },
        { "digits behind the unused picture", 11, true, true, 1, 4711, [2, 2, 8, 5, 0, 0], 6 },
        { "ten-frame digits hide unused places", 10, true, false, 1, 4711, [1, 1, 7, 4, Hidden, Hidden], 4 },
        { "leading zeros without hiding", 10, false, false, 1, 4711, [1, 1, 7, 4, 0, 0], 6 },
        { "no least digits: a zero shows nothing", 10, true, false, 0, 0, [Hidden, Hidden, Hidden, Hidden, Hidden, Hidden], 0 },
        { "a negative number shows its size", 10, false, false, 1, -42, [2, 4, 0, 0, 0, 0], 6 },
    };

    [Theory]
    [MemberData(nameof(ShownValues))]
    public void AValueShowsOneFramePerPlace(string _, int frames, bool hideUnused, bool unusedFirst,
        int showMinDigits, long value, int[] expected, int visible)
    {
        using var display = new Display(frames, d =>
        {
            d.HideUnusedDigitsFlag = hideUnused;
            d.UnusedDigitFirstFrameFlag = unusedFirst;
            d.ShowMinDigits = showMinDigits;
        });

        display.Digits.Value = value;

        Assert.Equal(expected, display.Frames);
        Assert.Equal(visible, display.Digits.NrOfVisibleDigits);
    }

    /// <summary>
    /// Steps of 10 would need 100 steps, ten seconds at 0.1 s each. Three seconds hold 30 steps, so
    /// the step grows to 1000 / 30 rounded up, 34; 29 of them reach 986 and the last one is cut to
    /// end on 1000.
    /// </summary>
    [Fact]
    public void ACountUpReachesTheNewValueWithinTheTimeLimitInLargerSteps()
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 10;
            d.MaxTime = 3;
        });

        display.Digits.Value = 1000;
        // Value returns the target at once, although the digits are still counting towards it.
        Assert.Equal(1000, display.Digits.Value);
        Assert.True(display.Digits.IsAnimatingFlag);
        Assert.Equal(3f, display.Digits.AnimationDuration);
        float started = Time.RealTimeSinceStartup;

        List<long> values = display.CountedValues();

        // The first of the 30 numbers appears immediately, which leaves 29 waits of 0.1 s, or 2.9
        // s.
        Assert.InRange(Time.RealTimeSinceStartup - started, 2.8f, 3.2f);
        Assert.Equal(30, values.Count);
        Assert.Equal(Enumerable.Range(1, 29).Select(i => i * 34L).Append(1000), values);
    }

    /// <summary>Frames of a fast machine, and of a slow one (about seven a second).</summary>
    public static TheoryData<double> FrameRates => new() { 1 / 60.0, 1 / 7.0 };

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ABigCountArrivesWithinTheLongestCountTimeAtAnyFrameRate(double frameSeconds)
    {
        using var display = new Display(10, _ => { }, frameSeconds: frameSeconds);
        display.Digits.HideUnusedDigitsFlag = true;
        display.Digits.AnimationFlag = true;
        float started = Time.RealTimeSinceStartup;

        display.Digits.Value = 50000;
        List<long> values = display.CountedValues();

        float took = Time.RealTimeSinceStartup - started;
        // The lower bound gives away one step period, since the first step takes no time, and one
        // frame for rounding.
        Assert.InRange(took, SpriteDigitsScript.LongestCountSeconds - 0.1f - frameSeconds, SpriteDigitsScript.LongestCountSeconds + frameSeconds);
        // A slow machine can show at most one number per frame, so the least count depends on the
        // frame time: more than 25 numbers at 60 frames a second, more than 12 at 7.
        Assert.True(values.Count > 3 / (0.1 + frameSeconds), $"a count, not a jump: {string.Join(", ", values)}");
        Assert.Equal(values.Order(), values);
        Assert.Equal(50000, values[^1]);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ASmallCountKeepsItsPaceOfOneStepPerTimePerFrameOfGameTime(double frameSeconds)
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 2;
            d.TimePerFrame = 0.1f;
        }, frameSeconds: frameSeconds);
        float started = Time.RealTimeSinceStartup;
        display.Scene.Host.TimeScale = 0.5f;

        display.Digits.Value = 40;
        // About 0.5 s of game time at half speed. The first step and four or five more have been
        // made by then, which gives 10 or 12.
        display.Scene.Host.StepSeconds(1.0 - frameSeconds / 2);
        long halfway = display.Shown;
        List<long> values = display.CountedValues();

        // 20 steps of 2, the first at once and one more each 0.1 s of game time: 1.9 s, 3.8 s at half speed
        Assert.InRange(Time.RealTimeSinceStartup - started, 3.8f - frameSeconds, 3.8f + 2 * frameSeconds);
        Assert.InRange(halfway, 10, 12);
        Assert.Equal(40, values[^1]);
    }

    /// <summary>
    /// The display is activated and given its value before any frame has run, so the script's start
    /// comes while the count is already under way and must not put the target on the digits.
    /// </summary>
    [Fact]
    public void ACountStartedInTheFrameADisplayFirstShowsIsNotCutShortByItsStart()
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 10;
            d.MaxTime = 1;
        }, active: false);

        display.Digits.GameObject.SetActive(true);
        display.Digits.Value = 100;
        List<long> values = display.CountedValues();

        Assert.True(values[0] < 100, $"the first value shown was {values[0]}");
        Assert.Equal(values.Order(), values);
        Assert.Equal(100, values[^1]);
    }

    [Fact]
    public void ACountWhoseLastStepIsShortEndsOnTheTarget()
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 7;
        });

        // Two steps of 7 reach 14; a third would overshoot to 21, so it is cut to 6.
        display.Digits.Value = 20;

        Assert.Equal([7L, 14, 20], display.CountedValues());
    }

    /// <summary>
    /// The new count starts from 1000, the old target, and not from the 300 on the digits. The
    /// display therefore jumps up to 900 and then goes down to 500.
    /// </summary>
    [Fact]
    public void ANewTargetDuringACountCountsOnFromThePreviousTarget()
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 100;
        });
        display.Digits.Value = 1000;
        display.Scene.Host.StepUntil(() => display.Shown >= 300, 200, "the count at 300");

        display.Digits.Value = 500;

        Assert.Equal([900L, 800, 700, 600, 500], display.CountedValues());
    }

    /// <summary>
    /// After 0.25 s the count stands near 300. Setting 1000 again with animation on must not
    /// restart or end it; with animation off the same assignment has to end it and show 1000 at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void SettingTheRunningCountsTargetAgainLetsItRunOnOnlyWhenCounting(bool animation, bool runsOn)
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 100;
        });
        display.Digits.Value = 1000;
        display.Scene.Host.StepSeconds(0.25);

        display.Digits.AnimationFlag = animation;
        display.Digits.Value = 1000;

        Assert.Equal(runsOn, display.Digits.IsAnimatingFlag);
        Assert.Equal(runsOn, display.Shown < 1000);
    }

    [Fact]
    public void ACountInRealTimeGoesOnStepByStepWhileTheGameClockStandsStill()
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.IgnoreTimeScaleFlag = true;
            d.Step = 10;
        });
        // A time scale of 0 stops game time while real time still advances with each host step.
        // Ten numbers mean nine waits of 0.1 s, so about 0.9 s.
        display.Scene.Host.TimeScale = 0;
        float started = Time.RealTimeSinceStartup;

        display.Digits.Value = 100;
        List<long> values = display.CountedValues(200);

        Assert.Equal(Enumerable.Range(1, 10).Select(i => i * 10L), values);
        Assert.InRange(Time.RealTimeSinceStartup - started, 0.85f, 1.1f);
    }

    [Fact]
    public void DeactivatingTheDisplayEndsARunningCountOnItsTarget()
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 1;
        });
        display.Digits.Value = 500;
        display.Scene.Host.Step(10);

        // No frame runs after this, so the count has to be finished by the deactivation itself,
        // not by a later update.
        display.Digits.GameObject.SetActive(false);

        Assert.False(display.Digits.IsAnimatingFlag);
        Assert.Equal(500, display.Shown);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(12345)]
    public void RightAlignmentKeepsTheRightEdgeOfTheDigitsWhereTheScenePlacedTheDisplay(long value)
    {
        using var display = new Display(10, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.ShowMinDigits = 1;
            d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_RIGHT;
        });
        // Shows all six digits first, so that the alignment for the next value has to be worked
        // out from the scene's position and not from the one shifted for six digits.
        display.Digits.Value = 999999;

        display.Digits.Value = value;

        float right = Enumerable.Range(0, Places).Select(display.Sprite).Where(s => s.Visible)
            .Max(s => s.GetRenderer()!.Bounds.Max.X);
        // 100 is the x at which the display was placed; the right edge has to meet it with one
        // digit as with five.
        Assert.Equal(100f, right, 1e-3f);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void ACountTicksItsSoundAndPlaysTheEndSoundWhenItArrives(bool loop, bool stop, bool tickAtEnd)
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 10;
            d.AniSound = StockSounds.Click("DigitTick", 0.5);
            d.EndAniSound = StockSounds.Win("DigitsDone", 0.8);
            d.AniSoundEnabledFlag = true;
            d.PlayEndAniSoundFlag = true;
            d.AniSoundLoopFlag = loop;
            d.AniSoundStopFlag = stop;
        });
        // The test adds no SoundSource itself: the display has made one per clip, and only the
        // clip name tells them apart.
        SoundSource[] sources = display.Digits.GetComponents<SoundSource>();
        SoundSource tick = sources.Single(s => s.Clip!.Name == "DigitTick");
        SoundSource done = sources.Single(s => s.Clip!.Name == "DigitsDone");

        display.Digits.Value = 50;
        Assert.True(tick.IsPlaying);
        Assert.Equal(loop, tick.Loop);
        Assert.False(done.IsPlaying);
        display.CountedValues();

        Assert.True(done.IsPlaying);
        // Without the stop flag the last tick is still sounding as the count arrives; with it the
        // looping tick must be silent by then.
        Assert.Equal(tickAtEnd, tick.IsPlaying);
    }

    [Fact]
    public void ACountExpectedShorterThanTheSoundsLeastTimeStaysSilent()
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 10;
            d.AniSound = StockSounds.Click("DigitTick", 0.5);
            d.AniSoundEnabledFlag = true;
            d.AniSoundMinTime = 1;
        });
        SoundSource tick = display.Digits.GetComponent<SoundSource>()!;

        // Five steps at 0.1 s make about half a second, below the least time of 1 s, so the tick
        // must not start.
        display.Digits.Value = 50;

        Assert.False(tick.IsPlaying);
    }

    [Fact]
    public void AStepOfZeroCountsInOnesInsteadOfNeverArriving()
    {
        using var display = new Display(10, d =>
        {
            d.AnimationFlag = true;
            d.Step = 0;
        });

        display.Digits.Value = 3;

        Assert.Equal([1L, 2, 3], display.CountedValues());
    }

    /// <summary>
    /// The place value of "19" would be 10 to the 19th, more than a long can hold (about 9.2 times
    /// 10 to the 18th). The child has to be left out like "x", without an error, and keep its frame
    /// 0.
    /// </summary>
    [Fact]
    public void AChildNamedForAPlaceBeyondThe64BitRangeIsNoDigit()
    {
        using var scene = new SpriteScene(_ =>
        {
            var obj = new GameObject("Huge");
            obj.SetActive(false);
            foreach (string name in new[] { "0", "19", "x" })
                MakeSprite(name, sp => { sp.TexWidth = 100; sp.TexHeight = 10; sp.Xframes = 10; sp.NrOfFrames = 10; }, obj);
            obj.AddComponent<SpriteDigitsScript>();
            obj.SetActive(true);
        });
        var digits = scene.Host.Get<SpriteDigitsScript>("Huge");

        digits.Value = 7;

        Assert.Equal(1, digits.NrOfVisibleDigits);
        Assert.Equal(0, scene.Host.Get<SpriteScript>("Huge/19").FrameNr);
        Assert.Empty(scene.Host.Errors);
    }

    [Fact]
    public void ADisplayWithoutDigitChildrenIgnoresEveryValue()
    {
        using var scene = new SpriteScene(_ => new GameObject("Empty").AddComponent<SpriteDigitsScript>());
        var digits = scene.Host.Get<SpriteDigitsScript>("Empty");

        digits.Value = 77;

        // With no digits to show it on, 77 is not stored and Value stays at -1.
        Assert.Equal(-1, digits.Value);
    }
}
