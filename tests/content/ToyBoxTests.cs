namespace Zentoro.Tests;

public sealed class ToyBoxTests : WorldTest
{
    // Models are built on first sight, so a marking that misses or a misspelt joint would otherwise show only in play.
    [Fact]
    public void EveryMachineAndOrnamentPlaysAllItsStates()
    {
        foreach (var set in (ModelSet[])[MachineModels.Models, Ornaments.Models, PenFittings.Troughs,
            CropModels.Stages])
        {
            foreach (var name in set)
            {
                var toy = set[name].Instantiate();
                foreach (var animator in toy.GetAllInChildren<Animator>(includeInactive: true))
                {
                    foreach (var state in animator.Controller!.States)
                        animator.Sample(state.Name, 0.5f);
                }

                Assert.NotEmpty(toy.GetAllInChildren<MeshRenderer>());
            }
        }
    }

    [Fact]
    public void OrnamentsKeepToTheirCells() => Assert.All(Ornaments.Models, name =>
    {
        const float Overhang = 0.2f;
        var bounds = Ornaments.Models[name].Bounds;
        var reach = new[] { -bounds.Min.X, bounds.Max.X, -bounds.Min.Z, bounds.Max.Z }.Max();
        Assert.InRange(reach, 0, Ornaments.Footprint(name) * Ornaments.Cell / 2 + Overhang);
    });
}
