/*
 * Shows one game's high scores by splitting a stored text and sending name, date and points to the
 * row objects, whose order in RankRows is the ranking. After each frame the teaser compares its
 * place with the window and switches the rows' container on or off.
 */
namespace SlotKiosk.Presentation.Lobby;

/// <summary>The stored high-score list of one game: its name and ten rows, switched off far from the window.</summary>
public sealed class GUIteaserHiscoreScript : TeaserScript
{
    public const int Rows = 10;
    public const float RowsBandLow = -500f;
    public const float RowsBandHigh = 900f;

    public GameObject? Container;
    public GameObject? headline;
    public GameObject? rank1;
    public GameObject? rank2;
    public GameObject? rank3;
    public GameObject? rank4;
    public GameObject? rank5;
    public GameObject? rank6;
    public GameObject? rank7;
    public GameObject? rank8;
    public GameObject? rank9;
    public GameObject? rank10;

    protected override void OnStart() => FindHome();

    public void setHeadText(string tx)
    {
        if (IsAlive(headline) && headline!.GetComponent<UILabel>() is { } label)
            label.Text = tx;
    }

    /// <summary>Entries "name@date@points" joined by ","; an incomplete entry leaves its row as it is.</summary>
    public void setBodyText(string tx)
    {
        string[] entries = (tx ?? "").Split(',');
        GameObject?[] rows = RankRows;
        // "a@b@120,c@d@90" fills ranks 1 and 2 and leaves the others as they were; entries after
        // the tenth are ignored. A null or empty text gives one entry with a single part, which is
        // skipped.
        for (int i = 0; i < Rows && i < entries.Length; i++)
        {
            string[] parts = entries[i].Split('@');
            if (parts.Length < 3 || !IsAlive(rows[i]))
                continue;
            rows[i]!.SendMessage("setName", parts[0]);
            rows[i]!.SendMessage("setDate", parts[1]);
            rows[i]!.SendMessage("setPoints", parts[2]);
        }
    }

    public GameObject?[] RankRows => [rank1, rank2, rank3, rank4, rank5, rank6, rank7, rank8, rank9, rank10];

    protected override void OnAfterFrame()
    {
        if (!IsAlive(Container))
            return;
        float y = TeaserHome.WindowY(parentScript, Transform);
        // Only the container is switched, not the teaser itself, so this check keeps running and
        // can bring the rows back.
        bool near = y > RowsBandLow && y < RowsBandHigh;
        if (Container!.ActiveSelf != near)
            Container.SetActive(near);
    }

    public override void callHome() => ReportTap();
}
