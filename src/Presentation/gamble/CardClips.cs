namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The two turn-up clips of a card; they move the card's "Face" child, so the card itself keeps its place in the row.
/// Both start edge-on over the back of the card to guess, one place on from the new-card place, and end face up
/// on the new-card place; the loss dips on its way. Each card adds its own, as an animation's clip states are not
/// shared between copies.
/// </summary>
public static class CardClips
{
    public const string FacePath = "Face";
    public const float FlipSeconds = 0.3f;

    /// <summary>Where the back of the card to guess lies from the new-card place: one row step on, just behind.</summary>
    public static readonly Vector3 BackOffset = new(CardsScript.CardStep.X, CardsScript.CardStep.Y, 1);

    static readonly Vector3 msStart = new(BackOffset.X, BackOffset.Y, 0);

    public static void AddTo(Animation animation)
    {
        if (!animation.HasClip(CardScript.RotationClip))
            animation.AddClip(Rotation(), CardScript.RotationClip);
        if (!animation.HasClip(CardScript.RotationMoveClip))
            animation.AddClip(RotationMove(), CardScript.RotationMoveClip);
    }

    /// <summary>Turns the card up while it slides from the back onto the new-card place.</summary>
    static AnimationClip Rotation() =>
        new AnimationClip(CardScript.RotationClip)
            .Add(Turn())
            .Add(new TransformTrack(FacePath, TransformTrackKind.LocalPosition, (0, msStart), (FlipSeconds, Vector3.Zero)));

    /// <summary>Turns the card up while it drops from the back onto the new-card place.</summary>
    static AnimationClip RotationMove() =>
        new AnimationClip(CardScript.RotationMoveClip)
            .Add(Turn())
            .Add(new TransformTrack(FacePath, TransformTrackKind.LocalPosition,
                (0, msStart), (FlipSeconds / 2, new Vector3(msStart.X / 2, -30, 0)), (FlipSeconds, Vector3.Zero)));

    static TransformTrack Turn() =>
        new(FacePath, TransformTrackKind.LocalEulerAngles, (0, new Vector3(0, 90, 0)), (FlipSeconds, Vector3.Zero));
}
