using zyq.server.gamingbase.slotmachine.line;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>A game's win lines, for the win-line displays; each game builds its set once and returns it every time.</summary>
public abstract class LineSetForTarvik : Behaviour
{
    public abstract LineSet GetLineSet();
}
