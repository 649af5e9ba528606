using SkiaSharp;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.Games.Torvello.Art;

/// <summary>Torvello's picture in the lobby: three of its fruit on reel cards, in the game's own colours.</summary>
public static class TorvelloTeaserArt
{
    private static readonly string[] Fruit = ["Cherry", "Sun", "Melon"];
    private static readonly Color Top = new(0.5f, 0.08f, 0.2f);
    private static readonly Color Bottom = new(0.16f, 0.02f, 0.22f);

    public static void Paint(Painter painter) =>
        GameTeaserCard.Paint(painter, TorvelloScene.Name, Top, Bottom, PaintFruit);

    /// <summary>The cards side by side, as big as the art area allows, the middle one a little raised.</summary>
    private static void PaintFruit(Painter p, SKRect art)
    {
        float gap = art.Width * 0.03f;
        float size = Math.Min((art.Width - 4 * gap) / Fruit.Length, art.Height - 2 * gap);
        float left = art.MidX - (Fruit.Length * size + (Fruit.Length - 1) * gap) / 2f;
        for (int i = 0; i < Fruit.Length; i++)
        {
            float lift = i == 1 ? gap * 0.8f : 0;
            p.Canvas.Save();
            p.Canvas.Translate(left + i * (size + gap), art.MidY - size / 2f - lift);
            p.Canvas.Scale(size / TorvelloSymbolArt.Size);
            TorvelloSymbolArt.Card(p);
            TorvelloSymbolArt.PaintFruit(p, Fruit[i]);
            p.Canvas.Restore();
        }
    }
}
