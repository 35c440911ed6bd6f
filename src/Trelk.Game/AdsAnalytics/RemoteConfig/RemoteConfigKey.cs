/*
 * Ties a remote key's name to the default used when its value is missing. The untyped base lets
 * keys of different types share one dictionary, and the generic layer lets DefaultOf check a key's
 * type before using its default.
 */
namespace Trelk.Game.AdsAnalytics.RemoteConfig;

public abstract record RemoteConfigKey(string Key);

public abstract record RemoteConfigKey<T>(string Key, T DefaultValue) : RemoteConfigKey(Key);

public sealed record RemoteConfigKeyInt(string Key, int DefaultValue) : RemoteConfigKey<int>(Key, DefaultValue);

public sealed record RemoteConfigKeyFloat(string Key, float DefaultValue) : RemoteConfigKey<float>(Key, DefaultValue);

public sealed record RemoteConfigKeyBool(string Key, bool DefaultValue) : RemoteConfigKey<bool>(Key, DefaultValue);

public sealed record RemoteConfigKeyString(string Key, string DefaultValue) : RemoteConfigKey<string>(Key, DefaultValue);
