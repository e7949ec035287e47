using System.Security.Cryptography;
using System.Text;

namespace Brantol.Core.Server;

/// <summary>Signs as the protocol demands: the MD5 of the text followed by the hash that the server also holds.</summary>
public sealed class CallSecuritySigner(CoreServerSettings serverSettings) : ISecuritySigner
{
    public string Sign(string sourceString) => Md5(sourceString + serverSettings.serverHash);

    public string Md5(string sourceString) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(sourceString)));

    public bool Check(string sourceString, string sign) => Sign(sourceString) == sign;
}
