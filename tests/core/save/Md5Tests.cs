/*
 * Checks SaveText.Digest against MD5, first with well-known digests, then with the platform's own
 * implementation over many lengths. Saves carry this digest as their tag, so any difference would
 * make stored saves fail their check.
 */
using System.Security.Cryptography;
using System.Text;

namespace Dolvenmir.Tests.Core;

public class Md5Tests
{
    /// <summary>
    /// The usual MD5 test strings, from the empty one to 80 characters, which need a second block.
    /// </summary>
    public static TheoryData<string, string> Published => new()
    {
        { "", "d41d8cd98f00b204e9800998ecf8427e" },
        { "a", "0cc175b9c0f1b6a831c399e269772661" },
        { "abc", "900150983cd24fb0d6963f7d28e17f72" },
        { "message digest", "f96b697d7cb7938d525a2f31aaf161d0" },
        { "abcdefghijklmnopqrstuvwxyz", "c3fcd3d76192e4007dfb496cca67e13b" },
        { "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789", "d174ab98d277d9f5a5611c2c9f419d9f" },
        { string.Concat(Enumerable.Repeat("1234567890", 8)), "57edf4a22be3c955ac49da2e2107b67a" },
    };

    [Theory]
    [MemberData(nameof(Published))]
    public void TheDigestIsTheStandardOne(string text, string digest) => Assert.Equal(digest, SaveText.Digest(text));

    [Fact]
    public void TagsAreTheSameAsBeforeForEveryRecordAndEveryLengthAroundABlock()
    {
        // Hashes the UTF-8 bytes and writes lower-case hex, the form that Digest has to return.
        static string Reference(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

        // The padding changes shape at 56 and 64 bytes of tail; Chinese text takes three bytes a character.
        var texts = Enumerable.Range(0, 200).Select(length => new string('x', length))
            .Concat(Enumerable.Range(0, 50).Select(length => new string('魔', length)))
            .Concat(new[] { "early", "middle", "late" }.Select(name => File.ReadAllText($"records/{name}.json").Trim() + new Settings().SaveKey));
        // At three bytes a character, the 22nd 魔 lies across the end of the first 64-byte block.
        foreach (string text in texts) Assert.Equal(Reference(text), SaveText.Digest(text));
    }
}
