namespace SlotKiosk.Engine;

/// <summary>
/// What one source is sounding: its main voice (which alone loops and carries the position) and any one-shots over it.
/// Kept apart from the component so the mixer works on plain data.
/// </summary>
internal sealed class SoundPlayback
{
    private readonly List<SoundVoice> _oneShots = [];
    private SoundVoice? _main;
    private SoundClip? _clip;
    private double _startPosition;
    private float _volume = 1;

    /// <summary>The main clip; changing it stops the main voice, as the old clip's position means nothing for the new one.</summary>
    public SoundClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            _main = null;
            _startPosition = 0;
        }
    }

    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    public bool Loop { get; set; }

    public bool IsPlaying => (_main is { Paused: false, Finished: false }) || _oneShots.Exists(v => !v.Paused && !v.Finished);

    internal IEnumerable<SoundVoice> Voices
    {
        get
        {
            if (_main is { Finished: false }) yield return _main;
            foreach (var voice in _oneShots)
                if (!voice.Finished) yield return voice;
        }
    }

    /// <summary>Main-voice position in clip samples; a seek while stopped is where the next play starts.</summary>
    public int PositionSamples
    {
        get => (int)(_main is { Finished: false } ? _main.Position : _startPosition);
        set
        {
            int count = Clip?.SampleCount ?? 0;
            double position = count == 0 ? 0 : Math.Clamp(value, 0, count - 1);
            if (_main is { Finished: false }) _main.Position = position;
            else _startPosition = position;
        }
    }

    public double PositionSeconds
    {
        get => Clip is null ? 0 : (double)PositionSamples / Clip.SampleRate;
        set => PositionSamples = Clip is null || !double.IsFinite(value) ? 0
            : (int)Math.Clamp(Math.Floor(value * Clip.SampleRate), 0, Clip.SampleCount);
    }

    /// <summary>
    /// Starts the main voice: from sample 0 when it was playing or paused (play restarts), else from a seek made while
    /// stopped, so stop, seek and play continue where a sound stood. One-shots go on.
    /// </summary>
    public bool Play()
    {
        double start = _main is { Finished: false } ? 0 : _startPosition;
        _startPosition = 0;
        if (Clip is null || Clip.SampleCount == 0)
        {
            _main = null;
            return false;
        }
        _main = new SoundVoice(Clip, 1) { Position = start };
        return true;
    }

    public bool PlayOneShot(SoundClip clip, float volumeScale)
    {
        if (clip.SampleCount == 0) return false;
        _oneShots.RemoveAll(v => v.Finished);
        _oneShots.Add(new SoundVoice(clip, float.IsNaN(volumeScale) ? 0 : Math.Max(0, volumeScale)));
        return true;
    }

    /// <summary>Silences the main voice and every one-shot; the position returns to 0.</summary>
    public void Stop()
    {
        _main = null;
        _startPosition = 0;
        _oneShots.Clear();
    }

    public void Pause()
    {
        if (_main is { Finished: false }) _main.Paused = true;
        foreach (var voice in _oneShots) voice.Paused = true;
    }

    /// <summary>Resumes paused voices where they stand; a stopped source stays stopped.</summary>
    public void Continue()
    {
        if (_main is { Finished: false }) _main.Paused = false;
        foreach (var voice in _oneShots) voice.Paused = false;
    }

    /// <summary>Moves every voice on by a stretch of time, as when no mixer consumes samples.</summary>
    public void AdvanceSeconds(double seconds)
    {
        foreach (var voice in Voices.ToList())
            voice.Advance(seconds * voice.Clip.SampleRate, voice == _main && Loop);
        _oneShots.RemoveAll(v => v.Finished);
    }

    internal bool Loops(SoundVoice voice) => Loop && voice == _main;

    internal void DropFinishedOneShots() => _oneShots.RemoveAll(v => v.Finished);
}
