namespace Zentoro.Farmobile;

/// <summary>The scene's advert state. Offers keep their own, so it holds nothing.</summary>
[Singleton]
public sealed class ADModel;

/// <summary>Marks the object that holds a scene's settings.</summary>
public sealed class DefineConfig : Component;
