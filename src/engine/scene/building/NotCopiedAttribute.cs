namespace Zentoro.Engine;

/// <summary>Keeps a public member out of <see cref="SceneObject.Copy"/>: running state, or a view of another.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
