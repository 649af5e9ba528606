namespace SlotKiosk.Games.Cindravel;

/// <summary>A rocket's launch or burst: it steps once through its sprite's pictures while it flies and grows, then goes.</summary>
public sealed class CindravelRocketFlight : Behaviour
{
    public float Seconds = 0.8f;
    public Vector3 Velocity;
    public float Growth;

    private float mAge;

    protected override void OnFrame()
    {
        mAge += Time.DeltaTime;
        if (SpriteScript.Find(GameObject) is { } sprite && sprite.NrOfFrames > 0)
        {
            sprite.FrameNr = Math.Min(sprite.NrOfFrames - 1, (int)(mAge / Seconds * sprite.NrOfFrames));
        }
        Transform.Position += Velocity * Time.DeltaTime;
        float scale = 1 + Growth * mAge / Seconds;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        if (mAge >= Seconds)
        {
            Destroy(GameObject);
        }
    }
}
