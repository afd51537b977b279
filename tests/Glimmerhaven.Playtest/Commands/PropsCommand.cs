/*
 * Draws content models as captioned thumbnails and writes them to numbered PNG contact sheets. The
 * action picks the exhibits whose names match the filter, Photograph builds a Cell from each mesh,
 * and WriteSheet lays out one chunk of cells per file. The layout constants tie these steps
 * together: Side is both the portrait's size and the column width, and Columns times Rows sets how
 * many cells a sheet takes.
 */
using System.CommandLine;
using Glimmerhaven.Content.Kit;
using Glimmerhaven.Engine.Graphics.Portraits;
using SkiaSharp;

namespace Glimmerhaven.Playtest.Commands;

/// <summary><c>props DIR [FILTER]</c>: draws the content's models on contact sheets, with their sizes and triangles.</summary>
internal static class PropsCommand
{
    private const int Columns = 7;
    private const int Rows = 4;
    private const int Side = 270;
    private const int LineHeight = 17;
    /// <summary>
    /// The picture, two caption lines and 6 pixels of space: 270 + 34 + 6 = 310.
    /// </summary>
    private const int CellHeight = Side + 2 * LineHeight + 6;

    public static Command Create()
    {
        Argument<string> folder = new("DIR");
        Argument<string> filter = new("FILTER")
        {
            Description = "Parts of names, between commas, such as Sofas,Lamps.Floor",
            DefaultValueFactory = _ => "",
        };
        Option<float> yaw = new("--yaw")
        {
            Description = "Degrees round from the front",
            DefaultValueFactory = _ => -30,
        };
        Command command = new("props", "Draws the props and meshes on contact sheets") { folder, filter, yaw };
        command.SetAction(parsed =>
        {
            // An exhibit is wanted when its name contains at least one of the parts, in upper or
            // lower case.
            string[] wanted = parsed.GetRequiredValue(filter).Split(',');
            // Models are built and drawn in parallel, but AsOrdered keeps the showroom's order, so
            // that a model's place on the sheets does not depend on which finishes first.
            Cell[] cells =
            [
                .. Showroom
                    .Exhibits.Where(exhibit =>
                        wanted.Any(part => exhibit.Name.Contains(part, StringComparison.OrdinalIgnoreCase))
                    )
                    .AsParallel()
                    .AsOrdered()
                    .Select(exhibit => Photograph(exhibit.Name, exhibit.Build(), parsed.GetValue(yaw))),
            ];
            if (cells.Length == 0)
            {
                Console.Error.WriteLine("No prop or mesh has such a name.");
                return 1;
            }

            DirectoryInfo target = Directory.CreateDirectory(parsed.GetRequiredValue(folder));
            // A full sheet holds 28 cells, so 60 models give props-1.png and props-2.png with 28
            // each and props-3.png with 4.
            foreach ((int index, Cell[] sheet) in cells.Chunk(Columns * Rows).Index())
                WriteSheet(Path.Combine(target.FullName, $"props-{index + 1}.png"), sheet);
            return 0;
        });
        return command;
    }

    private static Cell Photograph(string name, Mesh mesh, float yaw)
    {
        Vector3 size = mesh.Bounds.Size;
        // Three indices make one triangle.
        int triangles = mesh.Sections.Sum(section => section.Indices.Length / 3);
        return new Cell(
            name,
            $"{size.X:0.00} x {size.Y:0.00} x {size.Z:0.00} m, {triangles} triangles",
            Portrait.Of(mesh, Side, yaw)
        );
    }

    private static void WriteSheet(string path, Cell[] cells)
    {
        using SKFont font = new(SKTypeface.FromFamilyName("Inter"), 14);
        using SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };
        // Rounds up so that a part-filled row gets its space: 15 cells give (15 + 6) / 7 = 3 rows.
        int rows = (cells.Length + Columns - 1) / Columns;
        Texture sheet = Texture.Paint(
            "Contact sheet",
            Math.Min(cells.Length, Columns) * Side,
            rows * CellHeight,
            canvas =>
            {
                canvas.Clear(Color.Hex(0x6B7482).ToSkia());
                // Cells run left to right, then down: index 9 falls in column 2 of row 1, at x 540
                // and y 310.
                foreach ((int index, Cell cell) in cells.Index())
                {
                    (int x, int y) = (index % Columns * Side, index / Columns * CellHeight);
                    canvas.DrawImage(cell.Picture.Image, x, y, SKSamplingOptions.Default);
                    canvas.DrawText(cell.Name, x + Side / 2, y + Side + LineHeight - 4, SKTextAlign.Center, font, ink);
                    canvas.DrawText(
                        cell.Figures,
                        x + Side / 2,
                        y + Side + 2 * LineHeight - 4,
                        SKTextAlign.Center,
                        font,
                        ink
                    );
                }
            }
        );
        using SKData png = sheet.Image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    private sealed record Cell(string Name, string Figures, Texture Picture);
}
