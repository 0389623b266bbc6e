using System.Collections;

namespace Zentoro.Olvo;

/// <summary>On the space key, closes onto a sliding target and opens from it again.</summary>
public sealed class Test3 : Behaviour
{
    private const float Reach = 300;

    /// <summary>On an overlay canvas, where a position is a point of the screen.</summary>
    public RectTransform target = null!;

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space))
            StartRoutine(Play());

        SceneTrans.SetMaskCenter(target.Position);
    }

    private IEnumerator Play()
    {
        target.SetAnchoredX(-Reach);
        target.TweenAnchoredX(Reach, duration: 3);
        SceneTrans.Shrink(transitionTime: 1);
        yield return Wait.While(SceneTrans.IsRuning);
        yield return Wait.Seconds(1);
        SceneTrans.Expand();
    }
}
