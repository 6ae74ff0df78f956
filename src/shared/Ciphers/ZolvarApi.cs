using System.Security.Cryptography;
using System.Text;

namespace Quembo;

/// <summary>
/// The text cipher of the packaged levels: Base64 of salt, nonce, AES-128-GCM cipher text and tag, under a key derived
/// from a password.
/// </summary>
public static class ZolvarApi
{
    private const int SaltSize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int KeySize = 16;
    private const int Iterations = 32767;

    /// <summary>Gives a different text on every call, because salt and nonce are drawn afresh.</summary>
    public static string EncryptString(string plaintext, string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return Convert.ToBase64String([.. salt, .. Encrypt(Encoding.UTF8.GetBytes(plaintext), DeriveKey(password, salt))]);
    }

    /// <summary>The plain text, or null when the text is missing or damaged or the password is wrong.</summary>
    public static string? DecryptString(string? ciphertext, string? password)
    {
        if (ciphertext is null || password is null)
            return null;

        try
        {
            var bytes = Convert.FromBase64String(ciphertext);
            if (bytes.Length < SaltSize + NonceSize + TagSize)
                return null;

            return Encoding.UTF8.GetString(Decrypt(bytes.AsSpan(SaltSize), DeriveKey(password, bytes.AsSpan(0, SaltSize))));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>A fresh nonce, followed by the cipher text and its tag.</summary>
    public static byte[] Encrypt(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> key)
    {
        var box = new byte[NonceSize + plain.Length + TagSize];
        var nonce = box.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);

        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, plain, box.AsSpan(NonceSize, plain.Length), box.AsSpan(^TagSize));
        return box;
    }

    public static byte[] Decrypt(ReadOnlySpan<byte> box, ReadOnlySpan<byte> key)
    {
        var plain = new byte[box.Length - NonceSize - TagSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(box[..NonceSize], box[NonceSize..^TagSize], box[^TagSize..], plain);
        return plain;
    }

    private static byte[] DeriveKey(string password, ReadOnlySpan<byte> salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA256, KeySize);
}
