/*
 * Checks EncryptionUtils against ciphertexts made with openssl, then with generated keys, then
 * with bad arguments. Besides returning its result, each successful call leaves it in a static
 * field, auxVector or auxString, which the next call replaces.
 */
using System.Security.Cryptography;

namespace Morvale.Core.Tests;

public sealed class EncryptionUtilsTests : EngineTest
{
    private static readonly byte[] Key = [.. Enumerable.Range(0, 32).Select(i => (byte)i)];
    private static readonly byte[] IV = [.. Enumerable.Range(100, 16).Select(i => (byte)i)];

    // printf '%s' "$TEXT" | openssl enc -aes-256-cbc -K 000102...1f -iv 646566...73 | xxd -p
    [Theory]
    [InlineData("abc", "9041bd3783e02543ce214c19b62a62d3")]
    [InlineData("The last bell rings at 3:15 — ünïcode", "c599877d998cff3eeaab13312553df1f9df2256e49702b509468fda016925d1a58b6a3dbf33e18cddc8df92144d123ce")]
    public void It_agrees_with_openssl(string text, string hex)
    {
        var cipher = Convert.FromHexString(hex);

        var encrypted = EncryptionUtils.EncryptString(text, Key, IV);
        Assert.Equal(cipher, encrypted);
        Assert.Same(encrypted, EncryptionUtils.auxVector);
        Assert.Equal(text, EncryptionUtils.DecryptBytes(cipher, Key, IV));
        Assert.Equal(text, EncryptionUtils.auxString);
        // One byte less is no whole number of 16 byte blocks, so decryption throws, and auxString
        // no longer holds the earlier text.
        Assert.Throws<CryptographicException>(() => EncryptionUtils.DecryptBytes(cipher[..^1], Key, IV));
        Assert.Equal("", EncryptionUtils.auxString);
    }

    /// <summary>
    /// Padding always adds at least one byte: 15 bytes fill up one block of 16, while 16 bytes need
    /// a second block and make 32.
    /// </summary>
    [Theory]
    [InlineData(15, 16)]
    [InlineData(16, 32)]
    public void A_fresh_key_carries_a_padded_text_there_and_back(int length, int cipherLength)
    {
        EncryptionUtils.GenerateAesKeyAndIV(out var key, out var iv);
        var cipher = EncryptionUtils.EncryptString(new string('x', length), key, iv);

        Assert.Equal((cipherLength, new string('x', length)), (cipher.Length, EncryptionUtils.DecryptBytes(cipher, key, iv)));
    }

    /// <summary>
    /// Data is checked first, then the key, then the IV; the first three cases have later arguments
    /// that are bad as well. IV serves as a key that is too short with its 16 bytes, and Key as an
    /// IV that is too long with its 32.
    /// </summary>
    [Fact]
    public void The_first_bad_argument_is_logged_and_thrown()
    {
        (Action Call, string Text)[] cases =
        [
            (() => EncryptionUtils.EncryptString("", null, null), "String to encrypt is null or empty!"),
            (() => EncryptionUtils.DecryptBytes([], null, null), "Byte[] to decrypt is null or empty!"),
            (() => EncryptionUtils.EncryptString("a", IV, null), "Encryption key is null or has illegal length!"),
            (() => EncryptionUtils.DecryptBytes(IV, Key, Key), "Encryption IV is null or has illegal length!"),
        ];
        foreach (var (call, text) in cases)
        {
            Assert.Equal(text, Assert.Throws<ArgumentException>(call).Message);
            Assert.Equal((LogLevel.Error, text), Logged[^1]);
        }
    }
}
