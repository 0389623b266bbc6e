/*
 * Turns the models and icon sets that match a filter into PNG contact sheets, one or more for each
 * group. Run gathers a group's cells from Views, or from Moves when animation is asked for, and
 * the local Save lays them out. Both get their textures from Picture, which leaves the drawing to
 * a callback into the Rasteriser. The command's result is what the LogWatch, opened before any
 * drawing, reports at the end.
 */
namespace Zentoro.Playtest;

/// <summary>
/// Draws a contact sheet for each class of the <see cref="ModelCatalogue"/>, with triangle counts and sizes. The
/// filter is any part of "Class.Name", or several with commas between them.
/// </summary>
public sealed class GalleryCommand : ICommand
{
    private const int SheetWidth = 1800;
    private const int FramesPerState = 4;

    private static readonly Viewpoint[] AllRound = [Viewpoint.Front, Viewpoint.Farm, new(90, 6), new(215, 30)];

    public string Usage => "gallery DIR [FILTER] [--around] [--moves]";

    public bool Run(Arguments arguments)
    {
        var (around, moves) = (arguments.Flag("--around"), arguments.Flag("--moves"));
        var (folder, filter) = (arguments.Word("The folder"), arguments.OptionalWord() ?? "");
        arguments.End();

        using var log = new LogWatch();
        var models = ModelCatalogue.Models.Where(entry => Matches(entry.Group, entry.Name)).ToList();
        foreach (var group in models.GroupBy(entry => entry.Group))
        {
            var cells = new List<(string, Texture)>();
            // AddRange runs through the lazy sequence here, so the model is built and posed inside
            // the guard.
            foreach (var (_, name, build) in group)
                Log.Guard(() => cells.AddRange(moves ? Moves(build()) : Views(name, build(), around)));
            // With --moves a row holds two states of four frames; with --around it holds the four
            // views of one model; otherwise Save picks the columns.
            Save(moves ? $"{group.Key}-moves" : group.Key, cells, moves ? 2 * FramesPerState : around ? 4 : null);
        }

        // Icons do not move, so with --moves a filter that matches icons alone ends in the
        // exception below.
        var iconSets = ModelCatalogue.IconSets.Where(set => !moves && Matches(set.Group, set.Name)).ToList();
        foreach (var group in iconSets.GroupBy(set => set.Group))
        {
            var sprites = group.SelectMany(set => set.Get());
            Log.Guard(() => Save($"{group.Key}-icons", [.. sprites.Select(icon => (icon.Name, icon.Texture))], 12));
        }

        if (models.Count + iconSets.Count == 0)
            throw new PlatformException($"No model or icon matches \"{filter}\".");
        return log.Report();

        // Parts are not trimmed, so a space after a comma counts as part of the text to find.
        bool Matches(string group, string name) =>
            filter.Split(',').Any(part => $"{group}.{name}".Contains(part, StringComparison.OrdinalIgnoreCase));

        void Save(string name, List<(string, Texture)> cells, int? columns)
        {
            // For 20 cells the root of 32 rounds up to 6 columns, each 300 wide; 3 cells still get
            // 4 columns.
            var across = columns ?? Math.Clamp((int)Math.Ceiling(Math.Sqrt(cells.Count * 1.6)), 4, 8);
            if (cells.Count > 0)
                ContactSheet.Save(Path.Combine(folder, name + ".png"), cells, across, SheetWidth / across);
        }
    }

    private static IEnumerable<(string, Texture)> Views(string name, Model model, bool around)
    {
        var size = model.Bounds.Size;
        var label = $"{name}  {model.TriangleCount}△  {size.X:0.0#} x {size.Y:0.0#} x {size.Z:0.0#}";
        return (around ? AllRound : [Viewpoint.Farm]).Select(view => (label, Picture([.. model.Pieces()], view)));
    }

    /// <summary>A few frames of each state, framed alike so that the movement shows.</summary>
    private static IEnumerable<(string, Texture)> Moves(Model model)
    {
        var figure = model.Instantiate();
        var frames = new List<(string Label, List<PlacedMesh> Pieces)>();
        foreach (var state in model.Controller?.States ?? [])
        {
            for (var frame = 0; frame < FramesPerState; frame++)
            {
                // The four samples fall at 0.175, 0.425, 0.675 and 0.925 of the clip, so none is
                // its very first or last pose.
                var progress = (frame + 0.7f) / FramesPerState;
                figure.Require<Animator>().Sample(state.Name, progress);
                // The same figure is posed again for the next frame, so its placements must be
                // taken down now, not when the picture is drawn.
                frames.Add(($"{state.Name} {progress * state.Clip.Length:0.0}s", Snapshot(figure)));
            }
        }

        List<PlacedMesh> framing = [.. frames.SelectMany(frame => frame.Pieces)];
        return frames.Select(frame => (frame.Label, Picture(frame.Pieces, Viewpoint.Farm, framing)));
    }

    private static List<PlacedMesh> Snapshot(SceneObject figure) => figure.GetAllInChildren<MeshRenderer>()
        .ConvertAll(part => new PlacedMesh(part.Mesh!, part.SharedMaterial, part.Transform.LocalToWorld));

    private static Texture Picture(List<PlacedMesh> pieces, Viewpoint view, List<PlacedMesh>? framing = null)
    {
        // These fill the sheet's width exactly: 4 columns of 450, or 8 of 225 for the frames of
        // movement.
        var pixels = framing is null ? 450 : 225;
        return new(pixels, pixels, () => Rasteriser.Draw(pieces, view, pixels, outline: 0, framing));
    }
}
