/*
 * Feeds command lines to a ControlChannel and checks the pointer and key events they cause. Play
 * calls the channel once per frame with a fresh FrameInput and records each event with its frame
 * number, which the tests then compare.
 */
using SlotKiosk.App.Commands;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Tests.Commands;

/// <summary>The commands a driven run takes on standard input, fed frame by frame as the window would.</summary>
[Collection(InProcessEngineCollection.Name)]
public class ControlChannelTests
{
    private const int ScreenHeight = 1080;

    /// <summary>The pointer and key events of each frame until the input has been taken and played out.</summary>
    private static List<(int Frame, string Event)> Play(string commands)
    {
        using var host = new HeadlessHost();
        ControlChannel channel = ControlChannel.Listen(new StringReader(commands));
        var events = new List<(int, string)>();
        // Runs on for 30 frames after the latest event to catch stragglers, and gives up at frame
        // 400 when nothing comes.
        for (int frame = 0; frame < 400 && (events.Count == 0 || frame < events[^1].Item1 + 30); frame++)
        {
            var input = new FrameInput();
            channel.AddTo(frame, input, ScreenHeight, host.Engine);
            events.AddRange(input.PointerEvents.Select(e => (frame, $"{e.Kind} {e.Position.X},{e.Position.Y}")));
            events.AddRange(input.KeyEvents.Select(e => (frame, $"{e.Key} {(e.Down ? "down" : "up")}")));
            // The first five frames last about 20 ms each to give the channel time to take its
            // input.
            Thread.Sleep(frame < 5 ? 20 : 0);
        }
        return events;
    }

    [Fact]
    public void StepsSentTogetherFollowOneAnotherSoTwoTapsNeverShareAFrame()
    {
        List<(int Frame, string Event)> events = Play("tap:96,54\ntap:326,183\nkey:Space\n");

        // The starting frame depends on when the input is taken, so only the distances from it are
        // fixed.
        int first = events[0].Frame;
        Assert.Equal(
            [(first, "Down 96,1026"), (first + 1, "Up 96,1026"), (first + 2, "Down 326,897"), (first + 3, "Up 326,897"),
             (first + 4, "Space down"), (first + 5, "Space up")],
            events);
    }

    [Fact]
    public void ACommandThatCannotBeReadIsLeftOutAndTheNextIsTaken()
    {
        // One line has a known command with an unreadable point, the other an unknown command.
        List<(int Frame, string Event)> events = Play("tap:nowhere\nfly:1,2\nkey:Space\n");

        Assert.Equal(["Space down", "Space up"], events.Select(e => e.Event));
    }
}
