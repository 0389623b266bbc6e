/*
 * Puts a durability bar or a price tag before each grade of the selected vehicle. ShowVehicleUI
 * picks one by the durability left, and ShowBar and ShowTag each bring in their own sign and hide
 * the other. Measure has to run before a tag is first moved, because it takes the standing height
 * from the first tag. Bars and tags are both indexed by the grade's number less one.
 */
namespace Zentoro.Farmobile;

/// <summary>The sign before each grade at the upgrade station: its price, or how much of it is left.</summary>
internal sealed class GradeSigns(NewUpgradeView view)
{
    private const float SunkHeight = -0.1f;
    private const float NeverWears = -1;

    private float _panelHeight;

    /// <summary>A video could be played when the signs went up, so the middle grade is offered for one.</summary>
    public bool CouldAD { get; private set; }

    /// <summary>Remembers the height at which the tags stand, as the scene placed them.</summary>
    public void Measure() => _panelHeight = view.Panels[0].Position.Y;

    /// <summary>
    /// The share of a grade of the shown vehicle that is left: 0 if it is not owned, -1 if it never wears.
    /// </summary>
    public float GetDurabilityPercent(FarmobileGrade grade) =>
        !view.UpgradeModel.IsBuyed(view.selectVehicleType.NameAt(grade)) ? 0
        : grade == FarmobileGrade.高级 ? NeverWears
        : (float)DurabilityOf(grade) / view.RoleModel.MaxDurability(grade);

    public void HideVehicleUI(bool animation)
    {
        view.Panels.ForEach(tag => HideTag(tag, animation));
        view.Progress.ForEach(bar => HideBar(bar, animation));
    }

    /// <summary>
    /// Running tweens are stopped first, so that a bar still growing does not fight the shrinking.
    /// A bar that is already inactive skips the animation.
    /// </summary>
    private static void HideBar(Transform bar, bool animation)
    {
        bar.KillTweens();
        if (animation && bar.SceneObject.ActiveSelf)
            bar.TweenScale(0, UpgradeScreenView.Quick).OnComplete(() => bar.SetActive(false));
        else
            bar.SetActive(false);
    }

    /// <summary>
    /// The tag ends inactive at the sunk height; ShowTag sets the height again, so nothing has to
    /// be restored here.
    /// </summary>
    private static void HideTag(Transform tag, bool animation)
    {
        tag.KillTweens();
        if (animation && tag.SceneObject.ActiveSelf)
        {
            tag.TweenMoveY(SunkHeight, UpgradeScreenView.Quick).WithEase(Ease.OutCubic)
                .OnComplete(() => tag.SetActive(false));
        }
        else
        {
            tag.SetActive(false);
        }
    }

    private int DurabilityOf(FarmobileGrade grade) =>
        view.RoleModel.Durability.GetDurability(view.selectVehicleType.NameAt(grade));

    public void ShowVehicleUI(bool animation)
    {
        // Cleared before asking, so that the answer from an earlier showing does not linger.
        // ShowTag and the view's ShowPanel both read it.
        CouldAD = false;
        RewardVideoManage.Instance.EnterRewardVideoBefore(refreshAction: canPlay => CouldAD = canPlay);
        foreach (var grade in Enum.GetValues<FarmobileGrade>())
        {
            if (DurabilityOf(grade) != 0)
                ShowBar(grade, animation);
            else
                ShowTag(grade, animation);
        }
    }

    /// <summary>
    /// Call it after the purchase is recorded: an unowned grade yields 0, which leaves the bar
    /// inactive while the tag goes as well.
    /// </summary>
    public void ShowBar(FarmobileGrade grade, bool animation)
    {
        var (bar, left) = (view.Progress[(int)grade - 1], GetDurabilityPercent(grade));
        bar.KillTweens();
        bar.SetActive(left != 0);
        bar.LocalScale = animation ? Vector3.Zero : Vector3.One;
        if (animation)
            bar.TweenScale(1, UpgradeScreenView.Quick);

        bar.Child(0).SetActive(left != NeverWears);
        bar.Child(1).SetActive(left != NeverWears);
        bar.Child(2).SetActive(left == NeverWears);
        // The cutoff is the worn share: with 30 left of 40, the share is 0.75 and the cutoff 0.25.
        if (left != NeverWears)
            bar.Child(1).Require<Renderer>().Material.SetFloat("_Cutoff", 1 - left);
        HideTag(view.Panels[(int)grade - 1], animation);
    }

    private void ShowTag(FarmobileGrade grade, bool animation)
    {
        var tag = view.Panels[(int)grade - 1];
        var board = tag.Child(0);
        var (price, sign) = (board.Child(0).Require<TextMesh>(), board.Child(1).Require<SpriteRenderer>());
        var isAdvert = CouldAD && grade == FarmobileGrade.中级;
        // One index picks both the board's material and the sign's sprite, so the two lists must
        // keep coins at 0 and the advert at 1.
        var look = isAdvert ? 1 : 0;
        board.Require<Renderer>().SharedMaterial = view.panelMats[look];
        price.SetActive(!isAdvert);
        price.Value = view.GetPrice(view.selectVehicleType, grade).ToString();
        sign.Sprite = view.panelTypeSprites[look];
        sign.Transform.SetLocalPosition(isAdvert ? NewUpgradeView.AdvertPreset : NewUpgradeView.CoinPreset);

        tag.KillTweens();
        tag.SetActive(true);
        // An animated tag rises from the sunk height; otherwise it is set straight to the measured
        // one, which also undoes an earlier sinking.
        tag.Position = tag.Position.WithY(animation ? SunkHeight : _panelHeight);
        if (animation)
            tag.TweenMoveY(_panelHeight, UpgradeScreenView.Quick).WithEase(Ease.OutCubic);
        HideBar(view.Progress[(int)grade - 1], animation);
    }
}
