/*
 * Builds the gallery command, which saves one PNG for each chosen sheet. Create passes the folder
 * and the filter to Draw, which draws the sheets in turn in one shared window. The exit code is 1
 * when no name matches or any sheet reports an error.
 */
using System.CommandLine;
using Zelvaro.Desktop;
using Zelvaro.Playtest.Gallery;

namespace Zelvaro.Playtest.Verbs;

internal static class GalleryVerb
{
    public static Command Create()
    {
        Argument<string> folder = new("dir") { Description = "Where the pictures go." };
        Option<string> only = new("--only") { Description = "Only the sheets whose name contains this text." };
        Command command = new("gallery", "Saves a sheet of pictures for every model, clip, effect and screen.") { folder, only };
        command.SetAction(parsed => Draw(parsed.GetRequiredValue(folder), parsed.GetValue(only) ?? ""));
        return command;
    }

    private static int Draw(string folder, string only)
    {
        // Without --only the filter is empty text, which every name contains, so all sheets are
        // drawn.
        string[] names = [.. GallerySheet.Names.Where(name => name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        if (names.Length == 0)
        {
            Console.Error.WriteLine($"No sheet's name contains '{only}'. There are: {string.Join(", ", GallerySheet.Names)}.");
            return 1;
        }

        using var window = new GameWindow(640, 360) { FinePictures = true };
        int faults = 0;
        foreach (string name in names)
        {
            string path = Path.Combine(folder, $"{name}.png");
            IReadOnlyList<string> errors = GallerySheet.Named(name).Save(window, path);
            Console.WriteLine(path);
            errors.Distinct().ToList().ForEach(Console.Error.WriteLine);
            // An error does not stop the sheets that follow. Repeats count here, though each
            // message is printed once per sheet.
            faults += errors.Count;
        }

        return faults == 0 ? 0 : 1;
    }
}
