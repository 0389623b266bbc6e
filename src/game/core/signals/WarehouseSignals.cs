namespace Zentoro.Farmobile;

/// <summary>Open (true) or close the warehouse.</summary>
public sealed class WarehouseSignal : Signal<bool>;

/// <summary>The warehouse stock changed.</summary>
public sealed class WarehouseChangeSignal : Signal;

/// <summary>A product did not fit the warehouse.</summary>
public sealed class WarehouseFullSignal : Signal;

/// <summary>A harvest flight reached the warehouse button.</summary>
public sealed class WarehouseHarvestSignal : Signal;

/// <summary>Send the packed orders to the town.</summary>
public sealed class SendProductSignal : Signal;

/// <summary>Hide the order push panel (true: animated).</summary>
public sealed class HidePushOrderViewSignal : Signal<bool>;

/// <summary>A finished product was collected from a machine (bread-machine guide step).</summary>
public sealed class MBJGuideHarvestSignal : Signal;

/// <summary>A delivery paid by an advert succeeded; the guide clears its pending event.</summary>
public sealed class CleanJQChangeEventSignal : Signal;

/// <summary>Show an advert offer panel (panel type, completion).</summary>
public sealed class ShowADPanelSignal : Signal<ADPanelType, Action>;

/// <summary>Redraw the warehouse panel.</summary>
public sealed class ReFlashWareView : Signal;
