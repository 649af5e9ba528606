/*
 * Checks that WimbreloSoundArray places a resource folder's clips from index 50 on in a
 * SoundsScript, and that the real scene's sounds end up where they can be found by name and
 * played. The first test builds a small scene with a sound array and a sound set of chosen size on
 * one object; the second loads the whole game and goes through WimbreloSounds.Names.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Wimbrelo;

/// <summary>The sound array filling a sound set from a resource folder, and the scene's set built with it.</summary>
public class WimbreloSoundArrayTests
{
    private static SoundClip Clip(string name) => new(name, 8000, 1, new float[800]);

    /// <summary>Sizes of the set's arrays before the array runs; the folder's three clips land at 50 to 52 whatever they were.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(52)]
    [InlineData(60)]
    public void AFolderOfThreeClipsFillsIndices50To52AndKeepsTheLowerEntries(int size)
    {
        using var host = new HeadlessHost();
        ResourceRegistry resources = host.Engine.Services.Get<ResourceRegistry>();
        // Registered out of order on purpose: the clips are expected sorted by name, not in the
        // order they were registered.
        foreach (string name in new[] { "c", "a", "b" })
        {
            resources.Register("test/sounds/" + name, () => Clip("Snd_" + name));
        }
        resources.Register("test/other/x", () => Clip("Other"));
        SoundsScript? set = null;
        host.RegisterScene("Sounds", 0, _ =>
        {
            var obj = new GameObject("Sounds");
            // The object stays inactive while it is put together, so the folder name and the
            // arrays are in place before its components start.
            obj.SetActive(false);
            obj.AddComponent<WimbreloSoundArray>().FolderName = "test/sounds";
            set = obj.AddComponent<SoundsScript>();
            set.SndClips = new SoundClip?[size];
            set.SndClipNames = new string[size];
            if (size > 1)
            {
                set.SndClips[1] = Clip("Own");
                set.SndClipNames[1] = "Own";
            }
            obj.SetActive(true);
        });
        host.LoadScene("Sounds");
        host.Step();

        Assert.Empty(host.Errors);
        Assert.Equal(["Snd_a", "Snd_b", "Snd_c"], new[] { 50, 51, 52 }.Select(i => set!.Sounds[i].SndName));
        // Index 52 needs 53 entries, so sizes 0, 2 and 52 grow to 53, while 60 is kept and not cut
        // down.
        Assert.Equal(Math.Max(53, size), set!.Sounds.Count);
        Assert.Equal(size > 1 ? 1 : -1, SoundsScript.GetSndNr("Own"));
        Assert.Equal(51, SoundsScript.GetSndNr("Snd_b"));
        Assert.Equal(-1, SoundsScript.GetSndNr("Other"));
    }

    [Fact]
    public void EverySoundOfTheSceneCanBePlayedAndTheGroupStandsFrom50On()
    {
        using var game = new WimbreloSceneHost();
        string[] group = [.. WimbreloSounds.Names.Where(n => n.StartsWith("Wbr_", StringComparison.Ordinal))];
        string[] own = [.. WimbreloSounds.Names.Except(group)];

        // the teaser, ten line parts, nine total-win sounds and seven of the morph
        Assert.Equal(27, group.Length);
        // With 27 names the group may only use indices 50 to 76.
        Assert.All(group, name => Assert.InRange(SoundsScript.GetSndNr(name), 50, 50 + group.Length - 1));
        Assert.All(own, name => Assert.InRange(SoundsScript.GetSndNr(name), 0, 49));
        Assert.All(WimbreloSounds.Names, name => Assert.True(SoundsScript.GetClipLength(name) > 0, name));
        // Drops what the scene sounded while loading, so the last check sees only the sounds
        // played here, in their order.
        game.TakeSounds();
        foreach (string name in WimbreloSounds.Names)
        {
            SoundsScript.Play(name);
        }
        Assert.Equal(WimbreloSounds.Names, game.TakeSounds());
    }
}
