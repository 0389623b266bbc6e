using System.ComponentModel;
using System.Reflection;

namespace Zentoro;

/// <summary>Facts about enumerations.</summary>
public static class EnumExtension
{
    /// <summary>The member's description attribute, or else its ordinary text.</summary>
    public static string GetDescription(this Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description
        ?? value.ToString();

    /// <summary>How many members the value's enumeration has.</summary>
    public static int GetLength(this Enum value) => Enum.GetNames(value.GetType()).Length;
}
