namespace Zentoro.HarlTools;

/// <summary>What the toolkit adds to the framework's helpers for enumerations.</summary>
public static class EnumExtension
{
    public static string GetEnumDescription(this Enum value) => value.GetDescription();

    /// <inheritdoc cref="HarlCommon.RandomEnum{T}"/>
    public static T RandomEnum<T>(int start = 0, int end = 0) where T : struct, Enum =>
        HarlCommon.RandomEnum<T>(start, end);
}
