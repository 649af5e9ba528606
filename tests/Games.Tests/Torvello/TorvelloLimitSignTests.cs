using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.backendadapter;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Torvello;

/// <summary>
/// A round refused near the top of the accounts: the sign over the reels advises a lower stake where the game offers
/// one, and at its lowest stake, where a lower one would be refused as well, the new start of the games.
/// </summary>
public sealed class TorvelloLimitSignTests : IDisposable
{
    private readonly TorvelloSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData(false, CreditLimitNotice.Advice)]
    [InlineData(true, CreditLimitNotice.LowestStakeAdvice)]
    public void TheRefusalSignAdvisesALowerStakeOnlyWhereTheGameOffersOne(bool atTheLowestStake, string advice)
    {
        if (!atTheLowestStake)
        {
            mGame.Press(GamePanel.RightKey);
        }
        int stake = GetWager();
        Assert.Equal(atTheLowestStake, stake == GetMinWager());
        Credits = long.MaxValue - RoundWinBound.For(stake) + stake + 1;

        mGame.Press(GamePanel.StartKey);
        mGame.Host.Step(5);

        Assert.IsType<RoundPastTheAccountsException>(LastRequestError);
        GameObject? sign = mGame.Host.Find(CreditLimitNotice.ObjectName + "/Advice");
        Assert.Equal(advice, sign?.GetComponent<TextMesh>()?.Text);
        Assert.Empty(mGame.Host.Errors);
    }
}
