/*
 * Plays the opening tour as a coroutine that FarmCameraView.FirstEnter starts. Camera moves and
 * cloud fades are only set off, never awaited; the fixed waits between them keep the order, so
 * changing a duration means checking the waits after it.
 */
using System.Collections;

namespace Zentoro.Farmobile;

/// <summary>The first visit's tour of the farm, on which its clouds gather one area after another.</summary>
internal sealed class FarmFlyThrough(FarmCameraView view)
{
    /// <summary>Moves the tractor out of the barn meanwhile, and is dropped when the tour ends.</summary>
    public TweenPlayer? PathTween { get; set; }

    public IEnumerator Play(Action complete)
    {
        var camera = view.JCamera;
        yield return Wait.Seconds(0.2f);
        camera.MoveRotate("贴地4", 5, ease: Ease.Linear);
        yield return Wait.Seconds(5);
        SweepTo("全景", 2.5f);
        yield return Wait.Seconds(2);
        ShowClouds("加工区");
        yield return Wait.Seconds(1);
        SweepTo("测试1", 2);
        yield return Wait.Seconds(1.5f);
        ShowClouds("鸡圈", "猪圈");
        yield return Wait.Seconds(2);
        view.RoleView.PlayAnimator(FarmobileState.待机, false, false);
        // A cut, made 3.5 s after a 2 s sweep began, so no tween is left to pull against it.
        camera.SetCamera("测试2");
        ShowClouds("鱼塘", "羊圈", "牛圈");
        yield return Wait.Seconds(0.8f);
        SweepTo("测试3", 2);
        yield return Wait.Seconds(1.3f);
        ShowClouds("种植2区", UnlockModel.RestOfFirstField);
        view.CloudObstacle.ShowLimit();
        yield return Wait.Seconds(1);
        SweepTo("测试4", 0.2f);
        // Slightly longer than the 0.2 s sweep, which is thus over before the next begins.
        yield return Wait.Seconds(0.21f);
        SweepTo(FarmCameraView.DefaultShot, 0.5f);
        yield return Wait.Seconds(3.5f);
        // Written only here, so a tour that is broken off leaves no mark.
        DataManager.Prefs.SetValue(FarmCameraView.FirstEnterKey, 1);
        PathTween?.Destroy();
        complete();
    }

    private void SweepTo(string shot, float seconds) => view.JCamera.MoveRotate(shot, seconds, ease: Ease.InOutQuad);

    private void ShowClouds(params string[] names) => Array.ForEach(names, view.CloudObstacle.ShowCloud);
}
