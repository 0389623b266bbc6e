namespace Zentoro.GameDownload;

/// <summary>Records a network for a tester to pretend: 0 none, 1 mobile data, 2 Wi-Fi. Downloads ignore it.</summary>
public sealed class TestRechabulity : Component
{
    public int Waln;

    public void SetWaln() => Utility.reachabilityTest = Reachability.None;

    public void SetTrueWaln() => Utility.reachabilityTest = Reachability.MobileData;

    public void SetNoWaln() => Utility.reachabilityTest = Reachability.LocalNetwork;

    protected override void OnStart() => Utility.reachabilityTest = (Reachability)Waln;
}
