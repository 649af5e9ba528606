namespace SlotKiosk.Engine;

/// <summary>The device languages the app knows; <see cref="Unknown"/> means no language.</summary>
public enum SystemLanguage
{
    Unknown = 0,
    German,
    English,
    French,
    Italian,
    Spanish,
    Dutch,
    Polish,
    Czech,
    Turkish,
}
