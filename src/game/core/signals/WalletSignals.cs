namespace Zentoro.Farmobile;

/// <summary>The coin balance changed; the HUD redraws the counter.</summary>
public sealed class UpdateGoldCoinSignal : Signal;

/// <summary>Experience changed; true plays the bar animation.</summary>
public sealed class UpdateEXPSignal : Signal<bool>;

/// <summary>The count of lightning items changed.</summary>
public sealed class UpdateLightingSignal : Signal;

/// <summary>A level was reached.</summary>
public sealed class LevelUpSignal : Signal;

/// <summary>A purchase was refused for lack of coins.</summary>
public sealed class GoldCoinNoEnoughSignal : Signal;

/// <summary>Show (true) or hide the coin counter.</summary>
public sealed class ShowHideGoldCoinSignal : Signal<bool>;

/// <summary>
/// Show or hide the lightning-item counter (shown only once the bread-machine harvest guide is complete).
/// </summary>
public sealed class ChangeLightningUIActiveSignal : Signal<bool>;

/// <summary>Show the lightning-item counter, then call back.</summary>
public sealed class ShowLightingUISignal : Signal<Action>;

/// <summary>Open the lightning-item window.</summary>
public sealed class ShowLightingWindowSignal : Signal;

/// <summary>Check whether the bankruptcy relief is due.</summary>
public sealed class BankruptCheckSignal : Signal;

/// <summary>Take the bankruptcy relief; true when the player watched the advert.</summary>
public sealed class GetBankruptBonusSignal : Signal<bool>;

/// <summary>Hide the bankruptcy relief bag.</summary>
public sealed class HideBankrupBonusSignal : Signal;

/// <summary>Open the bankruptcy relief window.</summary>
public sealed class ShowBankruptWindowSignal : Signal;

/// <summary>Start the bankruptcy coin burst.</summary>
public sealed class GoBrokenSignal : Signal;

/// <summary>The bankruptcy coin burst has ended.</summary>
public sealed class GoBrokenEndSignal : Signal;

/// <summary>A plot or animal at the given transform was harvested (the coin bag may appear there).</summary>
public sealed class HarvestBonusSignal : Signal<Transform>;

/// <summary>The player tapped a harvest coin bag.</summary>
public sealed class ClickHarvestBonusSignal : Signal<Transform>;

/// <summary>The harvest coin bag window was accepted with an advert.</summary>
public sealed class GetHarvestBonusSignal : Signal;

/// <summary>The harvest coin bag window was closed without taking it.</summary>
public sealed class HideBonusSignal : Signal;

/// <summary>Open the harvest coin bag window.</summary>
public sealed class ShowHarvestBonusWindowSignal : Signal;

/// <summary>Set (true) or clear the coin-bag mark of plot index of an area.</summary>
public sealed class ChangeStateBonusSignal : Signal<AreaType, int, bool>;

/// <summary>
/// The plot index of an area is cleared as wasted (stage code 666) after its coin bag was taken or dismissed.
/// </summary>
public sealed class WasteSignal : Signal<AreaType, int>;

/// <summary>Allow (true) or suppress the effect that marks all orders as ready.</summary>
public sealed class ChangeAllOrderMeetEffectStateSignal : Signal<bool>;

/// <summary>Fly experience to the HUD, then call back.</summary>
public sealed class FarmExpFlySignal : Signal<Action>;
