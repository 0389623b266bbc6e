namespace Zentoro.Olvo;

/// <summary>On the space key, closes and opens in the shape of a picture.</summary>
public sealed class Test5 : Component
{
    public Texture? maskTex;

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space))
            SceneTrans.Shrink(Done, autoExpand: true, options: new() { maskTex = maskTex });

        static void Done() => Log.Info("shrink complete!");
    }
}
