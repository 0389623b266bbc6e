namespace Zentoro.Farmobile;

/// <summary>The badge with the new level, which stands in the middle of the screen and then flies to the bar.</summary>
public sealed class LevelUpEffect : Behaviour
{
    private const float StandSeconds = 1f;
    private const float FlightSeconds = 0.9f;
    private const float ShownSeconds = 3f;
    private const float Lift = 0.5f;
    private const float Bulge = 1.3f;

    /// <summary>The pictures of the ten digits.</summary>
    public Texture[] numbers = [];

    public void Show(int nextLv, Transform targetTf, Action? callback)
    {
        Transform.LocalPosition = Vector3.Zero;
        SetActive(true);
        ChangeNumber(nextLv);
        this.InvokeWaitForSeconds(() => Fly(targetTf.Position, callback), StandSeconds);
        this.InvokeWaitForSeconds(() => SetActive(false), ShownSeconds);
    }

    private void Fly(Vector3 target, Action? flyCallback)
    {
        CurveMover.Move(SceneObject, target, FlightSeconds, Arrive, Lift, Ease.InSine).UpdateMidPoint(Bulge);

        void Arrive()
        {
            Transform.Position = target;
            flyCallback?.Invoke();
        }
    }

    private void ChangeNumber(int number)
    {
        var digits = Transform.Child(1).Child(0);
        ShowDigit(digits.Child(0), number < 10, number % 10);
        ShowDigit(digits.Child(1), number >= 10, number / 10);
        ShowDigit(digits.Child(2), number >= 10, number % 10);
    }

    private void ShowDigit(Transform quad, bool isShown, int digit)
    {
        quad.SetActive(isShown);
        quad.Require<RawImage>().Picture = numbers[digit];
    }
}
