namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// What a <see cref="PageMover"/> needs of the transform animation that carries its page after a release: a coast
/// by a distance with a speed that changes by an acceleration, and springs at a limit. Each step is reported to
/// <see cref="OnTransformAni"/> with "OnTransformAni".
/// </summary>
public interface IPageMoverAnimation
{
    Transform? TransformObj { get; set; }
    GameObject? OnTransformAni { get; set; }
    bool UseLocalPositionFlag { get; set; }
    float LinearVelocity { get; set; }
    float MinLinearVelocity { get; set; }
    float MaxLinearVelocity { get; set; }
    float LinearAcc { get; set; }
    float LinearFadeAcc { get; set; }
    float SpringMaxAmp { get; set; }
    float SpringLimitAmp { get; set; }
    float SpringMinAmp { get; set; }
    float SpringDuration { get; set; }
    float SpringFreq { get; set; }
    float SpringPhase { get; set; }
    Vector3 SpringDirection { get; set; }

    bool IsMovingFlag { get; }

    /// <summary>The current (or last) motion is a spring.</summary>
    bool IsSpringing { get; }

    float CurLinearVelocity { get; }
    Vector3 OldPosition { get; }
    Vector3 NewPosition { get; }

    /// <summary>Writing starts a linear move by that distance from where the object stands.</summary>
    Vector3 MoveDistance { get; set; }

    void Stop();

    void Spring();

    void Spring(Vector3 velocity, float springConstant);

    void SetRemainingDtime(Vector3 startPosition, Vector3 curPosition, Vector3 endPosition);
}
