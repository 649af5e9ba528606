/*
 * Turns the needle to the drawn sector by uniform acceleration up to half the way and equal
 * deceleration after it. StartJackpotWheelRotation sets the distance and acceleration, then
 * WheelSpinCor turns one step at a time and waits as long as that step would take at the current
 * speed. At the end it pauses a second and reports to the jackpot screen found among its parents.
 */
namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The wheel's needle: two full turns, then on to 10 degrees into the drawn sector, in clicks that come faster up
/// to the halfway point and slower after it.
/// </summary>
public sealed class TessivarRotateJackpotNeedle : Behaviour
{
    public const float ANGLE_PER_SECTOR = 18.0f;
    public const int MID_ANGLE_PER_SECTOR = 10;
    public const int NUM_OF_SPINS = 2;
    public const int COMPLETE_ROTATION_ANGLE = 360;
    public const float FirstStep = 10;

    public int sectorNumber;
    public float stopageAngle;
    public float totalAngularDistanceToCover;
    public float angularDistanceCovered;
    public float time;
    public float angularAcceleration;
    public float initialVel, finalVel;

    /// <summary>The clicks a needle makes to sector n: n + 40.</summary>
    public static int ClicksTo(int n) => n + 40;

    public void StartJackpotWheelRotation()
    {
        angularDistanceCovered = 0;
        // First the 6 seconds from which the acceleration is worked out; the routine then reuses
        // the field for each step's wait.
        time = 6;
        sectorNumber = TessivarJackpotScript.DrawnNumber;
        // Sector 3 gives 2 × 18 + 10 = 46 degrees, 766 with the two turns: one step of 10 and 42
        // of 18.
        stopageAngle = (sectorNumber - 1) * ANGLE_PER_SECTOR + MID_ANGLE_PER_SECTOR;
        totalAngularDistanceToCover = stopageAngle + NUM_OF_SPINS * COMPLETE_ROTATION_ANGLE;
        angularAcceleration = 2 * totalAngularDistanceToCover / (time * time);
        StartRoutine(WheelSpinCor());
    }

    private IEnumerator WheelSpinCor()
    {
        float step = FirstStep;
        while (true)
        {
            initialVel = finalVel;
            // From v² = v0² + 2as; Max keeps the root's argument from falling below zero while
            // slowing.
            finalVel = MathF.Sqrt(Math.Max(0, initialVel * initialVel + 2 * angularAcceleration * step));
            time = (finalVel - initialVel) / angularAcceleration;
            angularDistanceCovered += step;
            // The sign test lets the acceleration flip only once.
            if (angularDistanceCovered >= totalAngularDistanceToCover / 2 && angularAcceleration > 0)
            {
                angularAcceleration = -angularAcceleration;
            }
            Transform.LocalRotation *= Quaternion.AngleAxis(-step, Vector3.Forward);
            SoundsScript.Play(TessivarSounds.WheelClick, true, false, 0);
            if (angularDistanceCovered >= totalAngularDistanceToCover)
            {
                yield return new WaitSeconds(1);
                FindScreen()?.OnWheelStop();
                yield break;
            }
            step = ANGLE_PER_SECTOR;
            yield return new WaitSeconds(time);
        }
    }

    /// <summary>
    /// Without such a screen above it the needle stops and nobody is told.
    /// </summary>
    private TessivarJackpotScript? FindScreen()
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<TessivarJackpotScript>() is { } screen)
            {
                return screen;
            }
        }
        return null;
    }
}
