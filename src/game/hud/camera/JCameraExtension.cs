/*
 * Lets callers cut or tween a camera to a shot by its name. GetPosition and GetAngle look the shot
 * up, Move and Rotate tween towards the result, and MoveRotate pairs the two.
 */
namespace Zentoro.Farmobile;

/// <summary>Shots by name. The tweens change only the camera's pose, never its settings.</summary>
public static class JCameraExtension
{
    /// <summary>
    /// The one lookup here whose result may be null; the others read the shot straight away.
    /// </summary>
    public static JCamera.Information? GetInformation(this JCamera jCamera, string desc) => jCamera.Find(desc);

    public static Vector3 GetPosition(this JCamera jCamera, string desc) => jCamera[desc].position;

    public static Vector3 GetAngle(this JCamera jCamera, string desc) => jCamera[desc].eulerAngles;

    public static void SetCamera(this JCamera jCamera, string desc) => jCamera.Switch(desc);

    public static Tween Move(this JCamera jCamera, string targetDesc, float time) =>
        jCamera.Transform.TweenMove(jCamera.GetPosition(targetDesc), time);

    public static Tween Rotate(this JCamera jCamera, string targetDesc, float time) =>
        jCamera.Transform.TweenRotate(jCamera.GetAngle(targetDesc), time);

    /// <summary>
    /// Both tweens share time, ease and delay, so they end together. Neither is returned, so
    /// callers have to time what follows themselves.
    /// </summary>
    public static void MoveRotate(
        this JCamera jCamera, string targetDesc, float time, float delayTime = 0, Ease ease = Ease.Default)
    {
        jCamera.Move(targetDesc, time).WithEase(ease).WithDelay(delayTime);
        jCamera.Rotate(targetDesc, time).WithEase(ease).WithDelay(delayTime);
    }
}
