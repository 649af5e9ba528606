/*
 * Checks the counter that drives a round display and a total display, which it finds by object
 * name. Values are compared twice, once through the counter's Round and Total and once through the
 * digits drawn in the last frame. The timing test starts AddToTotalCoR as a routine and samples
 * the total and the sound every frame, so it can compare the moments of change with the requested
 * step.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Tests.Widgets.Sound;
using SlotKiosk.Presentation.Tests.Widgets.Sprites;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Widgets.FreeGames;

[Collection(SpriteStaticsCollection.Name)]
public class FreeGameCounterTests
{
    private const string CountSound = "count_tick";

    [Fact]
    public void ACounterBuiltFromTemplatesFindsTheRoundDigitsByTheirCopiesName()
    {
        FreeGameCounter counter = null!;
        using var scene = new SpriteScene(s =>
        {
            TemplateRegistry templates = s.Host.Engine.Scenes.Templates;
            // Both templates name their digits object Digits, so only the names of the copies,
            // which end in (Clone), tell the round display from the total.
            templates.Register("RoundNumber", root => Digits("Digits", root, new Vector3(-100, 0, 0)));
            templates.Register("TotalNumber", root => Digits("Digits", root, new Vector3(100, 0, 0)));
            counter = FreeGameCounter.Build("RoundController", null, "RoundNumber(Clone)", "TotalNumber(Clone)",
                "RoundNumber", "TotalNumber");
        });
        counter.SetRound(7);
        counter.SetTotal(15);
        scene.Host.Step();

        Assert.Equal((7, 15), (counter.Round, counter.Total));
        Assert.Equal(7, Shown(scene, "RoundController/RoundNumber(Clone)/Digits/"));
        Assert.Equal(15, Shown(scene, "RoundController/TotalNumber(Clone)/Digits/"));
    }

    [Fact]
    public void ANameNoObjectCarriesChangesNothing()
    {
        FreeGameCounter counter = null!;
        using var scene = new SpriteScene(_ =>
        {
            var stats = new GameObject("Stats");
            Digits("Rounds", stats, Vector3.Zero);
            counter = stats.AddComponent<FreeGameCounter>();
            counter.RoundDigitsName = "Rounds";
            counter.TotalDigitsName = "NoSuchDisplay";
        });
        counter.SetRound(3);
        counter.SetTotal(12);
        scene.Host.Step();

        // The total has no display to hold it, so it reads 0 after SetTotal(12), while the round
        // still works.
        Assert.Equal((3, 0), (counter.Round, counter.Total));
        Assert.Equal(3, Shown(scene, "Stats/Rounds/"));
    }

    [Theory]
    [InlineData(3, 0.5f)]
    [InlineData(1, 0.25f)]
    [InlineData(5, 0.1f)]
    public void AddingToTheTotalStepsOneGameAtATimeAStepApartAndWaitsAStepAfterTheLast(int games, float step)
    {
        const double frame = 1 / 60.0;
        FreeGameCounter counter = null!;
        using var scene = new SpriteScene(_ =>
        {
            // The sound lasts 0.05 seconds, less than the shortest step of 0.1, so it falls silent
            // between two games and each start can be counted.
            SoundSetScene.MakeSet("Sounds", _ => { }, (CountSound, 0.05));
            var stats = new GameObject("Stats");
            Digits("Total", stats, Vector3.Zero);
            counter = stats.AddComponent<FreeGameCounter>();
            counter.TotalDigitsName = "Total";
        }, frame);
        counter.SetTotal(12);
        scene.Host.Step();

        var changes = new List<(double At, long Total)>();
        int ticks = 0;
        bool done = false, wasPlaying = false;
        long last = 12;
        float start = Time.CurrentTime;
        // Runs once per frame as the stop condition. It notes each new total with its time and
        // counts a tick only when the sound goes from silent to playing, so a sound heard over
        // several frames counts once.
        bool Sample()
        {
            if (counter.Total != last)
                changes.Add((Time.CurrentTime - start, last = counter.Total));
            bool playing = SoundsScript.IsPlaying(CountSound);
            if (playing && !wasPlaying)
                ticks++;
            wasPlaying = playing;
            return done;
        }
        counter.StartRoutine(Run());
        // Samples before the first step as well, to catch a change made as soon as the routine
        // starts.
        Sample();
        scene.Host.StepUntil(Sample, 600, "the count's end");
        double end = Time.CurrentTime - start;

        // Three games from 12 must give 13, 14 and 15, with no value skipped or repeated.
        Assert.Equal(Enumerable.Range(13, games).Select(n => (long)n), changes.Select(c => c.Total));
        Assert.Equal(games, ticks);
        // Changes can only be seen on frame boundaries, so a gap may be off by one frame.
        for (int i = 1; i < changes.Count; i++)
            Assert.Equal(step, changes[i].At - changes[i - 1].At, frame * 1.01);
        // Measured from the first change, the end includes the wait after the last game: 3 games
        // at 0.5 seconds give 1.5, where the gaps alone would give 1.0.
        Assert.Equal(games * step, end - changes[0].At, frame * 1.01);
        Assert.Equal(12 + games, Shown(scene, "Stats/Total/"));

        System.Collections.IEnumerator Run()
        {
            yield return counter.AddToTotalCoR(games, step, CountSound);
            done = true;
        }
    }

    /// <summary>
    /// Makes a display of two cells, enough for the totals used here, which go up to 17.
    /// </summary>
    private static void Digits(string name, GameObject parent, Vector3 at) =>
        SpriteDigitsFactory.Create(name, parent, 2, FreeGameArt.Digits("test_fg_counter_digits", 20, 30),
            configure: d => d.HideUnusedDigitsFlag = true).Transform.LocalPosition = at;

    /// <summary>
    /// Reads the number from the drawn cells below the prefix, highest place first. The prefix
    /// should end in a slash so that it matches children only.
    /// </summary>
    private static long Shown(SpriteScene scene, string prefix) =>
        scene.Host.Engine.GetSystem<DrawSystem>()!.Last.ScreenItems
            .Where(i => i.Path.StartsWith(prefix, StringComparison.Ordinal)).OrderByDescending(i => i.Path)
            .Aggregate(0L, (n, i) => n * 10 + (long)MathF.Round(i.Mesh.Uv[0].X * DigitStrip.DigitCount));
}
