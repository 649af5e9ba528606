using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// The sounds of a digit display's count: a count sound played at each step (or looped while the count goes on) and
/// an end sound played from its start, each on a source of the display's object, none where no clip is set.
/// </summary>
public sealed class DigitCountSounds
{
    private readonly SoundSource? mCount;
    private readonly SoundSource? mEnd;

    public DigitCountSounds(GameObject display, SoundClip? count, SoundClip? end)
    {
        mCount = count is null ? null : AddSource(display, count);
        mEnd = end is null ? null : AddSource(display, end);
    }

    /// <summary>How one count plays its sound: its volume, its expected length and the display's count-sound settings.</summary>
    public readonly record struct Rules(float Volume, float Duration, float MinTime, bool OnceOnly, bool Loop);

    public bool HasCountSound => EngineObject.IsAlive(mCount);

    /// <summary>A count cut short: the count sound stops looping (and stops, with <paramref name="stop"/>), the end sound plays where asked.</summary>
    public void Interrupt(bool stop, bool playEnd, float volume)
    {
        if (EngineObject.IsAlive(mCount))
        {
            mCount!.Loop = false;
            if (stop)
                mCount.Stop();
        }
        if (playEnd)
            PlayEnd(volume);
    }

    /// <summary>A count at its target: the count sound stops with <paramref name="stop"/>, the end sound plays with <paramref name="playEnd"/>.</summary>
    public void Finish(bool stop, bool playEnd, float volume)
    {
        if (stop && EngineObject.IsAlive(mCount))
            mCount!.Stop();
        if (playEnd)
            PlayEnd(volume);
    }

    /// <summary>The count sound of one step; true once it has been started in this count.</summary>
    public bool PlayStep(Rules rules, bool countGoesOn, bool startedBefore)
    {
        if (!EngineObject.IsAlive(mCount))
            return startedBefore;
        SoundSource source = mCount!;
        source.Volume = rules.Volume;
        if (rules.Duration < rules.MinTime || (rules.OnceOnly && startedBefore))
            return startedBefore;
        if (rules.Loop && countGoesOn)
        {
            if (!source.Loop)
            {
                source.Loop = true;
                source.Play();
            }
        }
        else if (!source.Loop)
        {
            source.Stop();
            source.Play();
        }
        return true;
    }

    private void PlayEnd(float volume)
    {
        if (!EngineObject.IsAlive(mEnd))
            return;
        mEnd!.Volume = volume;
        mEnd.Stop();
        mEnd.Play();
    }

    private static SoundSource AddSource(GameObject display, SoundClip clip)
    {
        SoundSource source = display.AddComponent<SoundSource>();
        source.Clip = clip;
        source.Loop = false;
        source.PlayOnCreation = false;
        return source;
    }
}
