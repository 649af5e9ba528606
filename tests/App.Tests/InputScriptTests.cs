/*
 * Checks how input script text becomes pointer and key events per frame, parsed through RunOptions
 * or by InputScript directly. The number before a step's first colon is its starting frame, and
 * EventsAt returns what happens in one frame.
 */
using SlotKiosk.App.Commands;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Tests;

public class InputScriptTests
{
    [Fact]
    public void Keys_and_taps_go_down_in_their_frame_and_up_in_the_next()
    {
        InputScript script = RunOptions.Parse(["--input", "3:key:F1 3:tap:960,540.5"]).Input!;

        (IReadOnlyList<PointerEvent> pointer, IReadOnlyList<KeyEvent> keys) = script.EventsAt(3);
        Assert.Equal([new KeyEvent(Key.F1, true)], keys);
        Assert.Equal([new PointerEvent(0, PointerEventKind.Down, new Vector2(960, 540.5f))], pointer);
        (pointer, keys) = script.EventsAt(4);
        Assert.Equal([new KeyEvent(Key.F1, false)], keys);
        Assert.Equal([new PointerEvent(0, PointerEventKind.Up, new Vector2(960, 540.5f))], pointer);
        Assert.Empty(script.EventsAt(2).Pointer);
        // The release counts: both steps start at frame 3, but their up events make 4 the last
        // frame.
        Assert.Equal(4, script.LastFrame);
    }

    [Fact]
    public void A_swipe_moves_in_even_steps_and_lifts_at_its_end()
    {
        // The 1000 pixels are covered in ten moves of 100: down at frame 10, x 900 at 11, 500 at
        // 15, 0 at 20, then up at 21.
        InputScript script = InputScript.Parse("10:swipe:1000,500,0,500");

        Assert.Equal(PointerEventKind.Down, script.EventsAt(10).Pointer.Single().Kind);
        Assert.Equal(new Vector2(900, 500), script.EventsAt(11).Pointer.Single().Position);
        Assert.Equal(new Vector2(0, 500), script.EventsAt(20).Pointer.Single().Position);
        Assert.Equal(new PointerEvent(0, PointerEventKind.Up, new Vector2(0, 500)), script.EventsAt(21).Pointer.Single());
        var frame = new FrameInput();
        script.AddTo(15, frame);
        Assert.Equal(new Vector2(500, 500), frame.PointerEvents.Single().Position);
    }

    /// <summary>
    /// The cases cover a missing, non-numeric or negative frame, unusable keys, wrong coordinate
    /// counts and an unknown action. NaN is listed because .NET float parsing accepts it as a
    /// number.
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
    public void Steps_that_cannot_be_read_are_usage_errors(string step) =>
        Assert.Throws<UsageException>(() => InputScript.Parse(step));
}
