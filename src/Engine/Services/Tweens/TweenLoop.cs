namespace SlotKiosk.Engine;

public enum TweenLoop
{
    /// <summary>Runs once and completes.</summary>
    None,

    /// <summary>Starts again from the beginning without end.</summary>
    Loop,

    /// <summary>Runs forth and back without end ("pingPong").</summary>
    PingPong,
}
