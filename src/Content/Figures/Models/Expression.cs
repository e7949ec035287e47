namespace Brantol.Kes.Content.Figures;

/// <summary>A face that a person pulls.</summary>
public enum Expression
{
    Surprised,
    Idle,
    Happy,
    Doubtful,
    Laughing,
}
