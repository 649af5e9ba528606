using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.Sound;

/// <summary>A headless host whose scene holds sound sets built by the test; clips are silent and of a given length.</summary>
public sealed class SoundSetScene : IDisposable
{
    public const string SceneName = "Sounds";

    public SoundSetScene(Action build)
    {
        Host = new HeadlessHost(o => o.FrameSeconds = 1 / 60.0);
        Host.RegisterScene(SceneName, 0, _ => build());
        Host.LoadScene(SceneName);
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public SoundSystem Sounds => Host.Engine.Services.Get<SoundSystem>();

    public static SoundClip Clip(string name, double seconds) => new(name, 1000, 1, new float[(int)(seconds * 1000)]);

    /// <summary>A sound set on a new object, configured before its creation runs.</summary>
    public static SoundsScript MakeSet(string objectName, Action<SoundsScript> configure, params (string Name, double Seconds)[] sounds)
    {
        var obj = new GameObject(objectName);
        obj.SetActive(false);
        var set = obj.AddComponent<SoundsScript>();
        foreach (var (name, seconds) in sounds)
            set.Sounds.Add(new SoundProperties { SndName = name, SndClip = Clip(name, seconds) });
        configure(set);
        obj.SetActive(true);
        return set;
    }

    public SoundSource SourceOf(SoundsScript set, int sndNr) => set.GetAudioSrc(sndNr, false)!.mAudioSrc;

    public void Dispose() => Host.Dispose();
}
