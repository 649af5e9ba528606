namespace SlotKiosk.Engine;

/// <summary>Languages by the names the language tables use as column headers.</summary>
public enum DeviceLanguage
{
    English,
    German,
    French,
    Italian,
    Spanish,
    Portuguese,
    Dutch,
    Polish,
    Czech,
    Hungarian,
    Turkish,
    Russian,
    Danish,
    Swedish,
    Norwegian,
    Finnish,
    Greek,
}
