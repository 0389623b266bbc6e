namespace Zentoro.Olvo;

/// <summary>Keeps a public member out of JSON, in both directions.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ZTJsonIgnoreAttribute : Attribute;
