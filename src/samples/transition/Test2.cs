/*
 * Passes the settings in its public fields to SceneTrans, so that they can be tried while running.
 * One frame starts at most one action, with the left button checked first, then the right, then
 * the space key.
 */
namespace Zentoro.Olvo;

/// <summary>Tries a transition's settings: the left button shrinks, the right expands, the space key kills.</summary>
public sealed class Test2 : Component
{
    public Color color = Color.Black;
    public Texture? texture;
    public float scale = 3;
    public float time = 0.5f;
    public bool overwrite;

    /// <summary>An ease wins over a curve.</summary>
    public Ease? shrinkEase, expandEase;

    /// <summary>
    /// Used only where the matching ease is null. With neither set, expanding falls back to
    /// Ease.InQuad, while shrinking passes null on.
    /// </summary>
    public EaseShape? shrinkCurve, expandCurve;

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            SceneTrans.Shrink(() => Log.Info("ShrinkComplete!"), overwrite, time, options: new()
            {
                maskColor = color,
                maskTex = texture,
                initialScale = scale,
                shrinkEase = shrinkEase ?? shrinkCurve,
            });
        }
        else if (Input.SecondaryDown)
        {
            var options = new SceneTrans.ExpandOptions { expandEase = expandEase ?? expandCurve ?? Ease.InQuad };
            SceneTrans.Expand(overwrite, time, () => Log.Info("ExpandComplete!"), options);
        }
        else if (Input.KeyDown(Key.Space))
        {
            SceneTrans.Kill();
        }
    }
}
