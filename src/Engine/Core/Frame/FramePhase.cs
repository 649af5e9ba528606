namespace SlotKiosk.Engine;

/// <summary>The phases of one frame, in order.</summary>
public enum FramePhase
{
    /// <summary>Clocks, frame count, screen size, input snapshot.</summary>
    ClocksAndInput = 1,

    /// <summary>Start hooks.</summary>
    Start = 2,

    /// <summary>Fixed-step hooks, then fixed-step waits.</summary>
    FixedStep = 3,

    /// <summary>Native pointer events, then toolkit event cameras.</summary>
    Pointer = 4,

    /// <summary>Frame hooks.</summary>
    Frame = 5,

    /// <summary>Due routines and delayed calls, then tweens, springs, particles.</summary>
    Routines = 6,

    /// <summary>After-frame hooks.</summary>
    AfterFrame = 7,

    /// <summary>Pending and due delayed destructions.</summary>
    Destroy = 8,

    /// <summary>Cameras by depth, then GUI hooks, then overlays.</summary>
    Draw = 9,

    /// <summary>End-of-frame waits; screen read-back is valid here.</summary>
    EndOfFrame = 10,

    /// <summary>Pending destructions again, then a requested scene load.</summary>
    SceneLoad = 11,
}
