namespace SlotKiosk.Engine;

/// <summary>Thrown when engine members of a destroyed object or component are used.</summary>
public sealed class ObjectDestroyedException : InvalidOperationException
{
    public ObjectDestroyedException(string typeName, string objectName)
        : base($"The {typeName} '{objectName}' has been destroyed but is still being used.")
    {
    }
}
