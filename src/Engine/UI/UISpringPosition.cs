namespace SlotKiosk.Engine;

/// <summary>
/// Pulls its object's local position towards <see cref="Target"/> while enabled, closing a share of the gap each
/// frame that grows with <see cref="Strength"/> (real time, so a paused game still springs), then sits exactly on
/// the target, switches itself off and calls <see cref="CallWhenFinished"/> on <see cref="EventReceiver"/>.
/// </summary>
public sealed class UISpringPosition : Behaviour
{
    /// <summary>Within this distance (in local units) the object snaps onto the target.</summary>
    private const float SnapDistance = 0.01f;

    public Vector3 Target { get; set; }

    public float Strength { get; set; } = 10f;

    public GameObject? EventReceiver { get; set; }

    public string CallWhenFinished { get; set; } = "";

    /// <summary>Sets the target and strength of the object's spring (added when missing) and lets it run.</summary>
    public static UISpringPosition Begin(GameObject obj, Vector3 target, float strength)
    {
        UISpringPosition spring = obj.GetComponent<UISpringPosition>() ?? obj.AddComponent<UISpringPosition>();
        spring.Target = target;
        spring.Strength = strength;
        spring.Enabled = true;
        return spring;
    }

    protected override void OnFrame()
    {
        Vector3 at = Transform.LocalPosition;
        float share = 1f - MathF.Exp(-MathF.Max(0f, Strength) * Time.UnscaledDeltaTime);
        Vector3 next = Vector3.LerpUnclamped(at, Target, share);
        if ((next - Target).Magnitude > SnapDistance)
        {
            Transform.LocalPosition = next;
            return;
        }
        Transform.LocalPosition = Target;
        Enabled = false;
        if (EventReceiver != null && !string.IsNullOrEmpty(CallWhenFinished))
            EventReceiver.SendMessage(CallWhenFinished);
    }
}
