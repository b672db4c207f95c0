/*
 * Runs the command line, whose result becomes the process's exit code.
 */
using Vorlakia.Desktop;

return CommandLine.Run(args, DesktopGame.Play, meanwhile: DesktopGame.GetAhead, tell: GameWindow.ShowFailure);
