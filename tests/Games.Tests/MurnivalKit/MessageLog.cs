/*
 * Records button, score and menu messages in three lists, in order of arrival, so a test can
 * compare them afterwards.
 */
using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.MurnivalKit;

/// <summary>A receiver that notes the messages the kit sends it.</summary>
public sealed class MessageLog : Behaviour
{
    public List<string> Buttons { get; } = [];

    public List<int> NewScores { get; } = [];

    public List<bool> MenuOpen { get; } = [];

    /// <summary>
    /// A held press of a button named Start is noted as "Start+held", its plain release as
    /// "Start-".
    /// </summary>
    public void OnButton(MrnvOnButtonScript button) =>
        Buttons.Add(button.ButtonName + (button.ButtonPressedFlag ? "+" : "-") + (button.ButtonHeldFlag ? "held" : ""));

    public void OnNewScoreAdded(int score) => NewScores.Add(score);

    public void OnDropDownMenuOpen(bool open) => MenuOpen.Add(open);
}
