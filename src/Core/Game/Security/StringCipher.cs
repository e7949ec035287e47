using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Brantol.Security;

/// <summary>Enciphers a text under a pass phrase, as Base64 of the salt, the vector and the Rijndael-256 cipher text.</summary>
public static class StringCipher
{
    // The size in bytes of the salt, the vector, the key and a block alike.
    private const int Size = 32;
    private const int Iterations = 1000;

    public static string Encrypt(string plainText, string passPhrase)
    {
        var header = RandomNumberGenerator.GetBytes(2 * Size);
        var cipher = CreateCipher(forEncryption: true, header, passPhrase);
        return Convert.ToBase64String([.. header, .. cipher.DoFinal(Encoding.UTF8.GetBytes(plainText))]);
    }

    public static string Decrypt(string cipherText, string passPhrase)
    {
        var bytes = Convert.FromBase64String(cipherText);
        var cipher = CreateCipher(forEncryption: false, bytes, passPhrase);
        return Encoding.UTF8.GetString(cipher.DoFinal(bytes[(2 * Size)..]));
    }

    private static PaddedBufferedBlockCipher CreateCipher(bool forEncryption, ReadOnlySpan<byte> header, string passPhrase)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, header[..Size], Iterations, HashAlgorithmName.SHA1, Size);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Size * 8)), new Pkcs7Padding());
        cipher.Init(forEncryption, new ParametersWithIV(new KeyParameter(key), header.Slice(Size, Size)));
        return cipher;
    }
}
