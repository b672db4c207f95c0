using Vorlakia.Desktop;
using Vorlakia.Game;

GameApp.ReadAhead();
return CommandLine.Run(args, DesktopGame.Play);
