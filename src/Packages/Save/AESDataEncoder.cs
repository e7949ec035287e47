using System.Security.Cryptography;
using System.Text;

namespace Brantol.Save;

/// <summary>AES-256-CBC over UTF-8. The fixed IV and the lack of a header or checksum are the file format.</summary>
public sealed class AESDataEncoder(string keyText, byte[] salt) : ISaveDataEncoder
{
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int IvLength = 16;

    private readonly PlainDataEncoder _plain = new();

    // Derived once: it is slow by design, and the game saves whenever a menu closes.
    private readonly byte[] _keyAndIv = Rfc2898DeriveBytes.Pbkdf2(
        SHA256.HashData(Encoding.UTF8.GetBytes(keyText)), salt, Iterations, HashAlgorithmName.SHA1, KeyLength + IvLength);

    public byte[] EncodeData(string text)
    {
        using var aes = CreateCipher();
        return aes.EncryptCbc(_plain.EncodeData(text), _keyAndIv.AsSpan(KeyLength));
    }

    public string DecodeData(byte[] bytes)
    {
        using var aes = CreateCipher();
        return _plain.DecodeData(aes.DecryptCbc(bytes, _keyAndIv.AsSpan(KeyLength)));
    }

    private Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = _keyAndIv[..KeyLength];
        return aes;
    }
}
