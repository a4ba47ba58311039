namespace Quarrix.Utils;

/// <summary>Typed access to the settings store. The encodings are fixed, because other code reads some keys directly.</summary>
public static class SettingsStoreUtil
{
    private static SettingsStore Store => Runtime.Current.Store;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Whether the key holds a flag; one of another kind would read as the default, and counts as absent.</summary>
    public static bool HasBool(string key) => Store.HasInt(key);

    public static void SetBool(string key, bool state) => Store.SetInt(key, state ? 1 : 0);

    public static bool GetBool(string key, bool defaultValue = false) => Store.GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>Stored as text, so not to be mixed with the store's own integers.</summary>
    public static void SetInt(string key, int value) => Store.SetString(key, value.ToString());

    public static int GetInt(string key, int defaultValue = 0) => int.TryParse(Store.GetString(key), out var value) ? value : defaultValue;

    public static void SetLong(string key, long value) => Store.SetString(key, value.ToString());

    public static long GetLong(string key, long defaultValue = 0) => long.TryParse(Store.GetString(key), out var value) ? value : defaultValue;

    public static void SetDouble(string key, double value) => Store.SetString(key, DoubleToString(value));

    public static double GetDouble(string key, double defaultValue = 0)
    {
        var text = Store.GetString(key, DoubleToString(defaultValue));
        return text.Length == 0 ? 0 : double.TryParse(text, out var value) ? value : defaultValue;
    }

    public static string DoubleToString(double value) => value.ToString("R");

    public static double StringToDouble(string text) => text.Length == 0 ? 0 : double.Parse(text);

    public static void SetDateTime(string key, DateTime date) => SetLong(key, date.ToBinary());

    public static DateTime GetDateTime(string key)
    {
        try
        {
            return DateTime.FromBinary(GetLong(key));
        }
        catch (ArgumentException)
        {
            return DateTime.MinValue;
        }
    }

    public static void SetString(string key, string text) => Store.SetString(key, text);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static void SetEnum<T>(string key, T value) where T : struct, Enum => Store.SetString(key, value.ToString());

    public static T GetEnum<T>(string key, T defaultValue) where T : struct, Enum =>
        Store.GetString(key) is var name && Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : defaultValue;

    /// <summary>Seconds from the start of 1970 to the local date and time.</summary>
    public static double GetCurrentTime() => (DateUtils.Now - DateTime.UnixEpoch).TotalSeconds;
}
