namespace SlotKiosk.Presentation.Widgets;

/// <summary>One entry of a sound set's table; its number is its index in the table.</summary>
public sealed class SoundProperties
{
    public string SndName = "";
    public SoundClip? SndClip;
    public SoundSource? ExtAudioSource;
    public bool SyncSndFlag;
    public bool NoSndClipSyncFlag;
    public bool NoExtAudioSourceSyncFlag;
}
