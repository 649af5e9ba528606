namespace SlotKiosk.Engine;

/// <summary>Paints frame <paramref name="frame"/> of a clip as RGBA bytes, rows from the top, width x height x 4.</summary>
public delegate void VideoFramePainter(int frame, Span<byte> rgba);
