namespace Zentoro.Farmobile;

/// <summary>Lets a customer pay once, or twice for a video. The normal action must hide the panel.</summary>
public sealed class ShowADmanager : TownOffer<ShowADmanager>
{
    private const string ChoiceEvent = "FMEV096";

    public void ShowPanel()
    {
        EventCollect.Sends("FMEV095");
        Open();
    }

    protected override void OnStart()
    {
        Wire(normalBtn, ChoiceEvent, "一倍金币", PayOnce);
        Wire(CloseBtn, ChoiceEvent, "一倍金币", PayOnce);
        Wire(ADBtn, ChoiceEvent, "两倍金币", () => PlayVideo("小镇双倍报酬", PayTwice));
        base.OnStart();
    }

    private void PayOnce()
    {
        StayOpen();
        NormalAction?.Invoke();
    }

    private void PayTwice()
    {
        SetActive(false);
        ADAction?.Invoke();
    }
}
