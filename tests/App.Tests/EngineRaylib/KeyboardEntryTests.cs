/*
 * Hands one frame's typed text and key events to KeyboardEntry.Apply and reads the outcome from
 * the on-screen keyboard it edits.
 */
using SlotKiosk.Engine;
using SlotKiosk.Engine.Raylib;

namespace SlotKiosk.App.Tests.EngineRaylib;

[Collection(InProcessEngineCollection.Name)]
public class KeyboardEntryTests
{
    /// <summary>
    /// Characters apply in order: two backspaces cut "Max" to "M" before "ia" is added, Enter
    /// closes the keyboard so the "c" behind it is dropped, and "é" and the control character are
    /// left out.
    /// </summary>
    [Theory]
    [InlineData("Max", "ine", "Maxine", true)]
    [InlineData("Max", "\b\bia", "Mia", true)]
    [InlineData("", "\b\b", "", true)]
    [InlineData("A", "b\nc", "Ab", false)]
    [InlineData("A", "é\u0001z", "Az", true)]
    public void TypingEditsTheTextUntilEnter(string start, string typed, string text, bool stillOpen)
    {
        using var host = new HeadlessHost();
        OnScreenKeyboard keyboard = OnScreenKeyboard.Open(start);
        var input = new FrameInput { TypedText = typed };

        KeyboardEntry.Apply(keyboard, input);

        Assert.Equal(text, keyboard.Text);
        Assert.Equal(stillOpen, keyboard.Active);
        Assert.Equal(!stillOpen, keyboard.Done);
    }

    [Fact]
    public void EscapeCancelsAndIsNotAlsoTheBackKey()
    {
        using var host = new HeadlessHost();
        OnScreenKeyboard keyboard = OnScreenKeyboard.Open("Max");
        var input = new FrameInput { TypedText = "x" };
        input.KeyEvents.Add(new KeyEvent(Key.Escape, true));

        KeyboardEntry.Apply(keyboard, input);

        Assert.True(keyboard.WasCanceled);
        Assert.Equal("Max", keyboard.Text);
        // Apply empties the frame's events and text, so an engine stepped with this frame
        // afterwards gets no Escape, which is also Input.BackKey.
        Assert.Empty(input.KeyEvents);
        Assert.Equal("", input.TypedText);
    }
}
