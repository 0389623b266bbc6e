/*
 * Turns the particles that the simulation keeps into one batch mesh for each camera that collects
 * it. Collect walks the shared particle list, works out each one's place, size, angle and colour
 * from its age, and hands it to AddModel if Mesh is set, else to Turn and AddPicture. Pictures
 * take the camera's rotation, so the batch is refilled on every call and holds nothing between
 * calls.
 */
using System.Runtime.InteropServices;

namespace Zentoro.Engine;

// All particles of a system are drawn as one mesh, which is only filled when a camera asks for it.
public sealed partial class ParticleSystem
{
    private static readonly Material PictureMaterial = new(Shaders.Tinted, "Particles");
    private static readonly Material ModelMaterial = new(Shaders.Cloud, "Mesh particles");

    /// <summary>
    /// Opaque to 0.3 from the centre and clear from 0.5; at 0.4 the alpha is one half.
    /// </summary>
    private static readonly Texture SoftDot = Texture.Generate(64, 64, static (u, v) =>
        Color.White.WithAlpha(
            Maths.SmoothStep(1, 0, Maths.InverseLerp(0.3f, 0.5f, Vector2.Distance((u, v), (0.5f, 0.5f))))));

    /// <summary>Each particle's picture. Without one it is the material's texture, or else a soft dot.</summary>
    public Sprite? Sprite;

    /// <summary>A small model, about a unit across, to show tumbling in place of a picture.</summary>
    public Mesh? Mesh;

    /// <summary>
    /// Read only for pictures; a mesh turns about its particle's Axis instead.
    /// </summary>
    public ParticleFacing Facing;

    /// <summary>How many times taller than wide a picture is drawn.</summary>
    public float Stretch = 1;

    /// <summary>Factors at even intervals from birth to death, such as <c>[0, 1, 1, 0]</c>.</summary>
    public float[] SizeOverLife = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public float[] AlphaOverLife = [1, 1, 1, 0];

    /// <inheritdoc cref="SizeOverLife"/>
    public Color[] ColorOverLife = [Color.White];

    private Mesh? batch;

    protected override Material DefaultMaterial => Mesh is null ? PictureMaterial : ModelMaterial;

    /// <summary>
    /// Only the X scale counts, and its sign is dropped so that a mirrored object keeps positive
    /// sizes.
    /// </summary>
    private float Unit => MathF.Abs(Transform.WorldScale.X);

    public override void Collect(DrawList list, Camera camera)
    {
        if (particles.Count == 0)
            return;

        batch ??= new Mesh("Particles");
        batch.Clear();
        var origin = Transform.Position;
        // Particles in the world had the object's transform and scale applied at birth, so
        // applying them here would count them twice.
        var toWorld = InWorld ? Matrix.Identity : Transform.LocalToWorld;
        var unit = InWorld ? 1 : Unit;
        var view = camera.Transform.Rotation;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var progress = particle.Age / particle.Life;
            var position = toWorld.TransformPoint(particle.Position) - origin;
            var size = particle.Size * unit * Sample(SizeOverLife, progress, Maths.Lerp);
            var angle = particle.Angle + particle.Spin * particle.Age;
            var color = particle.Color * Sample(ColorOverLife, progress, Color.Lerp);
            color.A *= Sample(AlphaOverLife, progress, Maths.Lerp);
            if (Mesh is not null)
                AddModel(batch, Mesh, position, Quaternion.AroundAxis(particle.Axis, angle), size, color);
            else
                AddPicture(batch, position, Turn(view, toWorld.TransformVector(particle.Velocity), angle), size, color);
        }

        // The dot steps in only for a picture whose material has no texture, and a sprite's
        // texture goes before it.
        var dot = Mesh is null && SharedMaterial.MainTexture is null ? SoftDot : null;
        list.Add(new DrawItem(batch, SharedMaterial, Matrix.Translate(origin)) { Texture = Sprite?.Texture ?? dot });
    }

    private static T Sample<T>(T[] keys, float progress, Func<T, T, float, T> blend)
    {
        // With keys 1, 1, 1, 0 and progress 0.9, place is 2.7, so key 2 blends towards key 3 by
        // 0.7 and gives 0.3. A single key blends with itself; an empty array throws.
        var place = progress * (keys.Length - 1);
        var key = Math.Min((int)place, keys.Length - 1);
        return blend(keys[key], keys[Math.Min(key + 1, keys.Length - 1)], place - key);
    }

    private static void AddModel(Mesh batch, Mesh model, Vector3 position, Quaternion turn, float size, Color color)
    {
        // The model's indices count from zero, so each copy shifts them by the vertices already in
        // the batch.
        var first = batch.Positions.Count;
        for (var i = 0; i < model.Positions.Count; i++)
        {
            batch.Positions.Add(position + turn * model.Positions[i] * size);
            // The fallbacks keep normals and colours level with positions, one for each vertex.
            batch.Normals.Add(model.Normals.Count > 0 ? turn * model.Normals[i] : Vector3.Up);
            batch.Colors.Add(model.Colors.Count > 0 ? model.Colors[i] * color : color);
        }

        batch.Uv.AddRange(model.Uv);
        foreach (var index in model.Indices)
            batch.Indices.Add(first + index);
    }

    private Quaternion Turn(Quaternion view, Vector3 velocity, float angle)
    {
        // The flight direction as the camera sees it replaces the particle's own angle and spin.
        if (Facing == ParticleFacing.Motion)
            angle = Vector2.SignedAngle(Vector2.Up, view.Inverse * velocity);

        // The roll applies first, in the picture's own plane, and then the picture is laid level
        // or turned to the camera.
        return (Facing == ParticleFacing.Ground ? Quaternion.Euler(90, 0, 0) : view) * Quaternion.Euler(0, 0, angle);
    }

    private void AddPicture(Mesh batch, Vector3 center, Quaternion turn, float size, Color color)
    {
        // Size sets the width: 0.3 with a 32 by 64 sprite and Stretch 1 gives 0.3 by 0.6.
        var tallness = Stretch * (Sprite is null ? 1 : Sprite.Size.Y / Sprite.Size.X);
        var right = turn * new Vector3(size / 2, 0, 0);
        var up = turn * new Vector3(0, size / 2 * tallness, 0);
        var uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        batch.AddQuad(center - right - up, center - right + up, center + right + up, center + right - up, uv, color);
    }
}
