namespace Zentoro.Farmobile;

/// <summary>The opening camera move of the farm has ended.</summary>
public sealed class FirstEnterEndSignal : Signal;

/// <summary>Open the farm map (normal, or with a thief present).</summary>
public sealed class OpenMapSignal : Signal<OpenMapType>;

/// <summary>The farm map was closed.</summary>
public sealed class CloseMapSignal : Signal;

/// <summary>Hide the HUD's product buttons.</summary>
public sealed class HideProductUISignal : Signal;

/// <summary>Show the HUD's product buttons again.</summary>
public sealed class ShowProductUISignal : Signal;

/// <summary>All HUD panels on (true) or off.</summary>
public sealed class ChangeAllUIStateSignal : Signal<bool>;

/// <summary>Fly the camera to a decoration.</summary>
public sealed class FocusDecorateSignal : Signal<Transform>;

/// <summary>Decorate mode on (true) or off.</summary>
public sealed class DecorateSignal : Signal<bool>;

/// <summary>Show (true) or hide the yes/no dialog at a screen point.</summary>
public sealed class SureCancelSignal : Signal<bool, Vector2>;

/// <summary>The yes/no dialog's yes was pressed.</summary>
public sealed class SureCancelDownSureSignal : Signal;

/// <summary>The yes/no dialog's no was pressed.</summary>
public sealed class SureCancleDownCancelSignal : Signal;

/// <summary>Go back one level: whether the HUD back button asked, and 1 if the picker's exit button did.</summary>
public sealed class BackSignal : Signal<bool, int>;

/// <summary>The farm scene is closing; save now.</summary>
public sealed class OnDestroyDataSetSignal : Signal;
