namespace Zentoro.Content;

public sealed partial class Model
{
    /// <summary>A child object that pivots at a point. Its shapes are placed from that point.</summary>
    /// <param name="build">Leave it out for a bare point, such as the place of an effect.</param>
    public Model Joint(string name, Vector3 at = default, Action<Model>? build = null, Vector3 turn = default)
    {
        var joint = new Model(detail) { Name = name, Position = at, Rotation = Quaternion.Euler(turn) };
        build?.Invoke(joint);
        joints.Add(joint);
        return this;
    }

    /// <summary>Another model as a child object, with its material and its controller.</summary>
    public Model Joint(string name, Vector3 at, Model model, Vector3 turn = default, float scale = 1) =>
        Joint(name, at, joint => joint.Adopt(model, Matrix.Scale(Vector3.One * scale), ""), turn);

    /// <summary>A child object with a material of its own. Its shapes are placed as this joint's are.</summary>
    public Model Part(string name, Material material, Action<Model> build) =>
        Joint(name, default, part => build(part.Finish(material)));

    /// <summary>Merges a copy of another model into this joint. Its joints become joints of this one.</summary>
    public Model Add(Model model, Vector3 at = default, Vector3 turn = default, Extent? scale = null) =>
        Merge(model, Matrix.Compose(at, Quaternion.Euler(turn), scale?.Value ?? Vector3.One));

    /// <summary>Merges a mesh that was made by hand, with normals and colours, into this joint.</summary>
    public Model Add(Mesh source)
    {
        own.Append(source, Matrix.Identity);
        return this;
    }

    /// <summary>Builds some shapes around the origin and places them together.</summary>
    public Model Group(Vector3 at, Action<Model> build, Vector3 turn = default, Extent? scale = null) =>
        Add(Draft(build), at, turn, scale);

    /// <summary>
    /// Builds the right side (+x) and adds it with its mirror image. Joints get "R" and "L" appended.
    /// </summary>
    public Model Mirror(Action<Model> build)
    {
        var side = Draft(build);
        return Merge(side, Matrix.Identity, "R").Merge(side, Matrix.Scale((-1, 1, 1)), "L");
    }

    /// <summary>
    /// Builds something once and repeats it round an axis (y by default). Joints get their number appended.
    /// </summary>
    public Model Ring(int count, Action<Model> build, Vector3 at = default, Vector3? axis = null)
    {
        var spoke = Draft(build);
        for (var i = 0; i < count; i++)
        {
            var turn = Quaternion.AroundAxis(axis ?? Vector3.Up, 360f * i / count);
            Merge(spoke, Matrix.Compose(at, turn, Vector3.One), $"{i}");
        }

        return this;
    }

    /// <summary>A loop that keeps the description in one piece.</summary>
    public Model Repeat(int count, Action<Model, int> build) => Each(Enumerable.Range(0, count), build);

    /// <inheritdoc cref="Repeat"/>
    public Model Each<T>(IEnumerable<T> items, Action<Model, T> build)
    {
        foreach (var item in items)
            build(this, item);
        return this;
    }

    /// <summary>A condition that keeps the description in one piece.</summary>
    public Model If(bool condition, Action<Model> build) => Repeat(condition ? 1 : 0, (model, _) => build(model));

    /// <summary>Adds a blend shape that, at weight 100, has moved each point of this joint's shapes so far.</summary>
    /// <param name="build">If given, it adds the only shapes that move: a door in a body.</param>
    public Model Blend(string name, Func<Vector3, Vector3> move, Action<Model>? build = null)
    {
        var first = build is null ? 0 : own.VertexCount;
        build?.Invoke(this);
        own.Blend(name, first, move);
        return this;
    }

    /// <summary>Moves each point of this joint's shapes so far: to bend a banana, or to rumple a sack.</summary>
    public Model Bend(Func<Vector3, Vector3> move)
    {
        own.Bend(move);
        return this;
    }

    /// <summary>A still copy in as few meshes as its materials allow.</summary>
    public Model Merged()
    {
        var merged = new Model();
        foreach (var group in Pieces().GroupBy(static piece => piece.Material))
        {
            var target =
                group.Key == Material.Lit ? merged : merged.Part(group.Key.Name, group.Key, _ => { }).joints[^1];
            foreach (var piece in group)
                target.own.Append(piece.Mesh, piece.Placement);
        }

        return merged;
    }

    private Model Draft(Action<Model> build)
    {
        var draft = new Model(detail) { markings = new() { Host = markings } };
        build(draft);
        return draft;
    }

    private void Adopt(Model source, Matrix placement, string suffix)
    {
        (Material, Controller, IsHidden) = (source.Material, source.Controller, source.IsHidden);
        own.UvAt = source.own.UvAt;
        Merge(source, placement, suffix);
    }

    private Model Merge(Model source, Matrix placement, string suffix = "")
    {
        own.Merge(source.own, placement);
        foreach (var joint in source.joints)
        {
            // Scale and mirroring are baked into the joint's shapes, so that the joint itself only moves and turns.
            var placed = placement * joint.Placement;
            var copy = new Model(detail)
            {
                Name = joint.Name + suffix,
                Position = placed.Translation,
                Rotation = Quaternion.LookRotation(
                    placed.TransformVector(Vector3.Forward), placed.TransformVector(Vector3.Up)),
            };
            copy.Adopt(joint, copy.Placement.Inverse * placed, suffix);
            joints.Add(copy);
        }

        return this;
    }
}
