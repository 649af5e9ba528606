/*
 * Checks a four-place digit display by reading its sprites back into text. Display builds it
 * inside the scene's set-up callback, a test then sets a value and steps the host, and Shown turns
 * the visible frames into a string. Counting tests sample that string while the animation runs,
 * because Value alone would not reveal the numbers in between.
 */
using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The kit's digit displays: which places show, and how a count steps to its target.</summary>
public class KitDigitsTests
{
    /// <summary>What the display shows, highest place first: a digit per drawn place, "_" for a drawn blank.</summary>
    private static string Shown(MrnvSpriteDigitsScript digits, bool blankFirst)
    {
        var text = "";
        // Child objects are named by power of ten, "3" for thousands down to "0" for ones, so
        // counting down gives reading order.
        for (int e = 3; e >= 0; e--)
        {
            var sprite = digits.Transform.Find(e.ToString())!.GetComponent<MrnvSpriteScript>()!;
            // A switched-off place adds no character, unlike a drawn blank, so 7 reads "7" in one
            // case and "___7" in the other.
            if (!sprite.GetComponent<MeshRenderer>()!.Enabled)
                continue;
            // On a sheet with a leading blank, digit 7 is frame 8 and 8 - 1 gives 7 again; the
            // blank, frame 0, becomes -1 and is written as "_".
            int frame = sprite.FrameNr - (blankFirst ? 1 : 0);
            text += frame < 0 ? "_" : frame.ToString();
        }
        return text;
    }

    private static MrnvSpriteDigitsScript Display(int frames, Action<MrnvSpriteDigitsScript> setUp) =>
        MrnvKitParts.Digits("Digits", null, 4, MrnvKitArt.Digits("test_digits_" + frames, frames, Color.White), frames,
            Vector3.Zero, setUp);

    [Theory]
    [InlineData(10, true, 0, 0, "")]
    [InlineData(10, true, 0, 7, "7")]
    [InlineData(10, true, 0, 120, "120")]
    [InlineData(10, true, 1, 0, "0")]
    [InlineData(10, false, 0, 7, "0007")]
    [InlineData(10, true, 0, -45, "45")]
    [InlineData(11, true, 0, 7, "___7")]
    public void HiddenPlacesFollowTheSheetAndTheLeastDigits(int frames, bool hide, int minDigits, long value, string shown)
    {
        MrnvSpriteDigitsScript digits = null!;
        using var scene = new KitScene(_ => digits = Display(frames, d =>
        {
            d.HideUnusedDigitsFlag = hide;
            d.ShowMinDigits = minDigits;
            d.UnusedDigitFirstFrameFlag = frames == 11;
        }));

        digits.Value = value;
        scene.Host.Step();

        Assert.Equal(shown, Shown(digits, frames == 11));
        // Drawn blanks count as visible, so the eleven-frame sheet reports 4; otherwise the count
        // equals the length of the text.
        Assert.Equal(frames == 11 ? 4 : shown.Length, digits.NrOfVisibleDigits);
    }

    [Fact]
    public void DescendingSheetsShowTheMirroredFrame()
    {
        MrnvSpriteDigitsScript digits = null!;
        using var scene = new KitScene(_ => digits = Display(10, d => d.DescendingOrderFlag = true));

        digits.Value = 2;
        scene.Host.Step();

        // Frames run from 9 down to 0 on such a sheet, so the digit 2 sits at 9 - 2 = 7.
        Assert.Equal(7, digits.Transform.Find("0")!.GetComponent<MrnvSpriteScript>()!.FrameNr);
    }

    /// <summary>
    /// A time limit of 2 seconds at 0.1 a frame leaves 20 frames for 100, and steps of 6 arrive in
    /// 17. Without a limit a step of 0 counts by 1, and -3 counts upwards by 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 1)]
    [InlineData(1, 2f, 6)]
    [InlineData(0, 2f, 6)]
    [InlineData(0, 0f, 1)]
    [InlineData(-3, 0f, 3)]
    public void ACountStepsEvenlyAndLandsOnItsTarget(int step, float maxTime, int expectedStep)
    {
        MrnvSpriteDigitsScript digits = null!;
        using var scene = new KitScene(_ => digits = Display(10, d =>
        {
            d.Step = step;
            d.TimePerFrame = 0.1f;
            d.MaxTime = maxTime;
        }));
        var seen = new List<int>();

        digits.SetValue(100, true);
        scene.Host.StepUntil(() =>
        {
            // An empty display is read as 0, since int.Parse would throw on it.
            int now = int.Parse(Shown(digits, false) is { Length: > 0 } s ? s : "0");
            // A number stays up for several host steps, so repeats are dropped to leave one entry
            // per count.
            if (seen.Count == 0 || seen[^1] != now)
                seen.Add(now);
            return !digits.IsAnimatingFlag;
        }, 60 * 60, "the end of the count");

        Assert.Equal(100, seen[^1]);
        // The last pair is left out because the final step may be cut short: in steps of 6 the
        // count goes from 96 to 100.
        Assert.All(seen.Zip(seen.Skip(1)).SkipLast(1), pair => Assert.Equal(expectedStep, pair.Second - pair.First));
        Assert.Equal(100L, digits.Value);
    }

    [Fact]
    public void AValueSetDuringACountCountsOnFromTheFormerTarget()
    {
        MrnvSpriteDigitsScript digits = null!;
        using var scene = new KitScene(_ => digits = Display(10, d => d.TimePerFrame = 0.1f));
        digits.SetValue(100, true);
        scene.Host.StepSeconds(1);

        digits.SetValue(500, true);
        scene.Host.Step();

        // After a second the count is still far below 100; the new target makes it jump to the
        // former one, 100, and go on from there, so one step later it shows 101.
        Assert.Equal("101", Shown(digits, false));
        Assert.True(digits.IsAnimatingFlag);
    }
}
