/*
 * Gathers stateless scalar functions for clamping, blending, wrapping and easing. Many build on
 * each other: the blends clamp through Clamp01, while PingPong and DeltaAngle wrap through Repeat.
 * SmoothDamp is the one that needs memory between calls, and the caller keeps it in the velocity
 * argument.
 */
namespace SlotKiosk.Engine;

/// <summary>Float helpers the scripts use for motion and fades.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    /// <summary>
    /// The smallest positive float, far too small to serve as a tolerance for ordinary values.
    /// </summary>
    public const float Epsilon = 1.401298E-45f;

    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
    public static float Clamp01(float value) => Clamp(value, 0f, 1f);
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// The equality test avoids dividing by zero. The ends may run downwards: from 10 to 0, the
    /// value 2.5 gives 0.75.
    /// </summary>
    public static float InverseLerp(float a, float b, float value) =>
        a == b ? 0f : Clamp01((value - a) / (b - a));

    /// <summary>
    /// Lands exactly on the target once it is within maxDelta, so repeated calls do not oscillate
    /// around it.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>Wraps <paramref name="t"/> into [0, length).</summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    /// <summary>Goes 0 → length → 0 as <paramref name="t"/> grows.</summary>
    public static float PingPong(float t, float length)
    {
        // One full cycle is twice the length. With length 2, t = 3 stays 3 and gives 2 - |3 - 2| =
        // 1.
        t = Repeat(t, length * 2f);
        return length - MathF.Abs(t - length);
    }

    /// <summary>
    /// The tolerance is relative for large values and bottoms out near 9.5e-7, so numbers close to
    /// zero can still match.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1.1920929E-07f * 8f);

    /// <summary>Critically damped spring towards a target; <paramref name="velocity"/> carries between calls.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float originalTarget = target;
        float maxChange = maxSpeed * smoothTime;
        // Limiting the distance the spring sees limits its speed; the target is then moved to
        // match the shortened distance.
        change = Clamp(change, -maxChange, maxChange);
        target = current - change;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;
        // True when the step reached or crossed the real target from either side. The result then
        // snaps to it and the velocity becomes 0, which prevents overshoot.
        if (originalTarget - current > 0f == output > originalTarget)
        {
            output = originalTarget;
            velocity = deltaTime > 0f ? (output - originalTarget) / deltaTime : 0f;
        }

        return output;
    }

    /// <summary>
    /// The shortest signed turn, above -180 and up to 180: from 350 to 10 gives 20, and from 10 to
    /// 350 gives -20.
    /// </summary>
    public static float DeltaAngle(float current, float target)
    {
        float d = Repeat(target - current, 360f);
        return d > 180f ? d - 360f : d;
    }
}
