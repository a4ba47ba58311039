using System.CommandLine;
using Kavelor.Playtest;

return new RootCommand("Plays Kavelor without a window.") { new PlayCommand() }.Parse(args).Invoke();
