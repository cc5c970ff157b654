/*
 * Builds the list command, which prints Scenario.Names one to a line, the names play accepts.
 */
using System.CommandLine;

namespace Zelvaro.Playtest.Verbs;

internal static class ListVerb
{
    public static Command Create()
    {
        Command command = new("list", "Names the scenarios.");
        command.SetAction(_ => Console.WriteLine(string.Join(Environment.NewLine, Scenario.Names)));
        return command;
    }
}
