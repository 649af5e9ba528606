/*
 * Tells the scheduler which RoutineWait fields apply and what ends the wait.
 */
namespace SlotKiosk.Engine;

internal enum WaitKind
{
    NextFrame,
    ScaledTime,
    RealTime,
    Condition,
    Child,
    EndOfFrame,
    FixedStep,
    Operation,
}
