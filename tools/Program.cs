/*
 * Gathers the developer tools as subcommands of one command line. The parser picks one by the
 * arguments and runs it, and its result becomes the exit code of the process.
 */
using System.CommandLine;
using Yardbird.Dev.Autopilot;
using Yardbird.Dev.Bench;
using Yardbird.Dev.Check;
using Yardbird.Dev.Kills;
using Yardbird.Dev.Listen;
using Yardbird.Dev.Monkey;
using Yardbird.Dev.Shots;

var tools = new RootCommand("Yardbird's developer tools.")
{
    LevelsCommand.Create(),
    AutoplayCommand.Create(),
    Campaign.CreateCommand(),
    CheckCommand.Create(),
    ShotCommand.Create(),
    BenchCommand.Create(),
    LevelPeak.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    ListenCommand.Create(),
};
return tools.Parse(args).Invoke();
