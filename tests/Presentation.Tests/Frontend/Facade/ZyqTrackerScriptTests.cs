/*
 * Checks ZyqTrackerScript, whose static logging calls reach the analytics client only while a
 * tracker object is registered. Two scenes each create a tracker with its own key; loading them in
 * turn shows that the first keeps the registration and the second changes nothing. The tests read
 * what the client recorded, so a scene must be loaded before events are expected there.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Facade;

[Collection(FacadeStaticsCollection.Name)]
public class ZyqTrackerScriptTests : IDisposable
{
    readonly HeadlessHost mHost;

    public ZyqTrackerScriptTests()
    {
        mHost = new HeadlessHost();
        mHost.RegisterScene("First", 0, _ => AddTracker("Tracker", "android-key"));
        mHost.RegisterScene("Second", 1, _ => AddTracker("Second tracker", "other-key"));
    }

    public void Dispose() => mHost.Dispose();

    /// <summary>
    /// Read anew on each use, so the tests look at whichever client is current at that moment.
    /// </summary>
    Analytics Client => Analytics.Current;

    static void AddTracker(string name, string key)
    {
        var owner = new GameObject(name);
        // The object stays inactive while the component is added and its key set, so whatever the
        // tracker does on activation finds the key in place.
        owner.SetActive(false);
        owner.AddComponent<ZyqTrackerScript>().AndroidAppID = key;
        owner.SetActive(true);
    }

    [Fact]
    public void WithoutATrackerEveryOperationIsASilentNoOperation()
    {
        // No scene has been loaded yet, so no tracker exists when these calls run.
        ZyqTrackerScript.LogEvent("x", "Name", "y");
        ZyqTrackerScript.LogEvent("x", true);
        ZyqTrackerScript.EndTimedEvent("x");
        ZyqTrackerScript.StartSession();

        Assert.Empty(Client.Recorded);
    }

    [Fact]
    public void TheFirstTrackerStartsTheSessionSurvivesSceneLoadsAndASecondStaysInert()
    {
        mHost.LoadScene("First");
        Assert.Single(Client.Recorded, record => record.Kind == "session");

        mHost.LoadScene("Second");

        // Still one session record after the second scene, so its tracker started none of its own.
        Assert.Single(Client.Recorded, record => record.Kind == "session");
        // The object from the first scene is still found, so loading another scene did not destroy
        // it.
        Assert.NotNull(mHost.Find("Tracker"));
        ZyqTrackerScript.LogEvent("after load");
        Assert.Contains(Client.Recorded, record => record.Name == "after load");
    }

    [Fact]
    public void EventsReachTheClientWithTheirParametersAndTiming()
    {
        mHost.LoadScene("First");

        ZyqTrackerScript.LogEvent("loadingGame", "Name", "Torvello", true);
        ZyqTrackerScript.LogEvent("shared", new Dictionary<string, string> { ["Message"] = "hi", ["Where"] = "menu" });
        ZyqTrackerScript.EndTimedEvent("loadingGame");

        // Loading the scene records a session as well; filtering it out lets the indices below
        // count only the calls made here.
        var events = Client.Recorded.Where(record => record.Kind != "session").ToArray();
        Assert.Equal(["event", "event", "end"], events.Select(record => record.Kind));
        Assert.True(events[0].Timed);
        Assert.Equal("Torvello", events[0].Parameters["Name"]);
        Assert.False(events[1].Timed);
        Assert.Equal(2, events[1].Parameters.Count);
        Assert.NotNull(events[2].DurationSeconds);
    }

    [Fact]
    public void DestroyingTheTrackerEndsItsRegistration()
    {
        mHost.LoadScene("First");
        // Destroys the object at once, so the registration is gone before the next call without
        // stepping a frame.
        EngineObject.DestroyImmediate(mHost.Find("Tracker"));

        ZyqTrackerScript.LogEvent("lost");

        Assert.DoesNotContain(Client.Recorded, record => record.Name == "lost");
    }
}
