namespace zyq.server.gamingbase.slotmachine.reel;

/// <summary>Draws the matrix of a spin; init is true for an opening or restored picture.</summary>
public interface MatrixGenerator
{
    Matrix generateMatrix(SlotMachine slotMachine, bool init);
}
