using SlotKiosk.Engine;

namespace SlotKiosk.Presentation.Tests.Panel;

/// <summary>
/// Stand-ins for the high-score menu, the share menu and the screenshot component, which the drop-down reaches by
/// class name: each writes down the calls it gets and says whether it is on screen.
/// </summary>
public static class MenuStandIns
{
    public abstract class Menu : Behaviour
    {
        public bool isOnScreen;
        public List<string> Calls { get; } = [];

        public void show() => Shown("show");

        public void show(bool takeScreenshotFlag) => Shown("show " + takeScreenshotFlag);

        public void hide()
        {
            isOnScreen = false;
            Calls.Add("hide");
        }

        public void hideFacePlate() => Calls.Add("hideFacePlate");

        void Shown(string call)
        {
            isOnScreen = true;
            Calls.Add(call);
        }
    }

    public sealed class zyq_highScoreMenuScript : Menu
    {
    }

    public sealed class zyq_facebookMenuScript : Menu
    {
    }

    public sealed class zyq_takeScreenShot : Behaviour
    {
        public bool highScoreMode = true;
        public List<string> Calls { get; } = [];

        public void setMessageText(string para) => Calls.Add("setMessageText " + para);
    }
}
