/*
 * Clears the caller's buffer, then lets MixVoice add one voice at a time, resampled to the output
 * rate by linear interpolation. Finished one-shots leave their playback once its voices are done.
 * Clamping waits until everything is summed, so opposite peaks can cancel: 0.8 + 0.7 - 0.6 gives
 * 0.9, not 0.4.
 */
namespace SlotKiosk.Engine;

/// <summary>
/// Our software mixer: each voice x its one-shot scale x source volume x listener volume, summed in float into
/// interleaved stereo and clipped to [-1, 1]. Mixing moves the voices on by the samples it used.
/// </summary>
internal static class SoundMixer
{
    public const int OutputChannels = 2;

    public static void Mix(IEnumerable<SoundPlayback> playbacks, float listenerVolume, Span<float> output, int outputRate)
    {
        if (output.Length % OutputChannels != 0) throw new ArgumentException("output must hold whole stereo frames", nameof(output));
        output.Clear();
        int frames = output.Length / OutputChannels;
        float listener = float.IsNaN(listenerVolume) ? 0 : Math.Clamp(listenerVolume, 0f, 1f);
        foreach (var playback in playbacks)
        {
            foreach (var voice in playback.Voices.ToList())
            {
                // Skipped before MixVoice, so a paused voice keeps its position.
                if (voice.Paused) continue;
                float gain = voice.VolumeScale * playback.Volume * listener;
                MixVoice(voice, playback.Loops(voice), gain, output, frames, outputRate);
            }
            playback.DropFinishedOneShots();
        }
        for (int i = 0; i < output.Length; i++)
            output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    private static void MixVoice(SoundVoice voice, bool loop, float gain, Span<float> output, int frames, int outputRate)
    {
        var clip = voice.Clip;
        // Clip samples per output frame: a 22050 Hz clip at 44100 Hz moves 0.5, so every second
        // frame falls halfway between two samples.
        double step = (double)clip.SampleRate / outputRate;
        for (int frame = 0; frame < frames && !voice.Finished; frame++)
        {
            double position = voice.Position;
            int index = (int)position;
            float fraction = (float)(position - index);
            // The last sample blends towards sample 0 when looping, otherwise towards silence
            // (-1), so no index runs past the clip.
            int next = index + 1 < clip.SampleCount ? index + 1 : loop ? 0 : -1;
            for (int channel = 0; channel < OutputChannels; channel++)
            {
                float a = clip.Sample(index, channel);
                float b = next >= 0 ? clip.Sample(next, channel) : 0;
                output[frame * OutputChannels + channel] += (a + (b - a) * fraction) * gain;
            }
            voice.Advance(step, loop);
        }
    }
}
