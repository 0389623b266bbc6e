namespace Zentoro.Olvo;

/// <summary>The store that a build was made for.</summary>
public enum ZentoChannel
{
    None, A000, A001, A002, A003, A003_SDK, A004, A005, A006, A008, A009, A011, A015, A016, A017, A018, A020, A021,
    A022, A023, A023_SDK, A029, A030,
}
