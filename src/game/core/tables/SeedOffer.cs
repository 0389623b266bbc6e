namespace Zentoro.Farmobile;

/// <summary>From when the seed picker offers a seed. Seeds of one kind come in the order of their rows.</summary>
public enum SeedOffer
{
    /// <summary>From the first lesson on.</summary>
    FirstLesson,

    /// <summary>Once the new-player guide has ended.</summary>
    GuideEnd,

    /// <summary>Once the second crop area has opened.</summary>
    SecondArea,
}
