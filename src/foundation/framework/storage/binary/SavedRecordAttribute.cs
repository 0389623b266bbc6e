namespace Zentoro.Olvo;

/// <summary>
/// Allows a class or struct, and the classes derived from it, into a save. All its instance fields are stored, private
/// and inherited ones too, except those marked <see cref="NonSerializedAttribute"/>. Loading runs no constructor and
/// matches by name, so the type's full name and its field names are part of the file format.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SavedRecordAttribute : Attribute;
