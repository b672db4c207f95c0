/*
 * Gathers the workshop's commands under one root. The arguments choose which one runs, and its
 * result becomes the exit code, by which a soak judges its child processes.
 */
using System.CommandLine;
using Vorlakia.Workshop;

var workshop = new RootCommand("Developer tools for Vorlakia. Never shipped.")
{
    BackdropsCommand.Create(),
    BalanceCommand.Create(),
    BenchCommand.Create(),
    CheatCommand.Create(),
    GearCommand.Create(),
    GhostCommand.Create(),
    HostilePagesCommand.Create(),
    KillCommand.Create(),
    LoadCommand.Create(),
    RelayCommand.Create(),
    SheetsCommand.Create(),
    ShotsCommand.Create(),
    SoakCommand.Create(),
    SoundsCommand.Create(),
    StripCommand.Create(),
};

return workshop.Parse(args).Invoke();
