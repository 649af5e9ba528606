/*
 * Tests the sound sets through the static calls of MrnvSoundsScript, which act on whichever set is
 * active. KitScene supplies one unnamed set, and some tests add a named one or destroy it. Time
 * moves only through the host's steps, so fades can be sampled between them, with SourceOf
 * reaching the real source behind a clip.
 */
using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>The kit's sound sets: fades in steps of 0.1 s, one set per name, the class-wide calls without a set.</summary>
public class KitSoundSetTests
{
    /// <summary>
    /// Single throws unless exactly one source holds the clip, so a clip playing on two sources
    /// would fail the test.
    /// </summary>
    private static SoundSource SourceOf(MrnvSoundsScript set, string clip) =>
        set.GetComponents<SoundSource>().Single(s => s.Clip?.Name == clip);

    [Fact]
    public void AFadeInRisesInTenthsOfItsVolumeAndEndsOnIt()
    {
        using var scene = new KitScene();
        // Set before the play, so each tenth of the fade is 0.1 × 0.8 = 0.08.
        MrnvSoundsScript.MasterVolume = 0.8f;

        MrnvSoundsScript.Play("LrLoop", false, true, 1f);
        SoundSource source = SourceOf(scene.Sounds, "LrLoop");
        // Sampled before any step: the first tenth is already applied when Play returns.
        var volumes = new List<float> { source.Volume };
        for (int i = 0; i < 12; i++)
        {
            scene.Host.StepSeconds(0.1);
            volumes.Add(source.Volume);
        }

        Assert.Equal(0.08f, volumes[0], 4);
        // Sample i stands at i + 1 tenths, so index 8 gives 0.72. The last sample, after 1.2 s,
        // must be exactly 0.8.
        for (int i = 1; i < 9; i++)
            Assert.Equal(0.08f * (i + 1), volumes[i], 3);
        Assert.Equal(0.8f, volumes[^1]);
    }

    /// <summary>A name the kit plays without a clip in its set would be silent, not an error: every one has a clip.</summary>
    [Theory]
    [InlineData("AutostartOn", "AutostartOff", "DdmOpenClose", "DdmButtonPressed")]
    [InlineData("LrLoop", "LrPositiv", "LrNeg", "LrDivide", "LrAusspielung", "LrPeakWin", "LrWon", "LrLost")]
    [InlineData("LrLamp1", "LrLamp01", "LrLamp2", "LrLamp02")]
    [InlineData("BrRgLoop", "BrRgLoopEnd", "BrRgTable", "BrRgMove", "BrRgPos", "BrRgNeg", "BrRgDivide", "BrRgPeakWin")]
    public void EverySoundTheKitPlaysHasAClip(params string[] names)
    {
        using var scene = new KitScene();

        Assert.All(names, name => Assert.True(MrnvSoundsScript.GetClipLength(name) > 0, name));
        Assert.True(MrnvSoundsScript.GetClipLength("LrPeakWin") >= 3, "the peak sequences run while the fanfare plays");
    }

    [Fact]
    public void ASecondSetOfTheSameNameFailsAndTheFirstStaysActive()
    {
        using var scene = new KitScene(_ => MrnvKitSounds.CreateSet("Named", null, "kit"));
        int before = MrnvSoundsScript.GetSndNr("LrWon");

        // The clash is over the third argument, "kit"; the differing object name "Again" does not
        // prevent it.
        MrnvKitSounds.CreateSet("Again", null, "kit");
        scene.Host.Step();

        Assert.Contains(scene.Host.Errors, e => e.Message.Contains("SoundsScriptName already exists!"));
        // An unchanged number shows that the failed set did not replace the first.
        Assert.Equal(before, MrnvSoundsScript.GetSndNr("LrWon"));
        Assert.True(MrnvSoundsScript.SetActiveSoundsScript("kit"));
        MrnvSoundsScript.Play("LrWon");
        Assert.True(MrnvSoundsScript.IsPlaying("LrWon"));
    }

    [Fact]
    public void WithoutAnActiveSetEveryCallAnswersItsNeutralValue()
    {
        using var scene = new KitScene();
        EngineObject.Destroy(scene.Sounds.GameObject);
        // Lets the destruction take effect before the static calls are tried.
        scene.Host.Step();

        MrnvSoundsScript.Play("LrWon");
        // Numbers answer -1, volumes 1, the length 0 and the playing query false, so callers need
        // no check of their own.
        Assert.Equal((-1, -1, 1f, 1f, 0f, false), (MrnvSoundsScript.GetSndNr("LrWon"),
            MrnvSoundsScript.AddSndClip("x", MrnvKitSounds.Clip("LrWon")), MrnvSoundsScript.MasterVolume,
            MrnvSoundsScript.GetVolume("LrWon"), MrnvSoundsScript.GetClipLength("LrWon"), MrnvSoundsScript.IsPlaying("LrWon")));
    }

    [Fact]
    public void AStopWithinAFadeOutIsTakenOverByAPlainPlay()
    {
        using var scene = new KitScene();
        MrnvSoundsScript.Play("LrLoop", true);
        // Half a second of fade, of which 0.2 s pass, so the next Play lands in the middle of it.
        MrnvSoundsScript.Stop("LrLoop", 0.5f);
        scene.Host.StepSeconds(0.2);

        MrnvSoundsScript.Play("LrLoop", true);
        // Runs well past the old fade's end. Had the fade survived the second Play, the loop would
        // be silent or below full volume by now.
        scene.Host.StepSeconds(1);

        Assert.True(MrnvSoundsScript.IsPlaying("LrLoop"));
        Assert.Equal(1f, SourceOf(scene.Sounds, "LrLoop").Volume);
    }
}
