using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

internal static class TestClips
{
    public static SoundClip Constant(float value, int frames, int rate = SoundSystem.MixRate, string name = "constant") =>
        new(name, rate, 1, Enumerable.Repeat(value, frames).ToArray());

    /// <summary>Sample i holds i / 100, so a mixed value tells which clip position it came from.</summary>
    public static SoundClip Ramp(int frames, int rate = SoundSystem.MixRate, string name = "ramp") =>
        new(name, rate, 1, Enumerable.Range(0, frames).Select(i => i / 100f).ToArray());

    public static SoundClip Seconds(double seconds, string name = "clip", int rate = SoundSystem.MixRate) =>
        Constant(0.1f, (int)Math.Round(seconds * rate), rate, name);
}
