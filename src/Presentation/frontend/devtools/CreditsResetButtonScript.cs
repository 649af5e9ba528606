namespace SlotKiosk.Presentation.Frontend;

/// <summary>Developer button that resets the game's credits; shown in development builds only.</summary>
public sealed class CreditsResetButtonScript : Behaviour
{
    protected override void OnGui()
    {
        if (EngineLog.IsDevelopmentBuild && Gui.Button(new Rect(10, 10, 60, 40), "Reset"))
            Slotgame.ResetCredits();
    }
}
