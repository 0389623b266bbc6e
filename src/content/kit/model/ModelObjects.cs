/*
 * Turns a model into a tree of scene objects. Instantiate makes and places a root, then hands it
 * to Dress, which also accepts an object that already exists. Dress adds the renderer, makes a
 * child for each joint and lets the joint dress it.
 */
namespace Zentoro.Content;

/// <summary>Makes scene objects of a model: one for each joint, with its mesh and its animator.</summary>
internal static class ModelObjects
{
    public static SceneObject Instantiate(
        Model model, Transform? parent, string? name, Vector3 at, Vector3 turn, float scale)
    {
        var instance = new SceneObject(name ?? model.Name, parent);
        instance.Transform.LocalPosition = at;
        instance.Transform.LocalEulerAngles = turn;
        instance.Transform.LocalScale = Vector3.One * scale;
        return Dress(model, instance);
    }

    public static SceneObject Dress(Model model, SceneObject target)
    {
        if (model.HasOwnShapes)
            target.Add(new MeshRenderer { Mesh = model.Mesh, SharedMaterial = model.Material });

        foreach (var joint in model.Joints)
        {
            // The layer is read from the target here, so set it before calling Dress.
            var child = new SceneObject(joint.Name, target.Transform) { Layer = target.Layer };
            (child.Transform.LocalPosition, child.Transform.LocalRotation) = (joint.Position, joint.Rotation);
            child.SetActive(!joint.IsHidden);
            joint.Dress(child);
        }

        if (model.Controller is not null)
            target.Add(new Animator { Controller = model.Controller });
        return target;
    }
}
