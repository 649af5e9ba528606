namespace SlotKiosk.Engine;

/// <summary>
/// The engine's sound: the live sources, the listener volume and the output they feed. Stepped once per frame with the
/// unscaled frame duration, because real sound ignores the time scale. Main thread only.
/// </summary>
public sealed class SoundSystem : IDisposable
{
    public const int MixRate = 44100;

    /// <summary>Starts kept for inspection; older ones are dropped so a long run does not grow without end.</summary>
    public const int StartLogCapacity = 1000;

    private readonly List<SoundPlayback> _playbacks = [];
    private readonly List<SoundSource> _sources = [];
    private readonly Queue<SoundStart> _starts = new();
    private float _listenerVolume = 1;
    private ISoundOutput _output = new SilentSoundOutput();

    /// <summary>The output; replacing it disposes the old one.</summary>
    public ISoundOutput Output
    {
        get => _output;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, _output)) return;
            _output.Dispose();
            _output = value;
            _output.SetPaused(IsPaused);
        }
    }

    /// <summary>Global volume 0..1 over every source.</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set => _listenerVolume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>While the app is paused no sound plays and no position moves.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The frame number written into the start log; the frame loop keeps it current.</summary>
    public long Frame { get; set; }

    public IReadOnlyCollection<SoundStart> Starts => _starts;

    /// <summary>Every live source, in creation order: what a test reads to see what sounds.</summary>
    public IReadOnlyList<SoundSource> Sources => _sources;

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        _output.SetPaused(paused);
    }

    /// <summary>One frame of sound: the output mixes or lets the clock run.</summary>
    public void Step(double unscaledSeconds)
    {
        if (IsPaused || !(unscaledSeconds > 0)) return;
        _output.Feed(this, unscaledSeconds);
    }

    /// <summary>Mixes interleaved stereo at <see cref="MixRate"/>, moving positions on by the samples mixed.</summary>
    public void MixInto(Span<float> stereo) => SoundMixer.Mix(_playbacks, _listenerVolume, stereo, MixRate);

    public void AdvanceSilently(double seconds)
    {
        foreach (var playback in _playbacks) playback.AdvanceSeconds(seconds);
    }

    public void Dispose() => _output.Dispose();

    internal void Attach(SoundPlayback playback)
    {
        if (!_playbacks.Contains(playback)) _playbacks.Add(playback);
    }

    internal void Attach(SoundSource source, SoundPlayback playback)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
        Attach(playback);
    }

    internal void Detach(SoundSource source, SoundPlayback playback)
    {
        _sources.Remove(source);
        Detach(playback);
    }

    internal void Detach(SoundPlayback playback)
    {
        playback.Stop();
        _playbacks.Remove(playback);
    }

    internal void RecordStart(SoundClip clip, string sourcePath, bool oneShot)
    {
        if (_starts.Count == StartLogCapacity) _starts.Dequeue();
        _starts.Enqueue(new SoundStart(clip.Name, sourcePath, Frame, oneShot));
    }
}
