namespace tazmet;

/// <summary>The game's modes and morph rungs, which its rules read as well as its frame loop.</summary>
public partial class Tazmet
{
    public enum eGameMode
    {
        Base,
        Feature,
    }

    public enum eMorphState
    {
        None,
        FlowersToKey,
        KeyToScarab,
        ScarabToBird,
        BirdToDog,
        DogToEye,
        NumMorphStates,
    }
}
