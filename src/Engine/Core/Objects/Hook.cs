/*
 * Names the lifecycle and frame hooks that ObjectWorld dispatches to behaviours.
 */
namespace SlotKiosk.Engine;

internal enum Hook
{
    Create,
    Enable,
    Disable,
    Start,
    Frame,
    AfterFrame,
    FixedStep,
    Gui,
    Destroy,
    Pause,
}
