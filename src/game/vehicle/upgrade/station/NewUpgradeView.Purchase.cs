/*
 * Gives the player the grade that was tapped. ShowPanel either plays a video or opens the panel,
 * whose answer arrives in Answered; from there Take, or TakeAdvertPrize after a video, changes the
 * vehicle. Both end in ShowTaken and OfferToLeave, which seat the driver and bring the table back.
 * The tapped grade is kept from the tap to the answer, and couldClick stays off while the panel is
 * open.
 */
namespace Zentoro.Farmobile;

// Taking a grade: for coins, for an advert, or because it is owned already.
public sealed partial class NewUpgradeView
{
    private const float PanelScale = 1.45f;
    private const string AdvertPrize = "中级车";

    [Inject] private readonly RoleInfoUIActiveSignal _showHud = null!;

    private FarmobileGrade _selectedGrade;

    /// <summary>A grade on the carousel was tapped.</summary>
    public void ShowPanel(FarmobileType type, FarmobileGrade grade)
    {
        _selectedGrade = grade;
        if (Signs.CouldAD && grade == FarmobileGrade.中级 && !UpgradeModel.IsBuyed(type.NameAt(grade)))
        {
            OfferAdvert();
            return;
        }

        UpgradeModel.couldClick = false;
        OpenPanel(type, grade, PanelScale);
        selectTable.SetActive(false);
        FinishUpgradeView.PanelHide();
        _showHud.Dispatch(false);
    }

    /// <summary>Grants a grade, as good as new, unless it is owned.</summary>
    public void GetLevelVehicle(FarmobileType type, FarmobileGrade grade, bool changeToTargetVehicle, bool isSendEvent)
    {
        // An owned grade ends the call before any event or purchase, so granting the same grade
        // again, as Init may do, changes nothing.
        if (UpgradeModel.IsBuyed(type.NameAt(grade)))
            return;

        if (isSendEvent)
            EventCollectLogic.BugCar(type, grade);
        UpgradeModel.Buy(type.NameAt(grade));
        RoleModel.BuyFarmobile(type, grade, changeToTargetVehicle);
        // Comes after the purchase, because the bar's share is 0 until the grade is owned. Before
        // arrival the signs are hidden and stay so.
        if (enterUpgrade)
            Signs.ShowBar(grade, animation: true);
    }

    public void GetAllVehicle(FarmobileGrade grade, bool isSendEvent)
    {
        foreach (var type in WorkVehicles)
            GetLevelVehicle(type, grade, changeToTargetVehicle: false, isSendEvent);
    }

    protected override void Answered(bool yes)
    {
        _showHud.Dispatch(true);
        var price = GetPrice(selectVehicleType, _selectedGrade);
        // A yes without enough coins is handled as a no: at a price of 500 with 300 in the wallet,
        // the panel just closes. A price of 0 or less needs no coins.
        if (yes && (price <= 0 || Wallet.IsEnough(price)))
        {
            Take(selectVehicleType, _selectedGrade, price);
        }
        else
        {
            PutPanelAway();
            UpgradeModel.couldClick = true;
        }

        // Restores the table only if it was out before. When the station opened for a broken
        // vehicle it was not, and it waits for ShowTable.
        selectTable.SetActive(_isTableShown);
        FinishUpgradeView.PannelShow();
    }

    // The vehicle changes hands with the coins, so that closing the game while the panel shrinks loses nothing.
    private void Take(FarmobileType type, FarmobileGrade grade, int price)
    {
        var wasBroken = RoleModel.BrokenFarmobileType;
        if (price > 0)
        {
            Pay(type, grade, price);
            UpgradeModel.Buy(type.NameAt(grade));
            RoleModel.BuyFarmobile(type, grade, changeToNewVehicle: true);
        }
        else
        {
            // Nothing to pay means no purchase is recorded; the player only changes to this grade.
            RoleModel.UpgradeChangeToVehicle(type, grade);
        }

        ButtonEffect.State = true;
        Panel.TweenScale(0, Quick).OnComplete(() =>
        {
            PutPanelAway();
            ButtonEffect.State = false;
            // The player may have left while the panel shrank. The grade is already theirs, so
            // only the show is dropped.
            if (!enterUpgrade)
                return;

            Signs.ShowBar(grade, animation: true);
            ShowTaken(type, grade);
            OfferToLeave(type, wasBroken);
        });
    }

    private void OfferAdvert()
    {
        EventCollect.Sends("FMEV105", AdvertPrize);
        EventCollect.Sends("FMEV107", AdvertPrize);
        // ShowPanel returned before it locked the buttons or hid the table, so a video that was
        // not watched leaves nothing to undo.
        RewardVideoManage.Instance.PlayVideo(watched =>
        {
            if (watched)
                TakeAdvertPrize();
        });
    }

    private void TakeAdvertPrize()
    {
        SoundManager.Instance.DestroySound(AudioKeys.voice.v05002);
        EventCollect.Sends("FMEV108", AdvertPrize);
        EventCollect.Sends("FMEV106", AdvertPrize);

        // Read before the grant, which mends it.
        var (type, wasBroken) = (selectVehicleType, RoleModel.BrokenFarmobileType);
        GetLevelVehicle(type, FarmobileGrade.中级, changeToTargetVehicle: true, isSendEvent: true);
        ButtonEffect.State = false;
        ShowTaken(type, FarmobileGrade.中级);
        // Waits as long as the driver takes to grow into the seat, so the banner and table follow
        // it.
        this.InvokeWaitForSeconds(() => OfferToLeave(type, wasBroken), SlideSeconds);
    }

    private void ShowTaken(FarmobileType type, FarmobileGrade grade)
    {
        UpgradeModel.couldClick = true;
        ShowVehicleSelectEffect(type, grade);
    }

    /// <summary>Brings the table back, and the banner too unless another vehicle is still to be mended.</summary>
    private void OfferToLeave(FarmobileType taken, FarmobileType wasBroken)
    {
        // With the seeder broken and the waterer taken, the banner stays away and only the table
        // returns, so the player can go on to the seeder.
        if (enterUpgrade && (wasBroken == FarmobileType.Null || wasBroken == taken))
            FinishUpgradeView.Show();
        ShowTable();
    }
}
