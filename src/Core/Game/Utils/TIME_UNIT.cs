namespace Brantol.Utils;

/// <summary>The parts of a written duration, shortest first.</summary>
public enum TIME_UNIT
{
    SECOND,
    MINUTE,
    HOUR,
    DAY,
    MAX_TIME_UNIT,
}
