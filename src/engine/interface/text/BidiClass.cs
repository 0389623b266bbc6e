namespace Zentoro.Engine;

/// <summary>How a character takes part in ordering text of both directions, in the order of the Unicode tables.</summary>
internal enum BidiClass : byte
{
    /// <summary>A letter read from the left.</summary>
    L,

    /// <summary>A Hebrew letter, read from the right.</summary>
    R,

    /// <summary>An Arabic letter, read from the right.</summary>
    AL,

    /// <summary>A digit.</summary>
    EN,

    /// <summary>A plus or minus.</summary>
    ES,

    /// <summary>A sign that goes with a number, such as a currency or the per cent.</summary>
    ET,

    /// <summary>An Arabic digit.</summary>
    AN,

    /// <summary>A comma, full stop, colon or slash, which may stand inside a number.</summary>
    CS,

    /// <summary>An accent, which follows its letter.</summary>
    NSM,

    /// <summary>A character that is not shown, and plays no part.</summary>
    BN,

    /// <summary>The end of a paragraph.</summary>
    B,

    /// <summary>A tab.</summary>
    S,

    /// <summary>A space.</summary>
    WS,

    /// <summary>Any other sign.</summary>
    ON,

    LRE,
    LRO,
    RLE,
    RLO,
    PDF,
    LRI,
    RLI,
    FSI,
    PDI,
}
