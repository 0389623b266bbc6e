namespace Zentoro.Product;

/// <summary>The values of an advert's "adType".</summary>
public static class AdKind
{
    public const string AD = "ad";
    public const string INDEPENDENTAD = "independentad";
    public const string SELFAD = "selfad";
    public const string THIRDAD = "thirdad";
    public const string DEFAULTAD = "default";
}

/// <summary>The values of an advert's "mediaType".</summary>
public abstract class ZentoAdMediaType
{
    public const string INDEPENDENT = "1";
    public const string ALL_AGE = "2";
    public const string ONE_AGE = "3";
}

/// <summary>A shorter name for <see cref="ZentoAdMediaType"/>.</summary>
public abstract class MediaType : ZentoAdMediaType;

/// <summary>Has no values of its own: kinds are in <see cref="AdKind"/>, places in <see cref="ADType"/>.</summary>
public static class ZentoAdType;
