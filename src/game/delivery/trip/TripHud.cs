namespace Zentoro.Farmobile;

/// <summary>The parts of the town's HUD that things made during the trip look for.</summary>
public static class TripHud
{
    /// <summary>The bubble over a customer that shows what was ordered. Its child 0 is the picture.</summary>
    public const string DemandFrameName = "需求框";

    public static Transform Root =>
        SceneObject.Find("TownUIRoot")?.Transform ?? throw new MissingContentException("object", "TownUIRoot");

    public static Camera Camera => Root.Child(0).Require<Camera>();

    public static void ShowBackButton(bool isShown) => Root.Child("BaseUI/BackButton").SetActive(isShown);
}
