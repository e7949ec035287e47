namespace Brantol.Core.Server;

/// <summary>Signs requests and digests texts, as 32 lower-case hexadecimal digits.</summary>
public interface ISecuritySigner
{
    string Sign(string sourceString);
    string Md5(string sourceString);
    bool Check(string sourceString, string sign);
}
