/*
 * Registers one builder per teaser-group template; run on a root object, it creates the clipping
 * panel, the scroll group inside it, the group script and the first teaser. The Kinds table drives
 * all of this: Register closes over a row, and BuildGroup turns the row's numbers into positions
 * and calls its teaser function last. The teaser functions here create the widgets and hand them
 * to the fields of the teaser script. WindowOf recomputes the window from the same row, so its
 * formula and the one in BuildGroup must change together.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The six teaser-group templates, in group units: the group with its clipping window, the scroll group and the
/// first teaser of the kind. The window's top edge lies at the same height of the box for every kind, and the
/// first teaser stands at that edge when the list is scrolled to its start.
/// </summary>
public static class GUIgroupTemplates
{
    /// <summary>
    /// The names double as lookup keys: Register files each builder under its name, and WindowOf
    /// compares with it exactly.
    /// </summary>
    public const string galerieGuiPF = "galerieGuiPF";
    public const string newsGuiPF = "newsGuiPF";
    public const string gamesGuiPF = "gamesGuiPF";
    public const string hiscoreGuiPF = "hiscoreGuiPF";
    public const string gamesInfoGuiPF = "gamesInfoGuiPF";
    public const string praevGuiPF = "praevGuiPF";

    public const string ScrollGroupName = "scrollGroup";
    public const string FirstTeaserName = "teaser";
    public const string PictureClipName = "pictureClip";
    /// <summary>Height in the group of the window's top edge.</summary>
    public const float WindowTop = 560f;
    /// <summary>
    /// 64 units wider than a teaser of 1116, which leaves 32 on either side when both are centred
    /// on x = 0.
    /// </summary>
    public const float WindowWidth = 1180f;
    /// <summary>
    /// Fade depth at the window's upper and lower edge. The panel and the clipping script of the
    /// games-info pictures both take it, so a picture fades along with its teaser.
    /// </summary>
    public const float WindowSoftness = 20f;
    public const float TopMargin = 10f;
    public const float TeaserWidth = 1116f;

    private static readonly Color Ink = new(0.08f, 0.1f, 0.25f, 1);
    private static readonly Color ReadOnInk = new(0.7f, 0.45f, 0.05f, 1);

    /// <summary>Per template: the group id, the teaser's extent above its origin, the window height and the teaser.</summary>
    private static readonly (string Name, int GroupId, float TeaserTop, float WindowHeight, Func<GameObject, Transform, GameObject> Teaser)[] Kinds =
    [
        (galerieGuiPF, 0, 130f, 1120f, VideoTeaser),
        (newsGuiPF, 1, 130f, 1120f, NewsTeaser),
        (gamesGuiPF, 2, 130f, 1120f, GameTeaserTemplate.Build),
        (hiscoreGuiPF, 3, 170f, 720f, HiscoreTeaser),
        (gamesInfoGuiPF, 4, 130f, 570f, GamesInfoTeaser),
        (praevGuiPF, 5, 72f, 800f, InfoTeaser),
    ];

    /// <summary>
    /// A new row in Kinds appears here and in Register by itself. It needs a group id for which
    /// GUIgroupScript.OffsetOf has a value, and a TeaserTop of half the teaser's height, as 130 for
    /// 260 or 72 for 144.
    /// </summary>
    public static IEnumerable<string> Names => Kinds.Select(kind => kind.Name);

    public static void Register(TemplateRegistry templates)
    {
        foreach (var kind in Kinds)
        {
            var k = kind;
            templates.Register(k.Name, root => BuildGroup(root, k.GroupId, k.TeaserTop, k.WindowHeight, k.Teaser));
        }
    }

    /// <summary>The window in the clipping panel's space (x, y of the lower left corner, width, height).</summary>
    public static Rect WindowOf(string templateName)
    {
        // First throws an InvalidOperationException for a name outside the table.
        var kind = Kinds.First(k => k.Name == templateName);
        // With an offset of o, the high-score row gives top = o + 170 + 10 = o + 180 and, at a
        // height of 720, a lower edge of o - 540.
        float top = GUIgroupScript.OffsetOf(kind.GroupId)!.Value + kind.TeaserTop + TopMargin;
        return new Rect(-WindowWidth / 2f, top - kind.WindowHeight, WindowWidth, kind.WindowHeight);
    }

    private static void BuildGroup(GameObject root, int groupId, float teaserTop, float windowHeight, Func<GameObject, Transform, GameObject> teaser)
    {
        ResourceRegistry registry = ResourceRegistry.Current;
        // Has to come before the teaser function, which loads placeholder and default pictures by
        // name from the current registry.
        TeaserGroupArt.Register(registry);
        int offset = GUIgroupScript.OffsetOf(groupId)!.Value;
        // The scroll group sits at the offset, so the first teaser's upper edge is at offset +
        // teaserTop; the window begins TopMargin above that.
        float top = offset + teaserTop + TopMargin;

        var clipping = new GameObject(GUIgroupScript.ClippingPanelName, root);
        // Shifts the panel so that its local height top lands on 560 in the group, whatever the
        // offset. The first teaser's origin then lies at 560 - teaserTop - 10: 420 for a video,
        // 380 for a high-score list, 478 for the 144 high info teaser.
        clipping.Transform.LocalPosition = new Vector3(0, WindowTop - top, 0);
        UIPanel panel = clipping.AddComponent<UIPanel>();
        panel.Clipping = UIClipping.SoftClip;
        // The range takes the centre, not a corner, hence half the height below top. Measured in
        // the group, a window 720 high reaches from 560 down to -160, one of 1120 down to -560.
        panel.ClipRange = new Vector4(0, top - windowHeight / 2f, WindowWidth, windowHeight);
        panel.ClipSoftness = new Vector2(0, WindowSoftness);

        // A child of the panel object: moving the scroll group slides the teasers along while the
        // window stays where it is.
        var scroll = new GameObject(ScrollGroupName, clipping);
        scroll.Transform.LocalPosition = new Vector3(0, offset, 0);

        GUIgroupScript group = root.AddComponent<GUIgroupScript>();
        group.scrollGroup = scroll.Transform;
        // Comes after the panel is complete because a teaser function may look upwards:
        // GamesInfoTeaser reads the panel's ClipRect through the scroll group's parent.
        group.box = teaser(root, scroll.Transform).Transform;
    }

    private static GameObject TeaserRoot(Transform scrollGroup, float height)
    {
        var obj = new GameObject(FirstTeaserName, scrollGroup.GameObject);
        // Callers pass the height of the teaser's background, so the collider matches what is
        // drawn; news passes 260 for a background of 210 * 1.24 = 260.4.
        obj.AddComponent<BoxCollider>().Size = new Vector3(TeaserWidth, height, 1f);
        return obj;
    }

    /// <summary>A teaser script of <typeparamref name="T"/> on a new teaser root of that height, knowing its group.</summary>
    private static T Teaser<T>(GameObject group, Transform scrollGroup, float height) where T : TeaserScript
    {
        T teaser = TeaserRoot(scrollGroup, height).AddComponent<T>();
        teaser.parentGroup = group;
        return teaser;
    }

    /// <summary>The teaser's bold headline of 34 points.</summary>
    private static UILabel Headline(GameObject root, Vector3 position, UIPivot pivot)
    {
        UILabel headline = Text("headline", root, position, 34, pivot, Ink);
        headline.Style = FontStyle.Bold;
        return headline;
    }

    private static GameObject VideoTeaser(GameObject group, Transform scrollGroup)
    {
        GUIteaserGalerieScript teaser = Teaser<GUIteaserGalerieScript>(group, scrollGroup, 260);
        GameObject root = teaser.GameObject;
        teaser.bgBox = Sliced("bgBox", root, TeaserGroupArt.TeaserBackground, Vector3.Zero, TeaserWidth, 260, 0);
        teaser.pic = Picture("pic", root, new Vector3(-370, 0, 0), 320, 180, 1);
        // The picture, 320 by 180 around x = -370, ends at x = -210 and y = 90, so the headline
        // starts 20 to its right and level with its upper edge.
        teaser.headline = Headline(root, new Vector3(-190, 90, 0), UIPivot.TopLeft);
        return root;
    }

    /// <summary>
    /// The news teaser's widgets sit in a content object scaled 1.24, whose units are those in which the three
    /// layouts place the picture.
    /// </summary>
    private static GameObject NewsTeaser(GameObject group, Transform scrollGroup)
    {
        const float scale = 1.24f;
        GameObject root = TeaserRoot(scrollGroup, 260);
        var content = new GameObject("content", root);
        content.Transform.LocalScale = new Vector3(scale, scale, 1);
        // Cancels backCentre: -20 content units are -24.8 in the root, and this adds 24.8, so the
        // background is centred on the root and its collider. Its width of 1116 / 1.24 = 900 units
        // comes out as 1116 again.
        content.Transform.LocalPosition = new Vector3(0, 20 * scale, 0);
        var backCentre = new Vector3(0, -20, 0);
        GUIteaserNewsScript teaser = root.AddComponent<GUIteaserNewsScript>();
        teaser.parentGroup = group;
        // Under the background: what its open centre shows in the layout with a picture.
        Sliced("paper", content, TeaserGroupArt.Paper, backCentre, TeaserWidth / scale, 210, -1);
        teaser.bgBox = Sliced("bgBox", content, TeaserGroupArt.TeaserBackground, backCentre, TeaserWidth / scale, 210, 0);
        teaser.bgBoxLink = Sliced("bgBoxLink", content, TeaserGroupArt.LinkBackground, backCentre, TeaserWidth / scale, 210, 0);
        teaser.bgBoxLink.Enabled = false;
        // The frame shares the position of the external-link picture and is 20 units larger each
        // way than that picture's 320 by 128, which leaves a rim of 10. Depth 2 puts it above the
        // picture's 1.
        teaser.linkBox = Sliced("linkBox", content, TeaserGroupArt.LinkFrame, GUIteaserNewsScript.ExternalLinkPosition, 340, 148, 2);
        // Disabled from the start because IsExternalLink reads this flag: a tap reports an
        // external link only once displayExternalLink has switched the frame on.
        teaser.linkBox.Enabled = false;
        teaser.pic = Picture("pic", content, GUIteaserNewsScript.TextAndPicPosition, 1, 1, 1);
        // The widget is 1 by 1, so this scale is its size in content units. The layouts resize the
        // picture through the scale alone, so width and height must stay 1.
        teaser.pic.Transform.LocalScale = GUIteaserNewsScript.TextAndPicScale;
        teaser.headline = Text("headline", content, new Vector3(-400, 80, 0), 32, UIPivot.TopLeft, Ink);
        teaser.headline.Style = FontStyle.Bold;
        teaser.body = Text("body", content, new Vector3(-400, 32, 0), 21, UIPivot.TopLeft, Ink);
        teaser.body.LineWidth = GUIteaserNewsScript.TextOnlyLineWidth;
        teaser.weiterLesenLabel = Text("weiterLesenLabel", content, new Vector3(-400, -118, 0), 20, UIPivot.BottomLeft, ReadOnInk);
        // setBodyText takes the word "Weiterlesen" out of the excerpt, so the prompt is not shown
        // twice.
        teaser.weiterLesenLabel.Text = "Weiterlesen ...";
        return root;
    }

    private static GameObject HiscoreTeaser(GameObject group, Transform scrollGroup)
    {
        GUIteaserHiscoreScript teaser = Teaser<GUIteaserHiscoreScript>(group, scrollGroup, 340);
        GameObject root = teaser.GameObject;
        Sliced("bgBox", root, TeaserGroupArt.TeaserBackground, Vector3.Zero, TeaserWidth, 340, 0);
        teaser.headline = Headline(root, new Vector3(-530, 160, 0), UIPivot.TopLeft).GameObject;
        var container = new GameObject("Container", root);
        teaser.Container = container;
        // The assignments after the loop count on ten rows: with a smaller Rows they would index
        // past the array, with a larger one the extra rows would reach no field of the teaser.
        var rows = new GameObject[GUIteaserHiscoreScript.Rows];
        for (int i = 0; i < rows.Length; i++)
            rows[i] = HiscoreRow(container, i);
        (teaser.rank1, teaser.rank2, teaser.rank3, teaser.rank4, teaser.rank5) = (rows[0], rows[1], rows[2], rows[3], rows[4]);
        (teaser.rank6, teaser.rank7, teaser.rank8, teaser.rank9, teaser.rank10) = (rows[5], rows[6], rows[7], rows[8], rows[9]);
        return root;
    }

    private static GameObject HiscoreRow(GameObject container, int index)
    {
        var row = new GameObject("rank" + (index + 1), container);
        // Runs from y = 104 for index 0 to 104 - 26 * 9 = -130 for index 9, inside the
        // background's 170 above and below the centre.
        row.Transform.LocalPosition = new Vector3(0, 104 - 26 * index, 0);
        hiscoreItemScript item = row.AddComponent<hiscoreItemScript>();
        item.rankSP = Text("rankSP", row, new Vector3(-530, 0, 0), 22, UIPivot.Left, Ink);
        item.rankSP.Text = (index + 1) + ".";
        item.nameSp = Text("nameSp", row, new Vector3(-470, 0, 0), 22, UIPivot.Left, Ink);
        item.dateSp = Text("dateSp", row, new Vector3(60, 0, 0), 22, UIPivot.Left, Ink);
        item.pointsSpS = Text("pointsSpS", row, new Vector3(420, -3, 0), 16, UIPivot.Left, Ink);
        // Grows leftwards from 400 while pointsSpS grows rightwards from 420, so a longer text
        // here cannot run into the smaller label.
        item.pointsSpL = Text("pointsSpL", row, new Vector3(400, 0, 0), 22, UIPivot.Right, Ink);
        item.pointsSpFix = Text("pointsSpFix", row, new Vector3(460, 0, 0), 18, UIPivot.Left, Ink);
        item.pointsSpFix.Text = "Pkt.";
        return row;
    }

    private static GameObject GamesInfoTeaser(GameObject group, Transform scrollGroup)
    {
        GUIteaserGamesInfoScript teaser = Teaser<GUIteaserGamesInfoScript>(group, scrollGroup, 260);
        GameObject root = teaser.GameObject;
        teaser.bgBox = Sliced("bgBox", root, TeaserGroupArt.TeaserBackground, Vector3.Zero, TeaserWidth, 260, 0);
        teaser.headline = Headline(root, new Vector3(-170, 0, 0), UIPivot.Left);

        // Serves as the pattern for the teaser's own material: TakeOwnMaterial copies it, and
        // DestroyOwnTexture spares its texture, so the default picture can return when the teaser
        // leaves the picture band.
        teaser.DefaultMaterial = new Material(Shader.Find("SlotKiosk/SoftClip")!)
        {
            Name = TeaserGroupArt.GamesInfoDefaultName,
            MainTexture = ResourceRegistry.Current.Load<Texture2D>(TeaserGroupArt.GamesInfoDefaultName),
        };
        var picture = new GameObject("DynPic", root);
        picture.Transform.LocalPosition = new Vector3(-370, 0, 0);
        // Only the widget is handed over; the script's PictureRenderer fetches the renderer from
        // it when one is needed.
        teaser.DynPic = picture.AddComponent<UITexture>();
        teaser.DynPic.Width = 320;
        teaser.DynPic.Height = 180;
        teaser.DynPic.Depth = 1;
        teaser.DynPic.Material = teaser.DefaultMaterial;

        // The clipping script that hands the picture its material is cut to the same window.
        Transform clipping = scrollGroup.Parent!;
        Rect window = clipping.GetComponent<UIPanel>()!.ClipRect;
        // TakeOwnMaterial sends its ApplyMaterials message to the object in ClippingPanel, so the
        // clipping script has to sit on that very object.
        var clipObj = new GameObject(PictureClipName, clipping.GameObject);
        ClippingPanelScript clip = clipObj.AddComponent<ClippingPanelScript>();
        (clip.X, clip.Y, clip.Width, clip.Height) = (window.X, window.Y, window.Width, window.Height);
        (clip.TopSoftRange, clip.BottomSoftRange) = (WindowSoftness, WindowSoftness);
        teaser.ClippingPanel = clipObj;
        return root;
    }

    private static GameObject InfoTeaser(GameObject group, Transform scrollGroup)
    {
        GameObject root = TeaserRoot(scrollGroup, 144);
        GUIteaserPraevScript teaser = root.AddComponent<GUIteaserPraevScript>();
        teaser.parentGroup = group;
        teaser.bgBox = Sliced("bgBox", root, TeaserGroupArt.TeaserBackground, Vector3.Zero, TeaserWidth, 144, 0);
        // Built directly because Headline is fixed at 34 points and this one has 32.
        UILabel headline = Text("headline", root, new Vector3(-530, 62, 0), 32, UIPivot.TopLeft, Ink);
        headline.Style = FontStyle.Bold;
        teaser.headline = headline.GameObject;
        UILabel body = Text("body", root, new Vector3(-530, 20, 0), 22, UIPivot.TopLeft, Ink);
        // 1076 units from x = -530 end at 546, short of the background's right edge at 558.
        body.LineWidth = TeaserWidth - 40;
        teaser.body = body.GameObject;
        return root;
    }

    private static UISprite Sliced(string name, GameObject parent, string sprite, Vector3 position, float width, float height, int depth) =>
        TeaserWidgets.Sliced(name, parent, sprite, position, width, height, depth);

    /// <summary>A picture showing the placeholder until its teaser loads one.</summary>
    private static UITexture Picture(string name, GameObject parent, Vector3 position, float width, float height, int depth)
    {
        UITexture widget = TeaserWidgets.Picture(name, parent, position, width, height, depth);
        // A new material for each widget, so that a texture set on one picture does not show up in
        // another.
        widget.Material = new Material(Shader.Transparent)
        {
            Name = TeaserGroupArt.NoPictureName,
            MainTexture = ResourceRegistry.Current.Load<Texture2D>(TeaserGroupArt.NoPictureName),
        };
        return widget;
    }

    private static UILabel Text(string name, GameObject parent, Vector3 position, int fontSize, UIPivot pivot, Color color) =>
        TeaserWidgets.Text(name, parent, position, fontSize, pivot, color, 3);
}
