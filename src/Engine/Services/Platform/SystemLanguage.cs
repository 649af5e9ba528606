namespace SlotKiosk.Engine;

/// <summary>
/// The languages a sound set or a text can belong to; every <see cref="DeviceLanguage"/> has a member of the same name,
/// and <see cref="Unknown"/> means no language.
/// </summary>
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
    Portuguese,
    Hungarian,
    Russian,
    Danish,
    Swedish,
    Norwegian,
    Finnish,
    Greek,
}
