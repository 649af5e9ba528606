using Timer = SlotKiosk.Presentation.Frontend.Timer;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>A busy indicator: turns its object about z by half a turn per second of game time, backwards.</summary>
public sealed class BusyRotateScript : Behaviour
{
    private const float TurnSeconds = 200f;
    private const float TurnDegrees = -36000f; // a whole number of turns, so the restart after 200 s shows no jump

    private Timer mBusySymRotateTimer = new(TurnSeconds);

    protected override void OnEnabled() => mBusySymRotateTimer = new Timer(TurnSeconds);

    protected override void OnFrame()
    {
        if (!mBusySymRotateTimer.IsRunning)
            mBusySymRotateTimer.Start();
        float elapsed = mBusySymRotateTimer.CurrentInvTimerValue;
        float angle = TurnDegrees * Math.Clamp(elapsed / TurnSeconds, 0f, 1f);
        Transform.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}
