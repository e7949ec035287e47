namespace brantol.records;

/// <summary>The outcome of one operation of the rules.</summary>
public class OperationRecord
{
    public int time;
    public bool success;
    public string? message;
    public int errorCode;
}
