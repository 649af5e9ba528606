using System.Collections.Concurrent;
using System.Globalization;
using SlotKiosk.Engine;

namespace SlotKiosk.App.Commands;

/// <summary>
/// Commands a test sends the running window on standard input, one a line, each taken at the next frame: an input
/// step without its frame, started once the steps before it are done ("key:Space", "tap:960,540", "swipe:1400,540,500,540"); "shot:FILE", which saves the
/// frame drawn after the command came as a PNG, writes the texts drawn in it with their boxes to FILE.texts
/// and the items drawn to FILE.draws (<see cref="DrawnFrameFiles"/>), and logs "shot FILE"; and "quit". The end of the input quits too, so no window
/// outlives its test. A shot waits for the next frame because the frame last drawn may be the one whose log line the
/// test waited on, drawn before the objects that frame made had started.
/// </summary>
public sealed class ControlChannel
{
    public const string ShotLogged = "shot ";

    private readonly ConcurrentQueue<string> _commands = new();
    private readonly List<InputScript> _steps = [];
    private readonly List<string> _shots = [];
    private int _firstFreeFrame;
    private volatile bool _ended;

    private ControlChannel()
    {
    }

    /// <summary>Starts reading <paramref name="input"/> on a thread of its own.</summary>
    public static ControlChannel Listen(TextReader input)
    {
        var channel = new ControlChannel();
        var reader = new Thread(() =>
        {
            while (input.ReadLine() is { } line)
            {
                if (line.Trim().Length > 0)
                    channel._commands.Enqueue(line.Trim());
            }
            channel._ended = true;
        })
        { IsBackground = true, Name = "control channel" };
        reader.Start();
        return channel;
    }

    /// <summary>Takes the commands that came since the last frame and adds this frame's events.</summary>
    public void AddTo(int frame, FrameInput input, int screenHeight, EngineCore engine)
    {
        foreach (string file in _shots)
            Shoot(file, engine);
        _shots.Clear();
        while (_commands.TryDequeue(out string? command))
            Take(command, frame, engine);
        if (_ended && _commands.IsEmpty && _shots.Count == 0)
            engine.RequestQuit();
        foreach (InputScript steps in _steps)
            steps.AddTo(frame, input, screenHeight);
        _steps.RemoveAll(s => s.LastFrame <= frame);
    }

    private void Take(string command, int frame, EngineCore engine)
    {
        if (command == "quit")
        {
            engine.RequestQuit();
            return;
        }
        if (command.StartsWith("shot:", StringComparison.Ordinal))
        {
            _shots.Add(command["shot:".Length..]);
            engine.Services.Get<IRenderBackend>().ReadBackNextFrame();
            return;
        }
        try
        {
            // steps sent together follow one another, so two taps never fall into one frame
            int start = Math.Max(frame, _firstFreeFrame);
            InputScript step = InputScript.Parse(start.ToString(CultureInfo.InvariantCulture) + ":" + command);
            _steps.Add(step);
            _firstFreeFrame = step.LastFrame + 1;
        }
        catch (UsageException e)
        {
            EngineLog.Warning("Control channel: " + e.Message);
        }
    }

    /// <summary>The frame on screen now is the one drawn last: its pixels and its draw list agree.</summary>
    private static void Shoot(string file, EngineCore engine)
    {
        try
        {
            engine.Services.Get<IRenderBackend>().SaveScreenshot(file);
            FrameDrawing drawn = engine.GetSystem<DrawSystem>()!.Last;
            DrawnFrameFiles.Write(drawn, file);
            EngineLog.Info(ShotLogged + file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            EngineLog.Warning($"Control channel: no shot {file}: {e.Message}");
        }
    }
}
