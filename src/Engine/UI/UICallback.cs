namespace SlotKiosk.Engine;

/// <summary>
/// A method called by name when a widget acts: on one component, or as a message to an object's components.
/// The widget's argument (the clicked object, a slider's value) is passed when the method takes one.
/// </summary>
public sealed class UICallback
{
    public UICallback(Component target, string methodName)
    {
        TargetComponent = target;
        MethodName = methodName;
    }

    public UICallback(GameObject target, string methodName)
    {
        TargetObject = target;
        MethodName = methodName;
    }

    public Component? TargetComponent { get; }

    public GameObject? TargetObject { get; }

    public string MethodName { get; }

    /// <summary>Calls the method; a destroyed target or a missing method is no error.</summary>
    public void Invoke(object? argument)
    {
        if (string.IsNullOrEmpty(MethodName))
            return;
        if (TargetComponent != null)
            MethodLookup.Invoke(TargetComponent, MethodName, MessageArgument.Of(argument));
        else if (TargetObject != null)
            TargetObject.SendMessage(MethodName, argument);
    }

    public override string ToString() =>
        $"{(TargetComponent != null ? TargetComponent.Name : TargetObject != null ? TargetObject.Name : "(none)")}.{MethodName}";
}
