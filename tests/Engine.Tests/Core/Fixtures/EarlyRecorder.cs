/*
 * Inherits the hook notes unchanged and sets only the execution order, -1000.
 */
namespace SlotKiosk.Engine.Tests.Core.Fixtures;

[ExecutionOrder(-1000)]
public sealed class EarlyRecorder : HookRecorder
{
}
