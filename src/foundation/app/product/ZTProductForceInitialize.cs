namespace Zentoro.Product;

/// <summary>What has to happen before anything else does.</summary>
public static class ZTProductForceInitialize
{
    /// <summary>The players are children: nothing is gathered about them.</summary>
    public static void StopEngineFromSendingData()
    {
        Device.UsageAnalytics = false;
        Log.Info("The engine's usage statistics are blocked.");
    }
}
