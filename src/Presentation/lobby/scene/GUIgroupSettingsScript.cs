namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The scrolled content of the settings box: shows the box's arrows while the content is off its rest height and
/// moves it while an arrow is held, overshooting elastically at the ends.
/// </summary>
public sealed class GUIgroupSettingsScript : Behaviour
{
    public const int RestHeight = 190;
    public const float UnitsPerSecondPerPara = 100f;
    public const float ElasticShrink = 0.95f;
    public const float SpringBackSpeed = 400f;

    public menuBoxSettingsScript? parentScript;
    public int ID;
    public Transform? scrollGroup;
    public int scrollOffset;
    public int scrollMax;
    public float elasto = 3f;
    public bool maxReached;
    public float maxReachedValue;

    /// <summary>The mover on the content that takes it back to the end it overshot; set with the template.</summary>
    public KioskTransformAnimationScript? springBack;

    protected override void OnStart()
    {
        Transform? parent = Transform.Parent;
        parentScript = IsAlive(parent) ? parent!.GameObject.GetComponent<menuBoxSettingsScript>() : null;
        setScrollOffset();
    }

    public void setID(int id) => ID = id;

    public int getID() => ID;

    public void setScrollOffset()
    {
        scrollOffset = RestHeight;
        scrollMax = 0;
    }

    private int Displacement => (int)MathF.Floor(scrollGroup!.LocalPosition.Y - scrollOffset);

    protected override void OnFrame()
    {
        if (!IsAlive(scrollGroup) || !IsAlive(parentScript))
            return;
        int d = Displacement;
        if (d > 0)
            parentScript!.showTopArrow();
        else
            parentScript!.hideTopArrow();
        if (d < scrollMax)
            parentScript.showBtmArrow();
        else
            parentScript.hideBtmArrow();
    }

    public void scrollContents(int para)
    {
        if (para == 0 || !IsAlive(scrollGroup))
            return;
        int d = Displacement;
        bool atEnd = para < 0 ? d <= 0 : d >= scrollMax;
        Vector3 position = scrollGroup!.LocalPosition;
        if (atEnd)
        {
            maxReached = true;
            elasto *= ElasticShrink;
            position.Y += elasto;
            maxReachedValue = para < 0 ? scrollOffset : scrollOffset + scrollMax;
        }
        else
        {
            position.Y += para * Time.DeltaTime * UnitsPerSecondPerPara;
            elasto = para < 0 ? -3f : 3f;
        }
        scrollGroup.LocalPosition = position;
    }

    public void autoScrollEnd()
    {
        if (!maxReached)
            return;
        if (IsAlive(springBack))
        {
            springBack!.UseLocalPositionFlag = true;
            springBack.LinearVelocity = SpringBackSpeed;
            springBack.MoveToY = maxReachedValue;
        }
        maxReached = false;
    }
}
