namespace Zentoro.Farmobile;

/// <summary>The truck has reached its customer: complete the current order.</summary>
public sealed class FinishSignal : Signal;

/// <summary>The truck enters (true) or leaves the service station.</summary>
public sealed class MaintainSignal : Signal<bool>;

/// <summary>The player asks to leave the service station.</summary>
public sealed class ExitMaintainSignal : Signal;
