/*
 * Checks how SoundOutputChooser.Choose picks between a real device and the silent output, and how
 * SoundSystem then drives the output it was given. Choose takes a function that opens the device,
 * the value of the switch and an optional log callback. FakeDevice records the calls it receives,
 * so the tests can tell whether it was opened, fed, paused or disposed.
 */
using SlotKiosk.Engine;

namespace SlotKiosk.Engine.Tests.Media;

public class SoundOutputChooserTests
{
    /// <summary>Stands in for a sound card: mixes like the desktop output and remembers what it was asked.</summary>
    private sealed class FakeDevice : ISoundOutput
    {
        public int Feeds { get; private set; }
        public bool Disposed { get; private set; }
        public bool Paused { get; private set; }
        public bool IsAudible => true;

        /// <summary>
        /// Pulls a fixed 441 frames and ignores the elapsed time, so a playback's position shows
        /// how often the device was fed rather than how long the steps were.
        /// </summary>
        public void Feed(SoundSystem sounds, double unscaledSeconds)
        {
            Feeds++;
            sounds.MixInto(new float[2 * 441]);
        }

        public void SetPaused(bool paused) => Paused = paused;
        public void Dispose() => Disposed = true;
    }

    /// <summary>
    /// The value is matched without regard to case or surrounding spaces, as " OFF " shows. The
    /// device function must not even be called, and the single log line names the switch so that
    /// the silence can be explained.
    /// </summary>
    [Theory]
    [InlineData("off")]
    [InlineData(" OFF ")]
    [InlineData("silent")]
    [InlineData("none")]
    [InlineData("0")]
    [InlineData("false")]
    public void TheSwitchForcesSilenceWithoutTouchingTheDevice(string value)
    {
        bool opened = false;
        var lines = new List<string>();

        var output = SoundOutputChooser.Choose(() => { opened = true; return new FakeDevice(); }, value, lines.Add);

        Assert.IsType<SilentSoundOutput>(output);
        Assert.False(opened);
        Assert.Contains(SoundOutputChooser.SwitchVariable, Assert.Single(lines));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("on")]
    public void OtherwiseTheDeviceIsUsedWhenItOpens(string? value) =>
        Assert.IsType<FakeDevice>(SoundOutputChooser.Choose(() => new FakeDevice(), value));

    /// <summary>
    /// Covers both ways to fail: returning null and throwing. The last case wraps the missing
    /// library in a TypeInitializationException, as the runtime does when a static constructor
    /// throws.
    /// </summary>
    public static TheoryData<Func<ISoundOutput?>> FailingDevices => new()
    {
        () => null,
        () => throw new DllNotFoundException("libraylib.so"),
        () => throw new InvalidOperationException("driver refused"),
        () => throw new TypeInitializationException("Raylib_cs.Raylib", new DllNotFoundException("raylib")),
    };

    [Theory]
    [MemberData(nameof(FailingDevices))]
    public void NoDeviceOrAFailingOneGivesTheSilentOutputAndTheSameTiming(Func<ISoundOutput?> openDevice)
    {
        var lines = new List<string>();
        using var sounds = new SoundSystem { Output = SoundOutputChooser.Choose(openDevice, null, lines.Add) };
        var playback = new SoundPlayback { Clip = TestClips.Seconds(0.5) };
        sounds.Attach(playback);
        playback.Play();

        // Half a second is 30 frames at 60 per second, so the sound must still play after 29 and
        // end on the 30th, although nothing is audible.
        for (int frame = 0; frame < 29; frame++) sounds.Step(1 / 60.0);
        bool playingBeforeTheEnd = playback.IsPlaying;
        sounds.Step(1 / 60.0);

        Assert.IsType<SilentSoundOutput>(sounds.Output);
        Assert.False(sounds.Output.IsAudible);
        Assert.Contains("silent", Assert.Single(lines));
        Assert.True(playingBeforeTheEnd);
        Assert.False(playback.IsPlaying);
    }

    [Fact]
    public void ADeviceOutputIsFedEachFrameHeldWhilePausedAndDisposedWhenReplaced()
    {
        var device = new FakeDevice();
        var sounds = new SoundSystem { Output = device };
        var playback = new SoundPlayback { Clip = TestClips.Seconds(1) };
        sounds.Attach(playback);
        playback.Play();

        sounds.Step(1 / 60.0);
        sounds.SetPaused(true);
        sounds.Step(1 / 60.0);
        bool pausedDevice = device.Paused;
        sounds.SetPaused(false);
        sounds.Step(1 / 60.0);
        sounds.Output = new SilentSoundOutput();

        Assert.Equal(2, device.Feeds);
        Assert.True(pausedDevice);
        Assert.False(device.Paused);
        // Two feeds of 441 frames give 882. Two steps of the clock would have given 1470, so with
        // a device it is the mixing that advances playback.
        Assert.Equal(2 * 441, playback.PositionSamples);
        Assert.True(device.Disposed);
    }
}
