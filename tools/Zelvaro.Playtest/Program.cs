using System.CommandLine;
using Zelvaro.Playtest.Verbs;

RootCommand tool = new("Plays Zelvaro by script, to check it and to take its pictures.")
{
    ListVerb.Create(),
    PlayVerb.Create(),
};
return tool.Parse(args).Invoke();
