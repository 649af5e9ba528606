using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>
/// The two turn-up clips of a card; they move the card's "Face" child, so the card itself keeps its place in the row.
/// Each card adds its own, as an animation's clip states are not shared between copies.
/// </summary>
public static class CardClips
{
    public const string FacePath = "Face";
    public const float FlipSeconds = 0.3f;

    public static void AddTo(Animation animation)
    {
        if (!animation.HasClip(CardScript.RotationClip))
            animation.AddClip(Rotation(), CardScript.RotationClip);
        if (!animation.HasClip(CardScript.RotationMoveClip))
            animation.AddClip(RotationMove(), CardScript.RotationMoveClip);
    }

    /// <summary>Turns the card up on its place.</summary>
    static AnimationClip Rotation() =>
        new AnimationClip(CardScript.RotationClip).Add(new TransformTrack(FacePath, TransformTrackKind.LocalEulerAngles,
            (0, new Vector3(0, 90, 0)), (FlipSeconds, Vector3.Zero)));

    /// <summary>Turns the card up while lifting it out in front of the row.</summary>
    static AnimationClip RotationMove() =>
        new AnimationClip(CardScript.RotationMoveClip)
            .Add(new TransformTrack(FacePath, TransformTrackKind.LocalEulerAngles, (0, new Vector3(0, 90, 0)), (FlipSeconds, Vector3.Zero)))
            .Add(new TransformTrack(FacePath, TransformTrackKind.LocalPosition, (0, Vector3.Zero), (FlipSeconds, new Vector3(20, -40, -4))));
}
