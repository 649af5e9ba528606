namespace SlotKiosk.Games.Plumvexa;

/// <summary>One burst of the peak's fireworks: it steps through its frames, swelling, and removes itself.</summary>
public sealed class PlumvexaFirework : Behaviour
{
    public const float Seconds = 0.8f;

    private float mAge;

    protected override void OnFrame()
    {
        mAge += Time.DeltaTime;
        if (SpriteScript.Find(GameObject) is { } sprite && sprite.NrOfFrames > 0)
        {
            sprite.FrameNr = Math.Min(sprite.NrOfFrames - 1, (int)(mAge / Seconds * sprite.NrOfFrames));
        }
        float scale = 0.5f + mAge / Seconds;
        Transform.LocalScale = new Vector3(scale, scale, 1);
        if (mAge >= Seconds)
        {
            Destroy(GameObject);
        }
    }
}
