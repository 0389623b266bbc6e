namespace Zentoro.Farmobile;

/// <summary>Build the item picker bar from one item group.</summary>
public sealed class CreateChoseBoxSignal : Signal<ChoseBoxData>;

/// <summary>Build the item picker bar from several item groups.</summary>
public sealed class CreateChoseBoxSignal2 : Signal<ChoseBoxData[]>;

/// <summary>Open the item picker bar with one item kind.</summary>
public sealed class ChoseBoxSignal : Signal<ItemType>;

/// <summary>An item is being dragged out of the picker.</summary>
public sealed class ChoseBoxDragingSignal : Signal<SceneObject>;

/// <summary>A dragged item was released.</summary>
public sealed class ChoseBoxDragEndSignal : Signal<SceneObject>;

/// <summary>The pointer went down while the picker is open.</summary>
public sealed class ChoseBoxAnyDownSignal : Signal;

/// <summary>The pointer went up while the picker is open.</summary>
public sealed class ChoseBoxAnyUpSignal : Signal;

/// <summary>The pointer went up on a cell.</summary>
public sealed class ChoseBoxUpSignal : Signal<SceneObject>;

/// <summary>The pointer went down on a cell.</summary>
public sealed class ChoseBoxDownSignal : Signal<SceneObject>;

/// <summary>A dragged item has left the bar.</summary>
public sealed class ChoseBoxLeavePanelSignal : Signal<SceneObject>;

/// <summary>The bar has slid in.</summary>
public sealed class ChoseBoxShowEndSignal : Signal;

/// <summary>Close the picker.</summary>
public sealed class ChoseBoxHideSignal : Signal;

/// <summary>The picker has closed.</summary>
public sealed class ChoseBoxHideEndSignal : Signal;

/// <summary>Scroll the bar back to where it last stood.</summary>
public sealed class ChoseBoxSetLastPositionSignal : Signal;

/// <summary>Slide the bar out, without closing the picker.</summary>
public sealed class ChoseBoxHidePanelSignal : Signal;

/// <summary>Slide the bar back in.</summary>
public sealed class ChoseBoxShowPanelSignal : Signal;

/// <summary>Allow (true) or forbid the chooser to follow the pointer.</summary>
public sealed class ChoseBoxSetMoveStateSignal : Signal<bool>;
