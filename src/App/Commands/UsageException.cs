namespace SlotKiosk.App.Commands;

/// <summary>The command line asks for something the command does not take.</summary>
public sealed class UsageException(string message) : Exception(message);
