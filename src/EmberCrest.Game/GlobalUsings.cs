global using EmberCrest.Game.Core;
