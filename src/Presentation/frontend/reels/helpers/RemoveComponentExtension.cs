namespace SlotKiosk.Presentation.Frontend;

public static class RemoveComponentExtension
{
    /// <summary>Destroys at once, not at the end of the frame, every component of the type on the object.</summary>
    public static void RemoveComponent(this GameObject obj, Type componentType)
    {
        foreach (var component in obj.GetComponents<Component>())
        {
            if (componentType.IsInstanceOfType(component))
                EngineObject.DestroyImmediate(component);
        }
    }
}
