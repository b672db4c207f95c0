global using Vorlakia.Game.Combat;
global using Vorlakia.Game.Core;
global using Vorlakia.Game.Services;
