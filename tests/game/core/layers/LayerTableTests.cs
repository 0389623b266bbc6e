using System.Reflection;

namespace Zentoro.Tests;

/// <summary>Two kinds of object on one layer would be seen by each other's cameras and ray casts.</summary>
public sealed class LayerTableTests
{
    [Theory]
    [InlineData(typeof(FarmLayers))]
    [InlineData(typeof(TownLayers))]
    public void EachLayerOfAScenesTableHasANumberOfItsOwn(Type table)
    {
        // A read-only number is as much a layer of the table as a constant is.
        var layers = table.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => (field.IsLiteral || field.IsInitOnly) && field.FieldType == typeof(int)
                && !field.Name.EndsWith("Mask", StringComparison.Ordinal))
            .Select(field => (field.Name, Number: (int)field.GetValue(null)!))
            .ToList();

        Assert.All(layers, layer => Assert.InRange(layer.Number, 0, 31));
        var shared = layers.GroupBy(layer => layer.Number).Where(group => group.Count() > 1)
            .Select(group => $"{string.Join(" and ", group.Select(layer => layer.Name))} share layer {group.Key}")
            .ToList();
        Assert.True(
            shared.Count == 0, $"Each layer of {table.Name} needs a number of its own: {string.Join("; ", shared)}");
    }
}
