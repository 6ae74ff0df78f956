using System.Globalization;

namespace RagamKata.Shared;

/// <summary>
/// Typed access to the preferences, with values enciphered while the front's switch is on. A value must be read with
/// the switch as it was when it was written; one that cannot be read so is damaged, and comes from the store's last good
/// copy, or else reads as the default.
/// </summary>
public abstract class PreferenceFront(bool enciphersAtStart)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public bool IsEnciphering { get; private set; } = enciphersAtStart;

    private static PreferenceCipher Cipher => RunState<PreferenceCipher>();

    public void useRijndael(bool use) => IsEnciphering = use;

    /// <summary>Switches the cipher on until the result is disposed of, and off then.</summary>
    public Switch Enciphered()
    {
        useRijndael(true);
        return new Switch(this);
    }

    public bool HasKey(string key) => Preferences.HasKey(key);

    public void DeleteKey(string key) => Preferences.DeleteKey(key);

    public void DeleteAll() => Preferences.DeleteAll();

    /// <summary>Returns whether the disk took the changes; those it refused are kept and tried again.</summary>
    public bool Save() => Preferences.Save();

    public void SetString(string key, string val) => Preferences.SetString(key, IsEnciphering ? Cipher.Encipher(key, val) : val);

    public string GetString(string key, string defaultValue = "") => ReadText(key) ?? defaultValue;

    public void SetInt(string key, int val)
    {
        if (IsEnciphering)
            SetString(key, val.ToString(Invariant));
        else
            Preferences.SetInt(key, val);
    }

    public int GetInt(string key, int defaultValue = 0) =>
        IsEnciphering ? Parse(key, defaultValue) : Preferences.GetInt(key, defaultValue);

    /// <summary>
    /// A count, from 0 up to <paramref name="most"/>. A stored one out of that range is logged by its key and brought
    /// into it.
    /// </summary>
    public int GetCount(string key, int most = int.MaxValue, int defaultValue = 0)
    {
        var count = GetInt(key, defaultValue);
        if (count >= 0 && count <= most)
            return count;

        Log.Warning($"The preference \"{key}\" is out of its range; {Math.Clamp(count, 0, most)} is used.");
        return Math.Clamp(count, 0, most);
    }

    /// <summary>Adds to a count, stopping at either end of its range, and returns the new count.</summary>
    public int AddCount(string key, int amount = 1, int most = int.MaxValue)
    {
        var count = Math.Clamp(int.CreateSaturating((long)GetCount(key, most) + amount), 0, most);
        SetInt(key, count);
        return count;
    }

    public void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    public void SetFloat(string key, float val) => SetString(key, val.ToString("G7", Invariant));

    public float GetFloat(string key, float defaultValue = 0) => Parse(key, defaultValue);

    public void SetLong(string key, long val) => SetString(key, val.ToString(Invariant));

    public long GetLong(string key, long defaultValue = 0) => Parse(key, defaultValue);

    /// <summary>Doubles are never enciphered.</summary>
    public void SetDouble(string key, double value) => Preferences.SetString(key, DoubleToString(value));

    public double GetDouble(string key, double defaultValue = 0) =>
        !HasKey(key) ? defaultValue
        : Preferences.GetString(key) is "" ? 0
        : ReadText(key, IsNumber<double>, isPlain: true) is { } text ? double.Parse(text, Invariant) : defaultValue;

    private static string DoubleToString(double value) =>
        value.ToString("G15", Invariant) is var brief && double.Parse(brief, Invariant) == value
            ? brief
            : value.ToString("G17", Invariant);

    private T Parse<T>(string key, T defaultValue) where T : struct, INumber<T> =>
        ReadText(key, IsNumber<T>) is { } text ? T.Parse(text, Invariant) : defaultValue;

    private static bool IsNumber<T>(string text) where T : struct, INumber<T> =>
        T.TryParse(text, Invariant, out var value) && T.IsFinite(value);

    /// <summary>
    /// The text under a key as it was written, or null. One that cannot be read so, or that does not fit, is damaged:
    /// the store takes the copy's value when that one can be read, and otherwise the default is used.
    /// </summary>
    private string? ReadText(string key, Func<string, bool>? fits = null, bool isPlain = false)
    {
        if (!HasKey(key))
            return null;
        if (Readable(Preferences.GetString(key)) is { } text)
            return text;

        return Preferences.Mend(key, stored => stored is string mended && Readable(mended) is not null)
            ? Readable(Preferences.GetString(key))
            : null;

        string? Readable(string stored) =>
            (IsEnciphering && !isPlain ? Cipher.Decipher(key, stored) : stored) is { } plain && (fits?.Invoke(plain) ?? true)
                ? plain
                : null;
    }

    public readonly struct Switch(PreferenceFront front) : IDisposable
    {
        public void Dispose() => front.useRijndael(false);
    }
}
