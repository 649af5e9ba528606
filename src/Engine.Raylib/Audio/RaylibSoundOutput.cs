using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace SlotKiosk.Engine.Raylib.Audio;

/// <summary>
/// Our mixer's output on one Raylib audio stream: 44,100 Hz stereo 32-bit float, fed from the main loop each frame,
/// one buffer at a time while the stream has a buffer free. No locks: the stream's own thread only reads the buffers.
/// </summary>
internal sealed unsafe class RaylibSoundOutput : ISoundOutput
{
    /// <summary>About 46 ms per buffer; two in flight keep sound unbroken down to about 20 frames per second.</summary>
    public const int FramesPerBuffer = 2048;

    // The stream has two buffers; more fills in one frame would mean it reports a free buffer it cannot take.
    private const int MaxFillsPerFrame = 2;

    private readonly float[] _buffer = new float[FramesPerBuffer * SoundMixer.OutputChannels];
    private AudioStream _stream;
    private bool _open;

    private RaylibSoundOutput(AudioStream stream)
    {
        _stream = stream;
        _open = true;
    }

    public bool IsAudible => _open;

    /// <summary>
    /// Opens the device and the stream, or gives null when there is no device. The probe runs with the sound
    /// libraries' own error output silenced: the caller reports the outcome in one line.
    /// </summary>
    public static RaylibSoundOutput? TryOpen()
    {
        using (new StandardErrorSilencer())
        {
            Rl.SetTraceLogLevel(TraceLogLevel.Error);
            Rl.InitAudioDevice();
            Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        }
        if (!Rl.IsAudioDeviceReady()) return null;
        Rl.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        var stream = Rl.LoadAudioStream(SoundSystem.MixRate, 32, SoundMixer.OutputChannels);
        if (!Rl.IsAudioStreamValid(stream))
        {
            Rl.CloseAudioDevice();
            return null;
        }
        Rl.PlayAudioStream(stream);
        return new RaylibSoundOutput(stream);
    }

    public void Feed(SoundSystem sounds, double unscaledSeconds)
    {
        if (!_open) return;
        for (int fills = 0; fills < MaxFillsPerFrame && Rl.IsAudioStreamProcessed(_stream); fills++)
        {
            sounds.MixInto(_buffer);
            fixed (float* samples = _buffer)
                Rl.UpdateAudioStream(_stream, samples, FramesPerBuffer);
        }
    }

    public void SetPaused(bool paused)
    {
        if (!_open) return;
        if (paused) Rl.PauseAudioStream(_stream);
        else Rl.ResumeAudioStream(_stream);
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Rl.UnloadAudioStream(_stream);
        _stream = default;
        Rl.CloseAudioDevice();
    }
}
