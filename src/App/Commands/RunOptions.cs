using System.Globalization;

namespace SlotKiosk.App.Commands;

/// <summary>Options of opening the app: which scene, how many frames, a screenshot, headless or windowed.</summary>
public sealed record RunOptions
{
    public string? Scene { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Headless { get; init; }
    public bool Development { get; init; }

    /// <summary>Scripted key and pointer events, or null for none.</summary>
    public InputScript? Input { get; init; }

    /// <summary>Take commands from standard input while the window runs (<see cref="ControlChannel"/>).</summary>
    public bool Control { get; init; }

    /// <summary>Print every text drawn in the last frame with its size on screen.</summary>
    public bool ReportTexts { get; init; }

    /// <summary>Milliseconds the window sleeps after each frame (slow frames for tests of real input), or 0.</summary>
    public int FrameSleepMilliseconds { get; init; }

    /// <summary>Each window frame advances the clocks by 1/60 s, as the headless run does (scripted screenshots on a busy machine).</summary>
    public bool FixedStep { get; init; }

    /// <summary>The window's size in pixels, or null for the default; the picture is drawn at the size shown.</summary>
    public WindowSize? Window { get; init; }

    /// <exception cref="UsageException">An unknown option or a missing or bad value.</exception>
    public static RunOptions Parse(IReadOnlyList<string> args)
    {
        var options = new RunOptions();
        for (int i = 0; i < args.Count; i++)
        {
            options = args[i] switch
            {
                "--scene" => options with { Scene = Value(args, ref i) },
                "--frames" => options with { Frames = PositiveInt(Value(args, ref i), "--frames") },
                "--screenshot" => options with { Screenshot = Value(args, ref i) },
                "--headless" => options with { Headless = true },
                "--dev" => options with { Development = true },
                "--input" => options with { Input = InputScript.Parse(Value(args, ref i)) },
                "--report-texts" => options with { ReportTexts = true },
                "--control" => options with { Control = true },
                "--fixed-step" => options with { FixedStep = true },
                "--window" => options with { Window = WindowSize.Parse(Value(args, ref i)) },
                "--frame-sleep" => options with { FrameSleepMilliseconds = PositiveInt(Value(args, ref i), "--frame-sleep") },
                _ => throw new UsageException($"Unknown option \"{args[i]}\"."),
            };
        }
        if (options is { Control: true, Headless: true })
            throw new UsageException("--control drives the window; it cannot go with --headless.");
        // The headless backend records what a frame draws but paints no pixel: its picture would be one flat colour.
        if (options is { Screenshot: not null, Headless: true })
            throw new UsageException("--screenshot needs the window: a headless run draws no picture (--report-texts lists the texts it draws).");
        if (options is { Frames: int frames, Input.LastStepFrame: var last } && last >= frames)
            throw new UsageException($"--input has a step in frame {last}, but --frames {frames} runs frames 0 to {frames - 1} only.");
        return options;
    }

    internal static string Value(IReadOnlyList<string> args, ref int i)
    {
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new UsageException($"{args[i]} needs a value.");
        return args[++i];
    }

    internal static int PositiveInt(string text, string option) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0
            ? n
            : throw new UsageException($"{option} takes a whole number above 0, not \"{text}\".");
}
