namespace SlotKiosk.Presentation.Lobby;

/// <summary>An arrow button of the detail view: held, it scrolls the content; released, it hands scrolling back to the page mover.</summary>
public sealed class detailArrowScript : Behaviour
{
    public detailGUIscript? view;

    /// <summary>The top arrow brings the content's top into view, the bottom arrow its end.</summary>
    public bool towardsTop;

    public void OnPress(bool pressed)
    {
        if (!IsAlive(view))
            return;
        if (!pressed)
            view!.autoScrollEnd();
        else if (towardsTop)
            view!.scrollDown();
        else
            view!.scrollUp();
    }
}
