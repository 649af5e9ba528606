/// <summary>
/// Fills the sound set on its object from index 50 on with the clips of a resource folder, once, at creation; the
/// set's arrays grow to hold the whole group, and indices 0 to 49 keep what they had.
/// </summary>
public sealed class WimbreloSoundArray : Behaviour
{
    public const int FirstIndex = 50;

    public string FolderName = "Enter Sound Folder Name Here";

    protected override void OnCreate()
    {
        if (GetComponent<SoundsScript>() is not { } set)
        {
            return;
        }
        IReadOnlyList<SoundClip> clips = ResourceRegistry.Current.LoadAll<SoundClip>(FolderName);
        int size = Math.Max(FirstIndex + clips.Count, set.SndClips?.Length ?? 0);
        SoundClip?[] sndClips = set.SndClips ?? [];
        string[] names = set.SndClipNames ?? [];
        Array.Resize(ref sndClips, size);
        Array.Resize(ref names, size);
        for (int k = 0; k < clips.Count; k++)
        {
            sndClips[FirstIndex + k] = clips[k];
        }
        for (int i = FirstIndex; i < size; i++)
        {
            names[i] = sndClips[i]?.Name ?? "";
        }
        for (int i = 0; i < FirstIndex; i++)
        {
            names[i] ??= "";
        }
        set.SndClips = sndClips;
        set.SndClipNames = names;
    }
}
