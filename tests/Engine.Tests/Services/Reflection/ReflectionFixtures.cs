/*
 * Small types for the reflection helper tests, shaped so that each helper meets members it must
 * accept and members it must skip or refuse. The Machine family serves class creation, Bridge
 * static calls, Texts text members, and the Saved pair field access across a base class.
 */
namespace SlotKiosk.Engine.Tests.Services.Reflection;

internal abstract class Machine
{
    public string Label = "";
}

internal sealed class SlotMachine : Machine
{
    internal sealed class Nested : Machine;
}

/// <summary>
/// Has no parameterless constructor, so it cannot be created from its name alone.
/// </summary>
internal sealed class NeedsArgument(int value) : Machine
{
    public int Value { get; } = value;
}

internal abstract class AbstractMachine : Machine;

internal sealed class NotAMachine;

internal static class Bridge
{
    /// <summary>
    /// Static and not reset, so tests compare it with an earlier value.
    /// </summary>
    public static int Calls;

    public static bool IsLoaded(string name) => name == "KIOSK";

    public static int Size(int value) => value * 2;

    public static string Describe(object value) => "object";

    public static string Describe(string value) => "string " + value;

    public static string? Nothing() => null;

    public static void Touch() => Calls++;

    public static float Fail() => throw new InvalidOperationException("bundle missing");
}

/// <summary>
/// Title, Empty and Caption are writable text; Fixed, ReadOnly, Number and Words must not be
/// listed.
/// </summary>
internal sealed class Texts
{
    public string Title = "Start";
    public string? Empty = null;
    public readonly string Fixed = "fixed";
    public string Caption { get; set; } = "Play";
    public string ReadOnly => "ro";
    public int Number = 3;
    public Texts[] Children = [];
    public string[] Words = ["a"];
}

internal class Saved
{
    public int first = 1;
    private string second = "two";

    public string Second => second;
}

internal sealed class SavedMore : Saved
{
    public float third = 3f;
    /// <summary>
    /// A private auto-property: reachable by name as a property, and listed among the fields by its
    /// backing field.
    /// </summary>
    private int Hidden { get; set; } = 4;

    public int HiddenValue => Hidden;
}
