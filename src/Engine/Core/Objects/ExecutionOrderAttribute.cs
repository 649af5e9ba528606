namespace SlotKiosk.Engine;

/// <summary>
/// Call order of a behaviour type within each phase: lower first (default 0); equal orders go by creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute : Attribute
{
    public ExecutionOrderAttribute(int order)
    {
        Order = order;
    }

    public int Order { get; }
}
