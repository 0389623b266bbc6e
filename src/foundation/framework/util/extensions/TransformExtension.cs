namespace Zentoro;

/// <summary>Sets single coordinates of a transform, and searches or edits its children.</summary>
public static class TransformExtension
{
    extension(Transform t)
    {
        public void SetX(float x) => t.Position = t.Position with { X = x };
        public void SetY(float y) => t.Position = t.Position with { Y = y };
        public void SetZ(float z) => t.Position = t.Position with { Z = z };
        public void SetXY(Vector3 position) => t.Position = position with { Z = t.Position.Z };
        public void SetXZ(Vector3 position) => t.Position = position with { Y = t.Position.Y };

        public void SetLocalX(float x) => t.LocalPosition = t.LocalPosition with { X = x };
        public void SetLocalY(float y) => t.LocalPosition = t.LocalPosition with { Y = y };
        public void SetLocalZ(float z) => t.LocalPosition = t.LocalPosition with { Z = z };

        public void SetLocalAngleX(float x) => t.LocalEulerAngles = t.LocalEulerAngles with { X = x };
        public void SetLocalAngleY(float y) => t.LocalEulerAngles = t.LocalEulerAngles with { Y = y };
        public void SetLocalAngleZ(float z) => t.LocalEulerAngles = t.LocalEulerAngles with { Z = z };

        public void SetLocalScaleX(float x) => t.LocalScale = t.LocalScale with { X = x };
        public void SetLocalScaleY(float y) => t.LocalScale = t.LocalScale with { Y = y };
        public void SetLocalScaleZ(float z) => t.LocalScale = t.LocalScale with { Z = z };

        public int GetActiveChildCount() => t.Count(child => child.SceneObject.ActiveSelf);

        public string GetPath() => t.SceneObject.Path;

        /// <summary>The place among its siblings; -1 for a root.</summary>
        public int IndexInParent() => t.Parent == null ? -1 : t.SiblingIndex;

        public void SetActiveInChildren(bool value)
        {
            foreach (var child in t)
                child.SetActive(value);
        }

        /// <summary>Whether both have descendants of the same names in the same places.</summary>
        public bool EqualsInHierarchy(Transform other) =>
            t.ChildCount == other.ChildCount
            && t.Zip(other, (a, b) => a.Name == b.Name && a.EqualsInHierarchy(b)).All(isEqual => isEqual);

        public void DestroyChildren()
        {
            foreach (var child in t)
                child.SceneObject.Destroy();
        }

        /// <summary>Sets the layer of every descendant, but not of the transform itself.</summary>
        public void SetChildrenLayer(int layer)
        {
            foreach (var child in t)
                child.SceneObject.SetLayerRecursively(layer);
        }

        /// <summary>Puts the children into random order.</summary>
        public void Shuffle()
        {
            List<Transform> order = [.. t];
            order.Shuffle();
            order.ForEach(child => child.MoveToLastSibling());
        }

        /// <summary>The first such component, here or on an active descendant, whose object has this name.</summary>
        public T? GetComponentInChildrenWithName<T>(string name) where T : Component =>
            t.GetAllInChildren<T>().Find(component => component.Name == name);

        /// <summary>The components of the direct children.</summary>
        public T[] GetComponentsInFirstHierarchyChildren<T>(bool includeInactive = false) where T : class =>
            [.. t.Where(child => includeInactive || child.SceneObject.ActiveSelf).Select(c => c.Get<T>()).OfType<T>()];
    }
}
