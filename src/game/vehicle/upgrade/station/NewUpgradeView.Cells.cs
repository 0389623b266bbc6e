namespace Zentoro.Farmobile;

// The sign before each grade: its price, or how much of it is left.
public sealed partial class NewUpgradeView
{
    public const string CoinPreset = "金币";
    public const string AdvertPreset = "其他";

    /// <summary>
    /// The price tag of each grade. Its child 0 is the board, whose children are the price and the sign.
    /// </summary>
    public List<Transform> Panels = [];

    /// <summary>
    /// The durability bar of each grade. Its children are the back, the fill and the never-wears mark.
    /// </summary>
    public List<Transform> Progress = [];

    /// <summary>A board's look for coins, and for an advert.</summary>
    public List<Material> panelMats = [];

    /// <summary>The coin sign and the advert sign.</summary>
    public List<Sprite> panelTypeSprites = [];

    private GradeSigns Signs => field ??= new(this);

    /// <summary>
    /// The share of a grade of the shown vehicle that is left: 0 if it is not owned, -1 if it never wears.
    /// </summary>
    public float GetDurabilityPercent(FarmobileGrade grade) => Signs.GetDurabilityPercent(grade);

    public void HideVehicleUI(bool animation) => Signs.HideVehicleUI(animation);

    private void ShowVehicleUI(bool animation) => Signs.ShowVehicleUI(animation);
}
