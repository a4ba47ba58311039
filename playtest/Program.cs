/*
 * Parses the arguments, runs the chosen command and returns its exit code.
 */
using System.CommandLine;
using Kavelor.Playtest;

return new RootCommand("Plays and times Kavelor.") { new PlayCommand(), new BenchCommand() }.Parse(args).Invoke();
