/*
 * Turns preference texts into their stored form and back, with one AES object per preference name.
 * Both directions get it from CipherOf, which derives key and vector from the name and the app
 * settings on first use and then caches them. Changing a constant, an encoding or a setting used
 * there makes values already stored unreadable.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace RagamKata.Shared;

/// <summary>
/// The stored form of an enciphered preference: Base64 of AES-256-CBC over UTF-16, keyed by the preference's name.
/// </summary>
internal sealed class PreferenceCipher : IDisposable
{
    private const int KeySize = 32;
    private const int VectorSize = 16;
    private const int Iterations = 1000;

    private readonly Dictionary<string, Aes> ciphers = [];

    public string Encipher(string key, string value)
    {
        var aes = CipherOf(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(value), aes.IV));
    }

    /// <summary>Null when the stored text is damaged.</summary>
    public string? Decipher(string key, string stored)
    {
        try
        {
            // Bad Base64, a wrong block length or bad padding raises one of the two exceptions
            // caught below; others pass through.
            var aes = CipherOf(key);
            return stored.Length == 0
                ? null
                : Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(stored), aes.IV));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>
    /// The disposed objects stay in the cache, so this must be the last call.
    /// </summary>
    public void Dispose()
    {
        foreach (var aes in ciphers.Values)
            aes.Dispose();
    }

    [SuppressMessage("Security", "CA5351", Justification = "The stored form fixes MD5; it only spreads the key's name.")]
    private Aes CipherOf(string key)
    {
        if (ciphers.TryGetValue(key, out var aes))
            return aes;

        var settings = AppSettings.Current;
        // The lower-case hex text itself is the password, so its letter case matters. With a salt
        // number of 7, the name "coins" is hashed as "coins7".
        var password = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes($"{key}{settings.PreferenceKeySalt}")));
        var salt = Encoding.ASCII.GetBytes(settings.PreferenceCipherSalt);
        // Yields 48 bytes: the first 32 become the key, the last 16 the vector.
        var secret = Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA1, KeySize + VectorSize);

        aes = Aes.Create();
        (aes.Key, aes.IV) = (secret[..KeySize], secret[KeySize..]);
        return ciphers[key] = aes;
    }
}
