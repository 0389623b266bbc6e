namespace Zentoro.Farmobile;

/// <summary>
/// The keys that a developer presses in a debug run, which the debug run alone adds: A copies the packed bundles to
/// the data folder, Q shows a test toast and I logs whether walkers may cross at the south road's light.
/// </summary>
public sealed class DeveloperKeys : Behaviour
{
    private const string TestToast = "1234567890123";

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.A))
            ReadFile.Instance?.CopySTtoPD();
        if (Input.KeyDown(Key.Q))
            ZentoAndroid.ShowToast(TestToast);
        if (Input.KeyDown(Key.I) && SceneObject.FindComponent<TrifficLightFour>() is { } light)
            Log.Info($"{light.IsPeopleGo}");
    }
}
