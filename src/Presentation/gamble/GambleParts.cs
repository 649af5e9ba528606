namespace SlotKiosk.Presentation.Gamble;

/// <summary>Small builders the gamble templates share: lamps, digit displays and the screen's own buttons.</summary>
public static class GambleParts
{
    public const string ScreenButtonName = "Screen";
    public const string DivideButtonName = "Divide";
    public const string PlayoffCaption = "AUSSPIELUNG";

    /// <summary>A lamp with frames 0 dark, 1 lit while flashing, 2 lit; its frame steps are reported to <paramref name="parent"/>.</summary>
    public static GameObject Lamp(string name, GameObject parent, float width, float height)
    {
        var lamp = new GameObject(name, parent);
        SpriteScript sprite = GambleArt.Lamp(lamp, name, (int)width, (int)height);
        SpriteFrameAniScript ani = lamp.AddComponent<SpriteFrameAniScript>();
        ani.DestSpriteScript = sprite;
        ani.NrOfFramesToPlay = 0;
        ani.BeginFrameNr = 0;
        ani.EndFrameNr = 1;
        ani.OnFrameAni = parent;
        return lamp;
    }

    /// <summary>
    /// A display whose digits show dark-lamp ink at frame offset 0 and lit-lamp ink at 10, centred on its object,
    /// without leading zeros.
    /// </summary>
    public static SpriteDigitsScript Digits(string name, GameObject parent, int cellWidth, int cellHeight, int places = 5) =>
        Digits(name, parent, cellWidth, cellHeight, [GambleArt.DarkInk, GambleArt.LitInk], places);

    /// <summary>A centred display without leading zeros, one colour set per entry of <paramref name="colors"/>.</summary>
    public static SpriteDigitsScript Digits(string name, GameObject parent, int cellWidth, int cellHeight,
        IReadOnlyList<Color> colors, int places = 5) =>
        SpriteDigitsFactory.Create(name, parent, places, DigitStrip.CreateSets(name, cellWidth, cellHeight, colors, glyphSize: 1f), 0, d =>
        {
            d.HideUnusedDigitsFlag = true;
            d.ShowMinDigits = 1;
            d.Xalign = SpriteDigitsScript.Xalignments.ALIGN_CENTER;
        }, colors.Count);

    /// <summary>The screen's "Teilen" button, <paramref name="scale"/> times 160 by 70 of the screen's units.</summary>
    public static DivideButtonScript DivideButton(GameObject screen, Vector3 position, float scale = 1)
    {
        DivideButtonScript button = LitButtonFactory.Create<DivideButtonScript>(DivideButtonName, screen,
            new ButtonStyle((int)(160 * scale), (int)(70 * scale), new Color(0.8f, 0.6f, 0.1f, 1), "Teilen"), DivideButtonName);
        button.OnButtonObj.Add(screen);
        button.Transform.LocalPosition = position;
        return button;
    }

    /// <summary>A rounded panel of <paramref name="size"/> in <paramref name="color"/> with a light rim, behind a screen's parts.</summary>
    public static SpriteScript Panel(GameObject screen, string name, Vector2 size, Vector3 position, Color color)
    {
        var obj = new GameObject(name, screen) { Layer = screen.Layer };
        obj.Transform.LocalPosition = position;
        int w = (int)(size.X / 2), h = (int)(size.Y / 2);
        SpriteScript sprite = GambleArt.Strip(obj, name, w, h, 1, (p, _, cell) =>
        {
            var inner = new SKRect(cell.Left + 3, cell.Top + 3, cell.Right - 3, cell.Bottom - 3);
            p.GradientRoundRect(inner, 18, ArtColors.Shade(color, 0.15f), ArtColors.Shade(color, -0.25f));
            p.OutlineRoundRect(inner, 18, new Color(0.75f, 0.62f, 0.3f), 4);
        });
        GambleArt.Resize(sprite, size.X, size.Y);
        return sprite;
    }

    /// <summary>A centred German caption.</summary>
    public static TextMesh Label(string name, GameObject parent, string text, int fontSize, Vector3 position, Color color)
    {
        TextMesh mesh = SceneQuads.Text(name, text, fontSize, position, color, parent);
        mesh.GameObject.Layer = parent.Layer;
        return mesh;
    }

    /// <summary>The panel's winnings display shows the win at stake at once: a count still running from the round stops.</summary>
    public static void ShowWinSumOnPanel()
    {
        if (EngineObject.IsAlive(DandBScript.WinningDigits))
            DandBScript.WinningDigits!.SetValue(Slotgame.GetWinSum(), false);
    }

    /// <summary>
    /// Keeps a screen's full-screen "Screen" button behind every touch area of the panel: a game that brings its
    /// screen nearer than the panel stands (in front of its own win show) would else have the panel's touches, "Nehmen"
    /// among them, taken as taps on the screen.
    /// </summary>
    public static void KeepScreenButtonBehindPanel(Transform screen)
    {
        if (screen.Find(ScreenButtonName)?.GameObject.GetComponent<BoxCollider>() is not { } area
            || DandBScript.GetTransform() is not { } panel)
            return;
        float farthest = panel.GameObject.GetComponentsInChildren<Collider>().Select(c => c.WorldBounds.Max.Z)
            .DefaultIfEmpty(float.NegativeInfinity).Max();
        float shift = farthest + 1 - area.WorldBounds.Min.Z;
        if (shift > 0)
            area.Transform.Position += new Vector3(0, 0, shift);
    }

    /// <summary>The full-screen "Screen" button: taps anywhere reach the screen as "Screen" presses.</summary>
    public static OnButtonScript ScreenButton(GameObject screen)
    {
        var area = new GameObject(ScreenButtonName, screen);
        area.Transform.LocalPosition = new Vector3(0, 0, 10);
        BoxCollider collider = area.AddComponent<BoxCollider>();
        collider.Size = new Vector3(2000, 2000, 1);
        OnButtonScript button = area.AddComponent<OnButtonScript>();
        button.ButtonName = ScreenButtonName;
        button.OnButtonObj.Add(screen);
        return button;
    }
}
