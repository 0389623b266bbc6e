/*
 * Chooses a store for each keyed text: AppSettings.Current in the editor, the host gateways
 * elsewhere. The KeyChain methods make that choice and hand over to the Keychain methods, which
 * skip the editor check; code that must also run in the editor has to use the former.
 */
namespace Zentoro.Product;

/// <summary>Texts that the host keeps in its keychain. The editor keeps them in the settings instead.</summary>
public static class KeyChainPrefs
{
    public static void SetKeyChain(string key, string? value)
    {
        if (Device.IsEditor)
            AppSettings.Current.SetValue(key, value);
        else
            SetKeychainValue(key, value);
    }

    public static string? GetKeyChain(string key) =>
        Device.IsEditor ? AppSettings.Current.GetString(key, null) : GetKeychainValue(key);

    public static void DeleteKeyChain(string key)
    {
        if (Device.IsEditor)
            AppSettings.Current.DeleteKey(key);
        else
            DeleteKeychain(key);
    }

    public static void SetKeychainValue(string key, string? value) => ZentoAndroid.SetKeyChain(key, value);

    /// <summary>
    /// On iOS this is the gateway's constant null; ZentoAndroid is asked otherwise.
    /// </summary>
    public static string? GetKeychainValue(string key) =>
        Device.IsIOS ? ZentoIOS.GetKeychainValue(key) : ZentoAndroid.GetKeyChain(key);

    public static void DeleteKeychain(string key) => ZentoAndroid.DeleteKeyChain(key);
}
