namespace Zentoro.Content;

/// <summary>
/// From where a model is pictured: degrees round from its front towards its right, and degrees above.
/// </summary>
/// <param name="Roll">Tilts the picture, so that a long thing lies along its diagonal.</param>
public readonly record struct Viewpoint(float Yaw, float Pitch, float Roll = 0)
{
    public static Viewpoint Front => new(0, 6);

    public static Viewpoint ThreeQuarter => new(32, 20);

    /// <summary>For what is long, such as a vehicle or a fish.</summary>
    public static Viewpoint Side => new(52, 14);

    /// <summary>As the farm's camera sees what stands unturned.</summary>
    public static Viewpoint Farm => new(45, 30);

    /// <summary>Takes the model's space to the picture's: x right, y up, z away.</summary>
    internal Matrix View => Matrix.Rotate(Quaternion.Euler(Pitch, Yaw + 180, Roll).Inverse);
}
