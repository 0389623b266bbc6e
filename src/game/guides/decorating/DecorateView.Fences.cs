using System.Collections;

namespace Zentoro.Farmobile;

// The stretches of fence. A stretch's children are its styles in order, and then groups of trimmings by style.
public sealed partial class DecorateView
{
    /// <summary>In the name of each fence item of the picker, followed by its style's two digits.</summary>
    public const string FenceItem = "围栏";

    /// <summary>In the name of each style's object in the scene.</summary>
    public const string FenceObject = "栅栏";

    public List<Transform> fenceList = [];

    /// <summary>The style objects on which a dragged fence can land.</summary>
    public List<SceneObject> FenceHits = [];

    /// <summary>One for each stretch, named like it and like the camera's shot of it.</summary>
    public List<Transform> CenterPoints = [];

    /// <summary>The stretch nearest to this is the one in view when a drag starts.</summary>
    public Transform FenceDistancePoint = null!;

    [Inject] private readonly ChoseBoxSetMoveStateSignal _setMoveState = null!;

    private (Transform Stretch, int StyleBefore)? _trial;
    private int currentIndexOfArea;

    private string StretchInView => CenterPoints[currentIndexOfArea].Name;

    /// <summary>Makes the style that a stretch now shows tappable.</summary>
    public void AddFence(Transform stretch, int style) => MakeTappable(stretch.Child(style).SceneObject);

    /// <summary>Tries a style on a stretch, until <see cref="SureFence"/> or <see cref="Cancel"/>.</summary>
    public void ShowFence(Transform stretch, int style, int styleBefore)
    {
        _trial = (stretch, styleBefore);
        stretch.TweenScaleY(0, 0.15f).OnComplete(() =>
        {
            UpdateFence(stretch, style);
            stretch.TweenScaleY(1, 0.3f).WithEase(Ease.OutBounce);
        });
    }

    public void SureFence() => _trial = null;

    public void CancelFence()
    {
        if (_trial is not var (stretch, styleBefore))
            return;

        stretch.KillTweens();
        stretch.LocalScale = Vector3.One;
        UpdateFence(stretch, styleBefore);
        UpdateMaterail(stretch.Name, false);
        _trial = null;
    }

    /// <summary>Cuts to the nearest stretch.</summary>
    public void LookAtNearestFence(bool highlight)
    {
        currentIndexOfArea = CenterPoints.IndexOf(
            CenterPoints.MinBy(point => Vector3.Distance(point.Position, FenceDistancePoint.Position))!);
        FarmCameraView.Instance.JCamera.SetCamera(StretchInView);
        if (highlight)
            UpdateMaterail(StretchInView, true);
    }

    /// <summary>Cuts to a neighbouring stretch, if there is one, and allows the next cut a second later.</summary>
    public void CameraMove(int step) => StartRoutine(StepCamera(step));

    public void EndFenceDrag()
    {
        UpdateMaterail(StretchInView, false);
        StopAllRoutines();
    }

    private static bool IsFence(SceneObject placed) => placed.Name.Contains(FenceObject);

    private static int StyleCount(Transform stretch) => stretch.ChildCount - 1;

    private static List<Transform> PartsOf(Transform stretch, int style) =>
        [stretch.Child(style), .. stretch.Child(StyleCount(stretch)).Select(group => group.Child(style))];

    private static void UpdateFence(Transform stretch, int style)
    {
        for (var other = 0; other < StyleCount(stretch); other++)
        {
            foreach (var part in PartsOf(stretch, other))
                part.SetActive(other == style);
        }
    }

    private void CreateFence(FenceData data)
    {
        var stretch = fenceList.Find(fence => fence.Name == data.PosName);
        if (stretch is null || data.ID < 0 || data.ID >= StyleCount(stretch))
        {
            Log.Error($"The saved fence style {data.ID} of \"{data.PosName}\" is left out: there is no such fence.");
            return;
        }

        UpdateFence(stretch, data.ID);
        AddFence(stretch, data.ID);
    }

    private void ResetFence(Transform stretch)
    {
        UpdateFence(stretch, 0);
        _model.AddFence(new() { PosName = stretch.Name, Name = FenceItem + "1", ID = 0 });
    }

    /// <summary>Makes a stretch glow, or stops it.</summary>
    private void UpdateMaterail(string stretchName, bool isOn)
    {
        var stretch = fenceList.First(fence => fence.Name == stretchName);
        var style = Math.Clamp(_model.GetFenceID(stretchName), 0, StyleCount(stretch) - 1);
        foreach (var renderer in PartsOf(stretch, style).SelectMany(part => part.GetAllInChildren<Renderer>(true)))
            renderer.Material.SetFloat("_RimPower", isOn ? 1.3f : 0).Color = new(1, 1, 1, isOn ? 0.5f : 1);
    }

    private IEnumerator StepCamera(int step)
    {
        yield return Wait.Seconds(0.1f);
        var next = currentIndexOfArea + step;
        if (next < 0 || next >= CenterPoints.Count)
        {
            Log.Info($"越界了{next}");
        }
        else
        {
            Log.Info($"移动到镜头{next}");
            UpdateMaterail(StretchInView, false);
            currentIndexOfArea = next;
            FarmCameraView.Instance.JCamera.SetCamera(StretchInView);
            UpdateMaterail(StretchInView, true);
        }

        yield return Wait.Seconds(1);
        _setMoveState.Dispatch(false);
    }
}
