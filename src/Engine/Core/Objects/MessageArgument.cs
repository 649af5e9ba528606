namespace SlotKiosk.Engine;

/// <summary>An argument for a call by name, or none (which differs from a null argument).</summary>
public readonly struct MessageArgument
{
    private MessageArgument(bool present, object? value)
    {
        IsPresent = present;
        Value = value;
    }

    public static MessageArgument None => default;

    public bool IsPresent { get; }

    public object? Value { get; }

    public static MessageArgument Of(object? value) => new(true, value);
}
