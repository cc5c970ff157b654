/*
 * Reads resources built into this assembly by their manifest name; ReadText goes through Open, so
 * an unknown name throws FileNotFoundException from either.
 */
namespace Zelvaro.Desktop;

/// <summary>The files that are built into the program.</summary>
internal static class EmbeddedFiles
{
    public static Stream Open(string name) =>
        typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("It is not embedded.", name);

    public static string ReadText(string name)
    {
        using var reader = new StreamReader(Open(name));
        return reader.ReadToEnd();
    }
}
