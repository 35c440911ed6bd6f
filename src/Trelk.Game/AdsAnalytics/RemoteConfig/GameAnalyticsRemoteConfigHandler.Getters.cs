/*
 * Reads remote values as typed results, all through RemoteText, which returns the fallback text
 * until the service exists, is initialised and has its values. Getters that take a key object use
 * the default it carries. Those that take a plain name first look the default up with DefaultOf
 * and then follow the same path.
 */
using System.Globalization;

namespace Trelk.Game.AdsAnalytics.RemoteConfig;

// These ask the service itself. A value that is missing, not there yet or of the wrong type reads as the default.
public sealed partial class GameAnalyticsRemoteConfigHandler
{
    /// <summary>
    /// Only whole numbers that fit an int are accepted: "12" gives 12, while "1.5" or an
    /// overflowing number gives the default.
    /// </summary>
    public static int GetRemoteConfigIntValue(RemoteConfigKeyInt key) =>
        int.TryParse(RemoteText(key.Key), CultureInfo.InvariantCulture, out var value) ? value : key.DefaultValue;

    // Remote text is outside input: NaN or an infinity would break every timer and speed that it reached.
    public static float GetRemoteConfigFloatValue(RemoteConfigKeyFloat key) =>
        float.TryParse(RemoteText(key.Key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : key.DefaultValue;

    public static bool GetRemoteConfigBoolValue(RemoteConfigKeyBool key) => GetRemoteConfigBoolValue(key.Key, key.DefaultValue);

    /// <summary>
    /// Accepts "true" and "false" in any letter case. Other text, including "1", gives the default.
    /// </summary>
    public static bool GetRemoteConfigBoolValue(string key, bool defaultValue) =>
        bool.TryParse(RemoteText(key), out var value) ? value : defaultValue;

    public static string GetRemoteConfigStringValue(RemoteConfigKeyString key) =>
        GetRemoteConfigStringValue(key.Key, key.DefaultValue);

    /// <summary>
    /// Empty text counts as missing, so a remote value cannot blank out a default that is not
    /// empty.
    /// </summary>
    public static string GetRemoteConfigStringValue(string key, string defaultValue) =>
        RemoteText(key) is { Length: > 0 } text ? text : defaultValue;

    public static T GetRemoteConfigEnumValue<T>(RemoteConfigKeyString key)
        where T : struct, Enum
    {
        var text = RemoteText(key.Key, key.DefaultValue);
        if (text.Length == 0)
        {
            Log.Error($"{Tag} Enum value for key '{key.Key}' is null or empty. Using default value: {key.DefaultValue}");
            text = key.DefaultValue;
        }

        // Compares names instead of only parsing, because Enum.Parse also accepts numbers: "7"
        // would pass as a value that no member has.
        if (!Enum.GetNames<T>().Contains(text.Trim(), StringComparer.OrdinalIgnoreCase))
        {
            if (isDebugStatic)
            {
                Log.Error($"{Tag} Failed to parse enum '{typeof(T).Name}' value from remote config. Returning default value.");
            }

            text = key.DefaultValue;
        }

        // After a fallback this parses the key's own default, which must name a member of T or the
        // call throws.
        return Enum.Parse<T>(text, ignoreCase: true);
    }

    public static bool GetBoolValue(string key) => GetRemoteConfigBoolValue(key, DefaultOf<bool>(key, "Bool", "'false'"));

    public static int GetIntValue(string key) => GetRemoteConfigIntValue(new(key, DefaultOf<int>(key, "Int", "'0'")));

    public static float GetFloatValue(string key) => GetRemoteConfigFloatValue(new(key, DefaultOf<float>(key, "Float", "'0f'")));

    /// <summary>Unlike the other getters by name, this takes an unlisted key without a warning.</summary>
    public static string GetStringValue(string key)
    {
        // A listed key of another type still warns, and its null result becomes an empty default.
        var listed = RemoteConfigKeys.KeyMappings.ContainsKey(key) ? DefaultOf<string>(key, "String", "empty string") : null;
        return GetRemoteConfigStringValue(key, listed ?? "");
    }

    /// <summary>
    /// Finds a default by name. An unknown key or one of another type logs a warning and gives
    /// false, 0 or null according to T.
    /// </summary>
    private static T? DefaultOf<T>(string name, string typeName, string fallback)
    {
        var key = RemoteConfigKeys.KeyMappings.GetValueOrDefault(name);
        if (key is RemoteConfigKey<T> typed)
        {
            return typed.DefaultValue;
        }

        var fault = key is null ? "not found in RemoteConfigKeys" : $"is not of type {typeName}";
        Log.Warning($"Key '{name}' {fault}. Using {fallback} as default.");
        return default;
    }

    /// <summary>
    /// The pattern also fails on a null service, which is the state before OnCreate and after
    /// OnDestroy.
    /// </summary>
    private static string RemoteText(string key, string defaultText = "") =>
        _service is { IsInitialized: true, AreRemoteValuesReady: true } ? _service.GetRemoteValue(key, defaultText) : defaultText;
}
