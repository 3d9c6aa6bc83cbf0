using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Morvale.Core.Runtime.Utils;

/// <summary>AES-256 in CBC mode with PKCS #7 padding, over UTF-8 text.</summary>
public static class EncryptionUtils
{
    private const int KeyBytes = 32;
    private const int IVBytes = 16;

    private static readonly Scoped<byte[]?> LastVector = Scoped.ToRun<byte[]?>(() => null);
    private static readonly Scoped<string> LastString = Scoped.ToRun(() => "");

    /// <summary>The result of the last encryption.</summary>
    public static byte[]? auxVector { get => LastVector.Value; private set => LastVector.Value = value; }

    /// <summary>The result of the last decryption.</summary>
    public static string auxString { get => LastString.Value; private set => LastString.Value = value; }

    public static byte[] EncryptString(string? toEncrypt, byte[]? aesKey, byte[]? aesIV)
    {
        auxVector = null;
        Require(!string.IsNullOrEmpty(toEncrypt), "String to encrypt is null or empty!");
        using var aes = CreateCipher(aesKey, aesIV);
        return auxVector = aes.EncryptCbc(Encoding.UTF8.GetBytes(toEncrypt), aes.IV);
    }

    /// <exception cref="CryptographicException">The data is damaged or the key is wrong, as far as the padding shows.</exception>
    public static string DecryptBytes(byte[]? toDecrypt, byte[]? aesKey, byte[]? aesIV)
    {
        auxString = "";
        Require(toDecrypt is { Length: > 0 }, "Byte[] to decrypt is null or empty!");
        using var aes = CreateCipher(aesKey, aesIV);

        // A reader, so that a byte-order mark decides the encoding.
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(toDecrypt, aes.IV)));
        return auxString = reader.ReadToEnd();
    }

    public static void GenerateAesKeyAndIV(out byte[] aesKey, out byte[] aesIV)
    {
        using var aes = Aes.Create();
        aes.KeySize = KeyBytes * 8;
        (aesKey, aesIV) = (aes.Key, aes.IV);
    }

    private static Aes CreateCipher(byte[]? aesKey, byte[]? aesIV)
    {
        Require(aesKey is { Length: KeyBytes }, "Encryption key is null or has illegal length!");
        Require(aesIV is { Length: IVBytes }, "Encryption IV is null or has illegal length!");
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (aesKey, aesIV);
        return aes;
    }

    private static void Require([DoesNotReturnIf(false)] bool condition, string complaint)
    {
        if (condition)
            return;

        Log.Error(complaint);
        throw new ArgumentException(complaint);
    }
}
