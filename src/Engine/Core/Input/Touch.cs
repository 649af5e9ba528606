namespace SlotKiosk.Engine;

/// <summary>A finger in this frame. Positions in pixels, origin bottom left.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, float DeltaTime, TouchPhase Phase);
