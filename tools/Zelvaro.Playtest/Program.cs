/*
 * Hands the command line to one of five verbs and returns its exit code.
 */
using System.CommandLine;
using Zelvaro.Desktop;
using Zelvaro.Playtest.Verbs;

RootCommand tool = new("Plays Zelvaro by script, to check it and to take its pictures.")
{
    ListVerb.Create(),
    PlayVerb.Create(),
    GalleryVerb.Create(),
    SoakVerb.Create(),
    BenchVerb.Create(),
};
try
{
    // The library's own handler is off, so that NoDisplayException reaches the catch below.
    return tool.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (NoDisplayException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
