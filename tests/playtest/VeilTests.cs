/*
 * Builds one tinted cover per row on an overlay canvas and asks Soak.IsVeiled about it. The first
 * row is veiled; each other row breaks one condition: the cover is hidden, too faint at 0.1
 * against 0.52, or held by a small panel.
 */
namespace Zentoro.Tests;

/// <summary>The soak tells a world dimmed behind a dialog's backdrop from the world driven in.</summary>
public sealed class VeilTests : WorldTest
{
    public static TheoryData<string, float, bool, bool, bool> Screens => new()
    {
        { "a dialog's backdrop", 0.52f, true, true, true },
        { "a backdrop put away", 0.52f, false, true, false },
        { "a faint tint", 0.1f, true, true, false },
        { "a backdrop of one small panel", 0.52f, true, false, false },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void OnlyABackdropOverTheWholeScreenVeilsTheWorld(
        string screen, float alpha, bool shown, bool wholeScreen, bool veiled)
    {
        var canvas = InterfaceBuilder.OverlayCanvas("Over");
        // The cover takes its extent from this holder, a whole sheet or 200 by 120.
        var holder = wholeScreen ? canvas.Sheet("Dialog") : canvas.Node("Panel", (0, 0), (200, 120));
        holder.Node("Button", (0, -40), (80, 30)).SceneObject.Add(new Image { Color = Color.White });
        holder.Cover("Veil", new Color(0, 0.23f, 0.36f, alpha)).SceneObject.SetActive(shown);

        Assert.True(veiled == Soak.IsVeiled(), screen);
    }
}
