namespace Zentoro.Farmobile;

// The sign before each grade: its price, or how much of it is left.
public sealed partial class NewUpgradeView
{
    public const string CoinPreset = "金币";
    public const string AdvertPreset = "其他";

    private const float SunkHeight = -0.1f;
    private const float NeverWears = -1;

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

    private float _panelHeight;
    private bool _couldAD;

    /// <summary>
    /// The share of a grade of the shown vehicle that is left: 0 if it is not owned, -1 if it never wears.
    /// </summary>
    public float GetDurabilityPercent(FarmobileGrade grade) =>
        !UpgradeModel.IsBuyed(selectVehicleType.NameAt(grade)) ? 0
        : grade == FarmobileGrade.高级 ? NeverWears
        : (float)DurabilityOf(grade) / RoleModel.MaxDurability(grade);

    public void HideVehicleUI(bool animation)
    {
        Panels.ForEach(tag => HideTag(tag, animation));
        Progress.ForEach(bar => HideBar(bar, animation));
    }

    private static void HideBar(Transform bar, bool animation)
    {
        bar.KillTweens();
        if (animation && bar.SceneObject.ActiveSelf)
            bar.TweenScale(0, Quick).OnComplete(() => bar.SetActive(false));
        else
            bar.SetActive(false);
    }

    private static void HideTag(Transform tag, bool animation)
    {
        tag.KillTweens();
        if (animation && tag.SceneObject.ActiveSelf)
            tag.TweenMoveY(SunkHeight, Quick).WithEase(Ease.OutCubic).OnComplete(() => tag.SetActive(false));
        else
            tag.SetActive(false);
    }

    private int DurabilityOf(FarmobileGrade grade) =>
        RoleModel.Durability.GetDurability(selectVehicleType.NameAt(grade));

    private void ShowVehicleUI(bool animation)
    {
        _couldAD = false;
        RewardVideoManage.Instance.EnterRewardVideoBefore(refreshAction: canPlay => _couldAD = canPlay);
        foreach (var grade in Enum.GetValues<FarmobileGrade>())
        {
            if (DurabilityOf(grade) != 0)
                ShowBar(grade, animation);
            else
                ShowTag(grade, animation);
        }
    }

    private void ShowBar(FarmobileGrade grade, bool animation)
    {
        var (bar, left) = (Progress[(int)grade - 1], GetDurabilityPercent(grade));
        bar.KillTweens();
        bar.SetActive(left != 0);
        bar.LocalScale = animation ? Vector3.Zero : Vector3.One;
        if (animation)
            bar.TweenScale(1, Quick);

        bar.Child(0).SetActive(left != NeverWears);
        bar.Child(1).SetActive(left != NeverWears);
        bar.Child(2).SetActive(left == NeverWears);
        if (left != NeverWears)
            bar.Child(1).Require<Renderer>().Material.SetFloat("_Cutoff", 1 - left);
        HideTag(Panels[(int)grade - 1], animation);
    }

    private void ShowTag(FarmobileGrade grade, bool animation)
    {
        var tag = Panels[(int)grade - 1];
        var board = tag.Child(0);
        var (price, sign) = (board.Child(0).Require<TextMesh>(), board.Child(1).Require<SpriteRenderer>());
        var isAdvert = _couldAD && grade == FarmobileGrade.中级;
        var look = isAdvert ? 1 : 0;
        board.Require<Renderer>().SharedMaterial = panelMats[look];
        price.SetActive(!isAdvert);
        price.Value = GetPrice(selectVehicleType, grade).ToString();
        sign.Sprite = panelTypeSprites[look];
        sign.Transform.SetLocalPosition(isAdvert ? AdvertPreset : CoinPreset);

        tag.KillTweens();
        tag.SetActive(true);
        tag.Position = tag.Position.WithY(animation ? SunkHeight : _panelHeight);
        if (animation)
            tag.TweenMoveY(_panelHeight, Quick).WithEase(Ease.OutCubic);
        HideBar(Progress[(int)grade - 1], animation);
    }
}
