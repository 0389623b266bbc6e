namespace Zentoro.Farmobile;

/// <summary>The rabbit hutch's guide.</summary>
[Singleton]
public sealed class ZQGuide() : BaseUnlockAnimalGuide(AreaType.兔圈, row: 6);

/// <summary>The cow barn's guide.</summary>
[Singleton]
public sealed class NQGuide() : BaseUnlockAnimalGuide(AreaType.牛圈, row: 12);

/// <summary>The sheep pen's guide.</summary>
[Singleton]
public sealed class YQGuide() : BaseUnlockAnimalGuide(AreaType.羊圈, row: 15);
