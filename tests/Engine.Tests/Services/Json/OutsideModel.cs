namespace SlotKiosk.Engine.Tests.Services.Json;

// Serializable but outside the allowed namespaces.
[Serializable]
internal sealed class OutsideModel
{
    public int value = 1;
}
