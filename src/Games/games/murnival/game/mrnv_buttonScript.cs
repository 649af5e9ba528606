using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// A touch button of the scene: a press reaches the controller's button routine under the name of the button's
/// object, and blocks every scene button for half a second against double presses; while game time stands still,
/// presses pass straight through.
/// </summary>
public sealed class mrnv_buttonScript : Behaviour
{
    public const float BlockSeconds = 0.5f;

    public mrnv_mainControl? mainCon;
    public bool isTriggered;

    protected override void OnStart() => mainCon = GameObject.Find("main")?.GetComponent<mrnv_mainControl>();

    /// <summary>The press event of the button's touch area.</summary>
    public void OnPress() => StartRoutine(buttonClicked());

    public IEnumerator<object?> buttonClicked()
    {
        if (mainCon == null || mainCon.buttonsBlocked)
        {
            yield break;
        }
        if (Time.TimeScale == 0)
        {
            StartRoutine(mainCon.buttonClicked(GameObject.Name));
            yield break;
        }
        if (isTriggered)
        {
            yield break;
        }
        StartRoutine(mainCon.buttonClicked(GameObject.Name));
        mainCon.buttonsBlocked = true;
        isTriggered = true;
        yield return new WaitSeconds(BlockSeconds);
        mainCon.buttonsBlocked = false;
        isTriggered = false;
    }

    /// <summary>The release event; it has no effect.</summary>
    public void buttonReleased()
    {
    }
}
