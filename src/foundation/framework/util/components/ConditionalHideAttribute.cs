namespace Zentoro.Olvo;

/// <summary>Tells whoever sets a field up that it matters only while another field is on.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConditionalHideAttribute(string sourceFieldName, bool disabled = false) : Attribute
{
    public string SourceFieldName { get; } = sourceFieldName;

    public bool Disabled { get; } = disabled;
}
