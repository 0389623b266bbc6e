namespace Zentoro.Engine;

/// <summary>
/// Goes through the root objects of the loaded scenes and then those kept across scenes, without making a list, so
/// that the searches of play make no garbage.
/// </summary>
internal struct RootWalk(List<Scene> open, Scene kept)
{
    private int scene = 0;
    private int root = -1;

    public readonly RootWalk GetEnumerator() => this;

    public readonly SceneObject Current => Roots(scene)[root];

    public bool MoveNext()
    {
        for (root++; scene <= open.Count; scene++, root = 0)
        {
            if (root < Roots(scene).Count)
                return true;
        }

        return false;
    }

    private readonly List<SceneObject> Roots(int index) => index < open.Count ? open[index].RootList : kept.RootList;
}
