/*
 * Shows the black/red result as a row of cards and animates each new draw. OnCreate builds the row
 * hidden from the current result, ShowCards reveals it, and ShowResult plays a win or a loss for
 * the result's last card. The two flags are true while their routine runs, so callers can wait for
 * it. A win replaces the oldest card and leaves the row's length and position unchanged; a loss
 * leaves the row alone and the drawn card on its holder.
 */
using System.Collections;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The black/red card table: the row of recently drawn cards (oldest first), dealt one by one; a new card is turned
/// on the holder "NewCard" in front of the row and, when won, takes the row's last place as the oldest leaves.
/// </summary>
public sealed class CardsScript : Behaviour
{
    /// <summary>
    /// Offset from one card to the next: the card at index 2 sits at (90, 20, -4).
    /// </summary>
    public static readonly Vector3 CardStep = new(45, 10, -2);

    public GameObject? CardTemplate;

    private readonly List<CardScript> mCardScriptList = [];
    private bool mShowingResult;
    private bool mShowingCards;
    private KioskTransformAnimationScript? mTransAni;
    private GameObject? mNewCard;

    public bool IsShowingCards => mShowingCards;

    public bool IsShowingResult => mShowingResult;

    /// <summary>The row on the table, oldest first.</summary>
    public IReadOnlyList<CardScript> Row => mCardScriptList;

    /// <summary>The holder on which a newly drawn card is shown.</summary>
    public GameObject? NewCardHolder => mNewCard;

    /// <summary>
    /// OnCreate already reads this, so the game must have a current result before the component is
    /// created.
    /// </summary>
    private static BlackRedResult Current => Slotgame.blackRedRiskGame.currentResult!;

    public void ShowCards() => StartRoutine(nameof(ShowCardsCoR));

    public void ShowResult() => StartRoutine(nameof(ShowResultCoR));

    public CardScript InstantiateCard(Card card, bool showFlag)
    {
        GameObject copy = GameObject.Instantiate(CardTemplate!, Transform);
        // Activates the copy, so a template that is itself kept inactive still gives usable cards.
        copy.SetActive(true);
        CardScript script = copy.GetComponent<CardScript>()!;
        script.Set(card.Suit, card.Rank, showFlag);
        return script;
    }

    protected override void OnCreate()
    {
        mTransAni = GetComponent<KioskTransformAnimationScript>();
        // The holder is a sibling of the row, not a child, so it stays in place while the row
        // slides.
        mNewCard = new GameObject("NewCard", Transform.Parent?.GameObject);
        List<Card> cards = Current.cards;
        for (int k = 0; k < cards.Count; k++)
        {
            CardScript card = InstantiateCard(cards[k], true);
            card.Transform.LocalPosition = CardStep * k;
            card.VisibleFlag = false;
            mCardScriptList.Add(card);
        }
        int n = cards.Count;
        // Places the holder over the row's last card but one Z step further: with 6 cards that is
        // (225, 50, -12) from the row, against (225, 50, -10) for the last card.
        mNewCard.Transform.LocalPosition = Transform.LocalPosition + new Vector3(CardStep.X * (n - 1), CardStep.Y * (n - 1), CardStep.Z * n);
    }

    public IEnumerator ShowCardsCoR()
    {
        mShowingCards = true;
        foreach (CardScript card in mCardScriptList)
        {
            card.VisibleFlag = true;
            MrnvSoundsScript.Play("BrRgTable");
            yield return new WaitSeconds(0.1f);
        }
        mShowingCards = false;
    }

    public IEnumerator ShowResultCoR()
    {
        mShowingResult = true;
        BlackRedResult result = Current;
        // Any other state plays nothing, and the flag simply drops again.
        if (result.blackRedState is BlackRedResult.BlackRedState.NORMAL or BlackRedResult.BlackRedState.PEAK)
            yield return AnimateWin(result.cards);
        else if (result.blackRedState == BlackRedResult.BlackRedState.LOSS)
            yield return AnimateLoss(result.cards);
        mShowingResult = false;
    }

    public IEnumerator AnimateWin(List<Card> cards)
    {
        MrnvSoundsScript.Play("BrRgMove");
        Vector3 p = Transform.LocalPosition;
        // The drawn card is the last of the result's list.
        CardScript card = OnHolder(cards[^1], true);
        if (mTransAni is not null)
            mTransAni.MoveTo = new Vector3(p.X - CardStep.X, p.Y - CardStep.Y, p.Z);
        // The wait follows the card's turn, not the row's slide, which Stop ends below.
        while (card.IsShowing)
            yield return null;
        card.Transform.SetParent(Transform, false);
        mCardScriptList.Add(card);
        // Each card takes the place of the one before it, and the new card that of the former
        // last. Running from the end reads every place before it is overwritten.
        for (int i = mCardScriptList.Count - 2; i >= 0; i--)
            mCardScriptList[i + 1].Transform.LocalPosition = mCardScriptList[i].Transform.LocalPosition;
        EngineObject.Destroy(mCardScriptList[0].GameObject);
        mCardScriptList.RemoveAt(0);
        mTransAni?.Stop();
        // Resetting the row cancels the slide of one step, and because the cards have just moved
        // back one place within it, they appear to stay where they are. The slide must be stopped
        // first, or it could move the row again.
        Transform.LocalPosition = p;
        MrnvSoundsScript.Play("BrRgPos");
    }

    public IEnumerator AnimateLoss(List<Card> cards)
    {
        MrnvSoundsScript.Play("BrRgMove");
        CardScript card = OnHolder(cards[^1], false);
        while (card.IsShowing)
            yield return null;
        MrnvSoundsScript.Play("BrRgNeg");
    }

    private CardScript OnHolder(Card drawn, bool winFlag)
    {
        // Not posed face up here, because ShowCard turns the card and takes the win or loss as its
        // argument.
        CardScript card = InstantiateCard(drawn, false);
        card.Transform.SetParent(mNewCard!.Transform, false);
        card.Transform.LocalPosition = Vector3.Zero;
        card.ShowCard(winFlag);
        return card;
    }
}
