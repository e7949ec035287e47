namespace Brantol.Utils;

/// <summary>The device languages that the game tells apart, under their English names.</summary>
public enum DeviceLanguage
{
    English,
    Basque,
    Catalan,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Turkish,
}
