namespace Zentoro.Olvo;

/// <summary>A festival on a day of the lunar year.</summary>
public readonly record struct LunarHoliday(int Month, int Day, string Name);
