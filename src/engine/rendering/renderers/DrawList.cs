using System.Runtime.InteropServices;

namespace Zentoro.Engine;

/// <summary>
/// What one camera is to draw. Opaque items go first, in any order. See-through ones follow by their renderer's
/// sorting order, then from far to near; those of one renderer keep the order in which it added them.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<Renderer?> owners = [];
    private Renderer? collecting;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>Whether an item whose mesh has a <see cref="Mesh.Lighter"/> twin is drawn as that twin.</summary>
    public bool TakesLighter { get; set; }

    /// <summary>The renderer that added an item; null for one that was added directly.</summary>
    public Renderer? OwnerOf(int index) => owners[index];

    public void Add(in DrawItem item)
    {
        if (item.Mesh.Indices.Count == 0)
            return;

        items.Add(TakesLighter && item.Mesh.Lighter is { } lighter ? item with { Mesh = lighter } : item);
        owners.Add(collecting);
    }

    public void Add(Mesh mesh, Material material, in Matrix matrix) => Add(new DrawItem(mesh, material, matrix));

    /// <summary>Draws the item at an index as its mesh's lighter twin, if it has one.</summary>
    public void TakeLighter(int index)
    {
        if (items[index].Mesh.Lighter is { } lighter)
            items[index] = items[index] with { Mesh = lighter };
    }

    public void Clear()
    {
        items.Clear();
        owners.Clear();
    }

    /// <summary>Refills the list with everything on the camera's layers.</summary>
    public void Collect(Camera camera)
    {
        Clear();
        for (int i = 0; i < Renderer.Active.Count; i++)
        {
            collecting = Renderer.Active[i];
            if (!collecting.DrawsOverScreen && camera.Sees(collecting.SceneObject.Layer)
                && !SceneCurtain.LeavesOut(collecting.SceneObject))
                collecting.Collect(this, camera);
        }

        collecting = null;
    }

    /// <summary>Refills the list with what lies over the picture of all cameras, in logical pixels.</summary>
    public void CollectOverScreen()
    {
        Clear();
        for (int i = 0; i < Renderer.Active.Count; i++)
        {
            collecting = Renderer.Active[i];
            if (collecting.DrawsOverScreen && !SceneCurtain.LeavesOut(collecting.SceneObject))
                collecting.CollectOverScreen(this);
        }

        collecting = null;
        Overlay.Collect(this);
    }
}
