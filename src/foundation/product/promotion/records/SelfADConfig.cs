namespace Zentoro.Product;

/// <summary>The modules at which an app can be opened. Each app writes its own list, for the others to read.</summary>
public sealed class SelfADConfig
{
    public List<SelfADConfigModule> availableModules = [];
}

public sealed class SelfADConfigModule
{
    public string? name;
}

/// <summary>Travels from the app that launches to the app that is launched.</summary>
public sealed class SelfADLaunchData
{
    public string? fromAppKey, subPackageName;
}
