namespace Zentoro.Content;

/// <summary>Shared materials for the parts of a model that are not plain painted wood. Never change them.</summary>
public static class Finishes
{
    public static Material Glossy { get; } = new Material(Shaders.Lit, "Glossy").SetFloat("_Gloss", 0.6f);

    /// <summary>See-through by the alpha of the part's colours.</summary>
    public static Material Glass { get; } = new(Shaders.Glass, "Glass");

    public static Material Glowing { get; } = new Material(Shaders.Lit, "Glowing").SetFloat("_Emission", 0.8f);
}
