/*
 * Checks how the --input text becomes pointer and key events. A step is written as frame, kind and
 * argument split by colons, and spaces separate steps. Points count from the top left while events
 * count y from the bottom, so lookups need the screen height. EventsAt returns one frame's events,
 * and AddTo puts them into a FrameInput.
 */
using SlotKiosk.App.Commands;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Tests.Commands;

public class InputScriptTests
{
    private const int ScreenHeight = 1080;

    [Fact]
    public void KeysAndTapsGoDownInTheirFrameAndUpInTheNext()
    {
        // Both steps share frame 3, and y 540.5 becomes 1080 - 540.5 = 539.5.
        InputScript script = RunOptions.Parse(["--input", "3:key:F1 3:tap:960,540.5"]).Input!;

        (IReadOnlyList<PointerEvent> pointer, IReadOnlyList<KeyEvent> keys) = script.EventsAt(3, ScreenHeight);
        Assert.Equal([new KeyEvent(Key.F1, true)], keys);
        Assert.Equal([new PointerEvent(0, PointerEventKind.Down, new Vector2(960, 539.5f))], pointer);
        (pointer, keys) = script.EventsAt(4, ScreenHeight);
        Assert.Equal([new KeyEvent(Key.F1, false)], keys);
        Assert.Equal([new PointerEvent(0, PointerEventKind.Up, new Vector2(960, 539.5f))], pointer);
        Assert.Empty(script.EventsAt(2, ScreenHeight).Pointer);
        // The release counts too: a step in frame 3 ends in frame 4.
        Assert.Equal(4, script.LastFrame);
    }

    [Theory]
    [InlineData(0, 0, 0, 1080)]        // top left of a screenshot: the top of the screen
    [InlineData(1920, 1080, 1920, 0)]  // bottom right: the origin row
    [InlineData(96, 54, 96, 1026)]
    public void PointsAreReadOffAScreenshotWithTheOriginTopLeft(float x, float y, float screenX, float screenY)
    {
        InputScript script = InputScript.Parse(FormattableString.Invariant($"0:tap:{x},{y}"));

        Assert.Equal(new Vector2(screenX, screenY), script.EventsAt(0, ScreenHeight).Pointer.Single().Position);
    }

    [Fact]
    public void ASwipeMovesInEvenStepsAndLiftsAtItsEnd()
    {
        // Ten moves lead from (1000,200) to (0,300), each 100 left and 10 down. Frame 11 is at
        // (900,210), so y becomes 1080 - 210 = 870; frame 20 reaches the end and frame 21 lifts
        // there.
        InputScript script = InputScript.Parse("10:swipe:1000,200,0,300");

        Assert.Equal(PointerEventKind.Down, script.EventsAt(10, ScreenHeight).Pointer.Single().Kind);
        Assert.Equal(new Vector2(900, 870), script.EventsAt(11, ScreenHeight).Pointer.Single().Position);
        Assert.Equal(new Vector2(0, 780), script.EventsAt(20, ScreenHeight).Pointer.Single().Position);
        Assert.Equal(new PointerEvent(0, PointerEventKind.Up, new Vector2(0, 780)), script.EventsAt(21, ScreenHeight).Pointer.Single());
        var frame = new FrameInput();
        // Five moves in, the point is (500,250), which gives y 830.
        script.AddTo(15, frame, ScreenHeight);
        Assert.Equal(new Vector2(500, 830), frame.PointerEvents.Single().Position);
    }

    /// <summary>
    /// The points at 1920.5 and 1081 lie just past the edges, while 1920 and 1080 themselves are
    /// accepted in the test of screenshot points. The key cases cover an unknown name, None and a
    /// bare number.
    /// </summary>
    [Theory]
    [InlineData("key:F1")]
    [InlineData("x:key:F1")]
    [InlineData("-1:key:F1")]
    [InlineData("5:key:Nokey")]
    [InlineData("5:key:None")]
    [InlineData("5:key:999")]
    [InlineData("5:tap:1")]
    [InlineData("5:tap:1,2,3")]
    [InlineData("5:tap:a,b")]
    [InlineData("5:tap:NaN,1")]
    [InlineData("5:swipe:1,2")]
    [InlineData("5:press:1,2")]
    [InlineData("10:tap:5000,5000")]
    [InlineData("10:tap:-5,-5")]
    [InlineData("10:tap:1920.5,540")]
    [InlineData("10:tap:960,1081")]
    [InlineData("10:swipe:1400,540,-1,540")]
    [InlineData("10:swipe:1400,-0.5,500,540")]
    public void StepsThatCannotBeReadAreUsageErrors(string step) =>
        Assert.Throws<UsageException>(() => InputScript.Parse(step));
}
