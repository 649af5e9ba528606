using System.Collections;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>Waits a moment, then loads the named scene in the first frame in which it can be loaded.</summary>
public sealed class MrnvLoadGameScript : Behaviour
{
    public string LoadSceneName = "";
    public float WaitTime = 3;

    protected override void OnStart() => StartRoutine(nameof(LoadCoR));

    public IEnumerator LoadCoR()
    {
        yield return new WaitSeconds(WaitTime);
        while (!SceneManager.CanLoad(LoadSceneName))
            yield return null;
        SceneManager.LoadScene(LoadSceneName);
    }
}
