/*
 * Supplies the cell behaviour that the base bar calls for while it follows a finger. DownItem
 * opens a short tap window in _tapEnds, scrolling or carrying an item out closes it, and UpItem
 * acts only if it is still open. A tap on a locked cell leads through OfferAdvert to a video and,
 * if rewarded, to the unlocking. Leaving the panel with an allowed, affordable item creates the
 * model, which the base then moves and releases.
 */
namespace Zentoro.Farmobile;

/// <summary>What a cell does under the finger: a tap offers its advert, a drag brings its item out.</summary>
public sealed partial class ChoseBoxView
{
    public const string UnlockEffect = "Assets/Resources/Effect/农场新增特效/UI栏物体解锁/UI栏物体解锁";
    public const string GlintEffect = "Assets/Resources/Effect/农场新增特效/UI栏物体扫光/UI栏物体扫光";

    private const float LongestTap = 0.2f;

    /// <summary>Seeds are dragged in a close-up of the seeder, whose hopper they must not hide.</summary>
    private const float SeedScale = 0.8f;

    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject(MyPoolType.Model)] private readonly IMyPool _models = null!;

    /// <summary>The time until which the press still counts as a tap.</summary>
    private float _tapEnds = float.MinValue;

    /// <summary>The names of the bar and of its items in the statistics.</summary>
    private (string Bar, string Item)? ReportedAs => _choseBoxData.ItemType switch
    {
        ItemType.Decorate => ("装饰栏", "装饰道具"),
        ItemType.Seed => ("种子栏", "种子道具"),
        ItemType.Chicken => ("鸡圈幼崽", "幼崽道具"),
        ItemType.Sheep => ("羊圈幼崽", "幼崽道具"),
        ItemType.Cow => ("牛圈幼崽", "幼崽道具"),
        ItemType.Rabbit => ("兔圈幼崽", "幼崽道具"),
        _ => null,
    };

    protected override void DownItem(SceneObject cell)
    {
        var parts = cell.Require<AttriArray>();
        // A locked cell is not marked as chosen, but it still opens the tap window below, since a
        // tap is what offers its advert. A forbidden item returns early and opens none.
        if (!parts.IsLocked)
        {
            if (parts.Item.IsForbidden)
                return;

            parts.IsChosen = true;
            DragTip.SetActive(false);
        }

        // A press at 10 seconds counts as a tap if released before 10.2.
        _tapEnds = Time.Now + LongestTap;
    }

    /// <summary>
    /// The lowest float makes every later time count as past the window. The base calls this only
    /// when the strip can scroll, so on a strip that fits, small movements leave the tap alive.
    /// </summary>
    protected override void OnDrag() => _tapEnds = float.MinValue;

    protected override void UpItem(SceneObject cell)
    {
        var parts = cell.Require<AttriArray>();
        // Cleared before the time check, so that long presses and drags lose the mark too.
        parts.IsChosen = false;
        if (Time.Now >= _tapEnds)
            return;

        if (parts.IsLocked)
            OfferAdvert(parts);
        else if (_guide.IsGuiding)
            DragTip.SetActive(true);
    }

    protected override void LeavePanel(SceneObject cell)
    {
        var parts = cell.Require<AttriArray>();
        var item = parts.Item;
        // Returning without setting DragObject leaves the finger empty, and the base then carries
        // nothing.
        if (parts.IsLocked || item.IsForbidden)
            return;

        _tapEnds = float.MinValue;
        // An item of the advert kind is checked against a price of 0, since its cell was unlocked
        // by a video.
        if (!_wallet.IsEnough(item.isADLock ? 0 : item.Price))
            return;

        // Has to be set before this method returns, because the base places DragObject under the
        // finger straight afterwards.
        DragObject = CreateModel(item.Name);
        DragObject.Name = item.Name;
        DragObject.SetLayer(HarvestEffect.FlightLayer);
        SoundManager.Instance.PlaySound(AudioKeys.Sound.h03fmb01075);
        if (item.Name.EndsWith(DecorateCheck.Windmill))
            DragObject.GetInChildren<Animator>()?.Enabled = false;
    }

    private SceneObject CreateModel(string name)
    {
        var kind = _choseBoxData.ItemType;
        var isAnimal = kind is ItemType.Fish or ItemType.Chicken or ItemType.Sheep or ItemType.Cow or ItemType.Rabbit;
        // Animals need the stage at the end: the head path for cows, then the item's name, then
        // Planted. Decorations and tyres are just head path and name.
        var path = _choseBoxData.HeadPath + name + (isAnimal ? PlotStage.Planted.ToString() : "");
        // Seeds come from the model pool by name and ignore the path. The other kinds are loaded,
        // and a missing model throws.
        var model = kind == ItemType.Seed
            ? _models.GetInstance(name)
            : RM.Resources.LoadSceneObject(path) ?? throw new MissingContentException("model", path);

        var pose = model.Transform;
        if (kind == ItemType.Seed || isAnimal)
        {
            // Seeds get 0.8, fish 2.5 and other animals 2, while decorations and tyres keep the
            // scale of their model. Animals also face a random way, and seeds face 0.
            pose.LocalScale = Vector3.One * (kind == ItemType.Seed ? SeedScale : kind == ItemType.Fish ? 2.5f : 2);
            pose.EulerAngles = (0, isAnimal ? Rng.Range(0f, 360f) : 0, 0);
        }
        else if (kind == ItemType.Trye)
        {
            // Turned with the camera plus a quarter turn about Y, to go with the camera-facing
            // plane that tyres are dragged on.
            pose.EulerAngles = Camera.Main!.Transform.EulerAngles + new Vector3(0, 90, 0);
        }

        model.SetActive(true);
        return model;
    }

    /// <summary>Locked cells are grey while there is no advert to unlock them with.</summary>
    private void ShowAdvertState(bool canPlay)
    {
        foreach (var cell in ItemList)
        {
            if (cell != null && cell.Require<AttriArray>() is { IsLocked: true } locked)
                locked.IsGrey = !canPlay;
        }
    }

    private void OfferAdvert(AttriArray cell)
    {
        // Read before the video starts, so that the reports name the bar that was tapped even if
        // another is filled meanwhile.
        var names = ReportedAs;
        Report("FMEV105", names?.Bar);
        RewardVideoManage.Instance.PlayVideo(Finished, isAutoRefreshAdLoad: true);

        void Finished(bool isRewarded)
        {
            // Hiding the bar destroys its cells, which can happen before the video ends. Nothing
            // is then reported or unlocked.
            if (cell == null)
                return;

            if (!isRewarded)
            {
                Report("FMEV107", names?.Item);
                RM.Resources.LoadSceneObject(GlintEffect, cell.Transform);
                return;
            }

            SoundManager.Instance.DestroySound(AudioKeys.voice.v05002);
            Report("FMEV106", names?.Bar);
            Report("FMEV107", names?.Item);
            Report("FMEV108", names?.Item);
            cell.Unlock();
            RM.Resources.LoadSceneObject(UnlockEffect, cell.Transform);
            SoundManager.Instance.PlaySound(AudioKeys.Sound.h04fmb05001);
        }
    }

    private static void Report(string eventId, string? detail)
    {
        // Kinds without names in ReportedAs, such as fish and tyres, give null here and send
        // nothing.
        if (detail is not null)
            EventCollect.Sends(eventId, detail);
    }
}
