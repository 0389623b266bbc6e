namespace Zentoro.Olvo;

/// <summary>"domain.json" in memory.</summary>
public sealed record DomainJsonData(DomainItemData? datas);

/// <param name="domains">In order of preference.</param>
public sealed record DomainItemData(List<string> domains);
