/*
 * Lays the garage's icons out as a grid over an empty scene and saves it as one picture. Show
 * collects the icons into rows and hooks Paint to the overlay before asking for the snapshot, as
 * the grid exists only while the overlay is painted.
 */
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Playtest.Exhibiting;

/// <summary>One sheet of the garage's pictures: bikes, decals and gloves.</summary>
internal static class IconRoom
{
    public static void Show(Stage stage)
    {
        using var game = stage.Empty();
        new SceneObject("Camera").Add(new Camera { Background = Color.FromRgb(0x2A313C) });
        var bikes = Enumerable.Range(0, BikeModels.Names.Count).Select(BikeModels.Icon).ToArray();
        // Bikes go in rows of five with the row order reversed: twelve would give 10 to 11, then 5
        // to 9, then 0 to 4.
        Texture[][] rows =
        [
            [.. Enumerable.Range(0, Gloves.Count).Select(Gloves.Icon)],
            [.. Enumerable.Range(0, Decals.Names.Count).Select(Decals.Icon)],
            .. bikes.Chunk(5).Reverse(),
        ];
        Overlay.Painting += list => Paint(list, rows);
        stage.Snapshot("garage-icons");
    }

    private static void Paint(DrawList list, Texture[][] rows)
    {
        var height = Screen.Size.Y / rows.Length;
        foreach (var (row, icons) in rows.Index())
        {
            // The first icon sets the width for its row. On a 1920 by 1080 screen with five rows,
            // ten square icons could be 216 wide by height, but only 192 fit side by side.
            var width = MathF.Min(height * icons[0].Width / icons[0].Height, Screen.Size.X / icons.Length);
            foreach (var (column, icon) in icons.Index())
            {
                list.AddRect(
                    icon, new Rect(column * width, row * height, width, width * icon.Height / icon.Width), Texture.WholeUv,
                    Color.White);
            }
        }
    }
}
