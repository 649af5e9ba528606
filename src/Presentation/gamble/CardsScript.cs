/*
 * Builds a row of face-up but hidden cards from the black/red history, reveals it card by card,
 * and later turns up the drawn card. ShowCards and ShowResult start the routines, and a flag for
 * each is true while its routine runs. A won card joins the row and pushes the oldest out, while a
 * lost one stays on the separate new-card object. That object is a sibling of the row, so sliding
 * the row does not carry it along.
 */
using zyq.server.gamingbase.model.card;

namespace SlotKiosk.Presentation.Gamble;

/// <summary>The black/red history as a slanted row, and the animation of each newly drawn card.</summary>
public sealed class CardsScript : Behaviour
{
    public const string NewCardName = "NewCard";
    /// <summary>
    /// The negative z puts each later card in front of the one before it.
    /// </summary>
    public static readonly Vector3 CardStep = new(45, 10, -2);

    public GameObject? CardTemplate;

    /// <summary>The back of the card still to guess, shown beside the row's last card; optional.</summary>
    public GameObject? CardBack;

    List<CardScript> mCardScriptList = [];
    bool mShowingCards;
    bool mShowingResult;
    TransformAnimationScript? mTransAni;
    GameObject? mNewCardGameObject;

    public bool IsShowingCards => mShowingCards;

    public bool IsShowingResult => mShowingResult;

    /// <summary>The row's cards, oldest first.</summary>
    public IReadOnlyList<CardScript> Row => mCardScriptList;

    public GameObject? NewCard => mNewCardGameObject;

    public static Vector3 RowPosition(int index) => new(CardStep.X * index, CardStep.Y * index, CardStep.Z * index);

    protected override void OnCreate()
    {
        mCardScriptList = [];
        mTransAni = GetComponent<TransformAnimationScript>();
        mNewCardGameObject = new GameObject(NewCardName, Transform.Parent?.GameObject);
        mNewCardGameObject.Transform.LocalRotation = Quaternion.Identity;
        List<Card> history = Slotgame.GetBlackRedResult()?.getDrawnCards() ?? [];
        for (int i = 0; i < history.Count; i++)
        {
            CardScript card = InstantiateCard(history[i], true);
            card.Transform.LocalPosition = RowPosition(i);
            card.VisibleFlag = false;
            mCardScriptList.Add(card);
        }
        int n = history.Count;
        // Same x and y as the row's last card, one depth step nearer: with 6 cards the last lies
        // at (225, 50, -10) and the new-card place at (225, 50, -12), both from the row's origin.
        mNewCardGameObject.Transform.LocalPosition = Transform.LocalPosition
            + new Vector3(CardStep.X * (n - 1), CardStep.Y * (n - 1), CardStep.Z * n);
        if (IsAlive(CardBack))
        {
            // one place on from the row's last card, behind the card that is turned up over it
            CardBack!.Transform.LocalPosition = mNewCardGameObject.Transform.LocalPosition + CardClips.BackOffset;
        }
    }

    public void ShowCards() => StartRoutine("ShowCardsCoR");

    public void ShowResult() => StartRoutine("ShowResultCoR");

    public CardScript InstantiateCard(Card card, bool showFlag)
    {
        GameObject copy = GameObject.Instantiate(CardTemplate!, Transform);
        copy.SetActive(true);
        copy.Transform.LocalRotation = Quaternion.Identity;
        CardScript script = copy.GetComponent<CardScript>()
            ?? throw new InvalidOperationException("The card template has no CardScript");
        // Set shows nothing until the card's OnCreate has filled its suit sprites, so activation
        // stays ahead of it.
        script.Set(card.Suit, card.Rank, showFlag);
        return script;
    }

    IEnumerator ShowCardsCoR()
    {
        mShowingCards = true;
        foreach (CardScript card in mCardScriptList)
        {
            card.VisibleFlag = true;
            SoundsScript.Play("BrRgTable");
            yield return new WaitSeconds(0.1f);
        }
        // Falls 0.1 s after the last card appears, or at once for an empty row.
        mShowingCards = false;
    }

    IEnumerator ShowResultCoR()
    {
        mShowingResult = true;
        // Without a drawn card nothing is animated and the flag simply falls again.
        if (Slotgame.GetBlackRedResult() is { Card: { } card } result)
            yield return result.Won ? AnimateWin(card) : AnimateLoss(card);
        mShowingResult = false;
    }

    public IEnumerator AnimateWin(Card newCard)
    {
        SoundsScript.Play("BrRgMove");
        Vector3 p = Transform.LocalPosition;
        CardScript card = PlaceNewCard(newCard);
        card.ShowCard(true);
        // The row slides back one place in x and y, which frees the last place for the card
        // turning up there.
        if (IsAlive(mTransAni))
            mTransAni!.MoveTo = p - new Vector3(CardStep.X, CardStep.Y, 0);
        while (card.IsShowing)
            yield return null;
        if (IsAlive(mTransAni))
            mTransAni!.Stop();
        card.Transform.SetParent(Transform, keepWorldPose: true);
        mCardScriptList.Add(card);
        // Runs from the end so each position is read before it is overwritten: the new card takes
        // the last place, and card 1 takes card 0's.
        for (int k = mCardScriptList.Count - 2; k >= 0; k--)
            mCardScriptList[k + 1].Transform.LocalPosition = mCardScriptList[k].Transform.LocalPosition;
        DestroyImmediate(mCardScriptList[0].GameObject);
        mCardScriptList.RemoveAt(0);
        // The cards have moved up one place within the row, so returning it to its start leaves
        // the picture unchanged and ready for the next win.
        Transform.LocalPosition = p;
        SoundsScript.Play("BrRgPos");
    }

    public IEnumerator AnimateLoss(Card newCard)
    {
        SoundsScript.Play("BrRgMove");
        CardScript card = PlaceNewCard(newCard);
        card.ShowCard(false);
        while (card.IsShowing)
            yield return null;
        SoundsScript.Play("BrRgNeg");
    }

    CardScript PlaceNewCard(Card newCard)
    {
        CardScript card = InstantiateCard(newCard, false);
        // Dropping the world pose and zeroing the position puts the card exactly on the new-card
        // place, where its turn-up clip ends.
        card.Transform.SetParent(mNewCardGameObject!.Transform, keepWorldPose: false);
        card.Transform.LocalPosition = Vector3.Zero;
        return card;
    }
}
