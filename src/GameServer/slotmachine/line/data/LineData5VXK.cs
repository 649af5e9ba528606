namespace zyq.server.gamingbase.slotmachine.line.data;

/// <summary>The same twenty lines as <see cref="LineData5QVRb"/>, under the name its machines give the table.</summary>
public class LineData5VXK : LineData5QVRb
{
}
