/*
 * Stores full camera set-ups as a list of named shots and applies them to the camera on the same
 * object. Save overwrites an entry from the live camera, Switch copies an entry back, and WithShot
 * appends one from code. Entries are shared objects, so a change to one lasts for later switches.
 */
namespace Zentoro.Farmobile;

/// <summary>A camera's named shots, so that code switches it by name and the content decides what it sees.</summary>
public sealed class JCamera : AbstractInformation<JCamera.Information>
{
    private const float NarrowAspect = 1.5f;
    private const float NarrowFieldOfView = 25;

    public override void Save(int index)
    {
        var camera = Require<Camera>();
        // Replaces the whole entry but carries its name over, so lookups by name still find it.
        _list[index] = new()
        {
            desc = _list[index].desc,
            position = Transform.Position,
            eulerAngles = Transform.EulerAngles,
            clearFlags = camera.Clear,
            backgroundColor = camera.BackgroundColor,
            cullingMask = camera.CullingMask,
            orthographic = camera.Orthographic,
            orthographicSize = camera.OrthographicSize,
            fieldOfView = camera.FieldOfView,
            nearClipPlane = camera.NearClip,
            farClipPlane = camera.FarClip,
            depth = camera.Depth,
        };
    }

    /// <summary>On a narrow screen, shots 5 to 8 are widened for good.</summary>
    public override void Switch(int index)
    {
        // The cast keeps the fraction: 1024 by 768 gives 1.33 and is widened to 25, 1920 by 1080
        // gives 1.78 and is not. Whole-number division would make both 1.
        if (index is >= 5 and <= 8 && (float)Screen.Width / Screen.Height < NarrowAspect)
            _list[index].fieldOfView = NarrowFieldOfView;

        Switch(_list[index]);
    }

    /// <summary>
    /// Overwrites pose and settings alike, the culling mask included, so layers opened or closed
    /// since are lost.
    /// </summary>
    public void Switch(Information shot)
    {
        Transform.Position = shot.position;
        Transform.EulerAngles = shot.eulerAngles;
        var camera = Require<Camera>();
        camera.Clear = shot.clearFlags;
        camera.BackgroundColor = shot.backgroundColor;
        camera.CullingMask = shot.cullingMask;
        camera.Orthographic = shot.orthographic;
        camera.OrthographicSize = shot.orthographicSize;
        camera.FieldOfView = shot.fieldOfView;
        camera.NearClip = shot.nearClipPlane;
        camera.FarClip = shot.farClipPlane;
        camera.Depth = shot.depth;
    }

    /// <summary>Authors a shot with the camera's present settings, leaving the camera where it is.</summary>
    public JCamera WithShot(string desc, Vector3 position, Vector3 eulerAngles, float? fieldOfView = null)
    {
        // The new entry is then taken from the end of the list. Without a field of view, it keeps
        // the one it was added with.
        Add();
        var shot = _list[^1];
        (shot.desc, shot.position, shot.eulerAngles) = (desc, position, eulerAngles);
        shot.fieldOfView = fieldOfView ?? shot.fieldOfView;
        return this;
    }

    public sealed class Information : InformationBase
    {
        public Vector3 position;
        public Vector3 eulerAngles;
        public CameraClear clearFlags;
        public Color backgroundColor;
        public int cullingMask;
        public bool orthographic;
        public float orthographicSize;
        public float fieldOfView;
        public float nearClipPlane;
        public float farClipPlane;
        public float depth;
    }
}
