using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Presentation.Tests.Frontend.Panel;

/// <summary>A stand-in game script: writes down what the panel and the drop-down send it.</summary>
public sealed class PanelLog : Behaviour
{
    public List<string> Received { get; } = [];

    /// <summary>Frames to hold the exit to the lobby for; 0 holds nothing.</summary>
    public int HoldExitFrames;

    public void OnButton(OnButtonScript button) =>
        Received.Add($"{button.ButtonName}{(button.ButtonHeldFlag ? " held" : "")}");

    public void OnDropDownMenuOpen(bool openFlag) => Received.Add(openFlag ? "opened" : "closed");

    public void OnNewScoreAdded(long score) => Received.Add("score " + score);

    public void OnGameExit(zyq_dropDownButtonsScript menu)
    {
        Received.Add("exit");
        if (HoldExitFrames > 0)
        {
            menu.SetGameExitWait(true);
            StartRoutine(ReleaseExit(menu));
        }
    }

    System.Collections.IEnumerator ReleaseExit(zyq_dropDownButtonsScript menu)
    {
        for (int i = 0; i < HoldExitFrames; i++)
            yield return null;
        menu.SetGameExitWait(false);
    }

    public List<string> Take()
    {
        var taken = Received.ToList();
        Received.Clear();
        return taken;
    }
}
