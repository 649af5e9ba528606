using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Tests.Lobby;

/// <summary>Receives the dialog's answers as the lobby controller does.</summary>
internal sealed class AnswerRecorder : Behaviour
{
    public List<(string Message, bool Answer)> Answers { get; } = [];

    public void DialogDeleteCallback(bool flag) => Answers.Add(("DialogDeleteCallback", flag));

    public void DialogLoadGameCallback(bool flag) => Answers.Add(("DialogLoadGameCallback", flag));
}
