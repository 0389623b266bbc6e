namespace Zentoro.Product;

/// <summary>The aggregator build's back key in other languages than Chinese: two presses leave any scene.</summary>
public sealed class GroveoEscapeNotZh : TwoPressEscapeModule;
