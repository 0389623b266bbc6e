namespace Zentoro.HarlTools;

/// <summary>Pulls edge buttons inward on screens wider than 2:1.</summary>
public static class UIAdaptive
{
    public static bool IsAdaptive() => (float)Screen.Width / Screen.Height > 2f;

    public static void Adaptive(SceneObject obj, bool isLeft, float dis)
    {
        if (IsAdaptive())
            obj.Require<RectTransform>().AnchoredPosition += new Vector2(isLeft ? dis : -dis, 0);
    }
}
