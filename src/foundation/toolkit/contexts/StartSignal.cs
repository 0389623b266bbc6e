namespace Zentoro.HarlTools;

/// <summary>The context has started: its models, mediators and pools are ready.</summary>
public sealed class StartSignal : Signal;
