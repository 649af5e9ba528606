/*
 * Forwards session starts and named events to Analytics.Current, with the registered tracker as
 * the gate. OnCreate fills the shared slot and OnDestroying empties it, so a tracker created later
 * can register in turn. The shorter LogEvent overloads fill in defaults and end in one of the two
 * that check the slot.
 */
namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The app's analytics wrapper: the first tracker of the run registers, survives scene loads and starts the
/// session; its static operations do nothing while none is registered, so any scene may log.
/// </summary>
public sealed class ZyqTrackerScript : Behaviour
{
    public string AndroidAppID = "";
    public string IPhoneAppID = "";
    public bool DontTrackInEditorFlag = true;

    static readonly PerEngineSlot<ZyqTrackerScript, ZyqTrackerScript?> msRegistration = new(() => null);

    static ZyqTrackerScript? msSingleton
    {
        get => msRegistration.Value;
        set => msRegistration.Value = value;
    }

    protected override void OnCreate()
    {
        // A second tracker stops here, so it neither starts another session nor replaces the app
        // IDs in use.
        if (IsAlive(msSingleton) && !ReferenceEquals(msSingleton, this))
            return;
        msSingleton = this;
        // Under a parent the object is not marked, so its lifetime stays tied to that parent.
        if (Transform.Parent is null)
            GameObject.KeepAcrossLoads();
        StartSession();
    }

    protected override void OnDestroying()
    {
        // A duplicate that never registered must not empty the slot of the tracker in use.
        if (ReferenceEquals(msSingleton, this))
            msSingleton = null;
    }

    public static void StartSession()
    {
        // && binds tighter than ||, so the flag is read only from a live tracker.
        if (!IsAlive(msSingleton) || msSingleton!.DontTrackInEditorFlag && SystemFacts.IsEditor)
            return;
        Analytics.Current.StartSession(msSingleton.IPhoneAppID, msSingleton.AndroidAppID);
    }

    public static void LogEvent(string name) => LogEvent(name, false);

    public static void LogEvent(string name, bool isTimed)
    {
        if (IsAlive(msSingleton))
            Analytics.Current.LogEvent(name, null, isTimed);
    }

    public static void LogEvent(string name, string paramName, string param) => LogEvent(name, paramName, param, false);

    public static void LogEvent(string name, string paramName, string param, bool isTimed) =>
        LogEvent(name, new Dictionary<string, string> { [paramName] = param }, isTimed);

    public static void LogEvent(string name, Dictionary<string, string> param) => LogEvent(name, param, false);

    public static void LogEvent(string name, Dictionary<string, string> param, bool isTimed)
    {
        if (IsAlive(msSingleton))
            Analytics.Current.LogEvent(name, param, isTimed);
    }

    public static void EndTimedEvent(string name)
    {
        if (IsAlive(msSingleton))
            Analytics.Current.EndTimedEvent(name);
    }
}
