namespace SlotKiosk.Presentation.Lobby;

/// <summary>A decoration that drifts a flare left and right along a gentle curve for as long as it exists.</summary>
public sealed class flareScript : Behaviour
{
    public const float Reach = 0.45f;
    public const float DriftSeconds = 6f;

    protected override void OnStart() => randomMove();

    public void randomMove()
    {
        float x = RandomNumbers.Range(-Reach, Reach);
        Tweens.MoveTo(GameObject, new Vector3(x, 0, 0), new TweenOptions
        {
            Duration = DriftSeconds, Ease = "easeInOutCubic", Axes = TweenAxes.X,
            CallbackTarget = GameObject, OnUpdate = nameof(setYpos), OnComplete = nameof(randomMove),
        });
    }

    /// <summary>Higher towards the sides, and steeper on the right than on the left.</summary>
    public void setYpos()
    {
        Vector3 local = Transform.LocalPosition;
        float k = Transform.Position.X <= 0 ? 0.13f : 0.24f;
        Transform.LocalPosition = local with { Y = 0.58f + MathF.Sin(MathF.Abs(local.X) * k) };
    }
}
