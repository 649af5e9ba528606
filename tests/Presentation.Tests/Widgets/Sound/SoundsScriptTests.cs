/*
 * Covers how a sound set plays, fades, pauses and switches sounds through the static SoundsScript
 * calls, which act on the active set. Most tests get a scene and set from OneSet, start sounds by
 * name or number, step the headless host to let time pass, and read back volume, position or
 * playing state. Others put two sets into one scene, or load the same scene twice, to see which
 * set stays active. A test that makes a scene or host also disposes it.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Tests.Widgets.Sound.SoundSetScene;

namespace SlotKiosk.Presentation.Tests.Widgets.Sound;

public class SoundsScriptTests
{
    /// <summary>
    /// The order gives the sound numbers: ReelStop is 0, Win is 1 and Loop is 2. The second value
    /// is the clip length in seconds.
    /// </summary>
    static readonly (string, double)[] GameSounds = [("ReelStop", 0.2), ("Win", 2.0), ("Loop", 1.0)];

    /// <summary>
    /// The set is assigned inside the scene's callback, so that has to run within the constructor
    /// for the result to be filled. The caller owns the scene and must dispose it.
    /// </summary>
    static (SoundSetScene Scene, SoundsScript Set) OneSet(Action<SoundsScript>? configure = null)
    {
        SoundsScript set = null!;
        var scene = new SoundSetScene(() => set = MakeSet("Sounds", s => configure?.Invoke(s), GameSounds));
        return (scene, set);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SoundsPlayByNameOrNumberAtMasterTimesLocalVolume(bool byName)
    {
        var (scene, set) = OneSet(s => s.DefaultMasterVolume = 0.8f);
        using (scene)
        {
            if (byName) SoundsScript.Play("Win"); else SoundsScript.Play(1);
            var source = scene.SourceOf(set, 1);
            Assert.True(SoundsScript.IsPlaying("Win"));
            Assert.Equal([1], SoundsScript.GetSndsPlaying());
            // The local volume is still 1, so the source plays at 0.8 * 1.
            Assert.Equal(0.8f, source.Volume, 3);

            SoundsScript.MasterVolume = 0.5f;
            SoundsScript.SetVolume("Win", 0.4f);
            // Master 0.5 times local 0.4 gives 0.2 on the source, while GetVolume returns the
            // local 0.4 without the master.
            Assert.Equal(0.2f, source.Volume, 3);
            Assert.Equal(0.4f, SoundsScript.GetVolume(1), 3);

            // Win lasts 2.0 s, so 2.1 s takes it just past its end.
            scene.Host.StepSeconds(2.1);
            Assert.False(SoundsScript.IsPlaying(1));
        }
    }

    [Fact]
    public void WithoutAnActiveSetAndForUnknownNamesEveryQueryGivesItsNeutralResult()
    {
        using (var empty = new SoundSetScene(() => { }))
        {
            SoundsScript.Play("Win");
            Assert.Equal(1f, SoundsScript.MasterVolume);
            Assert.Equal(1f, SoundsScript.GetVolume("Win"));
            Assert.Equal(-1, SoundsScript.GetSndNr("Win"));
            Assert.Equal(-1, SoundsScript.AddSndClip("x", Clip("x", 1)));
            Assert.False(SoundsScript.SetActiveSoundsScript("any", true));
            Assert.Empty(SoundsScript.GetSndsPlaying());
        }
        var (scene, _) = OneSet();
        using (scene)
        {
            SoundsScript.Play("Nope");
            SoundsScript.Play(99);
            Assert.Equal(-1, SoundsScript.GetSndNr("Nope"));
            Assert.Equal(0f, SoundsScript.GetClipLength("Nope"));
            Assert.Equal(2f, SoundsScript.GetClipLength("Win"), 3);
            // Win exists but has not been played yet, and its volume reads 0. Without an active
            // set the same call gives 1.
            Assert.Equal(0f, SoundsScript.GetVolume("Win"));
            Assert.Equal("", SoundsScript.GetNameBySndNr(99));
            Assert.Equal("Loop", SoundsScript.GetNameBySndNr(2));
            Assert.False(SoundsScript.IsPlaying());
            Assert.False(SoundsScript.IsFading("Win"));
            Assert.Empty(scene.Sounds.Starts);
        }
    }

    [Fact]
    public void AFadeOutStepsEvery64MillisecondsOfRealTimeThenStopsAndRestoresTheVolume()
    {
        var (scene, set) = OneSet();
        using (scene)
        {
            SoundsScript.Play("Win");
            var source = scene.SourceOf(set, 1);
            // Stopping the game clock proves that the fade runs on real time.
            scene.Host.TimeScale = 0;
            SoundsScript.Stop("Win", 0.5f);

            var changes = new List<(double Time, float Volume)>();
            float last = source.Volume;
            // The limit of 60 frames, one second, makes a stuck fade fail below instead of looping
            // forever.
            for (int frame = 1; frame <= 60 && SoundsScript.IsFading(1); frame++)
            {
                scene.Host.Step();
                if (source.Volume != last)
                    changes.Add((frame / 60.0, last = source.Volume));
            }

            Assert.False(SoundsScript.IsPlaying("Win"));
            // The fade lowered the source, so the volume has to return to 1 once it stops, or the
            // next play would be silent.
            Assert.Equal(1f, source.Volume);
            // 0.5 s in steps of 0.064 s gives about 7.8 steps, hence 7 to 9 changes.
            Assert.InRange(changes.Count, 7, 9);
            // The last gap is left out because it leads to the change that ends the fade, which
            // need not fall on the 64 ms rhythm. Changes are seen only once per frame, so the
            // other gaps may be off by one frame.
            var gaps = changes.Zip(changes.Skip(1), (a, b) => b.Time - a.Time).SkipLast(1).ToList();
            Assert.All(gaps, gap => Assert.InRange(gap, 0.064 - 1 / 60.0, 0.064 + 1 / 60.0));
            Assert.InRange(changes[^1].Time, 0.45, 0.6);
        }
    }

    [Fact]
    public void AFadeInRisesFromTheVolumeARunningFadeOutLeftAndAPlainPlayCancelsFades()
    {
        var (scene, set) = OneSet();
        using (scene)
        {
            SoundsScript.Play("Win");
            var source = scene.SourceOf(set, 1);
            SoundsScript.Stop("Win", 0.5f);
            scene.Host.StepSeconds(0.2);
            float lowered = source.Volume;
            // An even fade would stand near 0.6 after 0.2 of its 0.5 s; the wide range leaves room
            // for the 64 ms steps.
            Assert.InRange(lowered, 0.3f, 0.8f);

            // The last argument is the fade time. The rise must begin at the lowered volume, since
            // a restart from 0 would be heard as a drop.
            SoundsScript.Play("Win", false, false, 0.5f);
            Assert.True(source.Volume >= lowered);
            scene.Host.StepSeconds(0.1);
            Assert.True(SoundsScript.IsPlaying("Win"));
            Assert.True(source.Volume > lowered);
            // By now 0.7 s have passed since the fade in began, longer than either fade. A fade
            // out still running would have stopped the sound.
            scene.Host.StepSeconds(0.6);
            Assert.Equal(1f, source.Volume);
            Assert.True(SoundsScript.IsPlaying("Win"));
            Assert.False(SoundsScript.IsFading("Win"));

            SoundsScript.Stop("Win", 0.5f);
            scene.Host.StepSeconds(0.2);
            // Without a fade time the volume jumps to 1 at once. The 0.6 s that follow go past the
            // end of the cancelled fade out, which must not stop the sound any more.
            SoundsScript.Play("Win");
            Assert.Equal(1f, source.Volume);
            scene.Host.StepSeconds(0.6);
            Assert.True(SoundsScript.IsPlaying("Win"));
            Assert.Equal(1f, source.Volume);
        }
    }

    [Fact]
    public void PlayContinuesAPausedSoundRestartsAStoppedOneAndAMultiShotOverlaps()
    {
        var (scene, set) = OneSet();
        using (scene)
        {
            SoundsScript.Play("Win");
            var source = scene.SourceOf(set, 1);
            scene.Host.StepSeconds(0.5);
            SoundsScript.Pause("Win");
            int paused = source.PositionSamples;
            // Half a second moves the position by about 500 samples, so the test clip has roughly
            // 1000 samples per second.
            Assert.InRange(paused, 450, 550);
            scene.Host.StepSeconds(0.3);
            SoundsScript.Play("Win");
            // The 0.3 s spent paused must not move the position, and Play goes on from there.
            // After a Stop it starts from 0 instead.
            Assert.Equal(paused, source.PositionSamples);

            SoundsScript.Stop("Win");
            SoundsScript.Play("Win");
            Assert.Equal(0, source.PositionSamples);

            // The first flag of this long form asks for one shots, so the second call adds another
            // start and does not restart the first.
            SoundsScript.Play("ReelStop", true, false, 0);
            SoundsScript.Play("ReelStop", true, false, 0);
            Assert.Equal(2, scene.Sounds.Starts.Count(s => s.ClipName == "ReelStop" && s.OneShot));
            Assert.Same(scene.SourceOf(set, 0), scene.SourceOf(set, 0));
        }
    }

    [Fact]
    public void ResumeAllSkipsASoundThatWasFadingOutToAStop()
    {
        var (scene, _) = OneSet();
        using (scene)
        {
            SoundsScript.Play("Win");
            // In this short form the flag makes the sound loop, as IsLoop confirms at the end.
            SoundsScript.Play("Loop", true);
            SoundsScript.Stop("Win", 0.5f);
            scene.Host.Step();
            SoundsScript.PauseAll();
            Assert.Empty(SoundsScript.GetSndsPlaying());

            SoundsScript.ResumeAll();
            // Only Loop, number 2, comes back. Win was on its way to a stop when everything was
            // paused, and resuming it would bring back a sound the game had ended.
            Assert.Equal([2], SoundsScript.GetSndsPlaying());
            Assert.True(SoundsScript.IsLoop("Loop"));
        }
    }

    [Fact]
    public void CrossFadingTheVolumeOfASoundThatIsNotPlayingSetsItAtOnce()
    {
        var (scene, set) = OneSet();
        using (scene)
        {
            SoundsScript.Play("Win");
            SoundsScript.Stop("Win");
            // The one second fade is not started for a stopped sound: 0.3 is on the source without
            // any step of the host.
            SoundsScript.SetVolume("Win", 0.3f, 1f);
            Assert.Equal(0.3f, scene.SourceOf(set, 1).Volume, 3);
            Assert.False(SoundsScript.IsFading("Win"));
        }
    }

    [Fact]
    public void AClipAddedAtRunTimePlaysByNumberOnly()
    {
        var (scene, _) = OneSet();
        using (scene)
        {
            int nr = SoundsScript.AddSndClip("Bonus", Clip("Bonus", 1));
            // Sounds 0 to 2 are taken, so the new clip becomes 3. Its name is not found by
            // GetSndNr, so a caller has to keep this number.
            Assert.Equal(3, nr);
            Assert.Equal(-1, SoundsScript.GetSndNr("Bonus"));
            SoundsScript.Play(nr);
            Assert.True(SoundsScript.IsPlaying(nr));
        }
    }

    [Fact]
    public void ADuplicateSoundNameKeepsItsFirstNumberAndIsLogged()
    {
        SoundsScript set = null!;
        using var scene = new SoundSetScene(() => set = MakeSet("Sounds", _ => { }, ("Win", 1), ("Win", 2)));
        Assert.Equal(0, SoundsScript.GetSndNr("Win"));
        Assert.Contains(scene.Host.Log.Entries, e => e.Message.Contains("Key with name 'Win' already exists."));
    }

    [Fact]
    public void TheLastDefaultSetIsActiveAndSetsSwitchByNameOrLanguage()
    {
        SoundsScript german = null!, english = null!;
        using var scene = new SoundSetScene(() =>
        {
            // Neither set clears DefaultFlag, so the one made last, english, becomes active.
            german = MakeSet("De", s => { s.Name = "de"; s.Language = SystemLanguage.German; }, ("Hello", 1));
            english = MakeSet("En", s => { s.Name = "en"; s.Language = SystemLanguage.English; }, ("Hello", 2));
        });
        Assert.Same(english, SoundsScript.Active);
        // The master volume belongs to the active set: english keeps 0.25, german reads 1 after
        // the switch, and 0.25 is back when english returns.
        SoundsScript.MasterVolume = 0.25f;
        SoundsScript.Play("Hello");

        // Passing true drops the sources of the set being left. English had one from playing
        // Hello, and it is gone in the check below.
        Assert.True(SoundsScript.SetActiveSoundsScript(SystemLanguage.German, true));
        Assert.Same(german, SoundsScript.Active);
        Assert.Equal(1f, SoundsScript.MasterVolume);
        // Hello lasts 1 s in the German set and 2 s in the English one, so the length shows which
        // set answers.
        Assert.Equal(1f, SoundsScript.GetClipLength("Hello"), 3);
        Assert.Null(english.GetAudioSrc(0, false));

        Assert.True(SoundsScript.SetActiveSoundsScript("en", false));
        Assert.Equal(0.25f, SoundsScript.MasterVolume);
        Assert.False(SoundsScript.SetActiveSoundsScript(SystemLanguage.French, true));
        Assert.Same(english, SoundsScript.Active);
    }

    [Theory]
    [InlineData("same name", "SoundsScriptName already exists!")]
    [InlineData("same language", "SoundsScriptLanguage already exists!")]
    public void AFailedDuplicateSetLeavesTheLiveSetRegisteredAndActiveWhenItGoes(string clash, string error)
    {
        SoundsScript live = null!, duplicate = null!;
        using var scene = new SoundSetScene(() =>
        {
            live = MakeSet("Live", s => { s.Name = "game"; s.Language = SystemLanguage.German; }, ("Win", 1));
            duplicate = MakeSet("Duplicate", s =>
            {
                // Without this the duplicate would also ask to be the default set, and the test
                // could not tell whose failure changed the active one.
                s.DefaultFlag = false;
                // In the first case name and language both clash and the name error is expected.
                // In the second only the language clashes.
                s.Name = clash == "same name" ? "game" : "other";
                s.Language = SystemLanguage.German;
            }, ("Win", 1));
        });
        Assert.Contains(scene.Host.Errors, e => e.ToString().Contains(error));

        // Removing the failed set must not take the live set's name or language out of the
        // registry, although it carries the same values.
        EngineObject.Destroy(duplicate.GameObject);
        scene.Host.Step();

        Assert.Same(live, SoundsScript.Active);
        Assert.True(SoundsScript.SetActiveSoundsScript("game", false));
        Assert.True(SoundsScript.SetActiveSoundsScript(SystemLanguage.German, false));
        SoundsScript.Play("Win");
        Assert.True(SoundsScript.IsPlaying("Win"));
    }

    [Fact]
    public void AKeptNamedSetStaysActiveWhenItsSceneLoadsAgainWithASelfRemovingCopy()
    {
        using var host = new HeadlessHost(o => o.FrameSeconds = 1 / 60.0);
        // The host is used directly because the same scene has to be loaded twice, each load
        // making a new copy of the set.
        host.RegisterScene("Game", 0, _ => MakeSet("Sounds", s =>
        {
            s.Name = "shared";
            s.DontDestroyOnLoadLevelFlag = true;
            s.DestroyObjWithSameNameFlag = true;
        }, ("Win", 1)));
        host.LoadScene("Game");
        host.Step();
        var kept = SoundsScript.Active;
        Assert.NotNull(kept);

        host.LoadScene("Game");
        host.Step(2);

        Assert.Empty(host.Errors);
        Assert.Same(kept, SoundsScript.Active);
        // One set left shows that the new copy removed itself and the kept one stayed.
        Assert.Single(GameObject.FindObjectsOfType<SoundsScript>());
        Assert.True(SoundsScript.SetActiveSoundsScript("shared", false));
    }

    [Fact]
    public void EveryDeviceLanguageNamesASoundSetLanguage()
    {
        // The two enums are matched by member name, case included. A new device language therefore
        // needs a member spelt the same in SystemLanguage.
        foreach (var device in Enum.GetValues<DeviceLanguage>())
            Assert.True(Enum.TryParse(device.ToString(), out SystemLanguage language) && language != SystemLanguage.Unknown, device.ToString());
    }
}
