namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The teaser list of one menu box: makes the teasers as copies of its first one, hands them their data, scrolls
/// the list by the box's arrows and by the lobby's page mover while its box is the current one, shows the arrows
/// as the list can move, and switches the teasers' touch areas on only for the current box.
/// </summary>
public sealed class GUIgroupScript : Behaviour
{
    public const string ObjectName = "GUIgroup";
    public const string ClippingPanelName = "clippingPanel";
    public const string TeaserNamePrefix = "teaser ";
    /// <summary>Local y of the first teaser of a group with nothing to show: far above the window.</summary>
    public const float HiddenTeaserY = 1000f;
    /// <summary>Distance from an end at which arrow scrolling eases in.</summary>
    public const float EaseDistance = 50f;
    public const float ArrowMargin = 5f;

    public menuBoxScript? parentScript;
    public int ID;
    public bool deactivated;
    public Transform? box;
    public Transform? scrollGroup;
    public int scrollOffset;
    public int scrollMax;
    public List<GameObject> teaserList = [];
    public bool maxReached = true;
    public bool mPageActiveFlag;
    public bool mTeasersEnabledFlag = true;

    /// <summary>The kinds of teaser a group makes: spacing, the scroll range teaser idx sets, and how data is handed over.</summary>
    private static readonly Dictionary<string, TeaserKind> Kinds = new(StringComparer.Ordinal)
    {
        ["news"] = new(280, idx => 280 * idx - 105, SendNews, true),
        ["galerie"] = new(280, idx => 280 * idx - 105, SendVideo, true),
        ["games"] = new(280, idx => 280 * idx - 105, SendGame, false),
        ["gameRequires512MB"] = new(280, idx => 280 * idx - 105, SendGame, false),
        ["hiscores"] = new(360, idx => 360 * idx - 25, SendHiscores, false),
        ["gamesInfo"] = new(280, idx => 280 * idx - 105, SendGamesInfo, true),
        ["info"] = new(160, idx => 160 * idx - 225, SendInfo, false),
    };

    /// <summary>Top stops of the scroll position by group id.</summary>
    private static readonly int[] Offsets = [52, 90, 62, 187, 62, 93];

    /// <summary>The spacing of teasers of that kind; 0 for an unknown kind.</summary>
    public static int SpacingOf(string type) => Kinds.TryGetValue(type, out TeaserKind? kind) ? kind.Spacing : 0;

    /// <summary>The top stop of the group with that id; none for an id without a box.</summary>
    public static int? OffsetOf(int groupId) => groupId >= 0 && groupId < Offsets.Length ? Offsets[groupId] : null;

    /// <summary>Scroll position: 0 shows the first teaser at the top, <see cref="scrollMax"/> the end of the list.</summary>
    public float ScrollPosition => IsAlive(scrollGroup) ? scrollGroup!.LocalPosition.Y - scrollOffset : 0f;

    protected override void OnStart()
    {
        Transform? parent = Transform.Parent;
        parentScript = IsAlive(parent) ? parent!.GameObject.GetComponent<menuBoxScript>() : null;
        setScrollOffset();
        if (IsAlive(parentScript))
        {
            parentScript!.hideTopArrow();
            parentScript.hideBtmArrow();
        }
    }

    public void setID(int val) => ID = val;

    public int getID() => ID;

    public void deactivateContents(bool para)
    {
        if (para)
        {
            activateTeasers(false);
            deactivated = true;
        }
        else
        {
            deactivated = false;
        }
        Transform? clipping = Transform.Find(ClippingPanelName);
        if (IsAlive(clipping) && clipping!.GetComponent<UIPanel>() is { } panel)
            panel.Enabled = !para;
        if (IsAlive(box))
            box!.LocalPosition = box.LocalPosition with { Y = para ? HiddenTeaserY : 0f };
    }

    public void setScrollOffset()
    {
        if (OffsetOf(ID) is int offset)
            scrollOffset = offset;
    }

    public void createTeaserBox(string type, int idx, string head, string body, string? pic, bool isExternal, string link)
    {
        if (!Kinds.TryGetValue(type ?? "", out TeaserKind? kind) || !IsAlive(box) || !IsAlive(scrollGroup))
            return;
        if (kind.HonoursDeactivated && deactivated)
        {
            box!.GameObject.SendMessage("setDeactivated", true);
            return;
        }
        GameObject teaser = idx == 0 ? box!.GameObject : CopyOfFirst(kind.Spacing, idx);
        teaser.Name = TeaserNamePrefix + idx.ToString(CultureInfo.InvariantCulture);
        kind.Send(teaser, new TeaserData(type!, idx, head ?? "", body ?? "", pic, isExternal, link ?? ""));
        teaserList.Add(teaser);
        scrollMax = FittedScrollMax(kind.Spacing, idx) ?? kind.ScrollMax(idx);
    }

    /// <summary>
    /// The range that brings the bottom of teaser <paramref name="idx"/> into the window, as far above the window's
    /// bottom as the first teaser stands below its top before any scrolling: the list stops at its end, with no empty
    /// window below it. None without a clipping window or a teaser of known height.
    /// </summary>
    private int? FittedScrollMax(int spacing, int idx)
    {
        Transform? clipping = Transform.Find(ClippingPanelName);
        if (!IsAlive(clipping) || clipping!.GetComponent<UIPanel>() is not { } panel
            || box!.GetComponent<BoxCollider>() is not { } collider)
            return null;
        Vector4 window = panel.ClipRange;
        float teaserTop = collider.Center.Y + collider.Size.Y / 2f;
        float margin = window.Y + window.W / 2f - (scrollGroup!.LocalPosition.Y + teaserTop);
        float listHeight = spacing * idx + collider.Size.Y;
        return Math.Max(0, (int)MathF.Ceiling(listHeight - (window.W - 2 * margin)));
    }

    private GameObject CopyOfFirst(int spacing, int idx)
    {
        GameObject copy = GameObject.Instantiate(box!.GameObject, Vector3.Zero, Quaternion.Identity);
        copy.Transform.SetParent(scrollGroup, false);
        copy.Transform.LocalScale = Vector3.One;
        copy.Transform.LocalPosition = new Vector3(0, -spacing * idx, 0);
        copy.Transform.LocalRotation = Quaternion.Identity;
        return copy;
    }

    /// <summary>Arrow scrolling, <paramref name="para"/> in units of 100 per second; eases into an end.</summary>
    public void scrollContents(int para)
    {
        if (deactivated || scrollMax < 1 || !IsAlive(scrollGroup))
            return;
        float dt = Time.DeltaTime;
        float s = ScrollPosition;
        float n = s + para * dt * 100f;
        if ((para < 0 && n > EaseDistance) || (para > 0 && n < scrollMax - EaseDistance))
        {
            SetScrollPosition(n);
            maxReached = false;
            return;
        }
        float d = para <= 0 ? s : scrollMax - s;
        float e;
        if (maxReached)
        {
            e = d > 0 ? Ease(d, dt) : 0f;
        }
        else
        {
            maxReached = true;
            e = Ease(EaseDistance, dt);
        }
        SetScrollPosition(para <= 0 ? e : scrollMax - e);
    }

    /// <summary>The remaining distance after one frame: its tenth's fifth root shrinks by the frame time.</summary>
    private static float Ease(float distance, float dt)
    {
        double root = Math.Pow(distance / 10.0, 0.2) - dt;
        return (float)(10.0 * Math.Pow(root, 5));
    }

    private void SetScrollPosition(float s) =>
        scrollGroup!.LocalPosition = scrollGroup.LocalPosition with { Y = s + scrollOffset };

    public void autoScrollEnd()
    {
        if (maxReached && !deactivated)
            maxReached = false;
    }

    protected override void OnFrame()
    {
        if (deactivated)
            return;
        UpdateArrows();
        FollowPageMover();
    }

    private void UpdateArrows()
    {
        if (!IsAlive(parentScript))
            return;
        float s = MathF.Floor(ScrollPosition);
        if (s > ArrowMargin)
            parentScript!.showTopArrow();
        else
            parentScript!.hideTopArrow();
        if (s < scrollMax - ArrowMargin)
            parentScript.showBtmArrow();
        else
            parentScript.hideBtmArrow();
    }

    private void FollowPageMover()
    {
        KioskPageMoveScript? pm = mainControl.msPmScript;
        if (!IsAlive(pm) || !IsAlive(scrollGroup) || !pm!.EnabledFlag || pm.CurrentPage.X != ID)
        {
            mPageActiveFlag = false;
            return;
        }
        if (!mPageActiveFlag)
        {
            mPageActiveFlag = true;
            pm.MinPos = pm.MinPos with { Y = scrollOffset };
            pm.MaxPos = pm.MaxPos with { Y = scrollOffset + scrollMax };
            Vector3 here = scrollGroup!.LocalPosition;
            pm.SetCurrentPagePosition(new Vector2(here.X, here.Y), false, true);
        }
        scrollGroup!.LocalPosition = scrollGroup.LocalPosition with { Y = pm.Transform.LocalPosition.Y };
    }

    public void activateTeasers(bool para)
    {
        if (deactivated || para == mTeasersEnabledFlag)
            return;
        mTeasersEnabledFlag = para;
        foreach (GameObject teaser in teaserList)
        {
            if (!IsAlive(teaser))
                continue;
            foreach (BoxCollider collider in teaser.GetComponentsInChildren<BoxCollider>())
                collider.Enabled = para;
        }
    }

    private static void SendHead(GameObject teaser, TeaserData data)
    {
        teaser.SendMessage("setID", data.Idx);
        teaser.SendMessage("setHeadText", data.Head);
    }

    private static void SendNews(GameObject teaser, TeaserData data)
    {
        teaser.SendMessage("setDeactivated", false);
        SendHead(teaser, data);
        if (data.IsExternal)
        {
            teaser.SendMessage("setPic", data.Pic);
            teaser.SendMessage("displayExternalLink");
        }
        else
        {
            teaser.SendMessage("setBodyText", data.Body);
            if (data.Pic != null)
            {
                teaser.SendMessage("setPic", data.Pic);
                teaser.SendMessage("displayTextAndPic");
            }
            else
            {
                teaser.SendMessage("displayTextOnly");
            }
        }
        teaser.SendMessage("setPermaLink", data.Link);
    }

    private static void SendVideo(GameObject teaser, TeaserData data)
    {
        teaser.SendMessage("setDeactivated", false);
        SendHead(teaser, data);
        teaser.SendMessage("setPic", data.Pic);
        teaser.SendMessage("setVideoLink", data.Link);
    }

    private static void SendGame(GameObject teaser, TeaserData data)
    {
        SendHead(teaser, data);
        teaser.SendMessage("setSceneName", data.Link);
        teaser.SendMessage("setPic", data.Pic);
        if (data.Type == "gameRequires512MB")
            teaser.SendMessage("setRequires512MB");
    }

    private static void SendHiscores(GameObject teaser, TeaserData data)
    {
        SendHead(teaser, data);
        teaser.SendMessage("setBodyText", data.Body);
    }

    private static void SendGamesInfo(GameObject teaser, TeaserData data)
    {
        SendHead(teaser, data);
        teaser.SendMessage("setPic", data.Pic);
    }

    private static void SendInfo(GameObject teaser, TeaserData data)
    {
        SendHead(teaser, data);
        teaser.SendMessage("setBodyText", data.Body);
        teaser.SendMessage("setPermaLink", data.Link);
    }

    private sealed record TeaserData(string Type, int Idx, string Head, string Body, string? Pic, bool IsExternal, string Link);

    private sealed record TeaserKind(int Spacing, Func<int, int> ScrollMax, Action<GameObject, TeaserData> Send, bool HonoursDeactivated);
}
