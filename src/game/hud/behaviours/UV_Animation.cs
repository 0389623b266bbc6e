/*
 * Animates a texture in two independent ways: OnUpdate shifts the material's offset by USpeed and
 * VSpeed, and turns the UVs of a particle mesh by WSpeed. OnStart prepares that mesh, so WSpeed
 * must be set before then for the turn to work.
 */
namespace Zentoro.Farmobile;

/// <summary>Scrolls its renderer's texture, and turns the texture of its particles' mesh.</summary>
public sealed class UV_Animation : Component
{
    private static readonly Vector2 Center = (0.5f, 0.5f);

    public float USpeed;
    public float VSpeed;

    /// <summary>Degrees a second.</summary>
    public float WSpeed;

    private Vector2 _offset;
    private Mesh? _mesh;

    protected override void OnStart()
    {
        if (WSpeed == 0 || Get<ParticleSystem>() is not { Mesh: { } shared } particles)
            return;

        // Works on a copy, since Turn rewrites the UVs and would otherwise change the mesh for its
        // other users.
        particles.Mesh = _mesh = new(shared.Name);
        _mesh.CopyFrom(shared);
    }

    protected override void OnUpdate()
    {
        if (USpeed != 0 || VSpeed != 0)
        {
            _offset = (Wrap(_offset.X + USpeed * Time.Delta), Wrap(_offset.Y + VSpeed * Time.Delta));
            Require<Renderer>().Material.MainTextureOffset = _offset;
        }

        if (WSpeed != 0 && _mesh != null)
            Turn(_mesh, WSpeed * Time.Delta);
    }

    /// <summary>
    /// Keeps the offset small over a long run: 1.02 becomes 0.02, and -1.02 becomes -0.02.
    /// </summary>
    private static float Wrap(float offset) => offset > 1 ? offset - 1 : offset < -1 ? offset + 1 : offset;

    private static void Turn(Mesh mesh, float degrees)
    {
        var (sin, cos) = (Maths.SinDegrees(degrees), Maths.CosDegrees(degrees));
        for (var i = 0; i < mesh.Uv.Count; i++)
        {
            // Rotates about the texture's middle, not its corner. At 90 degrees, (1, 0.5) has the
            // arm (0.5, 0) and ends at (0.5, 1).
            var arm = mesh.Uv[i] - Center;
            mesh.Uv[i] = Center + new Vector2(cos * arm.X - sin * arm.Y, sin * arm.X + cos * arm.Y);
        }

        mesh.MarkChanged();
    }
}
