using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// Builds "UI paytable": a view of its own camera between the reels' and the panel's, so that, shown, it covers the
/// reels and leaves the panel and the drop-down in front; it starts hidden.
/// </summary>
public static class MurnivalPaytableView
{
    public const int Layer = 13;

    private const float RowTop = MurnivalPaytableArt.RowTop, RowPitch = MurnivalPaytableArt.RowPitch, PicturesLeft = -440;
    private static readonly float[] ColumnX = [-20, 170, 360];

    /// <summary>The view's script and the two pictures that take the free-game look.</summary>
    public sealed record View(mrnv_paytableScript Script, UISprite Background, UISprite Board);

    public static View Build(UIAtlas sceneAtlas)
    {
        MurnivalPaytableArt.Register(ResourceRegistry.Current);
        UIAtlas atlas = UIAtlas.Load(MurnivalPaytableArt.AtlasPath)!;
        UIRoot root = UIRoot.Create(mrnv_paytableScript.ObjectName, 640, Layer, cameraDepth: -0.5f);
        mrnv_paytableScript table = root.GameObject.AddComponent<mrnv_paytableScript>();
        table.cam = root.GameObject.Transform.Find("Camera")!.GameObject.GetComponent<Camera>();
        UISprite background = Sprite("paytableBackground", root.GameObject, sceneAtlas, MurnivalSceneArt.Background, 0, Vector3.Zero);
        UISprite board = Sprite("paytableBoard", root.GameObject, atlas, MurnivalPaytableArt.Board, 1, new Vector3(0, MurnivalPaytableArt.BoardTop - MurnivalPaytableArt.BoardHeight / 2f, 0));
        Label("title", root.GameObject, "GEWINNTABELLE", new Vector3(0, 245, 0), 38, UIPivot.Center);
        for (int column = 0; column < ColumnX.Length; column++)
        {
            Label("count" + mrnv_paytableScript.Counts[column], root.GameObject, mrnv_paytableScript.Counts[column] + " x",
                new Vector3(ColumnX[column], RowTop + RowPitch * 0.85f, 0), 26, UIPivot.Center);
        }
        for (int row = 1; row <= mrnv_paytableScript.Factors.Length; row++)
        {
            float y = RowTop - (row - 1) * RowPitch;
            UISprite symbols = Sprite("row" + row, root.GameObject, atlas, MurnivalPaytableArt.RowName(row), 2, new Vector3(PicturesLeft, y, 0));
            symbols.Pivot = UIPivot.Left;
            foreach ((int count, float x) in mrnv_paytableScript.Counts.Zip(ColumnX))
            {
                string name = mrnv_paytableScript.CellName(row, count);
                table.labels[name] = Label(name, root.GameObject, "", new Vector3(x + 18, y, 0), 40, UIPivot.Right);
                table.smallLabels[name] = Label(name + "_s", root.GameObject, "", new Vector3(x + 20, y + 6, 0), 26, UIPivot.Left);
            }
        }
        UISprite wilds = Sprite("wilds", root.GameObject, atlas, MurnivalPaytableArt.Wilds, 2, new Vector3(PicturesLeft, RowTop - 6.2f * RowPitch, 0));
        wilds.Pivot = UIPivot.Left;
        Label("wildRule", root.GameObject, "ersetzen auf den Walzen 1 bis 3 jedes Symbol", new Vector3(-250, RowTop - 6.2f * RowPitch, 0), 26, UIPivot.Left);
        ReelsButton(root.GameObject, sceneAtlas);
        table.hide();
        return new View(table, background, board);
    }

    /// <summary>
    /// The table's "Reels" scene button: an unseen picture of the whole view over everything on it, so a tap anywhere
    /// closes the table as the drop-down's reels entry does. It takes touches only while the view's camera shows.
    /// </summary>
    private static void ReelsButton(GameObject root, UIAtlas sceneAtlas)
    {
        UISprite reels = Sprite("Reels", root, sceneAtlas, MurnivalSceneArt.Background, 60, Vector3.Zero);
        reels.Color = new Color(1, 1, 1, 0);
        reels.AddTouchArea();
        reels.GameObject.AddComponent<UIButton>().AddClick(reels.GameObject.AddComponent<mrnv_buttonScript>(), nameof(mrnv_buttonScript.OnPress));
    }

    private static UISprite Sprite(string name, GameObject parent, UIAtlas atlas, string sprite, int depth, Vector3 at) =>
        MurnivalScene.Sprite(name, parent, atlas, sprite, depth, at, Layer);

    private static UILabel Label(string name, GameObject parent, string text, Vector3 at, int size, UIPivot pivot)
    {
        UILabel label = MurnivalScene.Label(name, parent, text, at, size, Layer);
        label.Pivot = pivot;
        label.Depth = 5;
        return label;
    }
}
