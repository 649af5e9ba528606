using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Commands;

/// <summary>
/// Scripted input for unattended runs (screenshots of a scene after some play): steps "frame:action:args" such as
/// "60:key:F1", "90:tap:960,540" or "120:swipe:1400,540,500,540". Points are the pixels one reads off a screenshot
/// of the design screen: origin top left, y down. A key or tap is down in its frame and up in the next; a swipe
/// moves over ten frames and lifts in the frame after.
/// </summary>
public sealed class InputScript
{
    private const int SwipeFrames = 10;

    /// <summary>The design screen a screenshot shows: every point lies on it.</summary>
    private static readonly DesktopOptions s_designScreen = new();

    /// <summary>The last frame a step may start in, so that its release still has a frame number.</summary>
    public const int MaxStepFrame = int.MaxValue - SwipeFrames - 1;

    private readonly Dictionary<int, FrameInput> _frames = [];

    /// <exception cref="UsageException">A step that cannot be read.</exception>
    public static InputScript Parse(string text)
    {
        var script = new InputScript();
        foreach (string step in text.Split([' ', ';'], StringSplitOptions.RemoveEmptyEntries))
            script.AddStep(step);
        return script;
    }

    /// <summary>The last frame (counted from 0) in which a step starts, or -1.</summary>
    public int LastStepFrame { get; private set; } = -1;

    /// <summary>The last frame (counted from 0) that has an event, or -1.</summary>
    public int LastFrame => _frames.Count == 0 ? -1 : _frames.Keys.Max();

    /// <summary>
    /// The scripted events of one frame, counted from 0, in order, with points in the engine's screen pixels (origin
    /// bottom left) of a screen <paramref name="screenHeight"/> pixels high.
    /// </summary>
    public (IReadOnlyList<PointerEvent> Pointer, IReadOnlyList<KeyEvent> Keys) EventsAt(int frame, int screenHeight)
    {
        if (!_frames.TryGetValue(frame, out FrameInput? input))
            return ([], []);
        PointerEvent[] pointer = input.PointerEvents
            .Select(e => e with { Position = new Vector2(e.Position.X, screenHeight - e.Position.Y) })
            .ToArray();
        return (pointer, input.KeyEvents);
    }

    /// <summary>Adds this frame's events after what the window collected.</summary>
    public void AddTo(int frame, FrameInput input, int screenHeight)
    {
        (IReadOnlyList<PointerEvent> pointer, IReadOnlyList<KeyEvent> keys) = EventsAt(frame, screenHeight);
        input.PointerEvents.AddRange(pointer);
        input.KeyEvents.AddRange(keys);
    }

    private void AddStep(string step)
    {
        string[] parts = step.Split(':');
        if (parts.Length != 3 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int frame))
            throw Bad(step);
        if (frame > MaxStepFrame)
            throw new UsageException($"--input step \"{step}\" starts after frame {MaxStepFrame}, the last one a step can use.");
        LastStepFrame = Math.Max(LastStepFrame, frame);
        switch (parts[1])
        {
            case "key":
                if (!Enum.TryParse(parts[2], false, out Key key) || key == Key.None || !Enum.IsDefined(key))
                    throw Bad(step);
                At(frame).KeyEvents.Add(new KeyEvent(key, true));
                At(frame + 1).KeyEvents.Add(new KeyEvent(key, false));
                break;
            case "tap":
                Vector2 at = Points(parts[2], 1, step)[0];
                At(frame).PointerEvents.Add(new PointerEvent(0, PointerEventKind.Down, at));
                At(frame + 1).PointerEvents.Add(new PointerEvent(0, PointerEventKind.Up, at));
                break;
            case "swipe":
                Vector2[] ends = Points(parts[2], 2, step);
                At(frame).PointerEvents.Add(new PointerEvent(0, PointerEventKind.Down, ends[0]));
                for (int i = 1; i <= SwipeFrames; i++)
                    At(frame + i).PointerEvents.Add(new PointerEvent(0, PointerEventKind.Move, Vector2.Lerp(ends[0], ends[1], i / (float)SwipeFrames)));
                At(frame + SwipeFrames + 1).PointerEvents.Add(new PointerEvent(0, PointerEventKind.Up, ends[1]));
                break;
            default:
                throw Bad(step);
        }
    }

    private FrameInput At(int frame)
    {
        if (!_frames.TryGetValue(frame, out FrameInput? input))
            _frames[frame] = input = new FrameInput();
        return input;
    }

    private static Vector2[] Points(string text, int count, string step)
    {
        string[] numbers = text.Split(',');
        if (numbers.Length != count * 2)
            throw Bad(step);
        var values = new float[numbers.Length];
        for (int i = 0; i < numbers.Length; i++)
        {
            if (!float.TryParse(numbers[i], NumberStyles.Float, CultureInfo.InvariantCulture, out values[i]) || !float.IsFinite(values[i]))
                throw Bad(step);
        }
        Vector2[] points = Enumerable.Range(0, count).Select(i => new Vector2(values[2 * i], values[2 * i + 1])).ToArray();
        if (points.Any(p => p.X < 0 || p.X > s_designScreen.DesignWidth || p.Y < 0 || p.Y > s_designScreen.DesignHeight))
            throw new UsageException($"--input step \"{step}\" has a point off the {s_designScreen.DesignWidth}x{s_designScreen.DesignHeight} screen.");
        return points;
    }

    private static UsageException Bad(string step) =>
        new($"--input step \"{step}\" is not frame:key:NAME, frame:tap:x,y or frame:swipe:x1,y1,x2,y2.");
}
