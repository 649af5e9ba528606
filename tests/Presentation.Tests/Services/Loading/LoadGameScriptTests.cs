/*
 * Checks when a loading scene gives way to the game and how loud its sound plays. ShowLoadingScene
 * registers and loads a scene whose script gets the wait time and an optional sound clip; the
 * tests then step the host and watch the active scene or the audio source.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace SlotKiosk.Presentation.Tests.Services.Loading;

public sealed class LoadGameScriptTests : IDisposable
{
    /// <summary>
    /// With a fixed frame length, time can be counted in frames: 5 seconds are 100 frames.
    /// </summary>
    private readonly HeadlessHost mHost = new(o => o.FrameSeconds = 0.05);

    public LoadGameScriptTests() => mHost.RegisterScene("Yrma", 60, _ => new GameObject("YrmaReels"));

    public void Dispose() => mHost.Dispose();

    /// <summary>
    /// The later of the two ends decides: 2 and 5 give 5, 2 and 1 give 2, and without a sound the
    /// wait time alone counts.
    /// </summary>
    [Theory]
    [InlineData(2f, 5.0, 5.0)]
    [InlineData(2f, 1.0, 2.0)]
    [InlineData(2f, null, 2.0)]
    public void TheGameComesInWhenBothTheWaitTimeAndTheLoadingSoundAreOver(float waitTime, double? soundSeconds, double switchSeconds)
    {
        ShowLoadingScene(waitTime, soundSeconds);

        var frames = mHost.StepUntil(() => mHost.Engine.Scenes.ActiveScene.Name == "Yrma", 400, "the game scene");

        // Allows two frames too early and four too late.
        Assert.InRange(frames * 0.05, switchSeconds - 0.1, switchSeconds + 0.2);
    }

    [Fact]
    public void WithoutWaitTimeAndSoundTheGameComesInRightAfterTheSceneStarted()
    {
        ShowLoadingScene(0f, null);

        mHost.Step(2);

        Assert.Equal("Yrma", mHost.Engine.Scenes.ActiveScene.Name);
    }

    [Theory]
    [InlineData(0.2f, 0.2f)]
    [InlineData(null, 0.5f)]
    public void TheLoadingSoundPlaysAtTheStoredVolume(float? stored, float expected)
    {
        // Stored before the scene loads, so the script finds it at its start; without a stored
        // value it uses 0.5.
        if (stored is { } volume)
            StoredSettings.SetFloat("volume", volume);

        ShowLoadingScene(2f, 1.0);
        var source = mHost.Get<LoadGameScript>("Loading").mAudioSource!;

        Assert.Equal(expected, source.Volume, 3);
        Assert.True(source.IsPlaying);
        Assert.False(source.Loop);
    }

    private void ShowLoadingScene(float waitTime, double? soundSeconds)
    {
        mHost.RegisterScene("Loading", 3, _ =>
        {
            var script = new GameObject("Loading").AddComponent<LoadGameScript>();
            script.LoadSceneName = "Yrma";
            script.WaitTime = waitTime;
            // At 1000 samples a second on one channel, the array length sets the duration: 5.0
            // seconds need 5000 samples.
            if (soundSeconds is { } seconds)
                script.LoadingSound = new SoundClip("loading", 1000, 1, new float[(int)(seconds * 1000)]);
        });
        mHost.LoadScene("Loading");
    }
}
