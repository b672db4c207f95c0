global using Vorlakia.Game.Combat;
global using Vorlakia.Game.Core;
global using Vorlakia.Game.Duel;
global using Vorlakia.Game.Menus;
global using Vorlakia.Game.Services;
