using System.Text;

namespace SlotKiosk.Engine;

/// <summary>
/// A video made by code: a painter from frame index to pixels. Its length is frame count / frame rate, always finite,
/// so players waiting for its end always get there. Its byte form names the clip, so a copy written to a file opens
/// the same generator again.
/// </summary>
public sealed class VideoClip
{
    private const string Header = "slotkiosk-video";

    private readonly VideoFramePainter _painter;

    public VideoClip(string name, int width, int height, int frameCount, double frameRate, VideoFramePainter painter)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        if (name.Contains('\n') || name.Contains('\r')) throw new ArgumentException("name must be one line", nameof(name));
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "size must be positive");
        if (frameCount <= 0) throw new ArgumentOutOfRangeException(nameof(frameCount), frameCount, "needs a frame");
        if (!double.IsFinite(frameRate) || frameRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(frameRate), frameRate, "must be a positive rate");
        ArgumentNullException.ThrowIfNull(painter);
        Name = name;
        Width = width;
        Height = height;
        FrameCount = frameCount;
        FrameRate = frameRate;
        _painter = painter;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public int FrameCount { get; }

    public double FrameRate { get; }

    public double Length => FrameCount / FrameRate;

    public int ByteCount => Width * Height * 4;

    /// <summary>The frame shown at a time: frames last 1 / rate each; times past the end show the last frame.</summary>
    public int FrameAt(double seconds) =>
        double.IsNaN(seconds) || seconds <= 0 ? 0 : (int)Math.Min(FrameCount - 1, Math.Floor(seconds * FrameRate + 1e-9));

    /// <summary>Paints a frame into a buffer of <see cref="ByteCount"/> bytes; the index is held inside the clip.</summary>
    public void Paint(int frame, Span<byte> rgba)
    {
        if (rgba.Length < ByteCount) throw new ArgumentException($"needs {ByteCount} bytes", nameof(rgba));
        _painter(Math.Clamp(frame, 0, FrameCount - 1), rgba[..ByteCount]);
    }

    public byte[] Paint(int frame)
    {
        var rgba = new byte[ByteCount];
        Paint(frame, rgba);
        return rgba;
    }

    /// <summary>The clip's file form: a short text naming it.</summary>
    public byte[] ToBytes() => BytesFor(Name);

    /// <summary>The file form of the clip of that name, without making the clip.</summary>
    public static byte[] BytesFor(string name) => Encoding.UTF8.GetBytes($"{Header}\n{name}\n");

    /// <summary>The clip name in a file form written by <see cref="ToBytes"/>; false for anything else.</summary>
    public static bool TryReadName(ReadOnlySpan<byte> bytes, out string name)
    {
        name = "";
        if (bytes.Length > 4096) return false;
        string[] lines = Encoding.UTF8.GetString(bytes).Split('\n');
        if (lines.Length < 2 || lines[0].TrimEnd('\r') != Header) return false;
        name = lines[1].TrimEnd('\r');
        return name.Length > 0;
    }

    public override string ToString() => $"{Name} ({Width}x{Height}, {FrameCount} frames at {FrameRate:0.##}/s)";
}
