namespace SlotKiosk.Games.LunescaII;

/// <summary>One symbol's frame-animation name, kept while the special symbols change the looks.</summary>
public sealed class LNIISpriteProp
{
    public string thisAnimName;
    public LNIISpriteProp obj;

    public LNIISpriteProp(string objName, string animName)
    {
        thisAnimName = animName;
        obj = this;
    }

    public LNIISpriteProp GetObject() => obj;
}
