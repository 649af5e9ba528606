using zyq.server.Ferolind;

/// <summary>Shows the ladder values and the big win in credits for the current stake.</summary>
public sealed class FerolindPayTableScript : SceneSingleton<FerolindPayTableScript>
{
    /// <summary>Parents whose direct children, in order, are the displays of levels 1, 2, 3, ... of each ladder.</summary>
    public GameObject? Luck;
    public GameObject? Coins;
    public GameObject? Bug;
    public SpriteDigitsScript? BigWinValue;

    private PayTable? pt;
    private int mFactor;

    public static FerolindPayTableScript? Instance => Registered;

    public void ChangePaytableRates(int mWager)
    {
        mFactor = mWager;
        ChangeRates(Luck, FerolindConfiguration.GLUCK, mWager);
        ChangeRates(Bug, FerolindConfiguration.LADYBUG, mFactor);
        ChangeRates(Coins, FerolindConfiguration.COIN, mFactor);
    }

    public void ChangeRates(GameObject? go, PayTableElement pe, int factor)
    {
        if (IsAlive(go) && pt is not null)
        {
            for (int k = 1; k <= go!.Transform.ChildCount; k++)
            {
                if (go.Transform.GetChild(k - 1).GameObject.GetComponent<SpriteDigitsScript>() is { } digits)
                {
                    digits.SetValue((long)factor * pt.getWinFactor(pe, k), false);
                }
            }
        }
        BigWinValue?.SetValue(Slotgame.GetWager() * 5000L / 10, false);
    }

    protected override void OnCreate()
    {
        pt = Slotgame.GetPayTable();
        base.OnCreate();
    }
}
