namespace Zentoro.Farmobile;

/// <summary>Marks the equipment screen's selection panel, which needs no behaviour.</summary>
public sealed class UpgradeSelectPanleView : View;

public sealed class UpgradeSelectPanleMediator : Mediator<UpgradeSelectPanleView>;
