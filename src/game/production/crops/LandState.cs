namespace Zentoro.Farmobile;

/// <summary>How ploughed soil looks.</summary>
public enum LandState
{
    Normal,
    Dry,
    Wet,
}
