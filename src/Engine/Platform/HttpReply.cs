using System.Text;

namespace Brantol.Engine;

/// <summary>What came back from a request. <paramref name="Status"/> is 0 when nothing did.</summary>
public sealed record HttpReply(int Status, byte[] Bytes, string? Error)
{
    public bool HasResponse => Status != 0;
    public bool IsSuccess => Status is >= 200 and < 300;
    public string Text => field ??= Encoding.UTF8.GetString(Bytes);
}
