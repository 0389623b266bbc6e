namespace Zentoro.Product;

public enum ZTBuildTarget { Zentoro, Personal, Pure }

/// <summary>The product layer's questions about the build.</summary>
public static class BasicEntryZTProductExt
{
    /// <summary>Whether this store is the first to publish the application.</summary>
    public static bool IsDedicatedChannel(this BasicEntry entry) =>
        entry.IsAndroidPlatform() && ApplicationMetaData.GetBoolean("FIRST_PUBLISH");

    public static ZTBuildTarget BuildTarget(this BasicEntry entry) =>
        OlvoCfg.App["build_target"].ToEnum(ZTBuildTarget.Zentoro, StringComparison.OrdinalIgnoreCase);

    /// <summary>The device's language, whether or not the application speaks it.</summary>
    public static string GetPhoneLanguage(this BasicEntry entry) =>
        ZentoLocalizer.Normalize(OpenProtocol.InvokeDirectly("base/getLanguage")?.AsString() ?? "zh");
}
