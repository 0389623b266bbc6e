namespace Zentoro.Olvo;

/// <summary>Closes onto the red marker and opens from it (A), the middle (S) or the green one (D). F kills.</summary>
public sealed class Test4 : Component
{
    public RectTransform red = null!;
    public RectTransform green = null!;

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.A))
            ShrinkAndExpandFrom(null);
        else if (Input.KeyDown(Key.S))
            ShrinkAndExpandFrom(Screen.Size / 2);
        else if (Input.KeyDown(Key.D))
            ShrinkAndExpandFrom((Vector2)green.Position);
        else if (Input.KeyDown(Key.F))
            SceneTrans.Kill();
    }

    private void ShrinkAndExpandFrom(Vector2? position) => SceneTrans.Shrink(
        () => Log.Info("Shrink Complete"), autoExpand: true,
        options: new() { shrinkScreenPosition = (Vector2)red.Position, expandScreenPosition = position });
}
