namespace Brantol.Core;

/// <summary>A language of the texts, or none to follow the device.</summary>
public enum LANGUAGE_CODE
{
    DISABLED,
    ES,
    EN,
    DE,
    PT,
    RU,
    IT,
    FR,
    ZH,
    ZH_TW,
    JA,
    KO,
}
