/*
 * Holds one shared handler per property, which SimpleAnimation looks up by a track's propName.
 */
namespace Zentoro.Olvo;

public static class SimpleAnimationPropertyMapping
{
    /// <summary>
    /// A new SimpleAnimationProps value needs an entry here, or applying its track throws.
    /// </summary>
    public static IReadOnlyDictionary<SimpleAnimationProps, ISimpleAnimationProperty> Mappings { get; } =
        new Dictionary<SimpleAnimationProps, ISimpleAnimationProperty>
        {
            [SimpleAnimationProps.Position] = new SimpleAnimationPropertyPosition(),
            [SimpleAnimationProps.Rotation] = new SimpleAnimationPropertyRotation(),
            [SimpleAnimationProps.Scale] = new SimpleAnimationPropertyScale(),
            [SimpleAnimationProps.Alpha] = new SimpleAnimationPropertyAlpha(),
        };
}
