namespace Zentoro.Farmobile;

public interface IPushUnlockModel
{
    /// <summary>Shows the tip with a picture and a price.</summary>
    Action<Sprite, int>? PushAction { get; set; }

    Action? HideAction { get; set; }

    /// <summary>One attempt to show the tip for the next entry.</summary>
    void Check();
}

/// <summary>Walks the unlock table, and has the HUD show a tip for the next locked entry within reach.</summary>
[Singleton<IPushUnlockModel>]
public sealed class PushUnlockModel : IPushUnlockModel
{
    public const string PictureFolder = "UI/Farm/Model/";

    private const string LoopKey = "UnlockModelTip";
    private const string StayKey = "UnlockModelTipStay";
    private const float StaySeconds = 5;

    [Inject] private readonly UnlockModel _unlocks = null!;
    [Inject] private readonly GoldCoinModel _wallet = null!;
    [Inject] private readonly IWarehouseModel _warehouse = null!;
    [Inject] private readonly IDecorateModel _decorating = null!;
    [Inject] private readonly IPetrolStationModel _charging = null!;

    private int _index;

    public Action<Sprite, int>? PushAction { get; set; }

    public Action? HideAction { get; set; }

    public void Check()
    {
        if (_warehouse.PushOrderState || _warehouse.OpenState || _decorating.OpenState || _charging.EnterState)
            return;

        if (!Judge())
        {
            LoopActionManager.Instance.RemoveLoopAction(LoopKey);
            return;
        }

        var entry = _unlocks.ModelUnlockConfig.List[_index];
        var path = NormalResources.Folder + PictureFolder + entry.Name;
        if (_wallet.Num < entry.Cost || RM.Resources.Load<Sprite>(path, ".png") is not { } picture)
            return;

        PushAction?.Invoke(picture, entry.Cost);
        _index++;
        WaitActionManager.Instance.AddWaitAction(() => HideAction?.Invoke(), StaySeconds, StayKey);
    }

    /// <summary>Whether there is an entry under the cursor, and it is still locked.</summary>
    public bool Judge() =>
        _index < _unlocks.ModelUnlockConfig.List.Count && !_unlocks.UnlockModelData.UnlockList[_index];
}
