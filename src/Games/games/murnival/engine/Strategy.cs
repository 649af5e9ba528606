namespace murnival;

/// <summary>Reads one line of a matrix into a winning.</summary>
public interface Strategy
{
    Winning Run(Line line, Matrix matrix);
}
