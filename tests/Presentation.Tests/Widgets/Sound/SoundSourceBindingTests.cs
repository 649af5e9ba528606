/*
 * Checks which audio source a sound set uses for a sound: one already in the scene, one handed
 * over, or one the set makes from its template. The tests build their objects in the callback
 * given to SoundSetScene, then work through SoundsScript and read the bound source back with
 * SourceOf. After a destroy they step the host before checking what is still alive. The last test
 * covers the single SndNames instance instead.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sound.SoundSetScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sound;

public class SoundSourceBindingTests
{
    [Fact]
    public void SourcesOfTheSceneStayBoundWhenTheSetDropsItsOwnAndTheOlderArraysBecomeEntries()
    {
        SoundsScript set = null!;
        SoundSource sceneSource = null!, external = null!;
        var loop = Clip("Loop", 1);
        using var scene = new SoundSetScene(() =>
        {
            external = new GameObject("Speaker").AddComponent<SoundSource>();
            external.Volume = 0.5f;
            set = MakeSet("Sounds", s =>
            {
                sceneSource = s.GameObject.AddComponent<SoundSource>();
                sceneSource.Clip = loop;
                // Three clips meet two names, so entry 2 ends up with an empty name. The clip
                // shared with sceneSource is the only link the setup gives between that source and
                // entry 1.
                s.SndClips = [Clip("Click", 0.1), loop, Clip("Bell", 1)];
                s.SndClipNames = ["Click", "Loop"];
                s.ExtAudioSources = [null, null, external];
            });
        });

        Assert.Null(set.SndClips);
        Assert.Equal(["Click", "Loop", ""], set.Sounds.Select(e => e.SndName));
        Assert.Same(sceneSource, scene.SourceOf(set, 1));
        Assert.Same(external, scene.SourceOf(set, 2));
        Assert.Equal("Bell", external.Clip!.Name);
        // The speaker had volume 0.5 before it was bound, and the sound takes that over.
        Assert.Equal(0.5f, SoundsScript.GetVolume(2));

        // Click has no source in the scene, so playing it leaves one that the set owns and may
        // destroy.
        SoundsScript.Play("Click");
        var own = scene.SourceOf(set, 0);
        set.DeleteAllAudioSrc();
        scene.Host.Step();

        Assert.False(EngineObject.IsAlive(own));
        Assert.Null(set.GetAudioSrc(0, false));
        Assert.Same(sceneSource, scene.SourceOf(set, 1));
        Assert.True(EngineObject.IsAlive(external));
    }

    [Fact]
    public void ABoundSourceReplacesTheOneTheSetMadeAndMadeSourcesCopyTheTemplate()
    {
        SoundsScript set = null!;
        using var scene = new SoundSetScene(() => set = MakeSet("Sounds", s =>
        {
            s.DefaultAudioSrc = new GameObject("Template").AddComponent<SoundSource>();
            s.DefaultAudioSrc.Pitch = 1.5f;
            s.DefaultAudioSrc.SpatialBlend = 0.7f;
        }, ("Win", 1), ("Lose", 1)));

        SoundsScript.Play("Win");
        var made = scene.SourceOf(set, 0);
        Assert.Equal(1.5f, made.Pitch);
        Assert.Equal(0.7f, made.SpatialBlend);

        var mine = new GameObject("Mine").AddComponent<SoundSource>();
        SoundsScript.SetAudioSource("Win", mine);
        scene.Host.Step();
        Assert.False(EngineObject.IsAlive(made));
        Assert.Same(mine, scene.SourceOf(set, 0));
        // The set has sounds 0 and 1 only, so number 5 is refused.
        Assert.False(set.SetAudioSrc(5, mine));
    }

    [Fact]
    public void SoundNumbersHaveOneInstancePerScene()
    {
        using var scene = new SoundSetScene(() =>
        {
            new GameObject("Numbers").AddComponent<SndNames>();
            new GameObject("More numbers").AddComponent<SndNames>();
        });
        Assert.Equal(32, SndNames.This!.AutostartOn);
        Assert.Contains(scene.Host.Errors, e => e.Message.Contains("SndNames is a Singleton"));

        // Destroying the refused second instance must not clear This; only the end of the first
        // one does.
        EngineObject.Destroy(scene.Host.Find("More numbers")!);
        scene.Host.Step();
        Assert.NotNull(SndNames.This);
        EngineObject.Destroy(scene.Host.Find("Numbers")!);
        scene.Host.Step();
        Assert.Null(SndNames.This);
    }
}
