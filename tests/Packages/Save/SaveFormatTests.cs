/*
 * Pins the encrypted save format to fixed bytes in both directions, and checks that a packed
 * remote copy is unpacked while other text comes back unchanged.
 */
using Brantol.Compression;
using Brantol.Save;

namespace Brantol.Tests.Packages;

/// <summary>The expected bytes were made with Python's hashlib, cryptography and zlib.</summary>
public sealed class SaveFormatTests
{
    private const string Studio = """{"studio":"Télé 東京","money":12.5}""";

    /// <summary>
    /// An empty text gives one 16-byte block and sixteen bytes of text give two, so a full block is
    /// still padded.
    /// </summary>
    [Theory]
    [InlineData("", "0793a3d1ccf924cca3605684908dc330")]
    [InlineData("""{"sixteen":1234}""", "f53d191ca4517aa8605daad860cf210ff97efd9e293175697ec3a9ca4a4cdd93")]
    [InlineData(Studio, "27680b69938a6d8fb597d8d91caa4fb95b80cc03f6de57934996f54a17b124ce90ce78bd31bbfe37f1c36ad83fdbb31f")]
    public void FileMatchesAnotherImplementation(string text, string hex)
    {
        var encoder = new AESDataEncoder("TestKeyText012345678", [1, 2, 3, 4, 5, 6, 7, 8, 9]);

        // Encoding has to be repeatable: anything random per call would break this comparison.
        Assert.Equal(hex, Convert.ToHexStringLower(encoder.EncodeData(text)));
        Assert.Equal(text, encoder.DecodeData(Convert.FromHexString(hex)));
    }

    /// <summary>
    /// The fourth row is the first one cut short; a stream that can't be unpacked is returned as
    /// stored.
    /// </summary>
    [Theory]
    [InlineData("q1YqLilNycxXslIKObwy5/BKhWdzNz7ZtUZJRyk3Py+1UsnK0EjPtBYA", Studio)]
    [InlineData(Studio, Studio)]
    [InlineData("////", "////")]
    [InlineData("q1YqLilNycxXslIKObwy5/BK", "q1YqLilNycxXslIKObwy5/BK")]
    [InlineData("+/+vuhYA", "+/+vuhYA")]
    [InlineData("", "")]
    public void RemoteCopyIsUnpackedOrLeftAsItIs(string stored, string text)
    {
        Assert.Equal(text, ZipWrapper.DecompressToString(stored));
        Assert.Equal(text, ZipWrapper.DecompressToString(ZipWrapper.CompressString(text)));
    }
}
