namespace SlotKiosk.Presentation.Lobby;

/// <summary>The box circle: the six boxes on it, its turn with the page mover, the front box, its arrows and its rise and fall.</summary>
public sealed partial class mainControl
{
    public const int numBoxes = 6;
    public const float CircleRadius = 6.5f;
    public const float BoxAngleStep = 36f;
    public const float HolderShownY = -0.45f;
    /// <summary>Low enough that the nearest box, title plate and all, is below the main camera's view.</summary>
    public const float HolderHiddenY = -11f;
    public const string TopArrowTag = "topArrowBTN";
    public const string BottomArrowTag = "btmArrowBTN";

    public const int VideoBoxId = 0;
    public const int NewsBoxId = 1;
    public const int GamesBoxId = 2;
    public const int HighScoreBoxId = 3;
    public const int GamesInfoBoxId = 4;
    public const int InformationBoxId = 5;

    /// <summary>Local scale of a teaser group inside its box.</summary>
    public const float GroupScale = 0.32f;

    public static readonly IReadOnlyList<string> headlineArray = ["GALERIE", "NEWS", "GAMES", "HIGHSCORES", "PLAX ORIUM", "INFORMATION"];

    // Set by the scene.
    public Transform? boxHolder;
    public GameObject? galerieGuiPF;
    public GameObject? newsGuiPF;
    public GameObject? gamesGuiPF;
    public GameObject? hiscoreGuiPF;
    public GameObject? gamesInfoGuiPF;
    public GameObject? praevGuiPF;
    public GameObject? loaderModel;

    /// <summary>Makes one menu box (with its <see cref="menuBoxScript"/>); set by the scene.</summary>
    public Func<GameObject>? BoxFactory;

    /// <summary>Id of the box in front.</summary>
    public int idx { get; private set; }

    public menuBoxScript?[] boxList { get; private set; } = new menuBoxScript?[numBoxes];
    public bool boxesCreated { get; private set; }
    private float mLastPageNr;
    private bool mScrollButtonPressedFlag;

    /// <summary>
    /// Makes the six boxes on the circle and fills each with its teaser group: "dynamic" from the feed, "static"
    /// with empty feed boxes that show their no-connection sign.
    /// </summary>
    public void createBoxes(string param)
    {
        boxList = new menuBoxScript?[numBoxes];
        if (BoxFactory == null || !IsAlive(boxHolder))
            return;
        Vector3 center = boxHolder!.Position;
        var listed = ListedGames();
        mGamesNames = listed.Select(game => game.Name).ToList();
        for (int id = 0; id < numBoxes; id++)
        {
            GameObject box = BoxFactory();
            box.Name = "box_" + id.ToString(CultureInfo.InvariantCulture);
            box.Transform.SetParent(boxHolder, false);
            box.Transform.Position = setCirclePosition(center, CircleRadius, numBoxes, id);
            box.Transform.LookAt(center);
            menuBoxScript script = box.GetComponent<menuBoxScript>()!;
            script.setHeadLine(headlineArray[id]);
            script.setID(id);
            FillBox(id, script, param, listed);
            boxList[id] = script;
        }
        SceneManager.UnloadUnusedResources();
        boxesCreated = true;
    }

    /// <summary>The box's teaser group made and filled, and handed to the box.</summary>
    private void FillBox(int id, menuBoxScript box, string param, List<ListedGame> listed)
    {
        GUIgroupScript? group = MakeGroup(id, box.GameObject);
        if (!IsAlive(group))
            return;
        FillGroup(id, group!, box, param, listed);
        box.setGuiGroup(group!.GameObject);
        box.setGroupID(id);
    }

    private GameObject? GroupTemplate(int id) => id switch
    {
        VideoBoxId => galerieGuiPF,
        NewsBoxId => newsGuiPF,
        GamesBoxId => gamesGuiPF,
        HighScoreBoxId => hiscoreGuiPF,
        GamesInfoBoxId => gamesInfoGuiPF,
        _ => praevGuiPF,
    };

    /// <summary>The box's teaser group from its template, named "GUIgroup", just in front of the box's panel.</summary>
    private GUIgroupScript? MakeGroup(int id, GameObject box)
    {
        GameObject? template = GroupTemplate(id);
        if (!IsAlive(template))
            return null;
        GameObject obj = GameObject.Instantiate(template!, box.Transform, false);
        obj.Name = GUIgroupScript.ObjectName;
        obj.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        obj.Transform.LocalRotation = Quaternion.Identity;
        obj.Transform.LocalScale = new Vector3(GroupScale, GroupScale, GroupScale);
        return obj.GetComponent<GUIgroupScript>();
    }

    /// <summary>The six boxes stand 36 degrees apart, box 0 towards the viewer; <paramref name="num"/> is not used.</summary>
    public static Vector3 setCirclePosition(Vector3 center, float radius, int num, int id)
    {
        _ = num;
        float a = (180f - BoxAngleStep * id) * MathF.PI / 180f;
        return new Vector3(center.X + MathF.Sin(a) * radius, center.Y, center.Z + MathF.Cos(a) * radius);
    }

    protected override void OnFrame()
    {
        if (boxesCreated && IsAlive(PmScript) && IsAlive(boxHolder) && PmScript!.PageSize.X != 0)
        {
            Vector3 euler = boxHolder!.EulerAngles;
            boxHolder.EulerAngles = euler with { Y = -BoxAngleStep * (PmScript.Transform.LocalPosition.X / PmScript.PageSize.X) };
        }
        // An open detail view keeps the boxes hidden until it closes and shows them again.
        if (!DetailOpen)
        {
            checkMenuBoxVisible();
            checkMenuID();
            CheckFeedBoxInFront();
        }
        activateBoxScrolling(idx);
        if (Input.GetKeyDown(Input.BackKey))
        {
            PlayClick();
            AppServices.Quit();
            return;
        }
        if (Input.GetKeyUp(Input.MenuKey) && !Input.GetKeyUp(Input.HomeKey) && !DetailOpen)
        {
            PlayClick();
            showSettingsScreen(!stopped);
        }
        if (IsAlive(PmScript) && PmScript!.CurrentPage.X != mLastPageNr)
        {
            mLastPageNr = PmScript.CurrentPage.X;
            PlaySound(swipeSound);
        }
        checkScrollArrows();
        if (IsAlive(PmScript))
            PmScript!.EnabledFlag = !(mScrollButtonPressedFlag || DetailOpen || stopped);
    }

    private bool DetailOpen => IsAlive(detailGUICon) && detailGUICon!.activated;

    /// <summary>An arrow of the front box, pressed or held, scrolls that box's content.</summary>
    private void checkScrollArrows()
    {
        bool pressing = Input.GetMouseButtonDown(0) || (Input.GetMouseButton(0) && mScrollButtonPressedFlag);
        mScrollButtonPressedFlag = false;
        if (stopped || DetailOpen || !pressing || !IsAlive(PmScript) || Camera.Main is not { } camera)
            return;
        string front = "box_" + ((int)PmScript!.CurrentPage.X).ToString(CultureInfo.InvariantCulture);
        Ray ray = camera.ScreenPointToRay(new Vector3(Input.PointerPosition.X, Input.PointerPosition.Y, 0));
        foreach (RaycastHit hit in Physics.RaycastAll(ray, 100))
        {
            bool top = hit.Collider.GameObject.CompareTag(TopArrowTag);
            if (!top && !hit.Collider.GameObject.CompareTag(BottomArrowTag))
                continue;
            Transform? parent = hit.Transform.Parent;
            if (!IsAlive(parent) || parent!.GameObject.Name != front)
                continue;
            mScrollButtonPressedFlag = true;
            if (IsAlive(boxList[idx]))
                boxList[idx]!.scrollContents(top ? -120 : 120);
            return;
        }
    }

    public void activateBoxScrolling(int id)
    {
        if (!boxesCreated || stopped)
            return;
        for (int i = 0; i < boxList.Length; i++)
        {
            if (IsAlive(boxList[i]))
                boxList[i]!.activateTeasers(i == id);
        }
    }

    public void checkMenuBoxVisible()
    {
        if (!boxesCreated || stopped)
            return;
        foreach (menuBoxScript? box in boxList)
        {
            if (!IsAlive(box))
                continue;
            if (box!.Transform.Position.Z <= -3f)
                box.show();
            else
                box.hide();
        }
    }

    public void checkMenuID()
    {
        if (!boxesCreated || stopped)
            return;
        foreach (menuBoxScript? box in boxList)
        {
            if (IsAlive(box) && box!.Transform.LocalPosition.Y == 0 && box.Transform.Position.X > -1f && box.Transform.Position.X < 1f)
                idx = box.getID();
        }
    }

    public void hideMenuBoxes()
    {
        foreach (menuBoxScript? box in boxList)
        {
            if (IsAlive(box))
                box!.hide();
        }
    }

    public void showBoxHolder() => MoveHolder(HolderShownY, new TweenOptions { Duration = 1f, Delay = 0.4f, Ease = "easeOutExpo", Axes = TweenAxes.Y });

    public void hideBoxHolder() => MoveHolder(HolderHiddenY, new TweenOptions { Duration = 0.6f, Ease = "easeInExpo", Axes = TweenAxes.Y });

    private void MoveHolder(float y, TweenOptions options)
    {
        if (!IsAlive(boxHolder))
            return;
        Tweens.Stop(boxHolder!.GameObject);
        Tweens.MoveTo(boxHolder.GameObject, new Vector3(0, y, 0), options);
    }
}
