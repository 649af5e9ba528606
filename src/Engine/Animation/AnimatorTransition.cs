namespace SlotKiosk.Engine;

/// <summary>
/// A move from one state to another, taken when its bool parameter has the wanted value (if it names one) and, if
/// <see cref="AtClipEnd"/> is set, once the current state's clip has played to its end.
/// </summary>
public sealed record AnimatorTransition(string From, string To, string? Parameter, bool Value, bool AtClipEnd);
