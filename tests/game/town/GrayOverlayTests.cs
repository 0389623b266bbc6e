/*
 * Checks how GrayOverlay's Show and Fade overlap in time. Splashes tells whether the overlay is
 * shown and Alpha how grey its first child is, and the two are checked apart because the colour
 * reaches zero before the object is hidden. The fade runs as a routine on CreatMoveNpc4, so it
 * goes on while the overlay itself is inactive.
 */
namespace Zentoro.Tests;

/// <summary>The grey splashes on the town's windscreen: a fade always ends hidden, whatever came between.</summary>
public sealed class GrayOverlayTests : TownTest
{
    private static SceneObject Splashes => CreatMoveNpc4.instance.grayEffect;

    private static float Alpha => Splashes.Transform.Child(0).Require<Renderer>().Material.GetColor("_TintColor").A;

    [Fact]
    public void AFadeOfTheHiddenOverlayChangesOnlyItsColourAndUndoesAShowThatFollows()
    {
        Enter();
        Splashes.SetActive(false);

        GrayOverlay.Fade(CreatMoveNpc4.instance);
        Run(0.5f);
        Assert.False(Splashes.ActiveSelf);
        Assert.InRange(Alpha, 0.05f, 0.95f);

        Run(0.5f);
        GrayOverlay.Show();
        Assert.True(Splashes.ActiveSelf);
        Assert.Equal(192 / 255f, Alpha, 4);

        // This ends 2.6 s after the fade began, just past its hiding at 2.5 s.
        Run(1.6f);
        Assert.False(Splashes.ActiveSelf);
    }

    [Fact]
    public void AShownOverlayFadesFromFullGreyAndIsHiddenTwoAndAHalfSecondsLater()
    {
        Enter();
        GrayOverlay.Show();
        GrayOverlay.Fade(CreatMoveNpc4.instance);
        Step();
        Assert.InRange(Alpha, 0.9f, 1f);

        Run(2.3f);
        Assert.True(Splashes.ActiveSelf);
        Assert.Equal(0, Alpha, 4);

        Run(0.3f);
        Assert.False(Splashes.ActiveSelf);
    }
}
