namespace Zentoro.Farmobile;

/// <summary>The customers. Their portraits, voices and town figures are found by these names.</summary>
public enum HeadType
{
    兔子,
    Tobbin,
    Nubi,
    狐狸,
    老鼠,
    Pemmi,
}
