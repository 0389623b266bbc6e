namespace Zentoro.Farmobile;

/// <summary>A plot's need has come due.</summary>
/// <param name="LandIndex">The plot.</param>
/// <param name="StateIndex">Its <see cref="PlotStage"/>, from which the need follows.</param>
/// <param name="IsInit">The area is still being built.</param>
public readonly record struct DemandSignalData(int LandIndex, int StateIndex, bool IsInit);
