namespace SlotKiosk.Engine;

/// <summary>
/// While a full-screen movie plays, it covers everything else drawn: its background over the whole screen, then
/// its current frame in its target rectangle. Runs last in the drawing phase, after the GUI.
/// </summary>
public sealed class MovieOverlaySystem : IFrameSystem
{
    public FramePhase Phase => FramePhase.Draw;
    public int Order => 1000;

    public void Run(EngineCore engine)
    {
        if (!engine.Services.TryGet(out VideoSystem? videos) || !videos!.Movie.IsPlaying)
            return;
        int w = engine.Screen.Width, h = engine.Screen.Height;
        engine.Services.Get<IRenderBackend>().RenderOverlay(Build(videos.Movie, w, h));
    }

    public static OverlayDrawing Build(FullScreenMovie movie, int screenWidth, int screenHeight)
    {
        var items = new List<OverlayItem>
        {
            OverlayQuads.Panel(new Rect(0, 0, screenWidth, screenHeight), OverlayQuads.White, movie.Background),
        };
        if (movie.FrameTexture is Texture2D frame && EngineObject.IsAlive(frame))
        {
            // The movie's rectangle counts from the bottom; the overlay's from the top.
            Rect r = movie.TargetRect(screenWidth, screenHeight);
            var fromTop = new Rect(r.X, screenHeight - r.Y - r.Height, r.Width, r.Height);
            items.Add(OverlayQuads.Panel(fromTop, frame, Color.White));
        }
        return new OverlayDrawing(items, screenWidth, screenHeight);
    }
}
